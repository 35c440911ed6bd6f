/*
 * Tells listeners which card was paid for, sorted by the type of its data.
 */
using Trelk.Game.Economy.Shop;

namespace Trelk.Game.Economy.Purchasing;

public enum PurchaseCategory
{
    InventoryItem = 0,
    Money = 1,
    Location = 2,
}

/// <summary>The price has been taken.</summary>
public sealed record PurchaseEvent(ShopElementData? ShopData)
{
    /// <summary>
    /// Null data matches neither type, so it too counts as InventoryItem.
    /// </summary>
    public PurchaseCategory Category => ShopData switch
    {
        LocationShopElementData => PurchaseCategory.Location,
        MoneyShopElementData => PurchaseCategory.Money,
        _ => PurchaseCategory.InventoryItem,
    };
}
