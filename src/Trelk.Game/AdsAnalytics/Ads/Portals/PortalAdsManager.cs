namespace Trelk.Game.AdsAnalytics.Ads.Portals;

/// <summary>
/// What the managers for web-game portals share. The portal's own plug-in serves the ads there, so every format counts
/// as ready and the ad units, banner and privacy page are the portal's business.
/// </summary>
public abstract class PortalAdsManager : SdklessAdsManager
{
    private Action? _keptReward;

    public override bool IsRewardedAdLoaded() => true;

    public override bool IsAdReady(AdType adType) => true;

    public override bool IsTimerReady() => MinTimeBetweenAdsPassed();

    /// <summary>Keeps the reward of a rewarded ad until the portal says how the ad ended.</summary>
    protected void KeepReward(Action? onAdWatched) => _keptReward = onAdWatched;

    /// <summary>Forgets the kept reward and pays it if the portal granted it, so that one ad pays once at most.</summary>
    protected void SettleKeptReward(bool granted)
    {
        var reward = _keptReward;
        _keptReward = null;
        if (granted)
        {
            reward?.Invoke();
        }
    }
}
