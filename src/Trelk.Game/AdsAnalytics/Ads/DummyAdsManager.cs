namespace Trelk.Game.AdsAnalytics.Ads;

/// <summary>For a build without ads: nothing is ever ready, so nothing shows and no reward is paid.</summary>
public sealed class DummyAdsManager : AbstractAdsManager
{
    public override bool IsRewardedAdLoaded() => false;

    public override bool IsAdReady(AdType adType) => false;

    public override bool IsTimerReady() => false;

    public override void ShowAd(AdType adType, AdContext adContext, bool isForced = false)
    {
    }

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
