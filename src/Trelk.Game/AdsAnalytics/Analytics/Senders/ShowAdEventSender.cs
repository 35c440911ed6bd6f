/*
 * Listens on the bus for the four ad messages from creation to destruction. Each handler pairs the
 * message's context with its own ad type and passes both to Send, which adds the level name and
 * session status and reports through AnalyticsEventsHandler. An event sent before Firebase has
 * loaded reaches GameAnalytics only.
 */
using Trelk.Game.AdsAnalytics.Ads;
using Trelk.Game.Course;
using Trelk.Game.Framework.Saving;

namespace Trelk.Game.AdsAnalytics.Analytics.Senders;

/// <summary>Reports each ad that was shown. A rewarded ad counts when it pays, so one closed early does not.</summary>
public sealed class ShowAdEventSender : Component
{
    [Inject] private readonly ISubscriber<InterstitialAdShownEvent> _interstitialAdShownSubscriber = null!;
    [Inject] private readonly ISubscriber<RewardedAdReceivedRewardEvent> _rewardedAdReceivedRewardSubscriber = null!;
    [Inject] private readonly ISubscriber<BannerAdShownEvent> _bannerAdShownSubscriber = null!;
    [Inject] private readonly ISubscriber<AppOpenAdShownEvent> _appOpenAdShownSubscriber = null!;
    [Inject] private readonly SessionController _sessionController = null!;
    private readonly DisposableBag _disposable = new();

    protected override void OnCreate()
    {
        _disposable.Subscribe(_interstitialAdShownSubscriber, OnInterstitialAdShown);
        _disposable.Subscribe(_rewardedAdReceivedRewardSubscriber, RewardedAdReceivedReward);
        _disposable.Subscribe(_bannerAdShownSubscriber, OnBannerAdShown);
        _disposable.Subscribe(_appOpenAdShownSubscriber, OnAppOpenAdShown);
    }

    protected override void OnDestroy() => _disposable.Dispose();

    private void OnInterstitialAdShown(InterstitialAdShownEvent message) => Send(message.AdContext, AdType.Interstitial);

    private void RewardedAdReceivedReward(RewardedAdReceivedRewardEvent message) => Send(message.AdContext, AdType.Rewarded);

    private void OnBannerAdShown(BannerAdShownEvent message) => Send(message.AdContext, AdType.Banner);

    private void OnAppOpenAdShown(AppOpenAdShownEvent message) => Send(message.AdContext, AdType.AppOpen);

    private void Send(AdContext context, AdType type)
    {
        // Looked up anew for each ad, as the active scene changes during a run. A scene without a
        // LevelName counts as "main_menu", so an idle interstitial there in a first session is
        // sent as "show_ad:main_menu:Idle:Interstitial:first_session".
        var levelName = Host.Scenes.Active.Find<LevelName>()?.levelName ?? "main_menu";
        var sessionStatus = _sessionController.IsFirstSession ? "first_session" : "is_not_first_session";
        AnalyticsEventsHandler.SendShowAdEvent(levelName, context, type, sessionStatus);
    }
}
