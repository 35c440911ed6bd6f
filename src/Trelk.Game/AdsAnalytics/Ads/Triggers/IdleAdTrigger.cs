namespace Trelk.Game.AdsAnalytics.Ads.Triggers;

/// <summary>Forces an interstitial when the player has left the keys and the mouse alone for a while.</summary>
public sealed class IdleAdTrigger : Component
{
    [Inject] private readonly AbstractAdsManager _adsManager = null!;
    [Inject] private readonly ISubscriber<AdWatchedEvent> _adWatchedSubscriber = null!;

    private readonly DisposableBag _disposable = new();
    private double _startTime;
    private bool _isBusy;

    /// <summary>In game seconds.</summary>
    public float AfkTimer { get; init; } = 30;

    public void ResetTimer()
    {
        _isBusy = false;
        _startTime = Time.Now;
    }

    // A watched ad says nothing about the player's idleness; the subscription only keeps the message's handler in place.
    protected override void OnCreate() => _disposable.Subscribe(_adWatchedSubscriber, static _ => { });

    protected override void OnStart()
    {
        ResetTimer();
        _adsManager.InterstitialAdDisplayedEvent += OnStartInterstitial;
        _adsManager.InterstitialAdHidenEvent += InterstitialOnAdHiddenEvent;
        _adsManager.InterstitialAdFailedEvent += InterstitialOnAdFailedEvent;
    }

    protected override void OnFrame()
    {
        if (_isBusy)
        {
            return;
        }

        // A desktop player touches no screen: any key, button, pointer motion or wheel is a sign of play.
        if (Host.Input.HasActivity)
        {
            ResetTimer();
        }
        else if (Time.Now > _startTime + AfkTimer && _adsManager.IsAdReady(AdType.Interstitial))
        {
            // A request may be dropped without a word, so it only starts a new period: being busy waits for the ad itself.
            ResetTimer();
            _adsManager.ShowAd(AdType.Interstitial, AdContext.Idle, isForced: true);
        }
    }

    protected override void OnDestroy()
    {
        _adsManager.InterstitialAdHidenEvent -= InterstitialOnAdHiddenEvent;
        _adsManager.InterstitialAdFailedEvent -= InterstitialOnAdFailedEvent;
        _adsManager.InterstitialAdDisplayedEvent -= OnStartInterstitial;
        _disposable.Dispose();
    }

    private void OnStartInterstitial() => _isBusy = true;

    private void InterstitialOnAdHiddenEvent() => ResetTimer();

    private void InterstitialOnAdFailedEvent() => ResetTimer();
}
