using Trelk.Game.Economy.Items;
using Trelk.Game.Framework.Composition;

namespace Trelk.Game.Economy.Shop;

/// <summary>The sections of the shop and of the skins screen.</summary>
public sealed class ShopConfig : ConfigBase
{
    /// <summary>Debug logging; no line of the shop is gated by it yet.</summary>
    public bool _isDebug;

    /// <summary>Read by nothing: every shop screen shows whenever it is opened.</summary>
    public bool isShopActive = true;

    public List<ShopSectionConfig> shopSections = [];

    /// <summary>Read by nothing: the rotation keeps to <see cref="refreshIntervalString"/>.</summary>
    public float refreshIntervalHours = 4;

    /// <summary>The time between rotations, as "DD:HH:MM:SS".</summary>
    public string refreshIntervalString = "00:04:00:00";

    /// <summary>The kind of item that <see cref="FillSectionWithItems"/> fills a section with.</summary>
    public ItemType SelectedItemType;

    /// <summary>Lets <see cref="FillSectionWithItems"/> give a card that is there already fresh item data.</summary>
    public bool overrideExistingElements;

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

    /// <summary>
    /// Authoring: adds a card for each catalogue item of <see cref="SelectedItemType"/> from the item folders, which the game
    /// does not ship, so in the game it finds none.
    /// </summary>
    public void FillSectionWithItems(ShopSectionConfig section)
    {
        var items = LoadItemsOfSelectedType();
        if (items.Count == 0)
        {
            Log.Warning("No items found for the selected item type!");
            return;
        }

        foreach (var item in items)
        {
            if (FindExistingElement(section, item) is not { } card)
            {
                CreateNewElement(section, item);
            }
            else if (overrideExistingElements)
            {
                card.buyItemShopElementData = new BuyItemShopElementData { ItemScriptableData = item };
            }
        }
    }

    public BuyItemShopElementData? GetBuyItemShopElementByGuid(string guidText) =>
        Cards.Select(card => card.buyItemShopElementData).FirstOrDefault(data => Offers(data, guidText));

    public ShopElementConfig? GetShopElementConfigByGuid(string guidText) =>
        Cards.FirstOrDefault(card => Offers(card.GetActiveElementData(), guidText));

    private List<ItemScriptableData> LoadItemsOfSelectedType()
    {
        if (SelectedItemType is ItemType.Weapon || !Enum.IsDefined(SelectedItemType))
        {
            Log.Warning("Unknown ItemType selected");
        }

        return [];
    }

    private static bool Offers(ShopElementData? data, string guidText) =>
        data?.ItemScriptableData is { } item && item.scriptableGuid.ToString() == guidText;
}
