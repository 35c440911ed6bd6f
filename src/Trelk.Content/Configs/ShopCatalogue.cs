using Trelk.Content.Art.Icons;
using Trelk.Content.Cosmetics;
using Trelk.Game.Economy.Items;
using Trelk.Game.Economy.Shop;

namespace Trelk.Content.Configs;

/// <summary>The shop's sections. They follow from the catalogues of items and locations, so new ones need no line here.</summary>
public static class ShopCatalogue
{
    public const string Deals = "Deals";

    private const int CardsOnShelf = 4;

    /// <summary>
    /// The first item of these rarities in each category is a deal, with so many percent off. None may cost more than the 150
    /// coins at which the tutorial points at the first of them.
    /// </summary>
    private static readonly (ShopCardRareness Rareness, float Percent)[] Discounts =
        [(ShopCardRareness.Rare, 50), (ShopCardRareness.Uncommon, 40)];

    public static ShopConfig CreateConfig()
    {
        var offers = CreateOffers();
        ShopSectionConfig[] sections =
        [
            Section(Deals, ShopIcons.Deal, offers.Where(card => card.useDiscount)),
            Section("Characters", ShopIcons.Shirt, FullPriced(ItemType.Character)),
            Section("Faces", ShopIcons.Face, FullPriced(ItemType.Face)),
            Section("Accessories", ShopIcons.Backpack, FullPriced(ItemType.Accessory)),
            Section("Pets", ShopIcons.Paw, FullPriced(ItemType.Pet)),
            Section("Locations", ShopIcons.Place, PaidLocations()),
        ];
        return new ShopConfig { shopSections = [.. sections.Where(section => section.shopElementConfigs.Count > 0)] };

        IEnumerable<ShopElementConfig> FullPriced(ItemType type) =>
            offers.Where(card => !card.useDiscount && card.buyItemShopElementData?.ItemScriptableData?.itemType == type);
    }

    private static ShopSectionConfig Section(string name, Sprite icon, IEnumerable<ShopElementConfig> cards) => new()
    {
        name = name,
        localizationPath = $"Shop/{name}",
        icon = icon,
        shopsDisplayedIn = ShopType.MainMenuShop,
        shopElementConfigs = [.. cards.OrderBy(card => card.GetActiveElementData()?.price)],
        maxCardsToDisplay = CardsOnShelf,
    };

    private static List<ShopElementConfig> CreateOffers()
    {
        List<ShopElementConfig> offers = [];
        foreach (var category in CosmeticCatalogue.CreateItems().categories)
        {
            var percents = Discounts.ToDictionary();
            foreach (var item in category.itemsInCategory.OfType<ItemScriptableData>().Where(item => item.toShowInMainShop))
            {
                var isDeal = percents.Remove(item.shopCardRareness, out var percent);
                var offer = new BuyItemShopElementData
                {
                    ItemScriptableData = item,
                    purchasingType = PurchasingType.SoftValue,
                    price = MathF.Round(PriceOf(item) * (100 - percent) / 100),
                };
                offers.Add(new(ShopCardSize.Portrait, offer) { useDiscount = isDeal, discountPercentage = percent });
            }
        }

        return offers;
    }

    private static int PriceOf(ItemScriptableData item) => CosmeticCatalogue.CreateRarities().rarities
        .First(row => Cosmetic.RarenessOf(row.SkinRarity) == item.shopCardRareness).Price;

    private static IEnumerable<ShopElementConfig> PaidLocations() => LocationCatalogue.CreateConfig().GetActiveGameScenes()
        .Select(location => location.locationShopElementData)
        .Where(offer => offer.price > 0)
        .Select(offer => new ShopElementConfig(ShopCardSize.Portrait, offer));
}
