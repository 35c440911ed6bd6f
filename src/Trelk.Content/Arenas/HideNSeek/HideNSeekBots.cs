using Trelk.Content.Characters;
using Trelk.Engine.Physics;
using Trelk.Engine.Rendering;
using Trelk.Game.Character;
using Trelk.Game.Economy.Skins.Equippers;
using Trelk.Game.MiniGames.Core;
using Trelk.Game.MiniGames.HideNSeek;

namespace Trelk.Content.Arenas.HideNSeek;

/// <summary>The bots of a round, dressed as random characters.</summary>
internal static class HideNSeekBots
{
    public static Template Hider { get; } = new("HiderBot", body => Build(body, HideNSeekRole.Hider));

    public static Template Seeker { get; } = new("SeekerBot", body => Build(body, HideNSeekRole.Seeker));

    private static void Build(SceneObject body, HideNSeekRole role)
    {
        body.Layer = Layers.Characters;
        body.Add(new CylinderCollider { Radius = PlayerTuning.Radius, Height = PlayerTuning.Height, Center = Vector3.Up, IsTrigger = true });
        body.Add(new BlobShadow { Radius = 0.65f, GroundMask = Layers.World });
        var model = body.AddChild("Model");
        var view = model.Add<BotViewRoot>();
        model.With(new BotSkinEquipper { botViewRoot = view })
            .With(new BotFaceEquipper { characterViewRoot = view })
            .With(new BotBackAccessoryEquipper { characterViewRoot = view });
        body.AddParticipant(model, view);
        _ = role;
    }
}
