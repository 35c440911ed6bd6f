/*
 * Puts the player's character on the podium's stage, with a spinning star for a loading icon. The
 * same looks object goes to the animator and the fitting room, so both work on one character.
 * CharacterPreviewShower, added last, receives the preview and the icon.
 */
using Trelk.Content.Art;
using Trelk.Content.Characters;
using Trelk.Engine.Rendering;
using Trelk.Game.Character.Animation;
using Trelk.Game.Economy.Skins;
using Trelk.Game.Economy.Skins.Equippers;
using Trelk.Game.Economy.Wardrobe;

namespace Trelk.Content.Screens.Menu;

/// <summary>The player's character, dancing on the podium.</summary>
public static class MenuCharacter
{
    /// <summary>Towards the camera, which stands in front and to the right.</summary>
    private const float Yaw = 160;

    public static void Build(SceneObject stage)
    {
        var preview = stage.Group("CharacterPreview", default, Yaw, scale: 1.08f).With(new CharacterPreviewRoot());
        var looks = preview.AddPlayerLooks(SkinEquipperType.Preview);
        preview.With(new CharacterAnimatorPreview { characterView = looks }).With(new FittingRoom { preview = looks });
        preview.Add(new BlobShadow { Opacity = 0.3f });

        // A child of the stage, not of the preview, so it does not take on the preview's turn or
        // its 1.08 scale.
        var loadingIcon = stage.AddChild("LoadingIcon", new Vector3(1.3f, 2.2f, 0)).Spinning(Vector3.Up * 360);
        loadingIcon.Part(Shapes.Star, Palette.Yellow, default, new(0.6f, 0.6f, 0.2f));
        loadingIcon.SetActive(false);
        stage.Add(new CharacterPreviewShower { view = preview, loadingIcon = loadingIcon });
    }
}
