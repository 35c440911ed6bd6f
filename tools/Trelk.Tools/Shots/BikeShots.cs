using Trelk.Content.Courses.Countryside;
using Trelk.Content.Courses.Routes;
using Trelk.Engine.Input;
using Trelk.Engine.Physics;
using Trelk.Game.Character.Life;
using Trelk.Game.Course.Checkpoints;
using Trelk.Game.Framework.Locations;
using Trelk.Game.Framework.Saving;
using Trelk.Game.UI.LevelEnd;
using Trelk.Tools.Driving;

namespace Trelk.Tools.Shots;

/// <summary>The bicycle course: riding at speed and round a bend, in the air over a kicker, just after a respawn, and won.</summary>
internal static class BikeShots
{
    public static Shot[] All { get; } =
    [
        new("BikeRide", Ride) { SettleSeconds = 0 },
        new("BikeBend", Bend) { SettleSeconds = 0 },
        new("BikeJump", Jump) { SettleSeconds = 0 },
        new("BikeRespawn", Respawned) { SettleSeconds = 0.8f },
        new("BikeWon", Won) { SettleSeconds = 1.2f },
    ];

    /// <summary>At speed down the first lane, with the view widened.</summary>
    private static void Ride(GameDriver game)
    {
        Enter(game, checkpoint: 0);
        game.Host.Input.Feed(Key.W, true);
        game.RunSeconds(2.4f);
    }

    /// <summary>Round the bend of the fourth stage, between the lane and its berm.</summary>
    private static void Bend(GameDriver game)
    {
        Enter(game, checkpoint: 3);
        var legs = Legs(game, 4);
        var (from, to) = (legs[2].To.Position, legs[3].To.Position);
        Body(game).Teleport(from + (Vector3.Up * 0.7f), Quaternion.LookRotation((to - from).Flat));
        game.RunSeconds(1.5f);
        game.Host.Input.Feed(Key.W, true);
        game.RunSeconds(0.8f);
    }

    /// <summary>Off the lip of the first kicker.</summary>
    private static void Jump(GameDriver game)
    {
        Enter(game, checkpoint: 0);
        var lip = Legs(game, 1)[1].To.Position;
        Ride(game, () => Vector3.Dot(Body(game).Position - lip, Body(game).Transform.Forward) > -0.5f, Key.W);
        game.Host.Input.Feed(Key.Space, true);
        game.RunSeconds(0.22f);
        game.Host.Input.Feed(Key.Space, false);
    }

    /// <summary>Ridden off the side of a lane, and put back on the pad.</summary>
    private static void Respawned(GameDriver game)
    {
        Enter(game, checkpoint: 1);
        var respawned = false;
        using var subscription = game.Resolve<ISubscriber<PlayerRespawnEvent>>().Subscribe(_ => respawned = true);
        game.Host.Input.Feed(Key.D, true);
        Ride(game, () => respawned, Key.W);
        game.Host.Input.Feed(Key.D, false);
    }

    /// <summary>Down the last lane and over the line.</summary>
    private static void Won(GameDriver game)
    {
        Enter(game, checkpoint: 15);
        var legs = Legs(game, 16);
        var (from, to) = (legs[^2].To.Position, legs[^1].To.Position);
        Body(game).Teleport(from + (Vector3.Up * 0.7f), Quaternion.LookRotation((to - from).Flat));
        game.RunSeconds(1.5f);
        Ride(game, () => game.Find<WinPopup>() is not null, Key.W);
    }

    private static void Ride(GameDriver game, Func<bool> until, Key key)
    {
        game.Host.Input.Feed(key, true);
        game.RunUntil(until, 30);
        game.Host.Input.Feed(key, false);
    }

    private static void Enter(GameDriver game, int checkpoint)
    {
        game.Resolve<DataLoader>().Snapshot.PlayerData.SetLastCheckpoint(BikeLevelFirst.LevelName, checkpoint);
        game.Enter(LocationId.BikeLevelFirst);
        game.RunSeconds(1);
    }

    private static List<Leg> Legs(GameDriver game, int stage) =>
        game.Find<CheckpointControllerBase>()!.Checkpoints[stage].SceneObject.GetInParents<Route>()!.Legs;

    private static RigidBody Body(GameDriver game) => game.Find<Player>()!.SceneObject.Require<RigidBody>();
}
