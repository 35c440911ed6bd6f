using Trelk.Game.AdsAnalytics.Analytics;
using Trelk.Game.Economy.Items;
using Trelk.Game.Economy.Shop;
using Trelk.Game.Framework.Currencies;
using Trelk.Game.Framework.Saving;

namespace Trelk.Game.Economy.Purchasing;

/// <summary>The one place where a card is paid for. What the player already owns is never charged for.</summary>
public sealed class PurchaseService(
    GameParameterFactory parameters,
    IPublisher<PurchaseEvent> purchased,
    Inventory inventory,
    DataLoader dataLoader,
    ShopConfig shopConfig)
{
    public GameParameter Coins => parameters.GetParam(ParameterType.SoftValue)!;

    /// <summary>A card asks first, since a purchase that cannot be paid is logged as an error.</summary>
    public bool CanAfford(ShopElementData data) => data.purchasingType != PurchasingType.SoftValue || Coins.Value >= data.price;

    /// <summary>
    /// Pays for a catalogue item, grants it and reports "product_buy". False when nothing was bought, and then nothing was
    /// paid: the item is owned already, is too dear, or could not be stored.
    /// </summary>
    public bool BuyItem(ShopElementData data, PurchaseSource source)
    {
        if (ItemOf(data) is not { IsAvailable: false } item || !CanAfford(data))
        {
            return false;
        }

        var balance = Coins.Value;
        ExecutePurchase(data, () =>
        {
            // Not judged by the result, which is also false when a listener fails after the item has arrived.
            inventory.BuyItem(item, PurchaseSourceType.Inventory);
            if (!item.IsAvailable)
            {
                Coins.SetValue(balance);
            }
        });

        if (item.IsAvailable)
        {
            data.ReportPurchase(shopConfig, source);
        }

        return item.IsAvailable;
    }

    /// <summary>Takes the price and announces it. Granting is left to the listeners and to <paramref name="onBought"/>.</summary>
    /// <param name="overrideAutoBuy">No purchase asks for confirmation, whatever is passed.</param>
    public void ExecutePurchase(ShopElementData? data, Action? onBought, bool? overrideAutoBuy = null)
    {
        if (data is null)
        {
            Log.Error("[PurchaseService] ExecutePurchase: data is null");
            return;
        }

        Log.Info($"[PurchaseService] ExecutingPurchase for {data.Name}");
        if (IsOwned(data))
        {
            Log.Info("[PurchaseService] It is owned already.");
            return;
        }

        if (CreatePurchaseHandler(data) is not { } handler || !handler.CanPurchase())
        {
            Log.Error("[PurchaseService] Insufficient funds or no valid purchase handler.");
            return;
        }

        handler.Purchase(() =>
        {
            PublishPurchaseEvent(data);
            onBought?.Invoke();
        });
    }

    public IPurchaseHandler? CreatePurchaseHandler(ShopElementData data)
    {
        switch (data.purchasingType)
        {
            case PurchasingType.Free:
                return new FreePurchaseHandler();
            case PurchasingType.SoftValue:
                var handler = new SoftValuePurchaseHandler(Coins);
                handler.SetShopElementData(data);
                return handler;
            case PurchasingType.RewardedAds:
                Log.Error("[PurchaseService] RewardedAds handler not implemented.");
                return null;
            default:
                Log.Error("[PurchaseService] Unsupported purchasing type");
                return null;
        }
    }

    public void PublishPurchaseEvent(ShopElementData data) => purchased.Publish(new PurchaseEvent(data));

    private bool IsOwned(ShopElementData data) => data is LocationShopElementData location
        ? dataLoader.Snapshot.PlayerData.BoughtLocationsStorage.IsLocationBought(location.LocationID)
        : ItemOf(data) is { IsAvailable: true };

    private Item? ItemOf(ShopElementData data) =>
        data.ItemScriptableData is { } item ? inventory.GetItemByScriptableGUID(item.scriptableGuid) : null;
}
