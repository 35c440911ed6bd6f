namespace Trelk.Game.AdsAnalytics.Ads.Triggers;

/// <summary>Forces an interstitial when the player has left the keys and the mouse alone for a while.</summary>
public sealed class IdleAdTrigger : Component
{
    [Inject] private readonly AbstractAdsManager _adsManager = null!;

    private double _startTime;
    private bool _isBusy;

    /// <summary>In game seconds.</summary>
    public float AfkTimer { get; init; } = 30;

    public void ResetTimer()
    {
        _isBusy = false;
        _startTime = Time.Now;
    }

    protected override void OnStart()
    {
        ResetTimer();
        _adsManager.InterstitialAdDisplayedEvent += OnStartInterstitial;
        _adsManager.InterstitialAdHidenEvent += ResetTimer;
        _adsManager.InterstitialAdFailedEvent += ResetTimer;
    }

    protected override void OnFrame()
    {
        if (_isBusy)
        {
            return;
        }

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
        _adsManager.InterstitialAdHidenEvent -= ResetTimer;
        _adsManager.InterstitialAdFailedEvent -= ResetTimer;
        _adsManager.InterstitialAdDisplayedEvent -= OnStartInterstitial;
    }

    private void OnStartInterstitial() => _isBusy = true;
}
