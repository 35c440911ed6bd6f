/*
 * Ties a price to a location. Given only the location, the offer is free and its price is 0.
 */
using Trelk.Game.Framework.Locations;

namespace Trelk.Game.Economy.Shop;

public sealed class LocationShopElementData : ShopElementData
{
    public LocationShopElementData(LocationId locationID, PurchasingType purchasingType = PurchasingType.Free, float price = 0)
    {
        LocationID = locationID;
        this.purchasingType = purchasingType;
        this.price = price;
    }

    public LocationId LocationID { get; }
}
