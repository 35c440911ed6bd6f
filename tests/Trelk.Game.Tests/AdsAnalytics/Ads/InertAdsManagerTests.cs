/*
 * Runs the same checks on each substitute ads manager: what it claims to have ready, whether a
 * reward is paid, and whether an interstitial counts down. StartWith boots the game with the
 * chosen manager bound as AbstractAdsManager, so the inherited Ads property resolves to it.
 * Rewards are then triggered by calling the hooks that a portal would call.
 */
using Trelk.Game.AdsAnalytics;
using Trelk.Game.AdsAnalytics.Ads;
using Trelk.Game.AdsAnalytics.Ads.Portals;
using Trelk.Tools.Driving;

namespace Trelk.Game.Tests.AdsAnalytics.Ads;

/// <summary>The managers that the shipped game leaves unbound, each bound here in place of the mobile one.</summary>
public sealed class InertAdsManagerTests : AdsTest
{
    /// <summary>The manager, whether it says that ads are ready, and what two calls of the portal's reward hook pay.</summary>
    public static TheoryData<Type, bool, int> Managers => new()
    {
        { typeof(DummyAdsManager), false, 0 },
        { typeof(CrazyGamesAdsManager), true, 0 },
        { typeof(PokiAdsManager), true, 1 },
        { typeof(YGAdsManager), true, 1 },
    };

    [Theory]
    [MemberData(nameof(Managers))]
    public void NoneShowsAnAdOnlyAPortalsHookPaysAndAReadyOneCountsDown(Type manager, bool isReady, int paid)
    {
        StartWith(manager);
        AllowAds();
        Assert.IsType(manager, Ads);
        Assert.All(Enum.GetValues<AdType>(), type => Assert.Equal(isReady, Ads.IsAdReady(type)));
        Assert.Equal(isReady, Ads.IsRewardedAdLoaded());

        var payments = 0;
        Ads.ShowRewardedAd(AdContext.DoubleCoins, onAdWatched: () => payments++);
        Game.RunSeconds(4);
        Assert.False(Game.IsAdOnScreen);
        Assert.Equal(0, payments);

        CallRewardHook();
        // The second call must pay nothing, because a hook uses up the pending reward. That is why
        // the table never expects more than 1.
        CallRewardHook();
        Assert.Equal(paid, payments);
        var isPortal = manager.IsSubclassOf(typeof(PortalAdsManager));
        // A portal manager clears the context again, while the other one keeps the context of the
        // last request.
        Assert.Equal(isPortal ? AdContext.None : AdContext.DoubleCoins, Ads.currentAdContext);

        // The countdown ends in the manager's own interstitial, which a portal's plug-in would show.
        var countdowns = Record<ShowInterstitialAdWithCountdownEvent>();
        Ads.TryShowInterstitial(AdContext.LevelComplete, isForcedTime: true);
        Game.RunSeconds(CountdownSeconds);
        Assert.False(Game.IsAdOnScreen);
        Assert.Equal(isReady ? 1 : 0, countdowns.Count);
        // The timer is only checked for a manager that is not ready, where it must not be ready
        // either.
        Assert.True(isReady || !Ads.IsTimerReady());
    }

    [Fact]
    public void ABreakThatThePortalCutsShortPaysNothing()
    {
        StartWith(typeof(PokiAdsManager));
        AllowAds();
        var payments = 0;
        // The first callback reports a break without a reward and drops the pending payment, so
        // the later successful one finds nothing to pay.
        Ads.ShowRewardedAd(AdContext.DoubleCoins, onAdWatched: () => payments++);
        ((PokiAdsManager)Ads).RewardedBreakCallBack(withreward: false);
        ((PokiAdsManager)Ads).RewardedBreakCallBack(withreward: true);
        Assert.Equal(0, payments);
    }

    private void CallRewardHook()
    {
        // Managers without a case here have no hook to call, so nothing happens and their expected
        // payment is 0.
        switch (Ads)
        {
            case PokiAdsManager poki:
                poki.RewardedBreakCallBack(withreward: true);
                break;
            case YGAdsManager yg:
                yg.RewardVideoEvent(0);
                break;
        }
    }

    private void StartWith(Type manager) => Start(project =>
    {
        // One instance serves both as the component in the scene and as the binding; two would let
        // the tests talk to a manager that the scene does not run. Creating it by type needs a
        // public constructor without parameters.
        var substitute = (AbstractAdsManager)Activator.CreateInstance(manager)!;
        project.Add("Ads").With(substitute)
            .With(new ExtraInstaller(bindings => bindings.Instance(substitute).As<AbstractAdsManager>()));
    });
}
