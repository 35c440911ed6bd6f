/*
 * Builds the record of what the player has of one catalogue item, copying the given values and
 * adding a purchase when the item is to be owned from the start.
 */
namespace Trelk.Game.Economy.Items;

public interface IItemFactory
{
    Item Create(
        Guid id,
        bool isAvailable,
        string itemName,
        bool toShowInInventory,
        bool wasViewed,
        bool toShowInMainShop,
        ShopCardRareness shopCardRareness);
}

public sealed class ItemFactory : IItemFactory
{
    public Item Create(
        Guid id,
        bool isAvailable,
        string itemName,
        bool toShowInInventory,
        bool wasViewed,
        bool toShowInMainShop,
        ShopCardRareness shopCardRareness)
    {
        var item = new Item
        {
            Guid = id,
            ItemName = itemName,
            ToShowInInventory = toShowInInventory,
            WasViewed = wasViewed,
            ToShowInMainShop = toShowInMainShop,
            ShopCardRareness = shopCardRareness,
        };
        // IsAvailable has no setter and is true once Purchases holds an entry, so ownership is
        // given as a Default purchase.
        if (isAvailable)
        {
            item.AddPurchase(PurchaseSourceType.Default);
        }

        return item;
    }
}
