using Trelk.Content.Screens.Ads;
using Trelk.Content.Screens.Kit;
using Trelk.Game.AdsAnalytics.Ads.Mobile;
using Trelk.Game.AdsAnalytics.Ads.Triggers;
using Trelk.Game.AdsAnalytics.Stores;

namespace Trelk.Content.Project;

/// <summary>The ads service, what asks it for ads, and the screens that show them.</summary>
public static class AdObjects
{
    // The banner lies under every popup, and a full-screen ad over everything.
    private const int BannerOrder = 50;
    private const int CoffeeBreakOrder = 150;
    private const int FullScreenAdOrder = 10_000;

    public static void Build(SceneObject ads)
    {
        ads.Add(new PlatformService { Platform = PlatformType.Android });
        ads.Add<AppLovinAdsManager>();
        ads.Add<AppLovinInitializer>();
        ads.Add<MaxMediationDebugger>();
        ads.Add<AdsBannerHandler>();

        // Longer than any game asks a player to keep still.
        ads.Add(new IdleAdTrigger { AfkTimer = 120 });

        PlaceholderBanner.Build(ads.AddRect("BannerScreen").AsScreen(BannerOrder));
        CoffeeBreakOverlay.Build(ads.AddRect("CoffeeBreakScreen").AsScreen(CoffeeBreakOrder));
        MediationDebuggerScreen.Build(ads.AddRect("MediationDebuggerScreen").AsScreen(FullScreenAdOrder - 1));
        PlaceholderAd.Build(ads.AddRect("AdScreen").AsScreen(FullScreenAdOrder));
    }
}
