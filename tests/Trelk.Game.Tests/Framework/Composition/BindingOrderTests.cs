/*
 * Pins the order in which the project's container holds its services and message types. Both tests
 * read non-public members of the persistent scene's container by reflection and compare type names
 * with lists written out here. Steps fetches the service lists, while the message test goes
 * through the brokers. A binding that is added, removed or moved therefore has to be matched at
 * the same place in these lists.
 */
using System.Reflection;

namespace Trelk.Game.Tests.Framework.Composition;

/// <summary>The project's services take their steps in the order of their bindings, which some of them rely on.</summary>
public sealed class BindingOrderTests : GameTest
{
    /// <summary>
    /// Holds the plain type names in binding order. The comparison covers the whole sequence, so a
    /// new message type must be entered at its exact position and not just anywhere.
    /// </summary>
    private static readonly string[] Catalogue =
    [
        "ShowRateUsEvent", "LevelWinEvent", "MainMenuPanelActivityChangedEvent", "PausePopupActivityChangedEvent",
        "ShopPopupActivityChangedEvent", "SkinsPopupActivityChangedEvent", "RateUsPopupActivityChangedEvent",
        "SetFakeMultiplayerEvent", "InteractionButtonEvent", "InteractionButtonResponseEvent",
        "InteractionButtonRequestEvent", "AddedInventoryItemInRuntineEvent", "ItemGotBoughtEvent", "GameSaveData",
        "AdjustCursorVisibilityEvent", "LanguageSelectEvent", "LanguageItemSelectEvent", "SkinChangeEvent",
        "EquipSkinEvent", "CatalogItemSelectedEvent", "BuyCurrentSkinButtonInteractionEvent", "SetCharacterByDataEvent",
        "AfterSkinEquipEvent", "FirstEntryEvent", "FreeLookAreaInteractionEvent", "ApplyCameraRenderFarEvent",
        "InterstitialAdShownEvent", "InterstitialAdClosedEvent", "RewardedAdShownEvent",
        "RewardedAdReceivedRewardEvent", "RequestShowInterstitialAdEvent", "GraphicsQualityChangedEvent",
        "BoosterAppliedEvent", "BoosterRemovedEvent", "PlayerDeathEvent", "PlayerRespawnEvent",
        "CheckpointReachedEvent", "ShowInterstitialAdWithCountdownEvent", "AppOpenAdShownEvent", "BannerAdShownEvent",
        "RequestShowRewardedAdEvent", "SetSkinLoadingScreenEvent", "SetAddressableLoadingScreenEvent", "AdWatchedEvent",
        "RequestToChangeGameplayStateEvent", "HandleGameplayStateChangedEvent", "ColorRunRoundEvent",
        "ColorRunTimerEvent", "ColorRunStepEvent", "LavaRunStateChangedEvent", "LavaRunNewRoundEvent",
        "LavaRunNextRoundRequestEvent", "LavaRunWinEvent", "LavaRunLoseEvent", "HideNSeekTransformEvent",
        "AttackEvent", "HideNSeekRoleChangedMessage", "HideNSeekTeamCountEvent", "HideNSeekPhaseEvent",
        "HideNSeekTimerMessage", "RemoteConfigLoadedEvent", "ShopOpenedEvent", "OnGameSceneLoadedEvent",
        "WinNextEvent", "DoubleCoinsRewardedEvent", "SpawnUICoinsEvent", "MingleStateChangedEvent", "MingleWinEvent",
        "MingleLoseEvent", "MingleNextRoundRequestEvent", "MingleNewRoundEvent", "RedLightStateChangedEvent",
        "SceneLoadedEvent", "PurchaseEvent",

        // The button messages, bound after the services.
        "QualityButtonEvent", "ScrollRectBeginDragEvent", "ScrollRectEndDragEvent",
    ];

    [Fact]
    public void TheProjectsServicesInitialiseTickAndDisposeInTheirOrder()
    {
        var project = Game.Host.Scenes.Persistent.Container;

        // The full sequence is compared, so this fails for an extra service as well as for a
        // swapped pair.
        Assert.Equal(
            [
                "LocalizationManager", "DataLoader", "FirstEntryEventSender", "NewInstallEventSender",
                "AddressableRequiredAssetsLoader", "RateUsManager", "GameStateManager", "SessionStartEventSender", "Inventory",
                "GameParameterFactory", "StartingBonusCoinsHandler", "GameplayStateManager", "AppLovinInitializer",
                "DailyRewardService", "TimeService", "LocationsOfferService", "LocationPurchaseManager",
            ],
            Steps(project, "_initializables"));
        // Only presence is checked here, which leaves the order of ticking and the other tickables
        // open.
        Assert.Contains("TimeService", Steps(project, "_tickables"));
        // Bound under its own class only, so the container never disposes it.
        Assert.DoesNotContain("CursorVisibilityManager", Steps(project, "_disposables"));
        // Message brokers are left out before comparing, since there are many and the other test
        // covers their order. The filter goes by prefix because the name of a generic type ends in
        // a mark for its number of type arguments. What remains must match in full and in order.
        Assert.Equal(
            [
                "LocalizationManager", "DataLoader", "RateUsManager", "GameStateManager", "GameplayStateManager",
                "TimeService", "LavaRunWinController", "LavaRunLoseController", "MiniGameService", "DoubleCoinsRewarded",
                "LocationPurchaseManager",
            ],
            Steps(project, "_disposables").Where(name => !name.StartsWith("MessageBroker", StringComparison.Ordinal)));
    }

    [Fact]
    public void TheMessageTypesAreBoundInTheOrderOfTheCatalogue()
    {
        // The property is found by name, so renaming it in Container still compiles but makes this
        // lookup give null and the test throw.
        var brokers = (System.Collections.IEnumerable)typeof(Container)
            .GetProperty("Brokers", BindingFlags.NonPublic | BindingFlags.Instance)!
            .GetValue(Game.Host.Scenes.Persistent.Container)!;
        // A broker's first type argument is its message type, so a broker for LevelWinEvent yields
        // "LevelWinEvent".
        var bound = brokers.Cast<object>().Select(broker => broker.GetType().GetGenericArguments()[0].Name);

        Assert.Equal(Catalogue, bound);
    }

    /// <summary>
    /// Returns the run-time class names of the services in one of the container's private lists, in
    /// list order. The list is given by its field name, and a name that no longer exists fails with
    /// a null reference when the test runs. A service bound under an interface still appears under
    /// its own class.
    /// </summary>
    private static string[] Steps(Container container, string list)
    {
        var services = (System.Collections.IEnumerable)typeof(Container)
            .GetField(list, BindingFlags.NonPublic | BindingFlags.Instance)!.GetValue(container)!;
        return [.. services.Cast<object>().Select(service => service.GetType().Name)];
    }
}
