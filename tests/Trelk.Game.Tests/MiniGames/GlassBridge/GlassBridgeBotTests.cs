/*
 * Follows bots over the glass bridge: a group until all have left, one that dies on the way, and
 * one at its first jump. Every test enters with a fixed number of bots and then runs the game
 * until their state shows what it is waiting for.
 */
using static Trelk.Game.MiniGames.GlassBridge.GlassBridgeBotController;

namespace Trelk.Game.Tests.MiniGames.GlassBridge;

public sealed class GlassBridgeBotTests : GlassBridgeTest
{
    [Fact]
    public void BotsBreakPanesOnTheWayButAllGetAcrossAndLeaveAtTheFinish()
    {
        Enter(bots: (4, 4));
        var bots = Bots;
        Assert.Equal(4, bots.Count);
        var broken = 0;
        Generator.PaneBroken += (_, byPlayer) => broken += byPlayer ? 0 : 1;

        Game.RunUntil(() => bots.TrueForAll(bot => bot.IsDestroyed), timeoutSeconds: 400);
        // A column has one unsafe pane and a broken pane stays broken, so the number of columns is
        // the most that can break.
        Assert.InRange(broken, 1, Grid.Columns);
        Assert.All(Panes(isSafe: true), pane => Assert.True(pane.WasStepOn && !pane.IsBroken));
    }

    [Fact]
    public void ABotThatFallsOnItsWayToASafePaneStartsOverFromTheFirstColumn()
    {
        Enter(bots: (1, 1));
        var bot = Assert.Single(Bots);
        // Waits until the bot is past the first column, or a reset to column 0 would not show.
        Game.RunUntil(
            () => bot is { CurrentState: BotState.MovingToPlatform, IsMovingToPoint: true, CurrentPlatform.IsSafe: true }
                && bot.CurrentColumnIndex > 0,
            timeoutSeconds: 120);

        bot.Die();
        Game.RunFrames(5);
        Assert.Equal((0, false), (bot.CurrentColumnIndex, bot.IsMovingToPoint));
        Assert.InRange(Vector3.Distance(bot.Transform.Position, Checkpoints.FirstCheckpoint!.Position), 0, 0.3f);

        Game.RunUntil(() => bot.CurrentColumnIndex > 0, timeoutSeconds: 60);
        Assert.Equal(1, bot.CurrentColumnIndex);
    }

    [Fact]
    public void ABotSeesTheGroundAheadOnTheDeckAndJumpsOnlyAtTheGap()
    {
        Enter(bots: (1, 1));
        var bot = Assert.Single(Bots);
        var jumps = new List<float>();
        bot.OnJump += _ => jumps.Add(bot.Transform.Position.Z);
        Game.RunUntil(() => bot.CurrentColumnIndex > 0 || jumps.Count > 1, timeoutSeconds: 60);

        // The deck's edge, worked back from the near side of the first pane by two gaps. The first
        // jump must start within the last 1.5 before it.
        var edge = Grid.GetPlatform(0, 0)!.Transform.Position.Z - (Generator.platformSize.Z / 2) - (2 * Generator.Size.Gap);
        Assert.NotEmpty(jumps);
        Assert.InRange(jumps[0], edge - 1.5f, edge);
    }
}
