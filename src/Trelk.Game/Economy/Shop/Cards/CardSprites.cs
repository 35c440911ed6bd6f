/*
 * Finds card backgrounds in two tables whose whole key must match: type, size and rareness for
 * shop cards, kind and rareness for catalogue slots. Both lookups give null on a miss, but only
 * the catalogue one logs it; CardFactory reports a missing shop background itself.
 */
using Trelk.Game.Economy.Items;
using Trelk.Game.Framework.Composition;

namespace Trelk.Game.Economy.Shop.Cards;

public enum ElementType
{
    Weapon = 0,
    Character = 1,
    BuildingBlock = 2,
    Miscellaneous = 3,
}

public sealed record CardSpriteEntry(Sprite Sprite);

/// <summary>The backgrounds of cards.</summary>
public sealed class CardSprites : ConfigBase
{
    public Dictionary<(ShopElementType, ShopCardSize, ShopCardRareness), CardSpriteEntry> cardSprites = [];
    public Dictionary<(ElementType, ShopCardRareness), CardSpriteEntry> extraTypeSprites = [];

    public Sprite? GetCardSprite(ShopElementType type, ShopCardSize size, ShopCardRareness rareness) =>
        cardSprites.GetValueOrDefault((type, size, rareness))?.Sprite;

    public Sprite? GetCatalogPropSlotSprite(ElementType kind, ShopCardRareness rareness)
    {
        if (!extraTypeSprites.TryGetValue((kind, rareness), out var entry))
        {
            Log.Error($"Sprite not found for type {kind}, rareness {rareness}");
        }

        return entry?.Sprite;
    }
}
