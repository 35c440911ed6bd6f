using Trelk.Services.Ads;
using Trelk.Services.Analytics;
using static System.FormattableString;

namespace Trelk.Game.AdsAnalytics.RemoteConfig;

/// <summary>Waits for the remote values and copies them into a static store, which the whole game reads.</summary>
public sealed partial class GameAnalyticsRemoteConfigHandler : Component
{
    private const string Tag = "[GameAnalyticsRemoteConfigHandler]";

    /// <summary>The static log lines are wanted in every build, so this is never turned off.</summary>
    private static readonly bool isDebugStatic = true;

    private static IDesignAnalytics? _service;

    [Inject] private readonly IDesignAnalytics _analytics = null!;
    [Inject] private readonly IAdMediation _mediation = null!;
    [Inject] private readonly IPublisher<RemoteConfigLoadedEvent> _loadedPublisher = null!;

    static GameAnalyticsRemoteConfigHandler() => FetchValues();

    /// <summary>The remote values have arrived. Offline, that may never happen.</summary>
    public static bool IsLoaded { get; private set; }

    public bool IsDebug { get; init; }

    public static void ApplyAbTestConfigs()
    {
        FetchValues();
        if (!isDebugStatic)
        {
            return;
        }

        Log.Info(Invariant($"{Tag} ApplyAbTestConfigs: Applied A/B Configs - Character Speed: {CharacterSpeed}")
            + Invariant($", Coffee Time: {CoffeeTime}")
            + Invariant($", Interstitial Delay After First Session Start: {InterstitialDelayAfterFirstSessionStart}")
            + Invariant($", Interstitial Delay After Any Session Start: {InterstitialDelayAfterAnySessionStart}"));
        Log.Info($"{Tag} ApplyAbTestConfigs: is_show_cp_1: {IsShowCp1}, cp_1_image: {Cp1Image}, cp_1_link: {Cp1Link}"
            + $", BusterStatus: {BusterStatus}");
    }

    protected override void OnCreate()
    {
        _service = _analytics;
        _analytics.RemoteValuesUpdated += OnRemoteConfigsUpdated;
    }

    protected override void OnStart() => StartStep(LoadWhenReady());

    protected override void OnDestroy()
    {
        _analytics.RemoteValuesUpdated -= OnRemoteConfigsUpdated;

        // The handler lives on the persistent project object, so this runs only when the game instance ends: the store
        // is static, and the next game started in the same process must find it unloaded, at its defaults. Without a
        // service every getter gives its default.
        _service = null;
        IsLoaded = false;
        FetchValues();
    }

    private static void OnRemoteConfigsUpdated()
    {
        if (isDebugStatic)
        {
            Log.Info($"{Tag} OnRemoteConfigsUpdated: Remote configs have been updated. Applying A/B test configs.");
        }

        ApplyAbTestConfigs();
    }

    private IEnumerator<Wait> LoadWhenReady()
    {
        if (IsDebug)
        {
            Log.Info($"{Tag} Start: Waiting for GameAnalytics to initialize.");
        }

        yield return Wait.Until(() => _analytics.IsInitialized);
        _analytics.SubscribeImpressions(_mediation);
        yield return Wait.Until(() => _analytics.AreRemoteValuesReady);
        IsLoaded = true;
        ApplyAbTestConfigs();
        _loadedPublisher.Publish(default);
    }
}
