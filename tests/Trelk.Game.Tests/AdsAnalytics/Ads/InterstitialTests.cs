/*
 * Drives a running game through the rules that decide when an interstitial comes up: the rating
 * gate, the session's delay, cool-downs, the countdown, load retries and the idle trigger.
 * Requests go in through GetsInterstitial, Ads.ShowAd or a published message, and the outcome is
 * read from Game.IsAdOnScreen and from recorded events. AllowAds has to come before a request that
 * should succeed, since the gate refuses even a forced one. Limits are measured on the game's
 * clock, so a test reaches them by running the game.
 */
using Trelk.Engine.Input;
using Trelk.Game.AdsAnalytics;
using Trelk.Game.AdsAnalytics.Ads;
using Trelk.Game.AdsAnalytics.Ads.Triggers;
using Trelk.Game.AdsAnalytics.Stores;
using Trelk.Game.Framework.Composition;
using Trelk.Tools.Driving;

namespace Trelk.Game.Tests.AdsAnalytics.Ads;

public sealed class InterstitialTests : AdsTest
{
    [Fact]
    public void The_rating_gate_stops_even_a_forced_request()
    {
        Game.RunSeconds(2);
        Assert.False(GetsInterstitial(isForced: true));
        AllowAds();
        Assert.True(GetsInterstitial(isForced: true));
    }

    /// <summary>
    /// One start plays the first session and two starts the second, so the rows expect
    /// firstSessionAdDelay (20) and then anySessionAdDelay (40).
    /// </summary>
    [Theory]
    [InlineData(1, 20)]
    [InlineData(2, 40)]
    public void The_first_one_waits_for_the_delay_of_its_session(int session, int delay)
    {
        for (var run = 0; run < session; run++)
        {
            Start(project =>
            {
                var config = project.Find<ConfigRepository>()!.GetConfig<SDKConfig>()!;
                (config.firstSessionAdDelay, config.anySessionAdDelay) = (20, 40);
            });
        }

        AllowAds();
        // Stops half a second short of the limit, so the first request is refused. Nothing runs
        // between the two requests, so the time GetsInterstitial itself takes has to carry the
        // second one past the limit.
        PlayUntil(delay - 0.5);
        Assert.False(GetsInterstitial());
        Assert.True(GetsInterstitial());
    }

    [Fact]
    public void Remote_cool_downs_follow_an_interstitial_and_a_rewarded_ad()
    {
        SetRemoteValues("""{ "coffee_time": "30", "delay_after_rew": "10" }""");
        AllowAds();
        Assert.True(GetsInterstitial(isForced: true));
        // Only 28 of the 30 seconds have passed, so the request is refused. After the rewarded ad
        // it is 9 of 10, and the refused request uses up the rest.
        PlayUntil(Time.Now + 28);
        Assert.False(GetsInterstitial());

        Ads.ShowRewardedAd(AdContext.SkipStage);
        Game.WatchAd();
        PlayUntil(Time.Now + 9);
        Assert.False(GetsInterstitial());
        Assert.True(GetsInterstitial());
    }

    [Fact]
    public void Two_requests_make_one_countdown_and_one_ad()
    {
        AllowAds();
        var (shown, closed) = (Record<InterstitialAdShownEvent>(), Record<InterstitialAdClosedEvent>());
        var coffeeBreak = Game.Find<CoffeeBreak>()!;
        var start = Time.Now;
        List<string> lines = [];

        Ads.ShowAd(AdType.Interstitial, AdContext.LevelComplete, isForced: true);
        Game.RunSeconds(0.9f);
        Ads.ShowAd(AdType.Interstitial, AdContext.LevelComplete, isForced: true);
        Game.RunUntil(() =>
        {
            lines.Add(coffeeBreak.label.Text);
            return Game.IsAdOnScreen;
        });

        // The second request came 0.9 s in. Had it restarted the countdown of about 4.3 s, the ad
        // would have come at about 5.2 s, outside this range.
        Assert.InRange(Time.Now - start, 4.29, 4.4);
        Assert.Equal(["", "Ad in 3", "Ad in 2", "Ad in 1", "Ad break!"], lines.Distinct());
        Game.RunFrames(2);
        Assert.False(coffeeBreak.canvasGroup.SceneObject.IsActive, "The countdown is gone under the ad, not left for after it.");
        Game.CloseAd();
        PlayUntil(Time.Now + 6);
        Assert.False(coffeeBreak.canvasGroup.SceneObject.IsActive);
        Assert.Equal([new(AdContext.CoffeeTime)], shown);
        Assert.Equal([new(AdContext.LevelComplete)], closed);
    }

    [Fact]
    public void The_request_messages_reach_the_service_under_the_usual_rules()
    {
        Start(project => project.Find<ConfigRepository>()!.GetConfig<SDKConfig>()!.firstSessionAdDelay = 0);
        AllowAds();
        var (closed, rewards) = (Record<InterstitialAdClosedEvent>(), Record<RewardedAdReceivedRewardEvent>());

        Publish(new RequestShowInterstitialAdEvent(AdContext.LevelComplete));
        Game.RunSeconds(CountdownSeconds);
        Assert.True(ClosesAnAd());
        Assert.Equal([new(AdContext.LevelComplete)], closed);

        // Not forced: the cool-down of the ad just closed refuses it.
        Publish(new RequestShowInterstitialAdEvent(AdContext.LevelComplete));
        Game.RunSeconds(CountdownSeconds);
        Assert.False(Game.IsAdOnScreen);

        Publish(new RequestShowRewardedAdEvent(AdContext.GetBooster));
        Game.WatchAd();
        Assert.Equal([new(AdContext.GetBooster)], rewards);
    }

    [Fact]
    public void The_remote_switch_skips_the_countdown()
    {
        SetRemoteValues("""{ "show_ad_counter": "false" }""");
        AllowAds();
        Ads.ShowAd(AdType.Interstitial, AdContext.PlayerDie, isForced: true);
        // No frame runs after the request, so the ad has to come up inside the ShowAd call.
        Assert.True(Game.IsAdOnScreen);
    }

    [Fact]
    public void Failed_loads_back_off_to_about_a_minute_and_recover()
    {
        Conditions.Ads.Fills = false;
        List<double> failures = [];
        Ads.InterstitialAdLoadFailedEvent += () => failures.Add(Time.Now);

        // Eight failures give seven gaps, which double from 2 s and stay at 64. They add up to 190
        // s, within the limit of 200, and the 65 s below outlast the longest gap.
        Game.RunUntil(() => failures.Count == 8, timeoutSeconds: 200);
        Assert.Equal([2, 4, 8, 16, 32, 64, 64], failures.Zip(failures.Skip(1), (last, next) => Math.Round(next - last)));

        Conditions.Ads.Fills = true;
        Game.RunUntil(() => Ads.IsAdReady(AdType.Interstitial) && Ads.IsRewardedAdLoaded(), timeoutSeconds: 65);
    }

    [Fact]
    public void Keys_put_off_the_idle_ad_and_a_request_that_shows_nothing_frees_the_trigger()
    {
        var idleSeconds = Game.Find<IdleAdTrigger>()!.AfkTimer;
        var closed = Record<InterstitialAdClosedEvent>();
        // The idle time runs out while ads are not yet allowed, and runs on while none can be
        // displayed. The trigger has to come free after that, or no ad would follow below.
        Game.RunSeconds(idleSeconds + 1);
        AllowAds();
        Conditions.Ads.Displays = false;
        Game.RunSeconds(idleSeconds + 10);
        Conditions.Ads.Displays = true;

        Game.Press(Key.W);
        // The key press restarts the idle time, so at its end the ad is still a countdown away.
        Game.RunSeconds(idleSeconds);
        Assert.False(Game.IsAdOnScreen);
        Game.RunSeconds(CountdownSeconds);
        Assert.True(ClosesAnAd());
        Assert.Equal([new(AdContext.Idle)], closed);
    }

    private void SetRemoteValues(string json) => File.WriteAllText(Folder.PathOf("remote-config.json"), json);
}
