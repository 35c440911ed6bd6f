using Trelk.Game.Framework.Flow;

namespace Trelk.Game.AdsAnalytics.Ads.Portals;

/// <summary>For the YG portal. A rewarded ad pays when the portal calls back, once.</summary>
public sealed class YGAdsManager : PortalAdsManager
{
    /// <summary>For the portal's plug-in, which pauses the game around its ads.</summary>
    [Inject] public GameStateManager GameStateManager { get; private set; } = null!;

    private Action? _rewardedOnWatched;

    public override void ShowAd(AdType adType, AdContext adContext, bool isForced = false)
    {
    }

    public override void ShowRewardedAd(
        AdContext adContext, Action? onAdWatched = null, Action? onAdStarted = null, Action? onAdDisplayFailed = null) =>
        _rewardedOnWatched = onAdWatched;

    /// <summary>The portal's plug-in calls this when a rewarded video ends.</summary>
    /// <param name="obj">The portal's number for the video.</param>
    public void RewardVideoEvent(int obj)
    {
        var onWatched = _rewardedOnWatched;
        _rewardedOnWatched = null;
        onWatched?.Invoke();
    }
}
