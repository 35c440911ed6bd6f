namespace Trelk.Game.AdsAnalytics.Ads.Portals;

/// <summary>For the Poki portal. A rewarded ad pays when the portal calls back with a reward, once.</summary>
public sealed class PokiAdsManager : PortalAdsManager
{
    public override void ShowAd(AdType adType, AdContext adContext, bool isForced = false)
    {
    }

    public override void ShowRewardedAd(
        AdContext adContext, Action? onAdWatched = null, Action? onAdStarted = null, Action? onAdDisplayFailed = null) =>
        KeepReward(onAdWatched);

    /// <summary>The portal's plug-in would call this when a rewarded break ends.</summary>
    /// <param name="withreward">The portal's verdict: false when the break was cut short, which pays nothing.</param>
    public void RewardedBreakCallBack(bool withreward) => SettleKeptReward(withreward);
}
