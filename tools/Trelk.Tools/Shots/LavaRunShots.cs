/*
 * Brings a Lava Run to its countdown, its preparation, the rising lava of levels 0 to 4, a win or
 * a loss. Enter picks the level through the save, and the callers then wait for a state of the
 * controller or for a popup. Where the picture needs it, the player is put on the route of the
 * current level.
 */
using Trelk.Content.Arenas.LavaRun;
using Trelk.Content.Courses.Routes;
using Trelk.Engine.Physics;
using Trelk.Game.Character.Life;
using Trelk.Game.Framework.Locations;
using Trelk.Game.Framework.Saving;
using Trelk.Game.MiniGames.LavaRun;
using Trelk.Game.UI.LevelEnd;
using Trelk.Tools.Driving;

namespace Trelk.Tools.Shots;

/// <summary>The phases of a Lava Run round, and each of its levels while the lava rises.</summary>
internal static class LavaRunShots
{
    public static Shot[] All { get; } =
    [
        new("LavaRunCountdown", game => Enter(game, level: 0)) { SettleSeconds = 2 },
        new("LavaRunPreparation", Preparation) { SettleSeconds = 1.5f },
        .. Enumerable.Range(0, 5).Select(level => new Shot($"LavaRunLevel{level}", game => Rising(game, level)) { SettleSeconds = 0.5f }),
        new("LavaRunWon", Won) { SettleSeconds = 1.2f },
        new("LavaRunLost", Lost) { SettleSeconds = 1.2f },
    ];

    private static void Preparation(GameDriver game)
    {
        Enter(game, level: 0);
        game.RunUntil(() => Controller(game).State == LavaRunState.Preparation, 10);
    }

    /// <summary>Halfway up the climb, with the lava coming up below.</summary>
    private static void Rising(GameDriver game, int level)
    {
        Enter(game, level);
        game.RunUntil(() => Controller(game).State == LavaRunState.RisingLava, 15);
        var legs = Controller(game).CurrentLevel!.GetInChildren<Route>()!.Legs;
        // The end of the middle leg, by integer division: of 7 legs, index 3 is taken.
        PutPlayer(game, legs[legs.Count / 2].To.Position);
        game.RunSeconds(9);
    }

    private static void Won(GameDriver game)
    {
        Enter(game, level: 1);
        game.RunUntil(() => Controller(game).State == LavaRunState.Preparation, 10);
        // The player is put at the end of the last leg during the preparation, before the wait for
        // the popup.
        PutPlayer(game, Controller(game).CurrentLevel!.GetInChildren<Route>()!.Legs[^1].To.Position);
        game.RunUntil(() => game.Find<WinPopup>() is not null, 60);
    }

    private static void Lost(GameDriver game)
    {
        Enter(game, level: 2);
        // The player is left where the game put them, with no key pressed, until the popup shows.
        game.RunUntil(() => game.Find<LavaRunLosePopup>() is not null, 60);
    }

    private static void Enter(GameDriver game, int level)
    {
        // The level goes into the save as the last checkpoint, and has to be there before the
        // location is entered.
        game.Resolve<DataLoader>().Snapshot.PlayerData.SetLastCheckpoint(LavaRunArena.LevelName, level);
        game.Enter(LocationId.LavaRun);
    }

    private static void PutPlayer(GameDriver game, Vector3 at) =>
        game.Find<Player>()!.SceneObject.Require<RigidBody>().Teleport(at + (Vector3.Up * 0.2f));

    private static LavaRunController Controller(GameDriver game) => game.Find<LavaRunController>()!;
}
