using Trelk.Game.AdsAnalytics.Ads.Mobile;
using Trelk.Game.AdsAnalytics.Ads.Triggers;
using Trelk.Game.AdsAnalytics.Stores;

namespace Trelk.Content.Project;

/// <summary>The ads service, and what asks it for ads.</summary>
public static class AdObjects
{
    public static void Build(SceneObject ads)
    {
        ads.Add(new PlatformService { Platform = PlatformType.Android });
        ads.Add<AppLovinAdsManager>();
        ads.Add<AppLovinInitializer>();
        ads.Add<MaxMediationDebugger>();
        ads.Add<AdsBannerHandler>();

        // Longer than any game asks a player to keep still.
        ads.Add(new IdleAdTrigger { AfkTimer = 120 });
    }
}
