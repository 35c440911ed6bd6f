/*
 * Puts a view root on the holder, then the equippers that fill it, all given the same view and
 * mode.
 */
using Trelk.Game.Economy.Skins;
using Trelk.Game.Economy.Skins.Equippers;

namespace Trelk.Content.Characters;

public static class PlayerLooks
{
    /// <summary>Shows the character that the player has chosen below this object, with all that it wears.</summary>
    public static CharacterViewRoot AddPlayerLooks(this SceneObject holder, SkinEquipperType mode = SkinEquipperType.Gameplay)
    {
        var view = holder.Add<CharacterViewRoot>();
        holder.Add(new PlayerBackAccessoryEquipper { characterViewRoot = view, equipperType = mode });
        holder.Add(new PlayerFaceEquipper { characterViewRoot = view, equipperType = mode });
        // Only Preview gets the posing pet; any other mode gets the one that follows.
        var petRoot = mode == SkinEquipperType.Preview ? PetRoots.Posing : PetRoots.Following;
        holder.Add(new PetEquipper { characterViewRoot = view, equipperType = mode, petRootTemplate = petRoot });
        holder.Add<DebugSkinCycler>();
        return view;
    }
}
