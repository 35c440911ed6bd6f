/*
 * Assembles the "Project" object, whose children carry the services shared by the game's scenes.
 * Build first prepares the running host, then puts the installers and repositories on the root,
 * and then hangs the framework, popups, economy, ads and analytics below it. The private methods
 * each fill one child, apart from CreateConfigs, which readies the settings before the repository
 * receives them. Most of the work is only adding components; their behaviour lies in the
 * components themselves.
 */
using Trelk.Content.Art.Icons;
using Trelk.Content.Configs;
using Trelk.Content.Cosmetics.Icons;
using Trelk.Content.Screens;
using Trelk.Content.Screens.Debug;
using Trelk.Content.Screens.Kit;
using Trelk.Content.Screens.Promotion;
using Trelk.Content.Screens.ShopCards;
using Trelk.Content.Screens.Tutorials;
using Trelk.Content.Sounds;
using Trelk.Game.AdsAnalytics.Analytics;
using Trelk.Game.AdsAnalytics.Analytics.Senders;
using Trelk.Game.AdsAnalytics.RemoteConfig;
using Trelk.Game.Character;
using Trelk.Game.Course.Pickups;
using Trelk.Game.Economy.DailyRewards;
using Trelk.Game.Economy.Items;
using Trelk.Game.Economy.Locations;
using Trelk.Game.Economy.Skins;
using Trelk.Game.Framework.Composition;
using Trelk.Game.Framework.Currencies;
using Trelk.Game.Framework.Debugging;
using Trelk.Game.Framework.Flow;
using Trelk.Game.Framework.Graphics;
using Trelk.Game.Framework.Loading;
using Trelk.Game.Framework.Locations;
using Trelk.Game.Framework.Saving;
using Trelk.Game.Framework.Utilities;
using Trelk.Game.UI.Popups;
using Trelk.Game.UI.RateUs;
using Trelk.Game.UI.Tutorials;
using Trelk.Services;

namespace Trelk.Content.Project;

/// <summary>The objects that live for the whole run.</summary>
public static class ProjectObject
{
    public static void Build(Scene scene, ServiceConditions conditions, bool debugInputs = false)
    {
        // Both calls reach the interface and the physics through GameHost.Current, so the host has
        // to exist before Build is called.
        Icon.RegisterInline(GameHost.Current.UI);
        Layers.SetUpCollisions(GameHost.Current.Physics);
        // With hands back the object it was called on, which lets the chain end in the root
        // itself. The configs and the card repository are thus in place before the first child is
        // added.
        var project = scene.Add("Project")
            .With(new LocalServicesInstaller(conditions))
            .With(new ConfigRepository { configs = CreateConfigs(debugInputs) })
            .With(CardCatalogue.CreateRepository())
            .With(new ProjectInstaller());

        AddFramework(project.AddChild("Framework"));
        // A rectangle rather than a plain child, because AddPopups turns it into a screen and lays
        // the popup anchor out inside it.
        AddPopups(project.AddRect("Popups"));
        project.AddChild("Economy").With(new Inventory()).With(new SkinController());
        project.AddChild("DailyReward").Add<DailyRewardController>();
        project.AddChild("Cards").With(CardCatalogue.CreateFactory()).With(CardCatalogue.CreateProjections());
        project.AddChild("IconStudio").Add<IconStudio>();
        // The list of paid locations is read from the catalogue here, while the project is being
        // built.
        project.AddChild("LocationsOffer").Add(new LocationsOfferService { locationsToOffer = LocationCatalogue.PaidLocations() });
        project.AddChild("StarterCharacter").Add(CharacterSelectorScreen.CreateManager());
        project.AddAudioSystem();
        AdObjects.Build(project.AddChild("Ads"));
        AddAnalytics(project.AddChild("Analytics"));
        // Receives the root instead of a child of its own, and comes after the other children have
        // been added.
        DebugTools.BuildProjectTools(project);
    }

    /// <summary>
    /// Changes the settings inside the list it returns, so the repository holds the changed object.
    /// </summary>
    private static List<ConfigBase> CreateConfigs(bool debugInputs)
    {
        var configs = AllConfigs.Create();
        // The flag can only switch debug inputs on: if the config already enables them, passing
        // false leaves them enabled. Single throws unless the list holds exactly one
        // DebugSettings, so removing it or adding a second stops the build.
        configs.OfType<DebugSettings>().Single().DebugInputsEnabled |= debugInputs;
        return configs;
    }

    /// <summary>
    /// Most of these share one object. The scene loader and the loading views get children of their
    /// own.
    /// </summary>
    private static void AddFramework(SceneObject framework)
    {
        framework.Add<StepRunnerProvider>();
        framework.Add<GameStateManager>();
        framework.Add<RateUsManager>();
        framework.Add<SnapshotManager>();
        framework.Add<PickupController>();
        framework.Add(new TutorialPlayback { handViewTemplate = PointingHand.Template });
        framework.Add<FpsLimiter>();
        framework.Add<CursorBehaviour>();
        framework.Add(new GraphicsQualityService { QualityConfigs = QualityLevels.CreateConfigs() });
        framework.AddChild("SceneLoader").Add<GlobalSceneLoader>();
        LoadingViews.Build(framework.AddChild("Loading"));
        framework.Add(new GameParameterFactory { StartParams = [new(ParameterType.SoftValue, 0)] });
    }

    /// <summary>
    /// Order 100 puts popups over the ad banner at 50, but under the coffee break at 150 and the
    /// full-screen ad at 10,000. Keep it between those when changing either side. The anchor is a
    /// stretched child, so popups placed in it have the whole screen to lay themselves out in.
    /// </summary>
    private static void AddPopups(SceneObject popups) => popups
        .AsScreen(sortOrder: 100)
        .With(new PopupService { popupAnchor = popups.AddRect("PopupAnchor").Stretch() });

    /// <summary>
    /// All of these share the one object. The Adjust component is built with an initializer because
    /// it needs a token per store and a log level; the others are added with their defaults.
    /// </summary>
    private static void AddAnalytics(SceneObject analytics)
    {
        analytics.Add<FirebaseHandler>();
        analytics.Add<GameAnalyticsHandler>();
        analytics.Add<GameAnalyticsRemoteConfigHandler>();
        analytics.Add(new AdjustInitialization
        {
            GoogleToken = "local-android",
            IosToken = "local-ios",
            AmazonToken = "local-amazon",
            SamsungToken = "local-samsung",
            AdjustLogLevel = LogLevel.Warning,
        });
        analytics.Add<FirebaseEventsSender>();
        analytics.Add<AdjustAdRevenueEventsSender>();
        analytics.Add<ShowAdEventSender>();
    }
}
