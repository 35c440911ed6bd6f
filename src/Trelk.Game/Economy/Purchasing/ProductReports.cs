using Trelk.Game.AdsAnalytics.Analytics;
using Trelk.Game.Economy.Shop;

namespace Trelk.Game.Economy.Purchasing;

/// <summary>The analytics events of an offer of a catalogue item, which all have one category.</summary>
public static class ProductReports
{
    private const string Category = "CharacterSkin";

    // Both are typed by the shop's own card of the item, which a card made elsewhere need not match.
    public static void ReportClick(this ShopElementData offer, ShopConfig shopConfig) =>
        AnalyticsEventsHandler.SendProductClickEvent(TypeOf(ConfiguredOffer(offer, shopConfig)), Category, offer.Name);

    public static void ReportPurchase(this ShopElementData offer, ShopConfig shopConfig, PurchaseSource source) =>
        AnalyticsEventsHandler.SendProductBuyEvent(TypeOf(ConfiguredOffer(offer, shopConfig)), Category, offer.Name, source);

    private static string TypeOf(ShopElementData? offer) =>
        offer?.purchasingType == PurchasingType.SoftValue ? nameof(PurchasingType.SoftValue) : "";

    private static ShopElementData? ConfiguredOffer(ShopElementData offer, ShopConfig shopConfig) =>
        offer.ItemScriptableData is { } item
            ? shopConfig.GetShopElementConfigByGuid(item.scriptableGuid.ToString())?.GetActiveElementData()
            : null;
}
