using Trelk.Game.AdsAnalytics.RemoteConfig;
using Trelk.Game.AdsAnalytics.Stores;
using Trelk.Game.Framework.Saving;
using static System.FormattableString;

namespace Trelk.Game.AdsAnalytics.Ads;

/// <summary>The ads service. It paces interstitials in game time, and leaves the ads themselves to a concrete manager.</summary>
public abstract partial class AbstractAdsManager : Component
{
    public string bannerAdUnitId = "";
    public string interstitialAdUnitId = "";
    public string rewardedAdUnitId = "";
    public string appOpenAdUnitId = "";
    public bool isDebug;
    public AdContext currentAdContext;

    private const double LongAgo = -1000;

    [Inject] private readonly DataLoader _dataLoader = null!;
    [Inject] private readonly SessionController _sessionController = null!;
    [Inject] private readonly IPublisher<ShowInterstitialAdWithCountdownEvent> _countdownRequests = null!;

    private float _currentDelay;
    private float _interstitialDelayAfterFirstSessionStart;
    private float _interstitialDelayAfterAnySessionStart;
    private float _coffeeTime;
    private float _delayAfterRewarded;

    [Inject] protected SDKConfig Config { get; private set; } = null!;

    /// <summary>Asks for an interstitial from code that does not hold the service; a manager subscribes it if it serves one.</summary>
    [Inject] protected ISubscriber<RequestShowInterstitialAdEvent> InterstitialRequests { get; private set; } = null!;

    /// <summary>Asks for a rewarded ad, with no callbacks, from code that does not hold the service.</summary>
    [Inject] protected ISubscriber<RequestShowRewardedAdEvent> RewardedRequests { get; private set; } = null!;

    [Inject] protected IPublisher<InterstitialAdClosedEvent> InterstitialClosed { get; private set; } = null!;

    protected DisposableBag Subscriptions { get; } = new();

    /// <summary>Until the player has been asked for a rating, the only ads are rewarded ones.</summary>
    protected bool ShowedRateUs => _dataLoader.Snapshot.ShowedRateUs;

    /// <summary>When the last interstitial closed.</summary>
    protected double _lastAdTime;

    /// <summary>When the last rewarded ad was displayed, failed to display or paid its reward.</summary>
    protected double _lastRewardedTime;

    /// <summary>When the last interstitial closed, as the app-open rule reads it.</summary>
    protected double _lastInterstitialAdTime;

    protected double _lastAppOpenAdTime;

    /// <summary>The app-open cool-down after an interstitial.</summary>
    protected float _appOpenDelayAfterInter;

    /// <summary>The app-open cool-down after an app-open ad.</summary>
    protected float _appOpenDelayBetweenAds;

    private double CooldownLeft =>
        Math.Max(_currentDelay - (Time.Now - _lastAdTime), _delayAfterRewarded - (Time.Now - _lastRewardedTime));

    public abstract bool IsRewardedAdLoaded();

    public abstract bool IsAdReady(AdType adType);

    /// <param name="isForced">Lets an interstitial skip its cool-downs.</param>
    public abstract void ShowAd(AdType adType, AdContext adContext, bool isForced = false);

    public abstract void HideAd(AdType adType);

    public abstract void DestroyAd(AdType adType);

    public abstract void ShowPrivacyPolicy();

    /// <param name="onAdWatched">Pays the reward. It may run while the ad is still on screen.</param>
    /// <param name="onAdDisplayFailed">Runs at once when no ad is loaded, or later when the ad cannot be displayed.</param>
    public virtual void ShowRewardedAd(
        AdContext adContext, Action? onAdWatched = null, Action? onAdStarted = null, Action? onAdDisplayFailed = null) =>
        BeginShow(nameof(ShowRewardedAd), adContext);

    /// <summary>Shows an interstitial at once, whatever the pacing.</summary>
    public virtual void ShowInterstitialAd(AdContext adContext) => BeginShow(nameof(ShowInterstitialAd), adContext);

    public virtual void ShowAppOpenAd(bool forced) => BeginShow(nameof(ShowAppOpenAd), AdContext.AppOpen);

    public abstract bool IsTimerReady();

    /// <summary>The usual answer of <see cref="IsTimerReady"/>: the least time between ads has passed since the last.</summary>
    protected bool MinTimeBetweenAdsPassed() => Time.Now - _lastAdTime >= Config.minTimeBetweenAds;

    public bool CheckAdCooldown() => CooldownLeft <= 0;

    /// <summary>Starts the countdown to an interstitial if one is due. A refused request is not remembered.</summary>
    public virtual void TryShowInterstitial(AdContext adContext, bool isForcedTime)
    {
        if (!ShowedRateUs)
        {
            LogDebug("Rate Us has not been shown yet. Interstitial ads are blocked.");
        }
        else if (!CheckAdCooldown() && !isForcedTime)
        {
            LogDebug(Invariant($"Ad isn't ready yet, {CooldownLeft:F1} seconds left."));
        }
        else if (IsAdReady(AdType.Interstitial))
        {
            _countdownRequests.Publish(new ShowInterstitialAdWithCountdownEvent(adContext));
        }
        else
        {
            LogDebug("Interstitial Ad is not ready.");
            LoadInterstitialAd();
        }
    }

    protected abstract void SetupAdUnitIds();

    protected abstract void SubscribeToEvents();

    protected abstract void UnsubscribeFromEvents();

    protected virtual void LoadInterstitialAd() => LogDebug(nameof(LoadInterstitialAd));

    protected virtual void LoadAppOpenAd() => LogDebug(nameof(LoadAppOpenAd));

    protected virtual void LoadRewardedAd() => LogDebug(nameof(LoadRewardedAd));

    protected override void OnCreate() => LoadDelays();

    protected override void OnStart() => StartStep(InitializeRemoteConfig());

    protected override void OnDestroy()
    {
        UnsubscribeFromEvents();
        Subscriptions.Dispose();
    }

    protected virtual void LoadDelays()
    {
        _interstitialDelayAfterFirstSessionStart = Config.firstSessionAdDelay;
        _interstitialDelayAfterAnySessionStart = Config.anySessionAdDelay;
        _coffeeTime = Config.coffeeBreakTime;
        _delayAfterRewarded = Config.delayAfterRewarded;
        _appOpenDelayAfterInter = Config.appOpenDelayAfterInter;
        _appOpenDelayBetweenAds = Config.appOpenDelayBetweenAds;
        _lastRewardedTime = LongAgo;
    }

    protected void UpdateAdTimers()
    {
        _currentDelay = _coffeeTime;
        _lastAdTime = Time.Now;
    }

    protected void LogDebug(string message)
    {
        if (isDebug)
        {
            Log.Info($"[{GetType().Name}] {message}");
        }
    }

    private void BeginShow(string operation, AdContext adContext)
    {
        LogDebug($"{operation} adContext={adContext}");
        currentAdContext = adContext;
    }

    private IEnumerator<Wait> InitializeRemoteConfig()
    {
        _currentDelay = _sessionController.IsFirstSession
            ? _interstitialDelayAfterFirstSessionStart
            : _interstitialDelayAfterAnySessionStart;
        yield return Wait.Until(static () => GameAnalyticsRemoteConfigHandler.IsLoaded);
        OnRemoteConfigLoaded();
    }

    private void OnRemoteConfigLoaded()
    {
        LogDebug(nameof(OnRemoteConfigLoaded));
        _coffeeTime = GameAnalyticsRemoteConfigHandler.CoffeeTime;
        _delayAfterRewarded = GameAnalyticsRemoteConfigHandler.DelayAfterRewarded;
        _interstitialDelayAfterFirstSessionStart = GameAnalyticsRemoteConfigHandler.InterstitialDelayAfterFirstSessionStart;
        _interstitialDelayAfterAnySessionStart = GameAnalyticsRemoteConfigHandler.InterstitialDelayAfterAnySessionStart;
        _appOpenDelayAfterInter = GameAnalyticsRemoteConfigHandler.AppOpenDelayAfterInter;
    }
}
