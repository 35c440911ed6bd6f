/*
 * Follows a rewarded ad from request to closing and checks what it leaves behind: the caller's
 * callbacks, the published reward, the next load and the game clock. Show writes a word to _calls
 * for each callback, so a test compares both which ones ran and in what order.
 */
using Trelk.Game.AdsAnalytics;
using Trelk.Game.AdsAnalytics.Ads;
using Trelk.Tools.Driving;

namespace Trelk.Game.Tests.AdsAnalytics.Ads;

public sealed class RewardedAdTests : AdsTest
{
    private readonly List<string> _calls = [];

    [Theory]
    [InlineData(2.8f, "started")]
    [InlineData(3.1f, "started watched")]
    [InlineData(20, "started watched")]
    public void An_ad_pays_once_after_three_seconds_and_the_next_one_loads(float secondsWatched, string calls)
    {
        Game.RunUntil(Ads.IsRewardedAdLoaded);
        var rewards = Record<RewardedAdReceivedRewardEvent>();

        Show();
        // Closed at 2.8 s the ad pays nothing, at 3.1 s it has paid, and 20 s must still give a
        // single "watched". The four seconds after closing leave time for the next ad to load.
        Game.RunSeconds(secondsWatched);
        Game.CloseAd();
        Game.RunSeconds(4);

        Assert.Equal(calls.Split(' '), _calls);
        Assert.Equal(_calls.Contains("watched") ? [new(AdContext.DoubleCoins)] : [], rewards);
        Assert.True(Ads.IsRewardedAdLoaded());
    }

    [Theory]
    [InlineData(false, true, true)]
    [InlineData(true, false, true)]
    [InlineData(true, true, false)]
    public void An_ad_that_cannot_be_shown_tells_its_caller_and_a_later_one_works(bool starts, bool fills, bool displays)
    {
        (Conditions.Ads.Starts, Conditions.Ads.Fills, Conditions.Ads.Displays) = (starts, fills, displays);
        Game.RunSeconds(2);
        Show();
        Game.RunSeconds(4);
        Assert.Equal(["failed"], _calls);
        Assert.False(Host.IsSuspended);

        Conditions.Ads.Starts = Conditions.Ads.Fills = Conditions.Ads.Displays = true;
        Game.RunUntil(Ads.IsRewardedAdLoaded, timeoutSeconds: 20);
        Show();
        Game.WatchAd();
        Assert.Equal(["failed", "started", "watched"], _calls);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void An_ad_stops_game_time_and_leaves_its_scale_as_it_was(float scale)
    {
        Game.RunSeconds(2);
        Time.Scale = scale;
        var before = Time.Now;

        Show();
        Game.WatchAd();
        Assert.Equal(before, Time.Now);
        Game.RunSeconds(1);
        // One second adds nothing at scale 0 and a second at scale 1, so an ad that put the scale
        // back to a fixed 1 would fail the first row.
        Assert.Equal(before + scale, Time.Now, tolerance: 0.001);
    }

    private void Show() => Ads.ShowRewardedAd(
        AdContext.DoubleCoins, () => _calls.Add("watched"), () => _calls.Add("started"), () => _calls.Add("failed"));
}
