using Newtonsoft.Json;
using Trelk.Game.Economy.Items;
using Trelk.Game.Economy.Shop;
using Trelk.Game.Framework.Composition;
using Trelk.Game.Framework.Locations;

namespace Trelk.Game.Economy.Locations;

/// <summary>The part of the save that tells which locations were unlocked, and how.</summary>
public sealed class BoughtLocationsStorage
{
    [JsonIgnore]
    public Action<LocationId>? onBought;

    [JsonIgnore]
    public Action<LocationId>? onRefund;

    [JsonProperty]
    private readonly Dictionary<LocationId, Dictionary<PurchaseSourceType, PurchaseInfo>> _purchases = [];

    /// <summary>A free location counts as bought. The catalogue is asked first, so that a location it lacks is logged.</summary>
    public bool IsLocationBought(LocationId locationId)
    {
        var isFree = DIContainerRef.Container.Resolve<ScenesConfig>().GetSceneData(locationId)
            is { locationShopElementData.purchasingType: PurchasingType.Free };
        return isFree || _purchases.GetValueOrDefault(locationId) is { Count: > 0 };
    }

    /// <summary>Records the unlock; saving is left to the caller.</summary>
    public void BuyLocation(LocationId locationId, PurchaseSourceType source)
    {
        _purchases.TryAdd(locationId, []);
        _purchases[locationId][source] = PurchaseInfo.MadeNow(source);
        Log.Info($"Bought location {locationId}");
        onBought?.Invoke(locationId);
    }
}
