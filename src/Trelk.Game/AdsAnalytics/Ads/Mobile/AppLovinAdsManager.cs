/*
 * Connects the game's ad requests to the mediation and sets the ad units up once. InitializeAds
 * runs on the initializer's ready event or on the first HideAd, whichever comes first; it reads
 * the unit ids, creates the banner, requests the first full-screen ads and attaches the event
 * handlers. ShowAd then routes each request to its format, holding back all but rewarded ads until
 * ShowedRateUs is true. The load-failure handlers of interstitial and rewarded ads share
 * RetryLater.
 */
using Trelk.Services.Ads;

namespace Trelk.Game.AdsAnalytics.Ads.Mobile;

/// <summary>Serves the four ad formats through the ad mediation. Each full-screen format has a file of its own.</summary>
public sealed partial class AppLovinAdsManager : AbstractAdsManager
{
    private const float BannerWidth = 320;
    private const int MostRetryDoublings = 6;

    [Inject] private readonly IAdMediation _mediation = null!;

    public bool isAdsInitialized;

    public override bool IsAdReady(AdType adType) => adType switch
    {
        AdType.Banner => true,
        AdType.Interstitial => _mediation.Interstitial.IsReady(interstitialAdUnitId),
        AdType.Rewarded => _mediation.Rewarded.IsReady(rewardedAdUnitId),
        AdType.AppOpen => _mediation.AppOpen.IsReady(appOpenAdUnitId),
        _ => false,
    };

    /// <summary>
    /// A request that fails its ShowedRateUs condition matches no case and is dropped silently, not
    /// queued. Only interstitials use isForced; app-open ads requested here always respect their
    /// delays.
    /// </summary>
    public override void ShowAd(AdType adType, AdContext adContext, bool isForced = false)
    {
        switch (adType)
        {
            case AdType.Rewarded:
                ShowRewardedAd(adContext);
                break;
            case AdType.Banner when ShowedRateUs:
                _mediation.Banner.Show(bannerAdUnitId);
                break;
            case AdType.Interstitial when ShowedRateUs:
                TryShowInterstitial(adContext, isForced);
                break;
            case AdType.AppOpen when ShowedRateUs:
                ShowAppOpenAd(forced: false);
                break;
        }
    }

    public override void HideAd(AdType adType)
    {
        // A hide must reach the banner unit even before the network reports ready, so the first hide of a run (at the
        // first scene load) sets the ads up; the later ready notification then finds the work done.
        InitializeAds();
        if (adType == AdType.Banner)
        {
            _mediation.Banner.Hide(bannerAdUnitId);
        }
    }

    public override void DestroyAd(AdType adType)
    {
        if (adType == AdType.Banner)
        {
            _mediation.Banner.Destroy(bannerAdUnitId);
        }
    }

    public override void ShowPrivacyPolicy()
    {
    }

    public override bool IsTimerReady() => MinTimeBetweenAdsPassed();

    protected override void OnEnable()
    {
        // The event is static and would keep a disabled manager reachable and called, so OnDisable
        // must detach the same handler.
        AppLovinInitializer.OnSdkInitialized += OnSdkInitialized;
        Host.Display.BackgroundChanged += OnBackgroundChanged;
    }

    protected override void OnDisable()
    {
        AppLovinInitializer.OnSdkInitialized -= OnSdkInitialized;
        Host.Display.BackgroundChanged -= OnBackgroundChanged;
    }

    protected override void SetupAdUnitIds()
    {
        bannerAdUnitId = Config.GetBannerAdId();
        interstitialAdUnitId = Config.GetInterAdId();
        rewardedAdUnitId = Config.GetRewardedAdId();
        appOpenAdUnitId = Config.GetAppOpenAdId();
    }

    protected override void SubscribeToEvents()
    {
        Subscriptions.Subscribe(RewardedRequests, OnShowRewardedAd);
        Subscriptions.Subscribe(InterstitialRequests, OnShowInterstitialAd);
        SubscribeToRewarded(_mediation.Rewarded);
        SubscribeToInterstitial(_mediation.Interstitial);
        SubscribeToAppOpen(_mediation.AppOpen);
    }

    /// <summary>
    /// Mirrors the mediation part of SubscribeToEvents; a handler added there needs its removal
    /// here. The two message subscriptions are held by Subscriptions instead.
    /// </summary>
    protected override void UnsubscribeFromEvents()
    {
        UnsubscribeFromRewarded(_mediation.Rewarded);
        UnsubscribeFromInterstitial(_mediation.Interstitial);
        UnsubscribeFromAppOpen(_mediation.AppOpen);
    }

    private void OnSdkInitialized() => InitializeAds();

    private void InitializeAds()
    {
        if (isAdsInitialized)
        {
            return;
        }

        // Set before the work starts, so a second call, even one made during the setup, returns at
        // once and cannot create the banner or attach the handlers twice.
        isAdsInitialized = true;
        LogDebug("Initialize Ads");
        // Must come first: the banner calls and the loads below pass these ids to the mediation.
        SetupAdUnitIds();
        InitializeBannerAds();
        LoadInterstitialAd();
        LoadRewardedAd();
        LoadAppOpenAd();
        SubscribeToEvents();
    }

    private void InitializeBannerAds()
    {
        _mediation.Banner.Create(bannerAdUnitId);
        _mediation.Banner.SetWidth(bannerAdUnitId, BannerWidth);
        _mediation.Banner.SetBackgroundColor(bannerAdUnitId, Color.White);
    }

    /// <summary>
    /// The wait in seconds doubles with each failure: attempt 1 gives 1 &lt;&lt; 1 = 2, attempt 3
    /// gives 8, and from attempt 6 on it stays at 64. Without the cap the shift would overflow and
    /// wrap round as failures add up.
    /// </summary>
    private void RetryLater(int attempt, Action load) => CallAfter(1 << Math.Min(attempt, MostRetryDoublings), load);

    private void LogLoadFailure(string format, AdError error)
    {
        if (isDebug)
        {
            Log.Error($"[{nameof(AppLovinAdsManager)}] {format} Ad Load Failed: {error.Message}");
        }
    }
}
