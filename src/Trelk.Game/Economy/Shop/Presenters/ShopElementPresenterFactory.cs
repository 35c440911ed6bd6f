/*
 * Creates a new presenter for one card on each call and hands it the shared card services, so that
 * callers supply only what differs between cards. Each method pairs a definition with the place
 * and size enums of its own family, so a mixed-up pair does not compile.
 */
using Trelk.Game.Economy.Shop.Cards;

namespace Trelk.Game.Economy.Shop.Presenters;

public sealed class ShopElementPresenterFactory(CardFactory cardFactory, CardSprites cardSprites)
{
    public PurchasingItemPresenter CreatePurchasingItemPresenter(
        ShopElementConfig config, PurchasingItemCardDefinition definition, PurchasingItemPlace place, PurchasingItemSize size) =>
        new(config, cardFactory, cardSprites, definition, place, size);

    public CatalogItemPresenter CreateCatalogPresenter(
        ShopElementConfig config, CatalogCardDefinition definition, CatalogPlace place, CatalogSize size) =>
        new(config, cardFactory, cardSprites, definition, place, size);

    public MoneyCardPresenter CreateMoneyPresenter(
        ShopElementConfig config, MoneyCardDefinition definition, MoneyCardPlace place, MoneyCardSize size) =>
        new(config, cardFactory, cardSprites, definition, place, size);

    /// <summary>
    /// Unlike the other presenters, this one is given no sprites.
    /// </summary>
    public LocationPresenter CreateLocationPresenter(
        ShopElementConfig config, LocationCardDefinition definition, LocationPlace place, LocationSize size) =>
        new(config, cardFactory, definition, place, size);
}
