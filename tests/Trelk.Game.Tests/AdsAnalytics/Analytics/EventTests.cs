/*
 * Sends analytics events by direct calls, by ad messages and by a paid ad impression, and compares
 * them with the lines that reach the services' journal. The constructor starts a game and empties
 * the journal, so the start-up events stay out of the checks. TakeJournal returns only the lines
 * added since its last call, so a check must take all it needs at once.
 */
using Trelk.Game.AdsAnalytics;
using Trelk.Game.AdsAnalytics.Ads;
using Trelk.Game.AdsAnalytics.Analytics;
using Trelk.Game.AdsAnalytics.Analytics.Senders;
using Trelk.Game.Course;
using Trelk.Services.Ads;

namespace Trelk.Game.Tests.AdsAnalytics.Analytics;

public sealed class EventTests : JournalTest
{
    public EventTests() => StartAndSettle();

    [Fact]
    public void EventsKeepTheOrderAndKindOfTheirParametersAndGoToTheirOwnServices()
    {
        AnalyticsEventsHandler.SendRateUsStarClickEvent("stars", 4);
        AnalyticsEventsHandler.SendSkinPurchaseEvent("Fox", 1500);
        AnalyticsEventsHandler.SendQuimbelBannerShowedEvent("clip");
        AnalyticsEventsHandler.SendEvent(
            new("many", new() { ["e"] = -1, ["d"] = 2L, ["c"] = 0.5f, ["b"] = 1.25, ["a"] = "x" }), AnalyticsNetworkType.All);

        // The app event keeps the order and number types of "many", while the skin's price has
        // become text. The design event joins the values with colons and leaves out the fifth,
        // "x".
        Assert.Equal(
            [
                "app event click_on {'button_name':'stars_button','star_index':4}",
                "design event click_on:stars_button:4",
                "app event skin_purchase {'skinName':'Fox','price':'1500'}",
                "design event skin_purchase:Fox:1500",
                "design event main_menu_openned:clip",
                "app event many {'e':-1,'d':2,'c':0.5,'b':1.25,'a':'x'}",
                "design event many:-1:2:0.5:1.25",
            ],
            TakeJournal());
    }

    [Fact]
    public void AnEventWithAnUnsupportedValueReachesNeitherService()
    {
        var faulty = new AnalyticEvent("faulty", new() { ["flag"] = true });

        var error = Assert.Throws<ArgumentException>(() => AnalyticsEventsHandler.SendEvent(faulty, AnalyticsNetworkType.All));

        Assert.Equal("Unsupported parameter type: Boolean", error.Message);
        // The empty journal shows that the value is refused before either service gets the event,
        // not between the two.
        Assert.Empty(TakeJournal());
    }

    [Fact]
    public void AShownAdIsReportedWithTheLevelAndTheSession()
    {
        Publish(new InterstitialAdShownEvent(AdContext.CoffeeTime));
        Assert.Contains("design event show_ad:main_menu:CoffeeTime:Interstitial:first_session", TakeJournal());

        // The second start makes this run no longer the first session. The level name in the
        // report now comes from the scene loaded below instead of being main_menu.
        StartAndSettle();
        Host.Scenes.LoadNow(new("Level", scene =>
        {
            var level = scene.Add("Level");
            level.Add(new LocationEventSender { LevelName = level.Add(new LevelName { levelName = "tower" }) });
        }));
        Game.RunFrames(2);
        Publish(new RewardedAdReceivedRewardEvent(AdContext.SkipStage));

        var journal = TakeJournal();
        Assert.Single(journal, "app event start_location {'location_name':'tower'}");
        Assert.Contains("design event show_ad:tower:SkipStage:Rewarded:is_not_first_session", journal);
    }

    [Fact]
    public void APaidImpressionReachesEveryServiceOnce()
    {
        var ads = Game.Resolve<IAdMediation>().Rewarded;
        AdInfo? paid = null;
        ads.RevenuePaid += (_, impression) => paid = impression;
        ads.Load("unit");
        Game.RunUntil(() => ads.IsReady("unit"));
        ads.Show("unit");
        Game.RunUntil(() => paid is not null);
        Game.RunFrames(2);

        var (_, format, network, placement, revenue) = paid!;
        // FormattableString leaves the numbers unformatted until Invariant turns them into text,
        // so the revenue has a decimal point whatever the machine's culture. Comparing the whole
        // journal in order also rules out a repeated report.
        FormattableString[] expected =
        [
            $"design impression unit {format} {network} {revenue}",
            $"app event ad_impression {{'ad_platform':'AppLovin','ad_source':'{network}','ad_unit_name':'unit','ad_format':'{
                format}','value':{revenue},'currency':'USD'}}",
            $"design ad Show Interstitial max {format}",
            $"attribution adRevenue applovin_max_sdk {revenue} USD {network} unit {placement}",
        ];
        Assert.Equal(expected.Select(FormattableString.Invariant), TakeJournal());
    }

    private void StartAndSettle()
    {
        Start().RunSeconds(3);
        TakeJournal();
    }
}
