/*
 * Describes a coin pack: the coins it grants, its picture and its title term. Name stands in when
 * the term is empty, so 500 coins read "Money size of 500".
 */
using System.Globalization;
using Trelk.Game.Economy.Items;

namespace Trelk.Game.Economy.Shop;

/// <summary>Which picture a coin pack has.</summary>
public enum MoneyPackAmount
{
    Size1 = 0,
    Size2 = 1,
    Size3 = 2,
    Size4 = 3,
    Size5 = 4,
    Size6 = 5,
}

public sealed class MoneyShopElementData : ShopElementData
{
    public MoneyPackAmount moneyPackAmount;
    public int moneyAmount;
    public string LocalizationPath = "";

    public override string Name => string.Create(CultureInfo.InvariantCulture, $"Money size of {moneyAmount}");

    public override Sprite? GetIcon(IconSize size) => null;

    public override ShopCardRareness GetRareness() => ShopCardRareness.Rare;
}
