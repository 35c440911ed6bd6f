/*
 * Holds the ad timings and four ad unit ids for each store. The Get methods pass one kind of id
 * for all four stores to Choose, which lets PlatformService pick the one for the running build.
 * That service is resolved from the container on first use, so it must be registered before any id
 * is asked for.
 */
using System.Diagnostics.CodeAnalysis;
using Trelk.Game.Framework.Composition;

namespace Trelk.Game.AdsAnalytics.Stores;

/// <summary>The pacing of ads, in game seconds, and the ad units of every store.</summary>
public sealed class SDKConfig : ConfigBase
{
    public int firstSessionAdDelay;
    public int anySessionAdDelay;
    public int minTimeBetweenAds;
    public float coffeeBreakTime;
    public int delayAfterRewarded;
    public int appOpenDelayAfterInter;
    public int appOpenDelayBetweenAds;

    /// <summary>For a YG portal build; no manager of this game reads it.</summary>
    public float ygInterstitialMinTimeBetweenAds = 60;

    /// <summary>Where the CrazyGames portal manager starts its interstitial cool-down.</summary>
    public float crazyGamesInterstitialMinTimeBetweenAds = 180;
    public string ApplovinSdkKey = "";

    public string BannerAdAndroidID = "";
    public string InterAdAndroidID = "";
    public string RewardedAdAndroidID = "";
    public string AppOpenAdAndroidID = "";

    public string BannerAdIosID = "";
    public string InterAdIosID = "";
    public string RewardedAdIosID = "";
    public string AppOpenAdIosID = "";

    public string BannerAdAmazonID = "";
    public string InterAdAmazonID = "";
    public string RewardedAdAmazonID = "";
    public string AppOpenAdAmazonID = "";

    public string BannerAdSamsungID = "";
    public string InterAdSamsungID = "";
    public string RewardedAdSamsungID = "";
    public string AppOpenAdSamsungID = "";

    /// <summary>
    /// The service is kept, not the chosen id, so a later change of its Platform still changes what
    /// the getters return.
    /// </summary>
    private PlatformService? _platformService;

    /// <summary>
    /// Resolves the service once; further calls do nothing. The attribute tells the compiler that
    /// the field is set afterwards, so Choose needs no null check.
    /// </summary>
    [MemberNotNull(nameof(_platformService))]
    public void Initialize() => _platformService ??= DIContainerRef.Container.Resolve<PlatformService>();

    /// <summary>
    /// The order is Android, iOS, Amazon, Samsung. All four are strings, so the compiler would not
    /// notice a swap.
    /// </summary>
    public string GetBannerAdId() => Choose(BannerAdAndroidID, BannerAdIosID, BannerAdAmazonID, BannerAdSamsungID);

    public string GetInterAdId() => Choose(InterAdAndroidID, InterAdIosID, InterAdAmazonID, InterAdSamsungID);

    public string GetRewardedAdId() => Choose(RewardedAdAndroidID, RewardedAdIosID, RewardedAdAmazonID, RewardedAdSamsungID);

    public string GetAppOpenAdId() => Choose(AppOpenAdAndroidID, AppOpenAdIosID, AppOpenAdAmazonID, AppOpenAdSamsungID);

    /// <summary>
    /// Calls Initialize itself, so the getters work without an earlier call. On the web-portal
    /// build the result is an empty string.
    /// </summary>
    private string Choose(string android, string ios, string amazon, string samsung)
    {
        Initialize();
        return _platformService.Choose(android, ios, amazon, samsung);
    }
}
