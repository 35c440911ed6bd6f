/*
 * Shows rewarded ads and reports their outcome to the caller through up to three callbacks.
 * ShowRewardedAd stores the callbacks and shows the ad, and the mediation's events later pick them
 * up: started on display, watched on reward, failed on a display failure. Those three events also
 * stamp _lastRewardedTime. Closing an ad requests the next one, and a failed load is retried with
 * a growing wait.
 */
using Trelk.Services.Ads;

namespace Trelk.Game.AdsAnalytics.Ads.Mobile;

public sealed partial class AppLovinAdsManager
{
    public int rewardedRetryAttempt;

    private Action? _rewardedCallback;
    private Action? _onAdStartedCallback;
    private Action? _onAdDisplayFailedCallback;

    public override bool IsRewardedAdLoaded() => IsAdReady(AdType.Rewarded);

    public override void ShowRewardedAd(
        AdContext adContext, Action? onAdWatched = null, Action? onAdStarted = null, Action? onAdDisplayFailed = null)
    {
        base.ShowRewardedAd(adContext);
        if (IsRewardedAdLoaded())
        {
            (_rewardedCallback, _onAdStartedCallback, _onAdDisplayFailedCallback) = (onAdWatched, onAdStarted, onAdDisplayFailed);
            _mediation.Rewarded.Show(rewardedAdUnitId);
        }
        else
        {
            LogDebug("Rewarded Ad is not ready.");
            _mediation.Rewarded.Load(rewardedAdUnitId);
            // The caller hears of the failure at once and directly; the stored callbacks stay
            // untouched, and the ad now loading will not show by itself.
            onAdDisplayFailed?.Invoke();
        }
    }

    protected override void LoadRewardedAd()
    {
        base.LoadRewardedAd();
        _mediation.Rewarded.Load(rewardedAdUnitId);
    }

    private static void RunOnce(ref Action? kept)
    {
        // Cleared before the call: a callback that asks for another rewarded ad stores a new one
        // in the same field, and clearing afterwards would wipe it.
        var callback = kept;
        kept = null;
        callback?.Invoke();
    }

    private void SubscribeToRewarded(IFullScreenAds ads)
    {
        ads.Loaded += OnRewardedAdLoaded;
        ads.LoadFailed += OnRewardedAdLoadFailed;
        ads.RewardReceived += OnRewardedAdReceivedReward;
        ads.Displayed += OnRewardedAdDisplayed;
        ads.Hidden += OnRewardedAdHidden;
        ads.DisplayFailed += OnRewardedAdDisplayFailed;
    }

    private void UnsubscribeFromRewarded(IFullScreenAds ads)
    {
        ads.Loaded -= OnRewardedAdLoaded;
        ads.LoadFailed -= OnRewardedAdLoadFailed;
        ads.RewardReceived -= OnRewardedAdReceivedReward;
        ads.Displayed -= OnRewardedAdDisplayed;
        ads.Hidden -= OnRewardedAdHidden;
        ads.DisplayFailed -= OnRewardedAdDisplayFailed;
    }

    /// <summary>
    /// A request by message carries no callbacks, so a show from here leaves the three fields null.
    /// </summary>
    private void OnShowRewardedAd(RequestShowRewardedAdEvent request) => ShowRewardedAd(request.AdContext);

    private void OnRewardedAdLoaded(string adUnitId, AdInfo ad)
    {
        rewardedRetryAttempt = 0;
        OnRewardedAdLoaded();
    }

    private void OnRewardedAdLoadFailed(string adUnitId, AdError error)
    {
        LogLoadFailure("Rewarded", error);
        RetryLater(++rewardedRetryAttempt, LoadRewardedAd);
        OnRewardedAdFailed();
    }

    private void OnRewardedAdReceivedReward(string adUnitId, AdInfo ad)
    {
        OnRewardedAdReceivedReward();
        _rewardedCallback?.Invoke();
        _lastRewardedTime = Time.Now;
    }

    private void OnRewardedAdDisplayed(string adUnitId, AdInfo ad)
    {
        RunOnce(ref _onAdStartedCallback);
        _lastRewardedTime = Time.Now;
        OnRewardedAdDisplayed();
    }

    /// <summary>
    /// Leaves _rewardedCallback in place, so a reward reported after the close still reaches the
    /// caller.
    /// </summary>
    private void OnRewardedAdHidden(string adUnitId, AdInfo ad) => LoadRewardedAd();

    private void OnRewardedAdDisplayFailed(string adUnitId, AdError error)
    {
        RunOnce(ref _onAdDisplayFailedCallback);
        _lastRewardedTime = Time.Now;
        OnRewardedAdDisplayFailed();
    }
}
