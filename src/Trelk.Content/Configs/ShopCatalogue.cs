/*
 * Builds the shop's configuration from the cosmetics, the locations and the community settings.
 * CreateOffers first prices the items for the main shop and marks the deals; CreateConfig then
 * hands that one list to the shelves and to the skins sections, so that both ask the same price.
 * OfferOf and PriceOf turn an item's rarity into coins. Items are matched by GUID and not by
 * reference, because CosmeticCatalogue creates new objects on each call.
 */
using Trelk.Content.Art.Icons;
using Trelk.Content.Cosmetics;
using Trelk.Content.Screens.ShopCards;
using Trelk.Game.Economy.Items;
using Trelk.Game.Economy.Shop;
using Trelk.Game.Economy.Shop.Cards;
using Trelk.Game.Economy.Wardrobe;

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

    public static ShopConfig CreateConfig(CommunitySettings community)
    {
        var offers = CreateOffers();
        ShopSectionConfig[] sections =
        [
            Section(Deals, ShopIcons.Deal, offers.Where(card => card.useDiscount)),
            Section("Characters", ShopIcons.Shirt, FullPriced(ItemType.Character)),
            Section("Faces", ShopIcons.Face, FullPriced(ItemType.Face)),
            Section("Accessories", ShopIcons.Backpack, FullPriced(ItemType.Accessory)),
            Section("Pets", ShopIcons.Paw, FullPriced(ItemType.Pet)),
            Section("Community", CardIcons.Community, CommunityCards(community)),
            Section("Locations", ShopIcons.Place, PaidLocations()),
            SkinsSection("Characters", ShopIcons.Shirt, ItemType.Character, offers),
            SkinsSection("Faces", ShopIcons.Face, ItemType.Face, offers),
            SkinsSection("Accessories", ShopIcons.Backpack, ItemType.Accessory, offers),
            SkinsSection("Pets", ShopIcons.Paw, ItemType.Pet, offers),
        ];
        // Leaves out a section that got no cards, as Community does when the address is empty.
        return new ShopConfig { shopSections = [.. sections.Where(section => section.shopElementConfigs.Count > 0)] };

        // Deals are left out because they have a section of their own. A card without item data
        // yields null, which equals no type.
        IEnumerable<ShopElementConfig> FullPriced(ItemType type) =>
            offers.Where(card => !card.useDiscount && card.buyItemShopElementData?.ItemScriptableData?.itemType == type);
    }

    /// <summary>
    /// Sorts by the price asked, cheapest first. OrderBy is stable, so cards of equal price keep
    /// their catalogue order.
    /// </summary>
    private static ShopSectionConfig Section(string name, Sprite icon, IEnumerable<ShopElementConfig> cards) => new()
    {
        name = name,
        localizationPath = $"Shop/{name}",
        icon = icon,
        shopsDisplayedIn = ShopType.MainMenuShop,
        shopElementConfigs = [.. cards.OrderBy(card => card.GetActiveElementData()?.price)],
        maxCardsToDisplay = CardsOnShelf,
    };

    /// <summary>
    /// The skins screen lists every item of a kind, and never rotates. An item that the shop sells costs what the shop asks,
    /// a deal included, so that it has one price wherever it is bought.
    /// </summary>
    private static ShopSectionConfig SkinsSection(string name, Sprite icon, ItemType type, List<ShopElementConfig> offers)
    {
        // Unlike CreateOffers, this does not filter on toShowInMainShop, so owned items are listed
        // too, and come first because their price is 0.
        var cards = CosmeticCatalogue.CreateItems().categories
            .SelectMany(category => category.itemsInCategory.OfType<ItemScriptableData>())
            .Where(item => item.itemType == type)
            .OrderBy(item => OfferOf(item).price)
            .Select(item => new ShopElementConfig(ShopCardSize.Catalog, new CatalogShopElementData(ShopOfferOf(item))))
            .ToList();
        // Called with the bare name, so that "SkinsFaces" shares the term "Shop/Faces". Section
        // also sorts by the price asked, which is why the cards are put back below.
        var section = Section(name, icon, cards);

        // By full price, which a deal would upset.
        (section.name, section.shopsDisplayedIn, section.maxCardsToDisplay) = ($"Skins{name}", ShopType.MainMenuSkins, 0);
        section.shopElementConfigs = cards;
        return section;

        BuyItemShopElementData ShopOfferOf(ItemScriptableData item) => offers
            .Select(card => card.buyItemShopElementData)
            .FirstOrDefault(offer => offer?.ItemScriptableData?.scriptableGuid == item.scriptableGuid) ?? OfferOf(item);
    }

    /// <summary>
    /// Rounds to whole coins: an Uncommon item at 150 with 40 percent off costs 150 * 60 / 100 =
    /// 90. An owned item is free and never reaches PriceOf.
    /// </summary>
    private static BuyItemShopElementData OfferOf(ItemScriptableData item, float percentOff = 0) => new()
    {
        ItemScriptableData = item,
        purchasingType = item.defaultAvailable ? PurchasingType.Free : PurchasingType.SoftValue,
        price = item.defaultAvailable ? 0 : MathF.Round(PriceOf(item) * (100 - percentOff) / 100),
    };

    private static List<ShopElementConfig> CreateOffers()
    {
        List<ShopElementConfig> offers = [];
        foreach (var category in CosmeticCatalogue.CreateItems().categories)
        {
            // A fresh copy for each category, as Remove uses up its entries.
            var percents = Discounts.ToDictionary();
            foreach (var item in category.itemsInCategory.OfType<ItemScriptableData>().Where(item => item.toShowInMainShop))
            {
                // Succeeds once for each rarity, so only the first such item is a deal. After that
                // percent comes out as 0, which OfferOf takes as the full price.
                var isDeal = percents.Remove(item.shopCardRareness, out var percent);
                var offer = OfferOf(item, percent);
                offers.Add(new(ShopCardSize.Portrait, offer) { useDiscount = isDeal, discountPercentage = percent });
            }
        }

        return offers;
    }

    /// <summary>
    /// The table is keyed by SkinRarity and the item holds a ShopCardRareness, so each row is
    /// converted before it is compared. First throws if no row matches.
    /// </summary>
    private static int PriceOf(ItemScriptableData item) => CosmeticCatalogue.CreateRarities().rarities
        .First(row => Cosmetic.RarenessOf(row.SkinRarity) == item.shopCardRareness).Price;

    /// <summary>
    /// The address may be empty but not null, since its length is read.
    /// </summary>
    private static ShopElementConfig[] CommunityCards(CommunitySettings community) =>
        community.address.Length > 0 ? [new(ShopCardSize.Portrait, ShopCardTemplates.CommunityOffer)] : [];

    private static IEnumerable<ShopElementConfig> PaidLocations() => LocationCatalogue.CreateConfig().GetActiveGameScenes()
        .Select(location => location.locationShopElementData)
        .Where(offer => offer.price > 0)
        .Select(offer => new ShopElementConfig(ShopCardSize.Portrait, offer));
}
