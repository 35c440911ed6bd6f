/*
 * Runs whole playthroughs of one course with an autopilot and checks the report: the same seed
 * gives the same result, a newcomer passes the early stages, a loss can be the goal, and a blocked
 * route ends in a timeout. The tests go through Play, which builds fresh options each time and may
 * alter the scenes.
 */
using Trelk.Content;
using Trelk.Content.Courses.Routes;
using Trelk.Game.Framework.Locations;
using Trelk.Tools.Autopilot.Pilots;
using Trelk.Tools.Play;

namespace Trelk.Game.Tests.Tools;

public sealed class PlayTests : IDisposable
{
    /// <summary>
    /// Shared by the playthroughs of a test; it explains a failed assertion and is itself checked
    /// for the timeout's messages.
    /// </summary>
    private readonly StringWriter _complaints = new();

    public void Dispose() => _complaints.Dispose();

    [Fact]
    public void TheSameSeedPlaysTheSameGameEvenWithLateKeys()
    {
        var options = new PlayOptions { From = 2, Stages = 3, JitterMs = 80, Seed = 7 };
        var (first, second) = (Play(options), Play(options));

        Assert.True(first.Meets(Goal.Win), _complaints.ToString());
        Assert.Equal(3, first.Checkpoints);
        Assert.Equal((first.GameSeconds, first.Deaths), (second.GameSeconds, second.Deaths));
        Assert.Null(first.StageDeaths);
    }

    /// <summary>Its presses come up to 150 ms early or late, so each seed tries other take-offs at every edge.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void ANewcomerGetsThroughTheFirstFiveStagesWithoutADeath(int seed)
    {
        var report = Play(new PlayOptions { Pilot = PilotKind.Newcomer, Stages = 5, Seed = seed });

        Assert.True(report.Meets(Goal.Win), _complaints.ToString());
        // A missing list becomes an empty one, which then fails against five zeros with a readable
        // message.
        Assert.Equal([0, 0, 0, 0, 0], report.StageDeaths ?? []);
    }

    [Fact]
    public void ALossIsPlayedToTheLosePopup()
    {
        var report = Play(new PlayOptions { Goal = Goal.Lose });

        Assert.Equal((Outcome.Lose, 3), (report.Outcome, report.Deaths));
        Assert.False(report.Meets(Goal.Win));
    }

    [Fact]
    public void ARouteThatLeadsNowhereIsRetriedUntilATimeoutThatNamesIt()
    {
        var report = Play(new PlayOptions { Fps = 30 }, scene =>
        {
            // The change is applied to every scene, and those with fewer than two routes give null
            // here and stay as they are.
            var route = scene.FindAll<Route>().ElementAtOrDefault(1);
            // Put first and 40 units to the side, so the pilot meets a jump it cannot make before
            // any real leg.
            route?.Legs.Insert(0, new Leg(Move.Jump, new Spot(route.Transform, Vector3.Left * 40)));
        });

        Assert.Equal(Outcome.Timeout, report.Outcome);
        // A loss comes at the third death, as the test above shows, so a fourth proves that play
        // went on after the popup.
        Assert.True(report.Deaths > 3, "It must get past the lose popup.");
        Assert.Contains("death 4 at stage 1, leg 1 (no way through was found)", _complaints.ToString());
        Assert.Contains("timed out at stage 1", _complaints.ToString());
    }

    private PlayReport Play(PlayOptions options, Action<Scene>? adjust = null)
    {
        var game = TrelkGame.CreateOptions();
        // Adding a null adjust to the Build delegate leaves it unchanged, so callers without one
        // play the shipped scenes.
        return new Playthrough(LocationId.RainbowTrelk, options, _complaints)
            .Run(game with { Scenes = [.. game.Scenes.Select(scene => scene with { Build = scene.Build + adjust })] });
    }
}
