using Trelk.Game.UI.CoffeeBreak;

namespace Trelk.Game.AdsAnalytics.Ads.Portals;

/// <summary>
/// What the managers for web-game portals share. The portal's own plug-in serves the ads there, so every format counts
/// as ready and the ad units, banner and privacy page are the portal's business.
/// </summary>
public abstract class PortalAdsManager : AbstractAdsManager
{
    [Inject] protected CoffeeBreakManager CoffeeBreakManager { get; private set; } = null!;

    /// <summary>Seconds until the portal would take another interstitial; it runs down every frame.</summary>
    protected float InterCooldown { get; set; }

    public override bool IsRewardedAdLoaded() => true;

    public override bool IsAdReady(AdType adType) => true;

    public override void HideAd(AdType adType)
    {
    }

    public override void DestroyAd(AdType adType)
    {
    }

    public override void ShowPrivacyPolicy()
    {
    }

    public override bool IsTimerReady() => Time.Now - LastAdTime >= Config.minTimeBetweenAds;

    protected override void SetupAdUnitIds()
    {
    }

    protected override void SubscribeToEvents()
    {
    }

    protected override void UnsubscribeFromEvents()
    {
    }

    protected override void OnFrame() => InterCooldown -= Time.Delta;
}
