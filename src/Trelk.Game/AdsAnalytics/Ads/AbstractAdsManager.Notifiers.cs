/*
 * Turns a concrete manager's reports into C# events, which only the declaring class may raise.
 * Each protected method logs first and then raises its event. The reward and
 * interstitial-displayed reports also publish a message before the event, carrying the
 * currentAdContext that the last show call stored. Closing an interstitial restarts its cool-down
 * as well.
 */
using System.Runtime.CompilerServices;

namespace Trelk.Game.AdsAnalytics.Ads;

// How a concrete manager tells the game what became of an ad.
public abstract partial class AbstractAdsManager
{
    [Inject] private readonly IPublisher<InterstitialAdShownEvent> _interstitialShown = null!;
    [Inject] private readonly IPublisher<RewardedAdReceivedRewardEvent> _rewardReceived = null!;

    public event Action? RewardedAdLoadedEvent;

    public event Action? RewardedAdDisplayedEvent;

    public event Action? RewardedAdDisplayFailedEvent;

    public event Action? OnRewardedAdReceivedRewardEvent;

    public event Action? RewardedAdFailedEvent;

    public event Action? InterstitialAdLoadedEvent;

    public event Action? InterstitialAdLoadFailedEvent;

    public event Action? InterstitialAdDisplayedEvent;

    public event Action? InterstitialAdHidenEvent;

    public event Action? InterstitialAdFailedEvent;

    public event Action? AppOpenAdLoadedEvent;

    public event Action? AppOpenAdDisplayedEvent;

    protected void OnRewardedAdLoaded() => Notify(RewardedAdLoadedEvent);

    protected void OnRewardedAdDisplayed() => Notify(RewardedAdDisplayedEvent);

    protected void OnRewardedAdDisplayFailed() => Notify(RewardedAdDisplayFailedEvent);

    protected void OnRewardedAdFailed() => Notify(RewardedAdFailedEvent);

    /// <summary>
    /// OnAdWatched stays null in this message, so its takers get the context alone.
    /// </summary>
    protected void OnRewardedAdReceivedReward()
    {
        LogDebug(nameof(OnRewardedAdReceivedReward));
        _rewardReceived.Publish(new RewardedAdReceivedRewardEvent(currentAdContext));
        OnRewardedAdReceivedRewardEvent?.Invoke();
    }

    protected void OnInterstitialAdLoaded() => Notify(InterstitialAdLoadedEvent);

    protected void OnInterstitialAdLoadFailed() => Notify(InterstitialAdLoadFailedEvent);

    protected void OnInterstitialAdFailed() => Notify(InterstitialAdFailedEvent);

    protected void OnInterstitialAdDisplayed()
    {
        LogDebug(nameof(OnInterstitialAdDisplayed));
        _interstitialShown.Publish(new InterstitialAdShownEvent(currentAdContext));
        InterstitialAdDisplayedEvent?.Invoke();
    }

    /// <summary>
    /// The timers move after the handlers, so a handler that calls CheckAdCooldown still sees the
    /// old ones. With a coffee time of 60, a close at 100 ends the cool-down at 160, unless the
    /// delay after a rewarded ad lasts longer.
    /// </summary>
    protected void OnInterstitialAdHiden()
    {
        Notify(InterstitialAdHidenEvent);
        UpdateAdTimers();
    }

    protected void OnAppOpenAdLoaded() => Notify(AppOpenAdLoadedEvent);

    protected void OnAppOpenAdDisplayed() => Notify(AppOpenAdDisplayedEvent);

    /// <summary>
    /// The callback is null while nobody has subscribed. The compiler fills in the calling method's
    /// name, so callers leave the second argument out.
    /// </summary>
    private void Notify(Action? callback, [CallerMemberName] string notifier = "")
    {
        LogDebug(notifier);
        callback?.Invoke();
    }
}
