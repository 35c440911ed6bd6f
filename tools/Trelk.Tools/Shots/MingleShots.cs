using Trelk.Engine.Physics;
using Trelk.Game.Character.Cameras;
using Trelk.Game.Character.Life;
using Trelk.Game.Framework.Locations;
using Trelk.Game.MiniGames.Mingle;
using Trelk.Tools.Driving;

namespace Trelk.Tools.Shots;

/// <summary>The phases of Mingle, seen by a player who stays where the game put them, and from inside a booth.</summary>
internal static class MingleShots
{
    public static Shot[] All { get; } =
    [
        new("MingleGroupSize", game => EnterAndWait(game, 17.5f)),
        new("MingleRun", game => EnterAndWait(game, 22)),
        new("MingleCounting", game => EnterAndWait(game, 34.5f)),
        new("MingleInRoom", WaitInAFreeRoom) { SettleSeconds = 3 },
        new("MingleOut", game => EnterAndWait(game, 38)),
    ];

    /// <summary>Enters and lets the rounds play on, with the player standing where it began.</summary>
    private static void EnterAndWait(GameDriver game, float seconds)
    {
        game.Enter(LocationId.Mingle);
        game.RunSeconds(seconds);
    }

    /// <summary>Just inside a booth that no bot was sent to, facing out of it, as the others fill up.</summary>
    private static void WaitInAFreeRoom(GameDriver game)
    {
        EnterAndWait(game, 22);
        var assigned = game.Host.Scenes.Active.FindAll<MingleBotController>().Select(bot => bot.AssignedRoom).ToHashSet();
        var room = game.Host.Scenes.Active.FindAll<Room>().First(room => !assigned.Contains(room));
        var player = game.Find<PlayerReference>()!;
        player.SceneObject.Require<RigidBody>().Teleport(room.Position - (room.Transform.Forward * 2.2f));
        player.SceneObject.GetInChildren<CameraController>()?.SetRotationAngles(18, room.Transform.Forward.Yaw + 180);
    }
}
