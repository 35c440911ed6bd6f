using Trelk.Engine.Rendering;
using Trelk.Game.Course.Bots.Body;
using Trelk.Game.Course.Bots.Playback;
using Trelk.Game.Course.Bots.Views;
using Trelk.Game.Economy.Skins.Equippers;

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
}
