using Trelk.Game.Economy.Items;
using Trelk.Game.Framework.Composition;

namespace Trelk.Game.Economy.Shop;

/// <summary>The sections of the shop and of the skins screen.</summary>
public sealed class ShopConfig : ConfigBase
{
    public List<ShopSectionConfig> shopSections = [];

    /// <summary>The time between rotations, as "DD:HH:MM:SS".</summary>
    public string refreshIntervalString = "00:04:00:00";

    private IEnumerable<ShopElementConfig> Cards => shopSections.SelectMany(section => section.shopElementConfigs);

    public static ShopElementConfig? FindExistingElement(ShopSectionConfig section, ItemScriptableData item) =>
        section.shopElementConfigs.Find(card => card.GetActiveElementData()?.ItemScriptableData?.ItemName == item.ItemName);

    public static ShopElementConfig CreateNewElement(ShopSectionConfig section, ItemScriptableData item)
    {
        Log.Info($"Creating new element for item: {item.ItemName}");
        var card = new ShopElementConfig(ShopCardSize.Portrait, new BuyItemShopElementData { ItemScriptableData = item });
        section.shopElementConfigs.Add(card);
        return card;
    }

    public ShopSectionConfig FindOrCreateSection(string name)
    {
        if (shopSections.Find(section => section.name == name) is not { } section)
        {
            Log.Info($"Creating new section: {name}");
            shopSections.Add(section = new ShopSectionConfig { name = name });
        }

        return section;
    }

    public BuyItemShopElementData? GetBuyItemShopElementByGuid(string guidText) =>
        Cards.Select(card => card.buyItemShopElementData).FirstOrDefault(data => Offers(data, guidText));

    public ShopElementConfig? GetShopElementConfigByGuid(string guidText) =>
        Cards.FirstOrDefault(card => Offers(card.GetActiveElementData(), guidText));

    private static bool Offers(ShopElementData? data, string guidText) =>
        data?.ItemScriptableData is { } item && item.scriptableGuid.ToString() == guidText;
}
