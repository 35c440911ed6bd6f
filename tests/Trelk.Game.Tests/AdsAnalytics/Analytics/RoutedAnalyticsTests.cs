/*
 * Adds a second analytics path, an AnalyticsEventRouter with an AnalyticsManager, to a game and
 * checks what it passes to the design and app services. StartRouted sets it up, Router publishes
 * the events, and FirebaseInitializedEvent has to be published before they are passed on. The app
 * service may still stall or fail after that, which holds back only its own copies. Routed reads
 * the result and uses up the journal lines it looks at.
 */
using Trelk.Game.AdsAnalytics.Analytics.Routing;
using Trelk.Services;
using Trelk.Tools.Driving;

namespace Trelk.Game.Tests.AdsAnalytics.Analytics;

public sealed class RoutedAnalyticsTests : JournalTest
{
    /// <summary>
    /// Null and empty values are left out before the four are counted: "a#b", 5, "x" and "y" stay,
    /// and "z" is the fifth. A "#" becomes "_", and a null list gives the bare name.
    /// </summary>
    public static TheoryData<string, object?[]?, string> DesignStrings => new()
    {
        { "shop", ["a#b", "", 5, "x", "y", "z"], "shop:a_b:5:x:y" },
        { "level", [null, 2.5, null, "", "done"], "level:2.5:done" },
        { "start", null, "start" },
    };

    private AnalyticsEventRouter Router => Game.Resolve<AnalyticsEventRouter>();

    [Theory]
    [MemberData(nameof(DesignStrings))]
    public void DesignStringsSkipEmptyValuesAndKeepFourAtMost(string name, object?[]? values, string expected) =>
        Assert.Equal(expected, AnalyticsManager.ToDesignString(Event(name, values)));

    [Fact]
    public void EventsWaitForTheServiceAndArriveInOrderAsTexts()
    {
        StartRouted().RunSeconds(3);
        TakeJournal();

        Router.PublishEvent(Event("first", [7, null]));
        Router.PublishEvent(Event("second", null));
        Game.RunFrames(5);
        Assert.Empty(Routed());

        // Both events are held until this message and then come out in publishing order, each to
        // the design service first. A null value is skipped there but reads 'undefined' in the app
        // event, whose values are all texts.
        Publish(new FirebaseInitializedEvent());
        Router.PublishEvent(Event("third", ["a#b"]));
        Game.RunFrames(2);
        Assert.Equal(
        [
            "design event first:7", "app event first {'p0':'7','p1':'undefined'}",
            "design event second", "app event second {}",
            "design event third:a_b", "app event third {'p0':'a#b'}",
        ], Routed());
    }

    [Fact]
    public void TheFirstEntryMarksTheInstallWithTodaysDate()
    {
        StartRouted().RunSeconds(3);
        TakeJournal();

        Router.OnFirstEntryEvent("1.0");
        Assert.Equal(["app userProperty newInstall 05-03-2026"], TakeJournal());
    }

    [Fact]
    public void AFailedServiceLeavesTheDesignEventsAlone()
    {
        Conditions.AppAnalytics = ServiceHealth.Fails;
        StartRouted().RunSeconds(3);
        TakeErrors();
        TakeJournal();

        Publish(new FirebaseInitializedEvent());
        Router.PublishEvent(Event("shop", ["coins", 5]));
        Game.RunFrames(2);

        Assert.Equal(["design event shop:coins:5"], Routed());
    }

    [Fact]
    public void EventsWhileTheAppServiceStallsReachItOnceItIsReady()
    {
        SendEarlyWhileTheAppServiceStalls();
        Assert.Equal(["design event early:1"], Routed());

        Conditions.AppAnalytics = ServiceHealth.Works;
        Game.RunFrames(3);
        Assert.Contains("app event early {'p0':'1'}", Routed());
    }

    [Fact]
    public void AManagerDestroyedBeforeTheAppServiceIsReadySendsItNothingLater()
    {
        SendEarlyWhileTheAppServiceStalls();
        // The manager goes while the app copy of "early" is still waiting. Once the service works,
        // neither that copy nor "late" in either form may arrive.
        Game.Find<AnalyticsManager>()!.Destroy();
        Game.RunFrames(1);

        Conditions.AppAnalytics = ServiceHealth.Works;
        Router.PublishEvent(Event("late", [2]));
        Game.RunFrames(3);
        Assert.Equal(["design event early:1"], Routed());
    }

    private void SendEarlyWhileTheAppServiceStalls()
    {
        Conditions.AppAnalytics = ServiceHealth.Stalls;
        StartRouted().RunSeconds(3);
        TakeJournal();
        Publish(new FirebaseInitializedEvent());
        Router.PublishEvent(Event("early", [1]));
        Game.RunFrames(2);
    }

    /// <summary>
    /// Names the values p0, p1 and so on by position, nulls included, while a null array gives an
    /// event without data. A name containing "session" or "menu_scene" would be dropped by Routed.
    /// </summary>
    private static AnalyticEvent Event(string name, object?[]? values)
    {
        if (values is null)
        {
            return new(name);
        }

        OrderedDictionary<string, object?> data = [];
        for (var index = 0; index < values.Length; index++)
        {
            data.Add($"p{index}", values[index]);
        }

        return new(name, data);
    }

    private GameDriver StartRouted() => Start(project => project.Add("RoutedAnalytics")
        .With(new ExtraInstaller(bindings =>
        {
            bindings.Message<FirebaseInitializedEvent>();
            bindings.Message<AdImpressionInfoCollectedEvent>();
            bindings.Message<AnalyticEvent>();
            bindings.Message<ExtraAnalyticsEvent>();
            bindings.New<AnalyticsEventRouter>().AsSelfAndInterfaces().Eager();
        }))
        .With(new AnalyticsManager()));

    // Only the events of this test: the game's own path writes to the same journal.
    private string[] Routed() =>
        [.. TakeJournal().Where(line => line.StartsWith("design event", StringComparison.Ordinal)
            || line.StartsWith("app event", StringComparison.Ordinal))
            .Where(line => !line.Contains("session", StringComparison.Ordinal) && !line.Contains("menu_scene", StringComparison.Ordinal))];
}
