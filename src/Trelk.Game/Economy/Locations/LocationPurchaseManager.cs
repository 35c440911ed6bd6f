/*
 * Listens for announced purchases from Initialize until Dispose, and when one is for a location
 * not yet owned, records the unlock and saves.
 */
using Trelk.Game.Economy.Items;
using Trelk.Game.Economy.Purchasing;
using Trelk.Game.Economy.Shop;
using Trelk.Game.Framework.Saving;

namespace Trelk.Game.Economy.Locations;

/// <summary>Unlocks a location that has been paid for. The unlock and the payment are saved in one write.</summary>
public sealed class LocationPurchaseManager(ISubscriber<PurchaseEvent> purchases, DataLoader dataLoader)
    : IInitializable, IDisposable
{
    private readonly DisposableBag _subscriptions = new();

    public void Initialize() => _subscriptions.Subscribe(purchases, OnPurchase);

    public void Dispose() => _subscriptions.Dispose();

    private void OnPurchase(PurchaseEvent purchase)
    {
        var storage = dataLoader.Snapshot.PlayerData.BoughtLocationsStorage;
        // A free location already counts as bought, so it gets no record and no write, and neither
        // does a repeated event.
        if (purchase.ShopData is LocationShopElementData { LocationID: var location } && !storage.IsLocationBought(location))
        {
            storage.BuyLocation(location, PurchaseSourceType.Inventory);
            // BuyLocation changes only the data in memory, so the write has to come after it.
            dataLoader.Save(true);
            Log.Info($"LocationPurchaseManager: Location {location} purchased.");
        }
    }
}
