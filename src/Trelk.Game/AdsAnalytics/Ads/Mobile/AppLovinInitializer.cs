/*
 * Starts the mediation and announces through a static event when it is ready, which
 * AppLovinAdsManager takes as its cue to set up the ads. Both entry points, Initialize and
 * OnFirebaseLoaded, end in InitializeMaxSdk.
 */
using Trelk.Game.AdsAnalytics.Analytics;
using Trelk.Services.Ads;

namespace Trelk.Game.AdsAnalytics.Ads.Mobile;

/// <summary>Starts the ad mediation.</summary>
public sealed class AppLovinInitializer : Component, IInitializable
{
    public bool isDebug;

    [Inject] private readonly IAdMediation _mediation = null!;

    public static event Action? OnSdkInitialized;

    public void Initialize() => InitializeMaxSdk();

    /// <summary>Attach it to <see cref="FirebaseHandler.OnLoad"/> to start the mediation after the analytics.</summary>
    public void OnFirebaseLoaded()
    {
        // Detaches itself first, so a later OnLoad does not start the mediation again.
        FirebaseHandler.OnLoad -= OnFirebaseLoaded;
        InitializeMaxSdk();
    }

    private static void AnnounceReady() => OnSdkInitialized?.Invoke();

    private void InitializeMaxSdk()
    {
        if (_mediation.IsInitialized)
        {
            if (isDebug)
            {
                Log.Info($"[{nameof(AppLovinInitializer)}] The SDK is already initialized.");
            }

            // A mediation that is already running is announced here directly, since listeners
            // would otherwise wait for their cue.
            AnnounceReady();
            return;
        }

        // Attached before Initialize, so readiness reported during that call is not missed.
        _mediation.Initialized += AnnounceReady;
        _mediation.SetVerboseLogging(false);
        _mediation.SetExtraParameter("disable_all_logs", "true");
        _mediation.Initialize();
    }
}
