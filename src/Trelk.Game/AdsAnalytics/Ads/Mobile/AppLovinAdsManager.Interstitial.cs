/*
 * Runs interstitials from request to close. A request, direct or by message, goes through
 * TryShowInterstitial, which stores its context and leaves the timing decision to the base class;
 * ShowInterstitialAd then puts the ad on screen. The close stamps the times that pace later ads,
 * loads the next one and publishes the stored context. Requests and displays also control when
 * app-open ads may show.
 */
using Trelk.Services.Ads;

namespace Trelk.Game.AdsAnalytics.Ads.Mobile;

public sealed partial class AppLovinAdsManager
{
    public int interstitialRetryAttempt;

    /// <summary>Why the interstitial was asked for. The countdown shows it under a context of its own.</summary>
    private AdContext _currentAdContext;

    public override void TryShowInterstitial(AdContext adContext, bool isForcedTime)
    {
        // Stored before the base call, because OnInterstitialAdHidden publishes this context and
        // not the one ShowInterstitialAd receives.
        _currentAdContext = adContext;
        interstitialRetryAttempt = 0;
        base.TryShowInterstitial(adContext, isForcedTime);
        // Keeps an app-open ad from following the interstitial when the player comes back to the
        // game.
        _canShowAppOpen = false;
    }

    public override void ShowInterstitialAd(AdContext adContext)
    {
        base.ShowInterstitialAd(adContext);
        _mediation.Interstitial.Show(interstitialAdUnitId);
    }

    protected override void LoadInterstitialAd() => _mediation.Interstitial.Load(interstitialAdUnitId);

    private void SubscribeToInterstitial(IFullScreenAds ads)
    {
        ads.Loaded += OnInterstitialAdLoaded;
        ads.LoadFailed += OnInterstitialAdLoadFailed;
        ads.Hidden += OnInterstitialAdHidden;
        ads.Displayed += OnInterstitialAdDisplayed;
        ads.DisplayFailed += OnInterstitialAdDisplayFailed;
    }

    private void UnsubscribeFromInterstitial(IFullScreenAds ads)
    {
        ads.Loaded -= OnInterstitialAdLoaded;
        ads.LoadFailed -= OnInterstitialAdLoadFailed;
        ads.Hidden -= OnInterstitialAdHidden;
        ads.Displayed -= OnInterstitialAdDisplayed;
        ads.DisplayFailed -= OnInterstitialAdDisplayFailed;
    }

    private void OnShowInterstitialAd(RequestShowInterstitialAdEvent request) =>
        TryShowInterstitial(request.AdContext, isForcedTime: false);

    private void OnInterstitialAdLoaded(string adUnitId, AdInfo ad)
    {
        interstitialRetryAttempt = 0;
        OnInterstitialAdLoaded();
    }

    private void OnInterstitialAdLoadFailed(string adUnitId, AdError error)
    {
        LogLoadFailure("Interstitial", error);
        RetryLater(++interstitialRetryAttempt, LoadInterstitialAd);
        OnInterstitialAdLoadFailed();
    }

    private void OnInterstitialAdHidden(string adUnitId, AdInfo ad)
    {
        OnInterstitialAdHiden();
        // Both times get the same instant, and they are set before the event is published, so its
        // subscribers already see the new pacing.
        _lastAdTime = _lastInterstitialAdTime = Time.Now;
        LoadInterstitialAd();
        InterstitialClosed.Publish(new InterstitialAdClosedEvent(_currentAdContext));
    }

    private void OnInterstitialAdDisplayed(string adUnitId, AdInfo ad)
    {
        OnInterstitialAdDisplayed();
        // This wait runs from the display, whereas the check in ShowAppOpenAd measures the same
        // delay from the close, so both must pass before an unforced app-open ad.
        CallAfter(_appOpenDelayAfterInter, ResetCanShowAppOpen);
    }

    private void OnInterstitialAdDisplayFailed(string adUnitId, AdError error) => OnInterstitialAdFailed();
}
