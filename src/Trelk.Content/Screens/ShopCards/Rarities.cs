/*
 * Keeps one table of rarities from which the card config, the colours and the backgrounds are all
 * derived, so a new colour in a row reaches each of them. CreateSprites draws one background per
 * rarity through CardFrame and files it under the keys by which cards look it up.
 */
using Trelk.Content.Art;
using Trelk.Game.Economy.Items;
using Trelk.Game.Economy.Shop;
using Trelk.Game.Economy.Shop.Cards;

namespace Trelk.Content.Screens.ShopCards;

/// <summary>The names, colours and card backgrounds of the rarities.</summary>
public static class Rarities
{
    private static readonly RaritySettings[] Rows =
    [
        new("Rarity/Common", ShopCardRareness.Common, Color.Hex(0x8FA6D9)),
        new("Rarity/Uncommon", ShopCardRareness.Uncommon, Color.Hex(0x1FC7A8)),
        new("Rarity/Rare", ShopCardRareness.Rare, Palette.Blue),
        new("Rarity/Epic", ShopCardRareness.Epic, Color.Hex(0xB455FF)),
        new("Rarity/Legend", ShopCardRareness.Legend, Color.Hex(0xFFA41A)),
    ];

    /// <summary>
    /// A rarity with no row gets pink instead of failing.
    /// </summary>
    public static Color ColorOf(ShopCardRareness rarity) => Array.Find(Rows, row => row.Rarity == rarity)?.Color ?? Palette.Pink;

    public static CardRarityConfig CreateConfig() => new() { raritySettings = Rows };

    /// <summary>A background suits a card of any kind and size.</summary>
    public static CardSprites CreateSprites()
    {
        var sprites = new CardSprites();
        // Loops over the enum and not over the table, so a rarity without a row still gets a
        // background, in the fallback colour.
        foreach (var rarity in Enum.GetValues<ShopCardRareness>())
        {
            // The one entry is shared by every type and size of this rarity, so changing it later
            // would change them all.
            var entry = new CardSpriteEntry(CardFrame.Backdrop(ColorOf(rarity)));
            foreach (var type in Enum.GetValues<ShopElementType>())
            {
                Array.ForEach(Enum.GetValues<ShopCardSize>(), size => sprites.cardSprites[(type, size, rarity)] = entry);
            }

            Array.ForEach(Enum.GetValues<ElementType>(), kind => sprites.extraTypeSprites[(kind, rarity)] = entry);
        }

        return sprites;
    }
}
