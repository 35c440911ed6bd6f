/*
 * Lists the price and backgrounds that belong to a skin rarity. A lookup takes the first row that
 * matches, and for a rarity without a row it logs a warning and returns null, which callers have
 * to handle.
 */
using Trelk.Game.Framework.Composition;

namespace Trelk.Game.Economy.Skins;

/// <param name="Price">In coins.</param>
public sealed record CharacterSkinRarity(
    SkinRarity SkinRarity,
    int Price,
    Sprite? CatalogBackgroundSprite = null,
    Sprite? ShopBackgroundSprite = null);

public sealed class CharacterSkinRarityConfig : ConfigBase
{
    public List<CharacterSkinRarity> rarities = [];

    public CharacterSkinRarity? GetRarity(SkinRarity skinRarity)
    {
        var row = rarities.Find(row => row.SkinRarity == skinRarity);
        if (row is null)
        {
            Log.Warning($"Rarity \"{skinRarity}\" not found!");
        }

        return row;
    }
}
