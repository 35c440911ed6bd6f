using Trelk.Game.Framework.Flow;

namespace Trelk.Game.AdsAnalytics.Ads.Portals;

/// <summary>For the YG portal. A rewarded ad pays when the portal calls back, once.</summary>
public sealed class YGAdsManager : PortalAdsManager
{
    /// <summary>Held for a portal plug-in that would pause the game around its ads; this game carries none.</summary>
    [Inject] public GameStateManager GameStateManager { get; private set; } = null!;

    public override void ShowAd(AdType adType, AdContext adContext, bool isForced = false)
    {
    }

    public override void ShowRewardedAd(
        AdContext adContext, Action? onAdWatched = null, Action? onAdStarted = null, Action? onAdDisplayFailed = null) =>
        KeepReward(onAdWatched);

    /// <summary>The portal's plug-in would call this when a rewarded video ends.</summary>
    /// <param name="obj">The portal's number for the video.</param>
    public void RewardVideoEvent(int obj) => SettleKeptReward(granted: true);
}
