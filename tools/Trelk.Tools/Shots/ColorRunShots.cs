/*
 * Brings the colour run to the moments worth a picture by following its round events. Each shot
 * starts with Enter, which loads the location and waits for a Run event. StandOn then puts the
 * player on a safe or an unsafe block, and WaitFor lets the game go on to the Stop event; only the
 * win skips this and teleports to the last checkpoint.
 */
using Trelk.Engine.Physics;
using Trelk.Game.Character.Life;
using Trelk.Game.Course.Checkpoints;
using Trelk.Game.Framework.Locations;
using Trelk.Game.MiniGames.ColorRun;
using Trelk.Tools.Driving;

namespace Trelk.Tools.Shots;

/// <summary>The phases of the colour run: running, the last second, the drop, a fall, the lose and the win.</summary>
internal static class ColorRunShots
{
    public static Shot[] All { get; } =
    [
        new("ColorRunRunning", game => Running(game, column: 3, seconds: 0)) { SettleSeconds = 1.5f },
        new("ColorRunLastSecond", game => Running(game, column: 4, seconds: 3.5f)) { SettleSeconds = 0.5f },
        new("ColorRunDrop", game => Drop(game, isSafe: true)) { SettleSeconds = 1 },
        new("ColorRunFell", game => Drop(game, isSafe: false)) { SettleSeconds = 1.2f },
        new("ColorRunLose", game => Fall(game, times: 3)),
        new("ColorRunWin", Finish) { SettleSeconds = 2 },
    ];

    private static void Enter(GameDriver game)
    {
        game.Enter(LocationId.ColorBlockRun);
        WaitFor(game, ColorRunRoundType.Run);
    }

    /// <summary>
    /// Counts only events published after the call, so it has to be called before the wanted round
    /// begins. The flag, once set, stays set when other rounds follow.
    /// </summary>
    private static void WaitFor(GameDriver game, ColorRunRoundType type)
    {
        var hasBegun = false;
        using var rounds = game.Resolve<ISubscriber<ColorRunRoundEvent>>()
            .Subscribe(round => hasBegun |= round.ColorRunRoundType == type);
        game.RunUntil(() => hasBegun, timeoutSeconds: 12);
    }

    /// <summary>Puts the player on a block of the round that is under way.</summary>
    private static void StandOn(GameDriver game, int column, bool isSafe)
    {
        var blocks = game.Find<ColorRunGenerator>()!.Platforms;
        // First throws when the column has no block of the wanted kind.
        var block = blocks.First(block => block.GridPosition.X == column && block.IsSafe == isSafe);
        var body = game.Find<Player>()!.SceneObject.Require<RigidBody>();
        body.Teleport(block.Transform.Position + new Vector3(0, 0.1f, -1.5f));
    }

    /// <summary>
    /// For the last-second shot, 3.5 seconds pass here and 0.5 while it settles, so 4 in all after
    /// the player is placed.
    /// </summary>
    private static void Running(GameDriver game, int column, float seconds)
    {
        Enter(game);
        StandOn(game, column, isSafe: true);
        game.RunSeconds(seconds);
    }

    private static void Drop(GameDriver game, bool isSafe)
    {
        Enter(game);
        StandOn(game, column: 2, isSafe);
        WaitFor(game, ColorRunRoundType.Stop);
    }

    private static void Fall(GameDriver game, int times)
    {
        Enter(game);
        for (var fall = 0; fall < times; fall++)
        {
            StandOn(game, column: 2, isSafe: false);
            WaitFor(game, ColorRunRoundType.Stop);
            // This pause has to end before the next Run event, or the wait below would miss it and
            // hold out for a later one.
            game.RunSeconds(1.6f);
            // With three falls the next Run is awaited twice; after the last fall the player is
            // not placed again, so the picture shows what that fall led to.
            if (fall < times - 1)
            {
                WaitFor(game, ColorRunRoundType.Run);
            }
        }
    }

    private static void Finish(GameDriver game)
    {
        Enter(game);
        game.Find<PlayerRespawn>()!.TeleportPlayer(game.Resolve<CheckpointControllerBase>().LastCheckpoint);
    }
}
