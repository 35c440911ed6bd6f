using Trelk.Engine.Rendering;
using Trelk.Game.Course.Bots.Body;
using Trelk.Game.Course.Bots.Playback;
using Trelk.Game.Course.Bots.Views;
using Trelk.Game.Economy.Skins.Equippers;
using MiniGameCore = Trelk.Game.MiniGames.Core;

namespace Trelk.Content.Characters;

public static class BotTemplate
{
    /// <summary>Replays records, with the player's body and tuning, in a random outfit.</summary>
    public static Template Recorded { get; } = new("Bot", body =>
    {
        var walker = body.AddWalkingBody().Add(PlayerTuning.Apply(new SimpleBot { UseLocalMovement = true }));
        var model = body.AddChild("Model");
        var view = model.Add<BotViewRoot>();
        var bot = body.Add(new BotController
        {
            Base = walker,
            InteractionBase = body.Add<SimpleBotInteraction>(),
            ViewRoot = view,
        });
        model.With(new BotAnimatorController { characterView = view, controller = walker })
            .With(new BotSkinEquipper { botViewRoot = view })
            .With(new BotFaceEquipper { characterViewRoot = view })
            .With(new BotBackAccessoryEquipper { characterViewRoot = view })
            .With(new BotTurnTowardVelocity { controller = walker, turnSpeed = 900, fallOffAngle = 60 })
            .With(new BotPresence { Bot = bot, Shadow = body.Require<BlobShadow>() });
    });

    /// <summary>
    /// A walking bot of a mini-game, in a random outfit: the player's body, with the game's controller and whatever else
    /// <paramref name="extras"/> adds, such as the game's marker of its players.
    /// </summary>
    public static Template MiniGame<T>(string name, Func<T> controller, Action<SceneObject, T>? extras = null)
        where T : MiniGameCore.BotControllerBase => new(name, body =>
    {
        var walker = body.AddWalkingBody().Add(controller());
        var model = body.AddChild("Model");
        var view = model.Add<MiniGameCore.BotViewRoot>();
        walker.animator = model.Add(new MiniGameCore.BotAnimatorController { characterView = view, controller = walker });
        model.With(new MiniGameCore.BotSkinEquipper { botViewRoot = view })
            .With(new BotFaceEquipper { characterViewRoot = view })
            .With(new BotBackAccessoryEquipper { characterViewRoot = view })
            .With(new MiniGameCore.BotTurnTowardVelocity { controller = walker, turnSpeed = 900, fallOffAngle = 60 });
        extras?.Invoke(body, walker);
    });
}
