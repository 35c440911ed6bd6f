/*
 * Fills a grid laid over the screen with real shop cards, so that their kinds and states can be
 * seen side by side. Show clicks the first cards into their states while there are plenty of
 * coins, then lowers the balance and adds the rest unclicked. The cards come from the shop's
 * configuration, except for the last two.
 */
using Trelk.Content.Art;
using Trelk.Content.Screens.Kit;
using Trelk.Content.Screens.ShopCards;
using Trelk.Engine.UI.Layout;
using Trelk.Game.Economy.Purchasing;
using Trelk.Game.Economy.Shop;
using Trelk.Game.Economy.Shop.Cards;
using Trelk.Game.Economy.Shop.Presenters;
using Trelk.Tools.Driving;

namespace Trelk.Tools.Shots;

/// <summary>The shop's cards in every kind and state, those that the shipped shop does not hold among them.</summary>
public static class CardGallery
{
    public static void Show(GameDriver game)
    {
        var grid = AddShelf(game);
        var coins = game.Resolve<PurchaseService>().Coins;
        var offers = game.Resolve<ShopConfig>().shopSections.SelectMany(section => section.shopElementConfigs)
            .Where(card => card.shopElementType == ShopElementType.PurchasingItem).ToLookup(card => card.useDiscount);
        var byRarity = offers[false].DistinctBy(card => card.buyItemShopElementData!.GetRareness());

        coins.SetValue(10_000);
        // This card is clicked twice and the last undiscounted one once, both before the balance
        // drops to 200. First and Last throw on an empty group, so the shop must hold an offer
        // with a discount and one without.
        var worn = Add(offers[true].First());
        worn.OnClick();
        worn.OnClick();
        Add(offers[false].Last()).OnClick();
        coins.SetValue(200);
        // One discounted card, then one undiscounted card for each rarity; with the two above and
        // the two below, five rarities would fill the ten places.
        foreach (var offer in offers[true].TakeLast(1).Concat(byRarity))
        {
            Add(offer);
        }

        Add(new(ShopCardSize.Portrait, new MoneyShopElementData
        {
            moneyPackAmount = MoneyPackAmount.Size6,
            moneyAmount = 500,
            purchasingType = PurchasingType.Free,
            LocalizationPath = "Shop/CoinPack",
        }));
        Add(new(ShopCardSize.Portrait, ShopCardTemplates.CommunityOffer));

        ShopElementBase Add(ShopElementConfig card) => game.Resolve<CardFactory>().Create(card, grid, CardPlacement.shop)!;
    }

    /// <summary>An empty grid for ten cards, over whatever is on screen.</summary>
    public static SceneObject AddShelf(GameDriver game) =>
        Template.ForRect("CardGallery", screen =>
        {
            var shelf = screen.AsScreen(sortOrder: 50).AddRect("Backdrop").Stretch()
                .WithImage(ShapeSprite.Rounded(Palette.Indigo, 0))
                .AddRect("Shelf").At(Anchor.Center, Vector2.Zero, new(1260, 780))
                .Grid(ShopCardTemplates.Size, spacing: 18, align: Anchor.Center);
            shelf.Transform.LocalScale = new Vector3(0.9f);
        }).Create().GetInChildren<GridLayout>()!.SceneObject;
}
