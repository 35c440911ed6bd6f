/*
 * Builds the list of pictures to take of the game, each a Shot with a name, a way to bring the
 * game to the wanted state and, for some, a settle time. Listed holds those that need their own
 * steps, and Discover adds a plain shot for each popup of the database and each location. The
 * private methods are those steps: they change saved progress, coins or settings, enter a location
 * or open a popup, and click as a player would. They run when a shot is reached, not when the list
 * is made, and they do not undo what they changed.
 */
using Trelk.Engine.Input;
using Trelk.Game.AdsAnalytics;
using Trelk.Game.AdsAnalytics.Ads;
using Trelk.Game.Character.Life;
using Trelk.Game.Course.Boosters.Configs;
using Trelk.Game.Course.Checkpoints;
using Trelk.Game.Economy.DailyRewards;
using Trelk.Game.Economy.Items;
using Trelk.Game.Economy.Locations;
using Trelk.Game.Framework.Currencies;
using Trelk.Game.Framework.Loading;
using Trelk.Game.Framework.Locations;
using Trelk.Game.Framework.Saving;
using Trelk.Game.UI;
using Trelk.Game.UI.CoffeeBreak;
using Trelk.Game.UI.Popups;
using Trelk.Tools.Driving;

namespace Trelk.Tools.Shots;

public static class AllShots
{
    /// <summary>
    /// Screens, and the popups that a player can open or that need setting up. An entry takes the place of the discovered
    /// one of the same name: "WinPopup" for <see cref="PopupType.Win"/>, or the name of a location.
    /// </summary>
    private static readonly Shot[] Listed =
    [
        Shot.ByClicks("MainMenu"),
        Shot.ByClicks("Settings", "SettingsButton"),
        Shot.ByClicks("LanguageSelectPopup", "LanguageButton"),
        new("DailyRewardPopup", game => OpenCalendar(game, claimedDays: 3, hoursAgo: 24)) { SettleSeconds = 2.4f },
        new("DailyRewardCountdown", game => OpenCalendar(game, claimedDays: 1, hoursAgo: 5)),
        new("DailyRewardCoins", game => ClaimDay(game, 1)) { SettleSeconds = 0.7f },
        new("DailyRewardItem", game => ClaimDay(game, 7)) { SettleSeconds = 0.45f },
        new("Shop", game => OpenShop(game, "DealsTab")),
        new("ShopCharacters", game => OpenShop(game, "CharactersTab")),
        new("ShopSoldOut", ShowSoldOutShelf),
        Shot.ByClicks("Skins", "SkinsButton"),
        new("SkinsCharacters", game => TryOn(game, "SkinsCharactersTab", "MapleCatalogCard")),
        new("SkinsFaces", game => TryOn(game, "SkinsFacesTab", "WinkCatalogCard", "BuySkinButton")),
        new("SkinsAccessories", game => TryOn(game, "SkinsAccessoriesTab", "HeroCapeCatalogCard")),
        new("SkinsPets", game => TryOn(game, "SkinsPetsTab", "HootCatalogCard")),
        new("ShopTutorial", EarnEnoughForTheShop),
        new("ShopTutorialCard", FollowHandIntoShop) { SettleSeconds = 2 },
        new("ShopCards", CardGallery.Show),
        new("Hud", ShowWholeHud) { SettleSeconds = 0.8f },
        new("Checkpoint", game => Visit(game, 1)) { SettleSeconds = 0.6f },
        new("Bots", game => Visit(game, 0)) { SettleSeconds = 2.4f },
        new("Finish", game => Visit(game, ^1)) { SettleSeconds = 0.6f },
        new("BoosterPopup", game => AskForBooster(game, BoosterType.Speed)) { SettleSeconds = 3.6f },
        new("Boosted", RunBoosted) { SettleSeconds = 0.15f },
        new("BoosterPickups", ShowBoosterPickups) { SettleSeconds = 3 },
        new("PausePanel", Pause),
        new("RateUsPopup", game => game.Publish(new ShowRateUsEvent())),
        new("LocationsOfferPopup", OfferLocations),
        new("ConfirmPaymentPopup", AskToConfirmPayment),
        new("BootLoading", game => game.Resolve<ScenesManager>().LoadScene(LocationId.MainMenuCanvas)) { SettleSeconds = 0.3f },
        new("Loading", game => game.Resolve<AddressableLoadingScreenManager>().RequestLoadingScreen()),
        new("InterstitialAd", game => game.Resolve<AbstractAdsManager>().ShowInterstitialAd(AdContext.CoffeeTime)),
        new("RewardedAd", WatchForDoubleCoins),
        new("WinPopupBonus", CollectDoubleCoins),
        new("AdCountdown", game => game.Publish(new ShowInterstitialAdWithCountdownEvent(AdContext.CoffeeTime))),
        new("CoffeeBreakPopup", CountDownToAnAd) { SettleSeconds = 0.8f },
        .. GlassBridgeShots.All,
        .. ColorRunShots.All,
        .. RedLightShots.All,
        .. MingleShots.All,
        .. LavaRunShots.All,
        .. HideNSeekShots.All,
        .. BikeShots.All,
    ];

    /// <summary>The listed shots, then every other popup of the database and location of the catalogue.</summary>
    public static List<Shot> Discover(GameDriver game)
    {
        // DistinctBy keeps the first shot of a name, so the order of the three groups decides
        // which one wins: the listed DailyRewardPopup, with three days claimed, displaces the
        // plain one that Popup makes for PopupType.DailyReward.
        var popups = game.Resolve<PopupsDatabase>().PopupTemplates.Keys.Select(Popup);
        var locations = game.Locations().Select(Location);
        return [.. Listed.Concat(popups).Concat(locations).DistinctBy(shot => shot.Name)];
    }

    /// <summary>Part of the way along the first course, with a coin just taken to bring its counter out.</summary>
    private static void ShowWholeHud(GameDriver game)
    {
        game.Enter(game.Locations()[0]);
        // The index has to be set first, since the teleport goes to whichever checkpoint is
        // current.
        game.Resolve<CheckpointControllerBase>().SetCurrentCheckpointIndex(2);
        game.Find<PlayerRespawn>()!.TeleportToCurrentCheckpoint();
        game.Resolve<GameParameterFactory>().GetParam(ParameterType.SoftValue)!.ChangeValue(5);
    }

    /// <summary>
    /// Writes the progress before opening the popup, so that the popup finds it there. Three
    /// claimed days and 24 hours give day 4 with the last claim a day back; one claimed day and 5
    /// hours give day 2, with the last claim still recent.
    /// </summary>
    private static void OpenCalendar(GameDriver game, int claimedDays, int hoursAgo)
    {
        var progress = game.Resolve<DailyRewardService>().GetProgress();
        progress.CurrentDay = claimedDays + 1;
        progress.LastClaimTimestamp = game.Resolve<TimeProvider>().GetUtcNow().AddHours(-hoursAgo).ToUnixTimeSeconds();
        Popup(PopupType.DailyReward).Reach(game);
    }

    private static void ClaimDay(GameDriver game, int day)
    {
        // To claim day 7, six days are set as claimed, which makes 7 the current day.
        OpenCalendar(game, day - 1, hoursAgo: 24);
        game.ClaimInCalendar();
    }

    private static void OpenShop(GameDriver game, string tab)
    {
        game.Click("ShopButton");
        game.Resolve<GameParameterFactory>().GetParam(ParameterType.SoftValue)!.ChangeValue(420);
        game.Click(tab);
    }

    private static void ShowSoldOutShelf(GameDriver game)
    {
        // Marks everything in the inventory as bought, not just the pets, and does so before the
        // shop is opened.
        foreach (var item in game.Resolve<Inventory>().Items.Values)
        {
            item.AddPurchase(PurchaseSourceType.Inventory);
        }

        OpenShop(game, "PetsTab");
    }

    /// <summary>
    /// Puts the skins button in front of the given clicks, so the faces shot goes through
    /// SkinsButton, SkinsFacesTab, WinkCatalogCard and BuySkinButton in that order. The coins come
    /// first because a click may buy.
    /// </summary>
    private static void TryOn(GameDriver game, params string[] clicks)
    {
        game.Resolve<GameParameterFactory>().GetParam(ParameterType.SoftValue)!.ChangeValue(250);
        Array.ForEach(["SkinsButton", .. clicks], game.Click);
    }

    private static void EarnEnoughForTheShop(GameDriver game) =>
        game.Resolve<GameParameterFactory>().GetParam(ParameterType.SoftValue)!.ChangeValue(150);

    /// <summary>
    /// The coins are all that the ShopTutorial shot needs to bring the tutorial out; this one then
    /// goes on to where the hand points.
    /// </summary>
    private static void FollowHandIntoShop(GameDriver game)
    {
        EarnEnoughForTheShop(game);
        game.FollowHand();
    }

    /// <summary>
    /// The button's name is made from the enum value, so BoosterType.Speed clicks
    /// SpeedBoosterButton, and renaming either one breaks the match.
    /// </summary>
    private static void AskForBooster(GameDriver game, BoosterType type)
    {
        game.Enter(game.Locations()[0]);
        game.Click($"{type}BoosterButton");
    }

    private static void RunBoosted(GameDriver game)
    {
        AskForBooster(game, BoosterType.Speed);
        game.Click("WatchAdButton");
        game.WatchAd();
        // The second booster is clicked directly, because AskForBooster would enter the location
        // again.
        game.Click("JumpBoosterButton");
        game.Click("WatchAdButton");
        game.WatchAd();
        // W is not released here, so the player jumps out of a run of 0.9 seconds and the key is
        // still held while the shot settles.
        game.Host.Input.Feed(Key.W, isDown: true);
        game.RunSeconds(0.9f);
        game.Press(Key.Space);
    }

    private static void ShowBoosterPickups(GameDriver game)
    {
        // Changed before Visit enters the location, so that the course starts with these settings.
        var settings = game.Resolve<BoosterSettings>();
        (settings.isABTest, settings.ActivateType) = (false, ActivateType.WorldPickup);
        Visit(game, 1);
    }

    /// <summary>The paid locations, or all of them in a catalogue that has none.</summary>
    private static void OfferLocations(GameDriver game)
    {
        var paid = game.Resolve<LocationsOfferService>().locationsToOffer;
        var popup = game.Resolve<PopupService>().GetPopup<LocationsOfferPopup>(PopupType.LocationsOffer)!;
        // The popup is already there when its list is set, so PopulateLocations has to be called
        // afterwards to show the new list.
        popup.LocationsToShow = paid.Count > 0 ? paid : [.. game.Locations().Select(location => location.LocationId)];
        popup.PopulateLocations();
    }

    private static void Pause(GameDriver game)
    {
        game.Enter(game.Locations()[0]);
        game.Click("PauseButton");
    }

    private static void WatchForDoubleCoins(GameDriver game)
    {
        // Opens the win popup by itself, with no course entered or won, and gives it a second
        // before its button is clicked.
        Popup(PopupType.Win).Reach(game);
        game.RunSeconds(1);
        game.Click("DoubleCoinsButton");
    }

    private static void CollectDoubleCoins(GameDriver game)
    {
        WatchForDoubleCoins(game);
        game.WatchAd();
    }

    /// <summary>
    /// An Index lets a caller count from the end: with 10 checkpoints, ^1 becomes 9 for the
    /// controller, which takes a plain number. The controller is resolved after Enter, so that it
    /// is the one of the location just entered.
    /// </summary>
    private static void Visit(GameDriver game, Index checkpoint)
    {
        game.Enter(game.Locations()[0]);
        var controller = game.Resolve<CheckpointControllerBase>();
        controller.SetCurrentCheckpointIndex(checkpoint.GetOffset(controller.Checkpoints.Count));
        controller.Checkpoints[checkpoint].TeleportPlayer();
    }

    /// <summary>Nothing in the game asks the bound manager for a countdown, so the picture does.</summary>
    private static void CountDownToAnAd(GameDriver game) => game.Resolve<CoffeeBreakManager>().ShowCoffeeBreak(new(Timer: 3));

    private static void AskToConfirmPayment(GameDriver game) =>
        game.Resolve<PopupService>().GetPopup<ConfirmPaymentPopupUI>(PopupType.ConfirmPayment)!.SetPrice(150);

    /// <summary>
    /// The result of GetPopup is dropped, since asking for the popup is what brings it up. The name
    /// made here is the one that a listed shot must carry to take its place.
    /// </summary>
    private static Shot Popup(PopupType type) =>
        new($"{type}Popup", game => game.Resolve<PopupService>().GetPopup<BasePopup>(type));

    /// <summary>A location for sale is bought first, as a player who had the coins would have done.</summary>
    private static Shot Location(SceneData location) => new(location.GetSceneName(), game =>
    {
        var bought = game.Resolve<DataLoader>().Snapshot.PlayerData.BoughtLocationsStorage;
        if (!bought.IsLocationBought(location.LocationId))
        {
            bought.BuyLocation(location.LocationId, PurchaseSourceType.Inventory);
            // Needed only after a purchase, which is written straight into the player's data; the
            // location is then entered from the menu.
            game.ReturnToMenu();
        }

        game.Enter(location);
    });
}
