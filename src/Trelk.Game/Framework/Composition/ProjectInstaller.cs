/*
 * Registers the message types and services of the whole run in the project container.
 * InstallBindings first publishes the container through DIContainerRef, then runs the private
 * steps in turn: messages, utilities, managers, button messages and factories. Each step only adds
 * to the Bindings it is given and keeps no state of its own. Moving a service's line, or a whole
 * step, changes the order of startup. When the installer is destroyed, the published container is
 * withdrawn.
 */
using Trelk.Game.AdsAnalytics;
using Trelk.Game.AdsAnalytics.Ads;
using Trelk.Game.AdsAnalytics.Ads.Mobile;
using Trelk.Game.AdsAnalytics.Analytics.Senders;
using Trelk.Game.AdsAnalytics.Stores;
using Trelk.Game.Character.Controls;
using Trelk.Game.Character.Life;
using Trelk.Game.Course;
using Trelk.Game.Course.Boosters;
using Trelk.Game.Course.Pickups;
using Trelk.Game.Economy;
using Trelk.Game.Economy.DailyRewards;
using Trelk.Game.Economy.Items;
using Trelk.Game.Economy.Locations;
using Trelk.Game.Economy.Purchasing;
using Trelk.Game.Economy.Shop;
using Trelk.Game.Economy.Shop.Presenters;
using Trelk.Game.Economy.Skins;
using Trelk.Game.Economy.Wardrobe;
using Trelk.Game.Framework.Audio;
using Trelk.Game.Framework.Currencies;
using Trelk.Game.Framework.Flow;
using Trelk.Game.Framework.Graphics;
using Trelk.Game.Framework.Loading;
using Trelk.Game.Framework.Localization;
using Trelk.Game.Framework.Locations;
using Trelk.Game.Framework.Saving;
using Trelk.Game.Framework.Timekeeping;
using Trelk.Game.MiniGames.ColorRun;
using Trelk.Game.MiniGames.Core;
using Trelk.Game.MiniGames.HideNSeek;
using Trelk.Game.MiniGames.LavaRun;
using Trelk.Game.MiniGames.Mingle;
using Trelk.Game.MiniGames.RedLight;
using Trelk.Game.UI;
using Trelk.Game.UI.Buttons;
using Trelk.Game.UI.CoffeeBreak;
using Trelk.Game.UI.LevelEnd;
using Trelk.Game.UI.Popups;
using Trelk.Game.UI.Promotion;
using Trelk.Game.UI.RateUs;
using Trelk.Game.UI.Tutorials;

namespace Trelk.Game.Framework.Composition;

/// <summary>Fills the container that lasts for the whole run. Services are initialised in the order of their bindings.</summary>
public sealed class ProjectInstaller : Component, IInstaller
{
    public void InstallBindings(Bindings bindings)
    {
        // Comes first because the getter of DIContainerRef.Container throws while it is unset, so
        // whatever reads it during the later steps needs it in place.
        DIContainerRef.Container = bindings.Container;
        BindMessages(bindings);
        BindUtils(bindings);
        BindManagers(bindings);
        BindButtonMessages(bindings);
        BindFactories(bindings);
    }

    /// <summary>
    /// After this, a read of DIContainerRef.Container throws instead of handing out the container
    /// of a run that has ended.
    /// </summary>
    protected override void OnDestroy() => DIContainerRef.Container = null;

    /// <summary>
    /// Registers message types by class, one line for each. A new message that goes through this
    /// container needs its own line, here or in another installer. The services are bound
    /// afterwards, so these registrations are already there when BindManagers runs.
    /// </summary>
    private static void BindMessages(Bindings bindings)
    {
        bindings.Message<ShowRateUsEvent>();
        bindings.Message<LevelWinEvent>();
        bindings.Message<MainMenuPanelActivityChangedEvent>();
        bindings.Message<PausePopupActivityChangedEvent>();
        bindings.Message<ShopPopupActivityChangedEvent>();
        bindings.Message<SkinsPopupActivityChangedEvent>();
        bindings.Message<RateUsPopupActivityChangedEvent>();
        bindings.Message<SetFakeMultiplayerEvent>();
        // Registration goes by exact type: the plain event, the response and the request of the
        // interaction button are three bindings, and none stands in for another.
        bindings.Message<InteractionButtonEvent>();
        bindings.Message<InteractionButtonResponseEvent>();
        bindings.Message<InteractionButtonRequestEvent>();
        bindings.Message<AddedInventoryItemInRuntineEvent>();
        bindings.Message<ItemGotBoughtEvent>();
        // A message like the rest, although its name lacks the usual ending, so a search for
        // "Event" misses it.
        bindings.Message<GameSaveData>();
        bindings.Message<AdjustCursorVisibilityEvent>();
        bindings.Message<LanguageSelectEvent>();
        bindings.Message<LanguageItemSelectEvent>();
        bindings.Message<SkinChangeEvent>();
        bindings.Message<EquipSkinEvent>();
        bindings.Message<CatalogItemSelectedEvent>();
        bindings.Message<BuyCurrentSkinButtonInteractionEvent>();
        bindings.Message<SetCharacterByDataEvent>();
        bindings.Message<AfterSkinEquipEvent>();
        bindings.Message<FirstEntryEvent>();
        bindings.Message<FreeLookAreaInteractionEvent>();
        bindings.Message<ApplyCameraRenderFarEvent>();
        bindings.Message<InterstitialAdShownEvent>();
        bindings.Message<InterstitialAdClosedEvent>();
        bindings.Message<RewardedAdShownEvent>();
        bindings.Message<RewardedAdReceivedRewardEvent>();
        bindings.Message<RequestShowInterstitialAdEvent>();
        bindings.Message<GraphicsQualityChangedEvent>();
        bindings.Message<BoosterAppliedEvent>();
        bindings.Message<BoosterRemovedEvent>();
        bindings.Message<PlayerDeathEvent>();
        bindings.Message<PlayerRespawnEvent>();
        bindings.Message<CheckpointReachedEvent>();
        bindings.Message<ShowInterstitialAdWithCountdownEvent>();
        bindings.Message<AppOpenAdShownEvent>();
        bindings.Message<BannerAdShownEvent>();
        bindings.Message<RequestShowRewardedAdEvent>();
        bindings.Message<SetSkinLoadingScreenEvent>();
        bindings.Message<SetAddressableLoadingScreenEvent>();
        bindings.Message<AdWatchedEvent>();
        bindings.Message<RequestToChangeGameplayStateEvent>();
        bindings.Message<HandleGameplayStateChangedEvent>();
        bindings.Message<ColorRunRoundEvent>();
        bindings.Message<ColorRunTimerEvent>();
        bindings.Message<ColorRunStepEvent>();
        // Lava Run and, further down, Mingle have separate types for state, win, lose, new round
        // and next-round request, so a listener for one game is not called by the other.
        bindings.Message<LavaRunStateChangedEvent>();
        bindings.Message<LavaRunNewRoundEvent>();
        bindings.Message<LavaRunNextRoundRequestEvent>();
        bindings.Message<LavaRunWinEvent>();
        bindings.Message<LavaRunLoseEvent>();
        bindings.Message<HideNSeekTransformEvent>();
        bindings.Message<AttackEvent>();
        bindings.Message<HideNSeekRoleChangedMessage>();
        bindings.Message<HideNSeekTeamCountEvent>();
        bindings.Message<HideNSeekPhaseEvent>();
        bindings.Message<HideNSeekTimerMessage>();
        bindings.Message<RemoteConfigLoadedEvent>();
        bindings.Message<ShopOpenedEvent>();
        bindings.Message<OnGameSceneLoadedEvent>();
        bindings.Message<WinNextEvent>();
        bindings.Message<DoubleCoinsRewardedEvent>();
        bindings.Message<SpawnUICoinsEvent>();
        bindings.Message<MingleStateChangedEvent>();
        bindings.Message<MingleWinEvent>();
        bindings.Message<MingleLoseEvent>();
        bindings.Message<MingleNextRoundRequestEvent>();
        bindings.Message<MingleNewRoundEvent>();
        bindings.Message<RedLightStateChangedEvent>();
        bindings.Message<SceneLoadedEvent>();
        bindings.Message<PurchaseEvent>();
    }

    /// <summary>
    /// Runs ahead of BindManagers, so these two are initialised before the managers.
    /// </summary>
    private static void BindUtils(Bindings bindings)
    {
        // Bound by its interface, so the implementing class is not named here.
        bindings.Found<IStepRunner>().Eager();
        bindings.New<BootInfo>().Eager();
    }

    /// <summary>
    /// Binds the services that live as long as the container. AudioManager is not among them, since
    /// callers reach it through its static Instance, and the authored configs are bound by
    /// ConfigRepository.
    /// </summary>
    private static void BindManagers(Bindings bindings)
    {
        bindings.New<ScenesManager>().Eager();
        bindings.Found<PopupService>().Eager();
        bindings.New<LocalizationManager>().AsSelfAndInterfaces().Eager();
        // Stands before AudioSystem, which has the DataLoader injected and reads the sound and
        // music settings from its snapshot.
        bindings.New<DataLoader>().AsSelfAndInterfaces().Eager();
        bindings.New<SessionController>().Eager();
        bindings.New<FirstEntryEventSender>().AsSelfAndInterfaces().Eager();
        bindings.New<NewInstallEventSender>().AsSelfAndInterfaces().Eager();
        bindings.New<CoffeeBreakManager>().Eager();
        bindings.New<AddressableLoadingScreenManager>().Eager();
        bindings.Found<AddressableLoadingScreen>().Eager();
        bindings.New<AddressableRequiredAssetsLoader>().AsSelfAndInterfaces().Eager();
        // SkinSectionButton has this injected and passes it to its SpriteLoader to show the tab's
        // icon.
        bindings.New<AssetLoadStepBuilder>().Eager();
        bindings.Found<RateUsManager>().AsSelfAndInterfaces().Eager();
        bindings.Found<PlatformService>().Eager();
        bindings.Found<GameStateManager>().AsSelfAndInterfaces().Eager();
        bindings.Found<SnapshotManager>().Eager();
        bindings.Found<SkinController>().Eager();
        bindings.Found<PickupController>().Eager();
        bindings.Found<TutorialPlayback>().Eager();
        bindings.Found<GraphicsQualityService>().Eager();
        bindings.New<CursorVisibilityManager>().Eager();
        bindings.New<SessionStartEventSender>().AsSelfAndInterfaces().Eager();
        bindings.New<ScreenBlocker>().Eager();
        // This binding and some of those below carry no Eager, unlike the ones above it in this
        // method. Check who depends on a service at startup before adding or dropping the call.
        bindings.New<PurchaseService>();
        // SkinSectionButtons and CatalogButtonViewLoader ask for the Inventory class itself, so
        // binding its interfaces alone would not serve them.
        bindings.Found<Inventory>().AsSelfAndInterfaces().Eager();
        bindings.Found<GameParameterFactory>().AsSelfAndInterfaces().Eager();
        // A component that collects its handlers from its own object's children, so it is bound
        // with Found, as the one in the scene, and not with New.
        bindings.Found<AudioSystem>().AsSelfAndInterfaces().Eager();
        bindings.New<PriceTextService>();
        bindings.Found<CharacterSelectorPopupManager>();
        bindings.New<StartingBonusCoinsHandler>().AsSelfAndInterfaces().Eager();
        bindings.New<GameplayStateManager>().AsSelfAndInterfaces().Eager();
        // Registered under the abstract type, so dependents ask for AbstractAdsManager and another
        // implementation can be put in here without touching them.
        bindings.Found<AppLovinAdsManager>().As<AbstractAdsManager>().Eager();
        bindings.Found<AppLovinInitializer>().AsSelfAndInterfaces().Eager();
        bindings.New<DailyRewardService>().AsSelfAndInterfaces();
        bindings.Found<DailyRewardController>();
        bindings.New<TimeService>().AsSelfAndInterfaces();
        bindings.New<LavaRunWinController>().AsSelfAndInterfaces();
        bindings.New<LavaRunLoseController>().AsSelfAndInterfaces();
        bindings.Found<LocationsOfferService>().AsSelfAndInterfaces();
        bindings.New<ShopElementPresenterFactory>();
        bindings.Found<GlobalSceneLoader>().Eager();
        bindings.New<MiniGameService>().AsSelfAndInterfaces();
        bindings.New<DoubleCoinsRewarded>().AsSelfAndInterfaces();
        // Each strategy is bound by its own class, next to the factory. A further strategy needs
        // its own line here if it is to come from this container.
        bindings.New<TrelkWinNextButtonStrategy>();
        bindings.New<LavaRunWinNextButtonStrategy>();
        bindings.New<WinNextButtonStrategyFactory>();
        bindings.New<LocationPurchaseManager>().AsSelfAndInterfaces().Eager();
    }

    /// <summary>
    /// Registers three more messages with the same call as BindMessages, but after the managers.
    /// Code that runs while the managers are being bound would not find these types registered yet.
    /// </summary>
    private static void BindButtonMessages(Bindings bindings)
    {
        bindings.Message<QualityButtonEvent>();
        bindings.Message<ScrollRectBeginDragEvent>();
        bindings.Message<ScrollRectEndDragEvent>();
    }

    /// <summary>
    /// Runs last, so the card factory is initialised after the eager managers.
    /// </summary>
    private static void BindFactories(Bindings bindings)
    {
        bindings.Found<CardFactory>().AsSelfAndInterfaces().Eager();
        // Registered under IItemFactory and not under its own class, so code has to ask for the
        // interface.
        bindings.New<ItemFactory>().As<IItemFactory>();
    }
}
