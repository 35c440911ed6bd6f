/*
 * Follows one self-playing bot through a round of Mingle, phase by phase. The test enters the
 * arena without the round's own bots, spawns the bot from its template, and compares its position
 * at the start and end of a stretch of each phase. The phases must be awaited in the order they
 * are played.
 */
using Trelk.Content.Characters;
using Trelk.Game.MiniGames.Mingle;

namespace Trelk.Game.Tests.MiniGames.Mingle;

/// <summary>The bot that plays by itself, which the round controller does not know.</summary>
public sealed class MingleBot2Tests : MingleTest
{
    private static readonly Template Wanderer = BotTemplate.MiniGame("Wanderer", () => new MingleBot2Controller());

    [Fact]
    public void ItWandersWhileTheCarouselTurnsStandsWhenTheSizeIsCalledRunsToARoomOfItsOwnAndStopsAtTheCount()
    {
        // Leaves the arena without other bots, and must be set before Enter, which passes the
        // count on.
        BotCount = 0;
        Config = new() { StartCountdown = 1, CarouselDuration = 3, PrepareToRunDuration = 2, RunToDoorsDuration = 3 };
        Enter();
        var bot = Wanderer.Create(Vector3.Up * 0.5f, Quaternion.Identity).Require<MingleBot2Controller>();
        RunUntil(MingleState.Carousel);
        var start = bot.Transform.Position;
        Game.RunSeconds(1.5f);
        Assert.True(Vector3.Distance(start, bot.Transform.Position) > 1, "It wanders.");
        Assert.DoesNotContain(bot.SceneObject, Controller.AllPlayers.Select(participant => participant.SceneObject));

        RunUntil(MingleState.PrepareToRun);
        Game.RunFrames(2);
        var standing = bot.Transform.Position;
        Game.RunSeconds(1);
        Assert.InRange(Vector3.Distance(standing, bot.Transform.Position), 0, 0.05f);

        RunUntil(MingleState.RunToRoom);
        // One frame lets the bot choose its room, since TargetRoom is read straight afterwards.
        Game.RunFrames(1);
        var far = Vector3.Distance(bot.TargetRoom!.Transform.Position.Flat, bot.Transform.Position.Flat);
        Game.RunSeconds(2);
        Assert.Equal(MingleBot2Controller.BotState.RunningToDoor, bot.CurrentState);
        // Closing 9 to 10.5 units in two seconds means a run of roughly 4.5 to 5.25 units a
        // second.
        Assert.InRange(far - Vector3.Distance(bot.TargetRoom.Transform.Position.Flat, bot.Transform.Position.Flat), 9, 10.5f);

        // The count of the groups stops it short of the room, and it stands there.
        RunUntil(MingleState.EvaluateGroups);
        Game.RunFrames(2);
        var counted = bot.Transform.Position;
        Game.RunSeconds(1);
        Assert.InRange(Vector3.Distance(counted, bot.Transform.Position), 0, 0.05f);
        // The state does not change at the count; only the movement ends.
        Assert.Equal(MingleBot2Controller.BotState.RunningToDoor, bot.CurrentState);
        Assert.True(Vector3.Distance(bot.TargetRoom.Transform.Position.Flat, counted.Flat) > 5, "It is still on its way.");
    }
}
