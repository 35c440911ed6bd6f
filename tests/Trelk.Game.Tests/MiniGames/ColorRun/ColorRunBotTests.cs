/*
 * Watches bots play the colour run, first a crowd over many rounds and then a single bot that is
 * killed in mid-round. The floor size and the number of bots are set before Enter, which is what
 * puts them to use.
 */
using Trelk.Engine.Physics;
using Trelk.Game.Course.Checkpoints;
using Trelk.Game.MiniGames.ColorRun;

namespace Trelk.Game.Tests.MiniGames.ColorRun;

public sealed class ColorRunBotTests : ColorRunTest
{
    private Vector3 Home => Game.Resolve<CheckpointControllerBase>().FirstCheckpoint!.Position;

    [Fact]
    public void BotsPlayTheRoundsAndSomeFallWhileOthersFinish()
    {
        (Rows, Columns, BotsAmount) = (6, 12, (10, 10));
        Enter();
        var bots = Bots;
        var fell = new HashSet<ColorRunBotController>();
        var finish = Game.Resolve<CheckpointControllerBase>().LastCheckpoint!.Position;
        // A bot that finishes is destroyed, so its place is judged by the last sample before that,
        // up to 0.1 s old; the 1.5 of slack below allows for it.
        var lastSeen = new Dictionary<ColorRunBotController, Vector3>();
        // Counts tenths of a second: 900 steps of 0.1 s make 90 s of play.
        for (var second = 0; second < 90 * 10; second++)
        {
            Game.RunSeconds(0.1f);
            foreach (var bot in bots.Where(bot => !bot.IsDestroyed))
            {
                lastSeen[bot] = bot.Transform.Position;
                if (bot.Transform.Position.Y < -3)
                {
                    fell.Add(bot);
                }
            }
        }

        var finished = bots.Where(bot => bot.IsDestroyed).ToList();
        Assert.NotEmpty(fell);
        Assert.NotEmpty(finished);
        Assert.All(finished, bot => Assert.InRange(Vector3.Distance(finish.Flat, lastSeen[bot].Flat), 0, 1.5f));
        // Bots still in play must be standing at floor height, even those that fell earlier.
        Assert.All(bots.Except(finished), bot => Assert.InRange(bot.Transform.Position.Y, -0.2f, 0.5f));
    }

    [Fact]
    public void ADeadBotWaitsAtTheStartForTheNextRoundAndThenSetsOutAfresh()
    {
        (Rows, BotsAmount) = (6, (1, 1));
        Enter();
        var bot = Assert.Single(Bots);
        RunUntil(ColorRunRoundType.Run);
        Game.RunSeconds(1);

        bot.Die();
        RunUntil(ColorRunRoundType.Stop);
        Game.RunSeconds(2.5f);
        Assert.InRange(Vector3.Distance(Home, bot.SceneObject.Require<RigidBody>().Position), 0, 0.1f);

        RunUntil(ColorRunRoundType.Run);
        // RunUntil returns as the round begins, so the bot must have picked a column by then.
        Assert.InRange(bot.CurrentColumnIndex, 1, ColorRunBotController.MostColumnsAhead);
        Game.RunSeconds(4.5f);
        var block = bot.CurrentPlatform!.Transform.Position;
        var offset = Vector3.Distance(block.Flat, bot.Transform.Position.Flat);
        Assert.InRange(offset, 0, ColorRunBotController.PositionMaxOffset + 0.6f);
    }
}
