using Trelk.Engine.Input;
using Trelk.Engine.Physics;
using Trelk.Game.Character.Life;
using Trelk.Game.Course.Checkpoints;
using Trelk.Game.Framework.Locations;
using Trelk.Game.MiniGames.RedLight;
using Trelk.Game.UI.LevelEnd;
using Trelk.Tools.Driving;

namespace Trelk.Tools.Shots;

/// <summary>The phases of a Red Light round, as a player runs through them.</summary>
internal static class RedLightShots
{
    public static Shot[] All { get; } =
    [
        new("RedLightGreen", Green) { SettleSeconds = 0 },
        new("RedLightRed", Red) { SettleSeconds = 0.8f },
        new("RedLightCaught", Caught) { SettleSeconds = 0.8f },
        new("RedLightWatched", Watched) { SettleSeconds = 0.7f },
        new("RedLightBotCaught", BotCaught) { SettleSeconds = 0.5f },
        new("RedLightWon", Won) { SettleSeconds = 1.2f },
    ];

    /// <summary>Runs through the first green light, and stops as it turns.</summary>
    public static void Green(GameDriver game)
    {
        Enter(game);
        game.RunUntil(() => Controller(game).State == RedLightState.GreenLight, 10);
        game.Host.Input.Feed(Key.W, isDown: true);
        game.RunSeconds(1.2f);
    }

    public static void Red(GameDriver game)
    {
        Green(game);
        game.RunUntil(() => Controller(game).State == RedLightState.RedLight, 10);
        game.Host.Input.Feed(Key.W, isDown: false);
    }

    /// <summary>Keeps running through the red light, to be caught.</summary>
    public static void Caught(GameDriver game)
    {
        Green(game);
        game.RunUntil(() => Controller(game).IsOver, 20);
    }

    /// <summary>Stands near the finish, to see the owl turn.</summary>
    public static void Watched(GameDriver game)
    {
        Enter(game);
        game.RunUntil(() => Controller(game).State == RedLightState.RedLight, 20);
        game.Find<Player>()!.SceneObject.Require<RigidBody>().Teleport(new Vector3(4, 0.1f, 70));
        game.RunSeconds(0.1f);
    }

    /// <summary>Stands behind the first bot that is caught.</summary>
    public static void BotCaught(GameDriver game)
    {
        Enter(game);
        game.RunUntil(() => game.Host.Scenes.Active.FindAll<RedLightBotController>().Exists(bot => bot.IsStunned), 60);
        var caught = game.Host.Scenes.Active.FindAll<RedLightBotController>().Find(bot => bot.IsStunned)!;
        game.Find<Player>()!.SceneObject.Require<RigidBody>().Teleport(caught.Transform.Position + new Vector3(1.5f, 0.1f, -7));
    }

    /// <summary>Runs over the line during a green light.</summary>
    public static void Won(GameDriver game)
    {
        Green(game);
        game.Find<CheckpointControllerBase>()!.LastCheckpoint!.TeleportPlayer();
        game.RunUntil(() => game.Find<WinPopup>() is not null, 5);
    }

    private static void Enter(GameDriver game) =>
        game.Enter(LocationId.RedLight);

    private static RedLightGameController Controller(GameDriver game) => game.Find<RedLightGameController>()!;
}
