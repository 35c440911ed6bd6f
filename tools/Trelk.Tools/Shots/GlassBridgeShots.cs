/*
 * Brings a new game to the moments of the glass bridge that get a picture. A table pairs each name
 * with a delegate that enters the location and then moves the player's rigid body: near one chosen
 * pane, onto unsafe panes, or to the last checkpoint. The entry's settle time runs on after that,
 * before the picture is drawn.
 */
using Trelk.Engine.Physics;
using Trelk.Game.Character.Life;
using Trelk.Game.Framework.Locations;
using Trelk.Game.MiniGames.GlassBridge;
using Trelk.Tools.Driving;

namespace Trelk.Tools.Shots;

/// <summary>The phases of the glass bridge: out on the glass, a pane that shatters, a fall, the lose and the win.</summary>
internal static class GlassBridgeShots
{
    public static Shot[] All { get; } =
    [
        new("GlassBridgeCrossing", game => StandOn(game, column: 3, isSafe: true)) { SettleSeconds = 3 },
        new("GlassBridgeLastStep", game => StandOn(game, column: 9, isSafe: true)) { SettleSeconds = 2 },
        new("GlassBridgeShatter", game => StandOn(game, column: 2, isSafe: false)) { SettleSeconds = 0.3f },
        new("GlassBridgeFall", game => Fall(game, times: 1)) { SettleSeconds = 0.5f },
        new("GlassBridgeLose", game => Fall(game, times: 3)),
        new("GlassBridgeWin", Finish) { SettleSeconds = 2 },
    ];

    private static GlassBridgeGenerator Enter(GameDriver game)
    {
        game.Enter(LocationId.GlassBridge);
        game.RunSeconds(1);
        return game.Find<GlassBridgeGenerator>()!;
    }

    private static void StandOn(GameDriver game, int column, bool isSafe)
    {
        var grid = Enter(game).Grid!;
        var pane = grid.Grid.Cast<GlassPlatform>().First(pane => pane.GridPosition.X == column && pane.IsSafe == isSafe);
        var body = game.Find<Player>()!.SceneObject.Require<RigidBody>();
        // Half a unit up and two back along Z from the pane, so what follows plays out in the
        // settle time: 3 s for the crossing, only 0.3 s for the shatter.
        body.Teleport(pane.Transform.Position + new Vector3(0, 0.5f, -2));
    }

    private static void Fall(GameDriver game, int times)
    {
        var generator = Enter(game);
        var body = game.Find<Player>()!.SceneObject.Require<RigidBody>();
        for (var fall = 0; fall < times; fall++)
        {
            // Searched afresh for each fall, as a pane that broke no longer matches. First throws
            // if none is left.
            var pane = generator.Grid!.Grid.Cast<GlassPlatform>().First(pane => !pane.IsSafe && !pane.IsBroken);
            body.Teleport(pane.Transform.Position + Vector3.Up * 0.5f);
            game.RunSeconds(1.6f);
        }
    }

    private static void Finish(GameDriver game)
    {
        Enter(game);
        game.Find<PlayerRespawn>()!.TeleportPlayer(game.Resolve<Game.Course.Checkpoints.CheckpointControllerBase>().LastCheckpoint);
    }
}
