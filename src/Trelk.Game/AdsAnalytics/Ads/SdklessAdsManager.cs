namespace Trelk.Game.AdsAnalytics.Ads;

/// <summary>A manager with no ad SDK of its own: it has no ad units, banner, privacy page or SDK events to look after.</summary>
public abstract class SdklessAdsManager : AbstractAdsManager
{
    public override void HideAd(AdType adType)
    {
    }

    public override void DestroyAd(AdType adType)
    {
    }

    public override void ShowPrivacyPolicy()
    {
    }

    protected override void SetupAdUnitIds()
    {
    }

    protected override void SubscribeToEvents()
    {
    }

    protected override void UnsubscribeFromEvents()
    {
    }
}
