/*
 * Runs bot rounds frame by frame and judges them from outside. The first test collects every state
 * the started bots pass through, samples their positions into one track per bot, and keeps testing
 * that no active bot stands inside the world's geometry; once the round has ended it checks the
 * states, the hits and the tracks. The second puts two hiders side by side and reads their
 * neighbour lists.
 */
using Trelk.Engine.Physics;
using Trelk.Game.Character;
using Trelk.Game.MiniGames.HideNSeek;

namespace Trelk.Game.Tests.MiniGames.HideNSeek;

/// <summary>Whole rounds with the player standing by, watched twice a second.</summary>
public sealed class HideNSeekBotTests : HideNSeekTest
{
    private const float Sample = 0.5f;

    /// <summary>A bot that should be walking covers at least this much of the way in this many seconds.</summary>
    private const float LeastProgress = 1;
    /// <summary>
    /// Divided by Sample this gives 12 steps, the length of each stretch that AssertNeverStuck
    /// examines.
    /// </summary>
    private const float Window = 6;

    [Fact]
    public void BotsHideFleeSearchChaseAndStrikeWithoutEnteringWallsOrGettingStuck()
    {
        // The seeking lasts 120 seconds here instead of the 40 of the base class, which gives the
        // bots time to show each expected state.
        Config = new() { FirstStageDuration = 1, SecondStageDuration = 1, HidingPhaseDuration = 3, SeekingPhaseDuration = 120 };
        EnterAs(HideNSeekRole.Seeker);
        var hits = 0;
        RunUntil(HideNSeekGamePhase.Hiding);
        // The handlers go on once the hiding has begun, when both teams are filled.
        foreach (var hider in Round.Hiders)
        {
            hider.Health.OnTakeDamage += _ => hits++;
        }

        HashSet<string> seen = [];
        Dictionary<Component, List<(Vector3 Position, bool ShouldWalk)>> tracks = [];
        List<Collider> found = [];
        for (var frame = 1; !Round.HasEnded; frame++)
        {
            Game.RunFrames(1);
            // States are gathered in each frame, not only at the samples, so that a brief one such
            // as a strike is not missed.
            SeekerBots.Where(bot => bot.Started).ToList().ForEach(seeker => seen.Add($"seeker {seeker.State}"));
            HiderBots.Where(bot => bot.Started).ToList().ForEach(hider => seen.Add($"hider {hider.State}"));
            // Only every half second's frame goes on to the costlier checks; at 60 frames a second
            // that would be every 30th.
            if (frame % (int)(Sample * Game.Fps) != 0)
            {
                continue;
            }

            foreach (var seeker in SeekerBots.Where(bot => bot.Started))
            {
                // Only Chase counts as walking. In ChaseHider or AttackHider a seeker may rightly
                // stand still, so such a sample exempts every stretch that contains it.
                Track(tracks, seeker, seeker.View.Position, shouldWalk: seeker.State is HidenNSeekBot_Seeker.StateType.Chase);
            }

            foreach (var hider in HiderBots.Where(bot => bot.Started && bot.SceneObject.IsActive))
            {
                Track(tracks, hider, hider.View.Position, shouldWalk: hider.State is HideNSeekBot_Hider.StateType.GoHide);
            }

            foreach (var bot in SeekerBots.Concat<HideNSeekBot>(HiderBots).Where(bot => bot.SceneObject.IsActive))
            {
                // The probe is a small sphere 1 m above the bot's feet, reaching from 0.8 to 1.2
                // m, so the floor it stands on does not count as a wall.
                Host.Physics.OverlapSphere(bot.View.Position + Vector3.Up, 0.2f, found, new QueryFilter(Layers.World));
                Assert.True(found.Count == 0, $"{bot.SceneObject.Name} at {bot.View.Position} is inside {found.FirstOrDefault()}");
            }
        }

        string[] expected = ["hider GoHide", "hider HideIdle", "hider RunAway", "seeker Chase", "seeker ChaseHider", "seeker AttackHider"];
        // What remains after taking away the seen states is what never occurred, so a failure
        // names the missing ones.
        Assert.Empty(expected.Except(seen));
        Assert.True(hits > 0, "No hider was struck.");
        foreach (var (bot, track) in tracks)
        {
            AssertNeverStuck(bot, track);
        }
    }

    [Fact]
    public void OfTwoHiderBotsThatMeetOnlyTheOneThatNoticesFirstCountsTheOtherAsItsNeighbour()
    {
        Config = new() { FirstStageDuration = 1, SecondStageDuration = 1, HidingPhaseDuration = 30 };
        EnterAs(HideNSeekRole.Seeker);
        RunUntil(HideNSeekGamePhase.Hiding);
        Game.RunFrames(2);
        var (first, second) = (HiderBots[0], HiderBots[1]);
        // Half a metre apart is close enough for the two to notice each other within the next
        // frames.
        second.motor.NavAgent.Warp(first.View.Position + (Vector3.Right * 0.5f));
        Game.RunFrames(2);

        var pairs = HiderBots.SelectMany(bot => bot.Neighbours.Select(neighbour => (bot, neighbour))).ToList();
        Assert.DoesNotContain(pairs, pair => pair.bot == pair.neighbour);
        // Either order is accepted, but not both: the relation is one-sided, and code that walks
        // Neighbours must not expect to find the pair from each end.
        Assert.Single(pairs, pair => (pair.bot, pair.neighbour) == (first, second) || (pair.bot, pair.neighbour) == (second, first));
    }

    private static void Track(
        Dictionary<Component, List<(Vector3 Position, bool ShouldWalk)>> tracks, Component bot, Vector3 position, bool shouldWalk)
    {
        if (!tracks.TryGetValue(bot, out var track))
        {
            tracks[bot] = track = [];
        }

        track.Add((position, shouldWalk));
    }

    /// <summary>
    /// Over every stretch in which it should have walked the whole time, it walked some way. A hider that changes its
    /// hiding place can come back near where it was, so the way is measured along the track.
    /// </summary>
    private static void AssertNeverStuck(Component bot, List<(Vector3 Position, bool ShouldWalk)> track)
    {
        var span = (int)(Window / Sample);
        // A stretch of 12 steps needs 13 samples, so a shorter track passes unchecked. Successive
        // stretches overlap, each starting one sample later.
        for (var start = 0; start + span < track.Count; start++)
        {
            if (track.Skip(start).Take(span + 1).All(sample => sample.ShouldWalk))
            {
                // Adds up the lengths of the 12 steps, so a walk of 2 m out and 2 m back counts as
                // 4 m and not as none.
                var moved = Enumerable.Range(start, span)
                    .Sum(index => Vector3.Distance(track[index].Position, track[index + 1].Position));
                Assert.True(moved >= LeastProgress, $"{bot.SceneObject.Name} stayed near {track[start].Position} for {Window} s.");
            }
        }
    }
}
