using Trelk.Engine.Rendering;
using Trelk.Game.Character.Riding;
using Trelk.Game.Character.Walking;
using Trelk.Game.Course.Bots.Body;
using Trelk.Game.Course.Bots.Playback;
using Trelk.Game.Course.Bots.Views;
using Trelk.Game.Economy.Skins.Equippers;
using MiniGameCore = Trelk.Game.MiniGames.Core;

namespace Trelk.Content.Characters;

public static class BotTemplate
{
    /// <summary>Replays records, with the player's body and tuning, in a random outfit.</summary>
    public static Template Recorded { get; } = Replaying(() => PlayerTuning.Apply(new SimpleBot()), onBoard: false);

    /// <summary>Replays records made on the gliding board, riding one of its own.</summary>
    public static Template RecordedOnBoard { get; } = Replaying(() => BoardTuning.Apply(new SimpleBot(Gait.Glide)), onBoard: true);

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
        walker.animatorController = model.Add(new MiniGameCore.BotAnimatorController { characterView = view, controller = walker });
        model.With(new MiniGameCore.BotSkinEquipper { botViewRoot = view })
            .With(new MiniGameCore.BotTurnTowardVelocity { controller = walker, turnSpeed = 900, fallOffAngle = 60 });
        extras?.Invoke(body, walker);
    });

    private static Template Replaying(Func<SimpleBot> newWalker, bool onBoard) => new("Bot", body =>
    {
        var walker = body.AddWalkingBody().Add(newWalker());
        walker.UseLocalMovement = true;
        var model = body.AddChild("Model");
        var looks = onBoard ? Hoverboard.Seat(model) : model;
        var view = looks.Add<BotViewRoot>();
        var bot = body.Add(new BotController
        {
            Base = walker,
            InteractionBase = body.Add<SimpleBotInteraction>(),
            ViewRoot = view,
        });
        var turn = model.Add(new BotTurnTowardVelocity { controller = walker, turnSpeed = onBoard ? BoardTuning.TurnSpeed : 900, fallOffAngle = 60 });
        model.With(new BotSkinEquipper { botViewRoot = view })
            .With(new BotFaceEquipper { characterViewRoot = view })
            .With(new BotBackAccessoryEquipper { characterViewRoot = view })
            .With(new BotPresence { Bot = bot, Shadow = body.Require<BlobShadow>() });
        if (onBoard)
        {
            Hoverboard.Mount(model, view.SceneObject, turn);
            model.Add(new HoverboardAnimatorController { characterView = view, controller = walker });
        }
        else
        {
            model.Add(new BotAnimatorController { characterView = view, controller = walker });
        }
    });
}
