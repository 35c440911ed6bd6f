/*
 * Paints eyes and mouth onto a character's model. The player's equipper follows the selected face,
 * while a bot's takes a random one at its start and again whenever it is renewed; both end in the
 * same static method.
 */
using Trelk.Engine.Rendering.Textures;
using Trelk.Game.Character;
using Trelk.Game.Framework.Extensions;

namespace Trelk.Game.Economy.Skins.Equippers;

public abstract class FaceEquipperBase() : SkinEquipper<FaceSkinData>(SkinType.Face)
{
    /// <summary>Paints the model's own copies of its "Eye" and "Mouth" materials, where it has them.</summary>
    public static void EquipFace(SceneObject? character, FaceSkinData? face)
    {
        if (character is null || face is null)
        {
            Log.Error("Character or face data is null. Cannot equip face.");
            return;
        }

        Paint(character, "Eye", face.Eyes);
        Paint(character, "Mouth", face.Mouth);
    }

    protected override void Equip(SceneObject? character, FaceSkinData? skin) => EquipFace(character, skin);

    private static void Paint(SceneObject character, string materialName, Texture? texture)
    {
        // A face that lacks one of the textures leaves that part as it was painted before.
        if (texture is not null)
        {
            character.FindMaterialByName(materialName)?.Texture = texture;
        }
    }
}

public sealed class PlayerFaceEquipper : FaceEquipperBase
{
    /// <summary>
    /// Only subscribes: the first face is painted when the view root reports a model, so this has
    /// to happen before then.
    /// </summary>
    protected override void OnCreate() => FollowSelection();
}

public sealed class BotFaceEquipper : FaceEquipperBase, IReusablePart
{
    /// <summary>After the model, which comes first.</summary>
    public void Renew() => EquipRandom();

    protected override void OnStart() => EquipRandom();
}
