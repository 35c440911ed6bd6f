/*
 * Plays rounds of Mingle and checks who is out, when, and what is shown and reported. Tests enter
 * the arena, wait for a phase with RunUntil, and move the player or a bot with PutAt to bring
 * about an outcome. Participants are judged twice a round: on the carousel when the round begins,
 * and in the rooms when the groups are counted. A player's first outcome stands, even though the
 * round plays on around it.
 */
using Trelk.Engine.Localization;
using Trelk.Game.MiniGames.Mingle;
using Trelk.Tools.Driving;

namespace Trelk.Game.Tests.MiniGames.Mingle;

public sealed class MingleRoundTests : MingleTest
{
    [Fact]
    public void APlayerWhoStaysOnTheCarouselIsOutWhenTheGroupsAreCountedAndTheGameEndsThere()
    {
        Enter();
        var losses = Record<MingleLoseEvent>();
        Game.RunUntil(() => LosePopups.Count > 0, timeoutSeconds: 30);
        // The loss is seen in RunToCarousel, the phase after the count, and still in round 0.
        Assert.Equal((MingleState.RunToCarousel, 0), (Controller.State, Controller.CurrentRoundIndex));
        Assert.Equal(MingleTerms.LostOutsideRoom, ShownReason());

        // The round plays on; being out again opens nothing more, and no round follows.
        PutAt(PlayerReference, Vector3.Up);
        // Nine seconds outlast the way back and the next carousel phase. The round index has moved
        // to 1, yet the state stays at RunToCarousel because no new round starts.
        Game.RunSeconds(Config.RunToCarouselDuration + Config.CarouselDuration + 2);
        Assert.Equal((1, 1, 0, 1), (losses.Count, LosePopups.Count, WinPopups.Count, Controller.CurrentRoundIndex));
        Assert.Equal(MingleState.RunToCarousel, Controller.State);
    }

    [Fact]
    public void APlayerOffTheCarouselWhenARoundBeginsIsOutBeforeAnyGroupIsCalledAndOnlyOnce()
    {
        Enter();
        var losses = Record<MingleLoseEvent>();
        PutAt(PlayerReference, Vector3.Up + (Vector3.Back * 20));
        Game.RunUntil(() => LosePopups.Count > 0, timeoutSeconds: 5);

        // The required size is still 0, which shows that the player went out before any size was
        // drawn.
        Assert.Equal((MingleState.Carousel, 0), (Controller.State, Controller.RequiredGroupSize));
        Assert.Equal(MingleTerms.LostOffCarousel, ShownReason());

        // Still in no room when the groups are counted: the round already has its outcome.
        RunUntil(MingleState.RunToCarousel);
        Assert.Equal((1, 1), (losses.Count, LosePopups.Count));
        Assert.Equal(MingleTerms.LostOffCarousel, ShownReason());
    }

    [Fact]
    public void APlayerWhoGetsIntoARoomEveryRoundWinsAndTheRoundsAreReported()
    {
        Enter();
        for (var round = 0; round < Config.TotalRounds; round++)
        {
            RunUntil(MingleState.RunToRoom, round);
            // Takes a room that is empty at this moment; the player needs no full group to stay
            // in, only a room.
            var room = Rooms.First(candidate => candidate.PlayersInRoom.Count == 0);
            PutAt(PlayerReference, Inside(room));
            RunUntil(MingleState.RunToCarousel, round);
            Assert.Empty(LosePopups);
            // Back onto the carousel, or the check at the start of the next round would put the
            // player out.
            PutAt(PlayerReference, Vector3.Up);
        }

        Game.RunUntil(() => WinPopups.Count > 0, timeoutSeconds: Config.RunToCarouselDuration + 1);
        Assert.Single(WinPopups);
        Assert.Empty(LosePopups);
        Assert.Contains(TakeJournal(), line => line.Contains($"mingle_round {{'roundNumber':{Config.TotalRounds}}}", StringComparison.Ordinal));
    }

    [Fact]
    public void TryingAgainStartsTheGameAfreshAndAWatchedSkipWinsWithTheRoundsFinished()
    {
        Enter();
        PutAt(PlayerReference, Vector3.Up + (Vector3.Back * 20));
        Game.RunUntil(() => LosePopups.Count > 0, timeoutSeconds: 5);
        Game.Click("RespawnButton");
        Game.WaitUntilLoaded();
        Game.RunFrames(3);
        Assert.Equal((MingleState.PlayersConnecting, 0), (Controller.State, Controller.CurrentRoundIndex));
        Assert.Empty(LosePopups);

        // The player stays on the carousel after the restart and so loses at the first count,
        // which gives the skip a popup to be clicked in.
        RunUntil(MingleState.RunToCarousel);
        Assert.Single(LosePopups);
        // Takes the entries so far, so that the check after the skip reads the ones that follow
        // it.
        TakeJournal();
        Game.Click("SkipButton");
        Game.WatchAd();
        Game.RunSeconds(2);
        Assert.Single(WinPopups);
        Assert.Empty(LosePopups);
        // The loss came in round 0, so no round had been finished and the skipped win reports 0.
        Assert.Contains(TakeJournal(), line => line.Contains("mingle_round {'roundNumber':0}", StringComparison.Ordinal));

        // The round that was lost plays on, and neither it nor any other opens a popup.
        Game.RunSeconds(Config.RunToCarouselDuration + Config.CarouselDuration);
        Assert.Equal((1, 0), (WinPopups.Count, LosePopups.Count));
    }

    [Fact]
    public void ABotOffTheCarouselWhenARoundBeginsIsOutAndNeverMovesAgain()
    {
        Enter();
        var bot = AllBots[0];
        Game.RunSeconds(0.5f);
        PutAt(bot, new Vector3(0, 0.1f, -20));
        RunUntil(MingleState.Carousel);

        Assert.True(bot.IsStunned);
        Assert.DoesNotContain(bot, Controller.Bots);
        // Five bots and the player make six; with one bot out, five participants remain, which
        // equals BotCount.
        Assert.Equal(BotCount, Controller.AllPlayers.Count);
        var stunnedAt = bot.Transform.Position;
        RunUntil(MingleState.EvaluateGroups);
        Assert.False(bot.IsMovingToPoint);
        Assert.Equal(Vector2.Zero, bot.Input);
        Assert.InRange(Vector3.Distance(stunnedAt, bot.Transform.Position), 0, 0.2f);
    }

    /// <summary>
    /// Seven bots in groups of 3 give (7 + 3 - 1) / 3 = 3 rooms holding 3, 3 and 1. The remainder
    /// is given a room too, so no bot lacks one, and only the smallest group may fall short of the
    /// size.
    /// </summary>
    [Fact]
    public void EveryBotIsSentToARoomInFullGroupsAndTheRestAreLeftFree()
    {
        BotCount = 7;
        Enter();
        RunUntil(MingleState.PrepareToRun);
        var size = Controller.RequiredGroupSize;
        var groups = Controller.Bots.GroupBy(bot => bot.AssignedRoom).Select(group => group.Count()).OrderDescending().ToList();

        Assert.DoesNotContain(Controller.Bots, bot => bot.AssignedRoom is null);
        Assert.Equal((BotCount + size - 1) / size, groups.Count);
        Assert.All(groups.SkipLast(1), count => Assert.Equal(size, count));
        Assert.Equal(BotCount - ((groups.Count - 1) * size), groups[^1]);
    }

    [Fact]
    public void ABotInARoomThatIsNotFullIsSparedButNoLongerCounts()
    {
        BotCount = 1;
        Enter();
        RunUntil(MingleState.RunToRoom);
        var bot = AllBots[0];
        var room = bot.AssignedRoom!;
        PutAt(PlayerReference, Inside(room));
        // One unit aside, so that the two bodies do not stand inside each other.
        PutAt(bot, Inside(room) + Vector3.Right);
        RunUntil(MingleState.RunToCarousel);

        // Two in a room for groups of one: neither is out, but the bot is no longer a participant.
        Assert.Empty(LosePopups);
        Assert.False(bot.IsStunned);
        Assert.Equal([Player], Controller.AllPlayers);
        // Being spared keeps the bot in Bots, although it has left AllPlayers and will not be
        // counted again.
        Assert.Contains(bot, Controller.Bots);
    }

    [Fact]
    public void ABotThatDiesDuringTheRunWaitsAtTheStartAndIsOutWhenTheGroupsAreCounted()
    {
        BotCount = 1;
        Enter();
        RunUntil(MingleState.RunToRoom);
        var bot = AllBots[0];
        Game.RunSeconds(0.3f);
        bot.Die();
        // The run lasts 6 seconds, so after these 2 the groups have not been counted and the bot
        // is merely waiting at the start.
        Game.RunSeconds(2);

        var start = Game.Find<Trelk.Game.Course.Checkpoints.CheckpointControllerBase>()!.FirstCheckpoint!.Position;
        Assert.False(bot.IsMovingToPoint);
        Assert.InRange(Vector3.Distance(start, bot.Transform.Position), 0, 0.3f);
        RunUntil(MingleState.RunToCarousel);
        Assert.True(bot.IsStunned);
        Assert.False(bot.IsMovingToPoint);
    }

    [Theory]
    [InlineData(1, 1, 1)]
    [InlineData(2, 1, 2)]
    [InlineData(6, 1, 3)]
    public void TheGroupSizeIsNeverLargerThanThoseStillIn(int participants, int smallest, int largest)
    {
        Enter();
        Game.RunSeconds(0.5f);
        // Trims the live list to the wanted number. With 6 nothing is removed, because the five
        // bots and the player already make six.
        Controller.AllPlayers.RemoveRange(participants, Controller.AllPlayers.Count - participants);
        // Two hundred draws make it very unlikely that a possible size is missed, so the set can
        // be compared with the whole range.
        var sizes = Enumerable.Range(0, 200).Select(_ => Controller.GetRandomGroupSize()).ToHashSet();
        Assert.Equal(Enumerable.Range(smallest, largest - smallest + 1), sizes.Order());
    }

    /// <summary>
    /// Single also demands that exactly one popup is open; a popup without a localized message
    /// gives null.
    /// </summary>
    private string? ShownReason() => LosePopups.Single().messageText?.SceneObject.Get<LocalizedLabel>()?.Term;
}
