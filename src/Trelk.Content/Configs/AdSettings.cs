using Trelk.Game.AdsAnalytics.Stores;

namespace Trelk.Content.Configs;

public static class AdSettings
{
    /// <summary>The delays match the shipped remote values, so pacing is the same whether or not those arrive.</summary>
    public static SDKConfig Create() => new()
    {
        firstSessionAdDelay = 180,
        anySessionAdDelay = 180,
        minTimeBetweenAds = 180,
        coffeeBreakTime = 180,
        delayAfterRewarded = 25,
        appOpenDelayAfterInter = 5,
        appOpenDelayBetweenAds = 600,
        BannerAdAndroidID = "android-banner",
        InterAdAndroidID = "android-interstitial",
        RewardedAdAndroidID = "android-rewarded",
        AppOpenAdAndroidID = "android-app-open",
    };
}
