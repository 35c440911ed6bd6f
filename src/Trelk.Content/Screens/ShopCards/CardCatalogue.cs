/*
 * Ties each kind of card to the templates that draw it, and builds the services that look them up.
 * The definitions are static and made once, and the repository and the factory hold the same
 * instances. Each Create call makes a new container around them. A new kind of card needs its
 * definition here and a place in the lists that should know it.
 */
using Trelk.Content.Screens.DailyRewards;
using Trelk.Content.Screens.Locations;
using Trelk.Content.Screens.Wardrobe;
using Trelk.Game.Economy.Shop;
using Trelk.Game.Economy.Shop.Presenters;
using Trelk.Game.Economy.Shop.Projections;

namespace Trelk.Content.Screens.ShopCards;

/// <summary>Which template each kind of card has.</summary>
public static class CardCatalogue
{
    public static PurchasingItemCardDefinition Items { get; } = new()
    {
        supportedElementTypes = [ShopElementType.PurchasingItem],
        templateInfos = [new(PurchasingItemPlace.Shop, PurchasingItemSize.Shop, ShopCardTemplates.Item)],
    };

    /// <summary>
    /// CoinPacks and Community have the same definition type, place and size, so only the supported
    /// element type tells them apart.
    /// </summary>
    public static MoneyCardDefinition CoinPacks { get; } = new()
    {
        supportedElementTypes = [ShopElementType.Money],
        templateInfos = [new(MoneyCardPlace.Shop, MoneyCardSize.Shop, ShopCardTemplates.CoinPack)],
    };

    /// <summary>The community card has no family of its own, and is presented as a coin pack is.</summary>
    public static MoneyCardDefinition Community { get; } = new()
    {
        supportedElementTypes = [ShopElementType.Social],
        templateInfos = [new(MoneyCardPlace.Shop, MoneyCardSize.Shop, ShopCardTemplates.Community)],
    };

    public static CatalogCardDefinition Skins { get; } = new()
    {
        supportedElementTypes = [ShopElementType.SkinCatalog],
        templateInfos = [new(CatalogPlace.SkinsScreen, CatalogSize.Catalog, CatalogCard.Template)],
    };

    /// <summary>
    /// Both templates have the size Small, so the place alone decides which one is used.
    /// </summary>
    public static LocationCardDefinition Locations { get; } = new()
    {
        supportedElementTypes = [ShopElementType.Location],
        templateInfos =
        [
            new(LocationPlace.LevelSelector, LocationSize.Small, LocationCard.InMenu),
            new(LocationPlace.Popup, LocationSize.Small, LocationCard.OnOffer),
        ],
    };

    /// <summary>
    /// Community is not in this list, though it is in the factory's, so a lookup through the
    /// repository alone does not find it.
    /// </summary>
    public static DefinitionsRepository CreateRepository() => new() { definitions = [Items, CoinPacks, Skins, Locations] };

    /// <summary>
    /// The initializers in braces have no new, so they add entries to collections that the service
    /// must already have created. Medium keeps the default values of its settings, while Low and
    /// High set 128 and 512.
    /// </summary>
    public static ProjectionService CreateProjections() => new()
    {
        qualitySettings =
        {
            [RenderTextureQualityLevel.Low] = new(128, 128),
            [RenderTextureQualityLevel.Medium] = new(),
            [RenderTextureQualityLevel.High] = new(512, 512),
        },
        itemOffsets = { [RenderItemType.Character] = new(new(0, 1.4f, 2.6f), new(0, 1.1f, 0)) },
    };

    /// <summary>
    /// Slot templates are keyed by type and size together, which lets a daily reward have a common
    /// and a special card. Locations have no slot entry and are reached only through their
    /// definition.
    /// </summary>
    public static CardFactory CreateFactory() => new()
    {
        DefinitionRegistry = new() { definitions = [Items, CoinPacks, Community, Skins, Locations] },
        slotElementTemplates =
        {
            [(ShopElementType.PurchasingItem, ShopCardSize.Portrait)] = ShopCardTemplates.Item,
            [(ShopElementType.Money, ShopCardSize.Portrait)] = ShopCardTemplates.CoinPack,
            [(ShopElementType.Social, ShopCardSize.Portrait)] = ShopCardTemplates.Community,
            [(ShopElementType.DailyReward, ShopCardSize.Portrait)] = DayCards.Common,
            [(ShopElementType.DailyReward, ShopCardSize.DailyRewardSpecial)] = DayCards.Special,
            [(ShopElementType.SkinCatalog, ShopCardSize.Catalog)] = CatalogCard.Template,
        },
    };
}
