namespace Trelk.Game.AdsAnalytics.Ads;

/// <summary>For a build without ads: nothing is ever ready, so nothing shows and no reward is paid.</summary>
public sealed class DummyAdsManager : SdklessAdsManager
{
    public override bool IsRewardedAdLoaded() => false;

    public override bool IsAdReady(AdType adType) => false;

    public override bool IsTimerReady() => false;

    public override void ShowAd(AdType adType, AdContext adContext, bool isForced = false)
    {
    }
}
