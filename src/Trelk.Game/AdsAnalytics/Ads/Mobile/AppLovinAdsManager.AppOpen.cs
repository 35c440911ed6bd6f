/*
 * Shows app-open ads and keeps the next one loading. A show starts from ShowAd, from the window's
 * return to the foreground, or from a load that arrives before the opening ad was tried, and these
 * paths meet in ShowAppOpenAd, which applies the block and the delays. The mediation's events then
 * keep the state: a display marks the ad as showing, and a close stamps the time and requests the
 * next ad. The block and _lastInterstitialAdTime are shared with the interstitial code.
 */
using Trelk.Services.Ads;
using static System.FormattableString;

namespace Trelk.Game.AdsAnalytics.Ads.Mobile;

public sealed partial class AppLovinAdsManager
{
    public bool isShowingAppOpenAd;

    /// <summary>
    /// Becomes true once the opening show was tried or an app-open ad was displayed; after that a
    /// finished load no longer triggers a show.
    /// </summary>
    private bool _appOpenAdShownAtStart;
    /// <summary>
    /// TryShowInterstitial clears this, and the timer started when an interstitial is displayed
    /// sets it again. While false it stops even forced shows.
    /// </summary>
    private bool _canShowAppOpen = true;

    public override void ShowAppOpenAd(bool forced)
    {
        if (!_canShowAppOpen)
        {
            return;
        }

        base.ShowAppOpenAd(forced);
        var sinceAppOpen = Time.Now - _lastAppOpenAdTime;
        var sinceInterstitial = Time.Now - _lastInterstitialAdTime;
        var isDue = sinceAppOpen >= _appOpenDelayBetweenAds && sinceInterstitial >= _appOpenDelayAfterInter;
        // Forcing skips the delays only when ShowedRateUs is true. With ShowedRateUs false, a
        // forced call still needs both delays to have passed, and an unforced one is refused
        // outright.
        if (!ShowedRateUs && !forced)
        {
            LogDebug("App Open has not been shown yet.");
            LogDebug(Invariant($"______appOpenDelayBetweenAds={_appOpenDelayBetweenAds}"));
            LogDebug(Invariant($"_______appOpenDelayAfterInter={_appOpenDelayAfterInter}"));
            LogDebug($"_______forced={forced}");
        }
        else if (!isDue && !(forced && ShowedRateUs))
        {
            LogDebug("App Open Ad cannot be shown now. "
                + Invariant($"Time since last App Open ad: {sinceAppOpen}s, since last interstitial: {sinceInterstitial}s"));
        }
        else if (IsAdReady(AdType.AppOpen))
        {
            _mediation.AppOpen.Show(appOpenAdUnitId);
        }
        else
        {
            // Nothing shows on this call; the loaded ad waits for a later one, unless the opening
            // ad is still due in OnAppOpenAdLoaded.
            _mediation.AppOpen.Load(appOpenAdUnitId);
        }
    }

    protected override void LoadAppOpenAd()
    {
        base.LoadAppOpenAd();
        _mediation.AppOpen.Load(appOpenAdUnitId);
    }

    private void SubscribeToAppOpen(IFullScreenAds ads)
    {
        ads.Loaded += OnAppOpenAdLoaded;
        ads.LoadFailed += OnAppOpenAdLoadFailed;
        ads.Displayed += OnAppOpenAdDisplayed;
        ads.Hidden += OnAppOpenAdHidden;
    }

    private void UnsubscribeFromAppOpen(IFullScreenAds ads)
    {
        ads.Loaded -= OnAppOpenAdLoaded;
        ads.LoadFailed -= OnAppOpenAdLoadFailed;
        ads.Displayed -= OnAppOpenAdDisplayed;
        ads.Hidden -= OnAppOpenAdHidden;
    }

    private void ResetCanShowAppOpen() => _canShowAppOpen = true;

    // The return from a minimised window; a full-screen ad suspends the game, and an app-open ad must not cover it.
    private void OnBackgroundChanged(bool isInBackground)
    {
        if (!isInBackground && isAdsInitialized && !isShowingAppOpenAd && !Host.IsSuspended)
        {
            ShowAppOpenAd(forced: false);
        }
    }

    private void OnAppOpenAdLoaded(string adUnitId, AdInfo ad)
    {
        OnAppOpenAdLoaded();
        if (ShowedRateUs && !_appOpenAdShownAtStart)
        {
            ShowAppOpenAd(forced: true);
            _appOpenAdShownAtStart = true;
        }
    }

    private void OnAppOpenAdLoadFailed(string adUnitId, AdError error)
    {
        LogLoadFailure("App Open", error);
        StartStep(RetryAppOpenLoad());
    }

    /// <summary>Waits a frame, since a mediation that fails on the spot would otherwise be asked again without end.</summary>
    private IEnumerator<Wait> RetryAppOpenLoad()
    {
        yield return Wait.NextFrame;
        LoadAppOpenAd();
    }

    private void OnAppOpenAdDisplayed(string adUnitId, AdInfo ad)
    {
        OnAppOpenAdDisplayed();
        isShowingAppOpenAd = true;

        // In the run that first allows ads, the next ad to load would pass for the opening one and follow this one at once.
        _appOpenAdShownAtStart = true;
    }

    private void OnAppOpenAdHidden(string adUnitId, AdInfo ad)
    {
        // Stamped at the close, so the delay between ads does not include the time the ad was on
        // screen.
        _lastAppOpenAdTime = Time.Now;
        isShowingAppOpenAd = false;
        _mediation.AppOpen.Load(appOpenAdUnitId);
    }
}
