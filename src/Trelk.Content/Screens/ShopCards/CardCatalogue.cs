using Trelk.Game.Economy.Shop;
using Trelk.Game.Economy.Shop.Presenters;

namespace Trelk.Content.Screens.ShopCards;

/// <summary>Which template each kind of card has.</summary>
public static class CardCatalogue
{
    public static PurchasingItemCardDefinition Items { get; } = new()
    {
        supportedElementTypes = [ShopElementType.PurchasingItem],
    };

    public static MoneyCardDefinition CoinPacks { get; } = new()
    {
        supportedElementTypes = [ShopElementType.Money],
    };

    /// <summary>The community card has no family of its own, and is presented as a coin pack is.</summary>
    public static MoneyCardDefinition Community { get; } = new()
    {
        supportedElementTypes = [ShopElementType.Social],
    };

    public static CatalogCardDefinition Skins { get; } = new()
    {
        supportedElementTypes = [ShopElementType.SkinCatalog],
    };

    public static LocationCardDefinition Locations { get; } = new()
    {
        supportedElementTypes = [ShopElementType.Location],
    };

    public static DefinitionsRepository CreateRepository() => new() { definitions = [Items, CoinPacks, Skins, Locations] };

    public static CardFactory CreateFactory() => new()
    {
        DefinitionRegistry = new() { definitions = [Items, CoinPacks, Community, Skins, Locations] },
        slotElementTemplates =
        {
        },
    };
}
