/*
 * Looks up the colour and the name of a rareness in configured rows. The first matching row wins;
 * without one the colour is white and the name is empty.
 */
using Trelk.Game.Economy.Items;
using Trelk.Game.Framework.Composition;

namespace Trelk.Game.Economy.Shop.Cards;

/// <param name="Name">A term.</param>
public sealed record RaritySettings(string Name, ShopCardRareness Rarity, Color Color);

public sealed class CardRarityConfig : ConfigBase
{
    public RaritySettings[] raritySettings = [];

    public Color GetColorForRarity(ShopCardRareness rarity) => RowOf(rarity)?.Color ?? Color.White;

    public string GetNameForRarity(ShopCardRareness rarity) => RowOf(rarity)?.Name ?? "";

    private RaritySettings? RowOf(ShopCardRareness rarity) => Array.Find(raritySettings, row => row.Rarity == rarity);
}
