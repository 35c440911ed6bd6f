/*
 * Covers unlocking locations with coins, through the cards in the menu and through the offer
 * popup, and the stored record of bought locations. CreateOptions cuts the project's levels down
 * to RainbowTrelk and the paid location at 200 coins, and the tests rest on that: other ids serve
 * as locations that the catalogue lacks. The properties look the game's objects up at each use, so
 * they still work when a test starts the game a second time.
 */
using Trelk.Content.Configs;
using Trelk.Content.Screens.Locations;
using Trelk.Game.Economy.Items;
using Trelk.Game.Economy.Locations;
using Trelk.Game.Economy.Purchasing;
using Trelk.Game.Economy.Shop;
using Trelk.Game.Economy.Shop.Cards;
using Trelk.Game.Framework.Currencies;
using Trelk.Game.Framework.Locations;
using Trelk.Game.Framework.Saving;
using Trelk.Game.Tests.UI;
using Trelk.Game.UI.Popups;
using Trelk.Tools.Driving;

namespace Trelk.Game.Tests.Economy;

public sealed class LocationUnlockTests : GameTest
{
    private const LocationId Paid = LocationId.ObstacleTrelk;
    private const int Price = 200;

    private GameParameter Coins => Game.Resolve<PurchaseService>().Coins;

    private bool IsOfferOpen => Game.Find<LocationsOfferPopup>() is not null;

    /// <summary>
    /// An active boughtLayer is read as locked: it is expected to be on at 199 coins and off after
    /// the sale.
    /// </summary>
    private bool IsMenuCardLocked => Game.FindActive($"{Paid}Card")!.Require<BaseLocationShopElement>().boughtLayer!.IsActive;

    [Fact]
    public void ACardUnlocksForItsPriceOnceAndForGood()
    {
        StartInMenu();
        // One coin short, so the click must leave both the 199 coins and the lock as they are.
        Coins.SetValue(Price - 1);
        Game.Click($"{Paid}Card");
        Game.RunSeconds(1);
        Assert.Equal((Price - 1, true), (Coins.Value, IsMenuCardLocked));

        Coins.SetValue(500);
        Game.Click($"{Paid}Card");
        Game.RunSeconds(1);
        Assert.Equal((500 - Price, false), (Coins.Value, IsMenuCardLocked));

        // The second start shows that the unlock was saved: with the paid location owned no offer
        // pops up, and entering by the card leaves the 300 coins alone.
        StartInMenu();
        Assert.False(Game.Resolve<LocationsOfferService>().HasShownPopup);
        Game.EnterByCard(Paid);
        Assert.Equal(500 - Price, Coins.Value);
    }

    [Fact]
    public void ACardOfALocationOutsideTheCatalogueGoesByItsDataAlone()
    {
        // Avalanche is not among the levels that CreateOptions keeps, so the cards have just the
        // data that Show passes to SetData.
        const LocationId elsewhere = LocationId.Avalanche;
        var canvas = StartInMenu().FindActive("MenuCanvas")!;
        Coins.SetValue(500);
        var single = Show<SingleButtonLocationShopElement>(LocationCard.InMenu);
        var dual = Show<DualButtonLocationShopElement>(LocationCard.OnOffer);
        const string NoEntry = "BaseLocationShopElement: scene data is null.";
        var errors = TakeErrors();
        Assert.Equal(2, errors.Count(error => error == NoEntry));
        Assert.Contains("DualButtonLocationShopElement: scene data is null.", errors);
        Assert.False(single.IsBought() || dual.IsBought());

        // Locked, the one button buys even so, and the unlock record alone then counts it bought.
        single.actionButton.OnClickButton();
        // 500 - 100: the price comes from the element data given in Show.
        Assert.Equal(400, Coins.Value);
        Assert.True(single.IsBought() && dual.IsBought());
        Assert.Contains(NoEntry, TakeErrors());

        T Show<T>(Template template)
            where T : BaseLocationShopElement
        {
            var card = template.Create(canvas).Require<T>();
            card.SetData(new LocationShopElementData(elsewhere, PurchasingType.SoftValue, 100), null, CardPlacement.shop);
            Game.RunFrames(2);
            return card;
        }
    }

    [Fact]
    public void TheOfferFollowsTheDailyRewardSellsThePaidLocationsAndClosesOnTheWayThere()
    {
        // Exactly the price, so the sale below must end at 0 coins.
        Coins.SetValue(Price);
        Game.RunUntil(() => Game.Find<BasePopup>() is not null);
        // Five seconds with the first popup still open show that the offer waits for its dismissal
        // and not for time to pass.
        Game.RunSeconds(5);
        Assert.False(IsOfferOpen);

        Game.DismissCalendar();
        Game.RunUntil(() => IsOfferOpen, timeoutSeconds: 0.1f);
        var offers = Game.Find<LocationsOfferPopup>()!.locationsContainer.SceneObject.Children;
        Assert.Equal($"{Paid}Offer", Assert.Single(offers).Name);

        Game.Click("BuyButton");
        Assert.Equal((0, false), (Coins.Value, IsMenuCardLocked));
        Game.Click("PlayButton");

        Game.RunUntil(() => !IsOfferOpen);
        Assert.Equal(Paid.ToString(), Host.Scenes.Active.Name);
    }

    [Fact]
    public void TheOfferOpensOnceARun()
    {
        var offers = StartInMenu().Resolve<LocationsOfferService>();
        Assert.True(offers.HasShownPopup);

        // The offer has been shown during StartInMenu, so an explicit second request must open
        // nothing.
        offers.ShowLocationsOfferPopup();
        Game.RunSeconds(1);
        Assert.False(IsOfferOpen);

        Assert.True(StartInMenu().Resolve<LocationsOfferService>().HasShownPopup);
    }

    [Fact]
    public void ALocationThatTheCatalogueLacksIsReportedAtEveryAskEvenWhenRecorded()
    {
        var storage = Game.Resolve<DataLoader>().Snapshot.PlayerData.BoughtLocationsStorage;
        // GlassBridge is recorded as bought and Mingle is not, so the answers differ, yet both
        // questions log the missing entry. The exact list below also shows that the purchase
        // itself logs nothing.
        storage.BuyLocation(LocationId.GlassBridge, PurchaseSourceType.Inventory);

        Assert.True(storage.IsLocationBought(LocationId.GlassBridge));
        Assert.False(storage.IsLocationBought(LocationId.Mingle));
        Assert.Equal(
            ["SceneData not found for locationId=GlassBridge in ScenesConfig.", "SceneData not found for locationId=Mingle in ScenesConfig."],
            TakeErrors());
    }

    protected override HostOptions CreateOptions()
    {
        var levels = LocationCatalogue.CreateConfig().Dict;
        levels[Paid].locationShopElementData = new(Paid, PurchasingType.SoftValue, Price);
        var options = base.CreateOptions();
        // Delegates joined with + run in order, so the base's build steps come first and
        // ReplaceLevels works on their result.
        return options with
        {
            BuildProject = options.BuildProject
                + (project => project.ReplaceLevels([levels[LocationId.RainbowTrelk], levels[Paid]])),
        };
    }
}
