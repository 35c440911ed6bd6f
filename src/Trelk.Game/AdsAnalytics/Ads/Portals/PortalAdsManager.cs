using Trelk.Game.UI.CoffeeBreak;

namespace Trelk.Game.AdsAnalytics.Ads.Portals;

/// <summary>
/// What the managers for web-game portals share. The portal's own plug-in serves the ads there, so every format counts
/// as ready and the ad units, banner and privacy page are the portal's business.
/// </summary>
public abstract class PortalAdsManager : SdklessAdsManager
{
    private Action? _rewardedOnWatched;

    private float _interCooldown;

    /// <summary>Held for the portal's plug-in, which would count down before its ads; nothing here calls it.</summary>
    [Inject] public CoffeeBreakManager CoffeeBreakManager { get; private set; } = null!;

    /// <summary>
    /// Game seconds until the portal would take another interstitial, for its plug-in to read; it only runs down, as
    /// nothing here shows one.
    /// </summary>
    public float InterCooldown => _interCooldown;

    public override bool IsRewardedAdLoaded() => true;

    public override bool IsAdReady(AdType adType) => true;

    public override bool IsTimerReady() => MinTimeBetweenAdsPassed();

    /// <summary>Where the interstitial cool-down starts once the manager has started.</summary>
    protected virtual float InitialInterCooldown => 0;

    protected override void OnStart()
    {
        base.OnStart();
        _interCooldown = InitialInterCooldown;
    }

    protected override void OnFrame() => _interCooldown -= Time.Delta;

    /// <summary>Keeps the reward of a rewarded ad until the portal says how the ad ended.</summary>
    protected void KeepReward(Action? onAdWatched) => _rewardedOnWatched = onAdWatched;

    /// <summary>Forgets the kept reward and pays it if the portal granted it, so that one ad pays once at most.</summary>
    protected void SettleKeptReward(bool granted)
    {
        var reward = _rewardedOnWatched;
        _rewardedOnWatched = null;
        if (granted)
        {
            reward?.Invoke();
        }
    }
}
