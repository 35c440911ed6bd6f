namespace Trelk.Game.Economy.Shop.Presenters;

/// <summary>How a screen shows one kind of card. Only the place and the size of the definition's family count.</summary>
public sealed class ShopCardDefinitionSetup
{
    public CardDefinitionBase? cardDefinition;
    public PurchasingItemPlace purchasingItemPlace;
    public PurchasingItemSize purchasingItemSize;
    public CatalogPlace catalogPlace;
    public CatalogSize catalogSize;
    public MoneyCardPlace moneyPlace;
    public MoneyCardSize moneySize;
    public LocationPlace locationPlace;
    public LocationSize locationSize;
}

public sealed record ShopCardDefinitionSetupMap(ShopElementType ElementType, CardDefinitionBase CardDefinition);
