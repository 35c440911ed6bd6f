/*
 * Checks what the analytics services receive while the game starts: with a working, slow or failed
 * app service, on different stores and without a connection. Each test sets its conditions or
 * changes the project before running frames, then reads the journal or the service's state.
 */
using Trelk.Game.AdsAnalytics.Analytics;
using Trelk.Game.AdsAnalytics.RemoteConfig;
using Trelk.Game.AdsAnalytics.Stores;
using Trelk.Services;
using Trelk.Services.Analytics;

namespace Trelk.Game.Tests.AdsAnalytics.Analytics;

public sealed class StartUpTests : JournalTest
{
    private const string AttributionStart = "attribution start local-android Sandbox Warning";
    private const string NewInstall = "app userProperty newInstall 05-03-2026";

    private static readonly string[] EveryRun =
        ["app event start_session {'start_session':0}", "design event start_session:0", "app event menu_scene_opened {}"];

    [Fact]
    public void EachRunReportsItsStartAndOnlyTheFirstMarksTheInstall()
    {
        Game.RunSeconds(3);
        Assert.Equal([NewInstall, .. EveryRun], TakeJournal().Where(line => line != AttributionStart));

        Start().RunSeconds(3);
        Assert.Equal(EveryRun, TakeJournal().Where(line => line != AttributionStart));
    }

    [Fact]
    public void StartUpEventsWaitForASlowService()
    {
        Conditions.AppAnalytics = ServiceHealth.Stalls;
        Game.RunSeconds(30);
        // While the app service stalls, even the design copy of start_session is held back and
        // only attribution starts. Once it works, the whole set arrives in its usual order.
        Assert.Equal([AttributionStart], TakeJournal());

        Conditions.AppAnalytics = ServiceHealth.Works;
        Game.RunFrames(3);
        Assert.Equal([NewInstall, .. EveryRun], TakeJournal());
    }

    [Fact]
    public void AfterAFailedStartEventsReachOnlyTheOtherService()
    {
        Conditions.AppAnalytics = ServiceHealth.Fails;
        Game.RunSeconds(3);
        AnalyticsEventsHandler.SendMingleRound(2);

        Assert.Equal(["Could not resolve all Firebase dependencies: Unavailable"], TakeErrors());
        // After the failure the start-up events are missing altogether, even from the design
        // service, yet a later event still reaches it.
        Assert.Equal([AttributionStart, "design event mingle_round:2"], TakeJournal());
        Assert.Single(Game.Entries, entry => entry.Message == "[SendEvent] Firebase isn't loaded!");
    }

    [Theory]
    [InlineData(PlatformType.iOS, "attribution start local-ios Sandbox Warning")]
    [InlineData(PlatformType.Samsung, "attribution start  Sandbox Warning")]
    [InlineData(PlatformType.YG, null)]
    public void AttributionStartsForEveryStoreEvenWithoutATokenAndDesignEventsStartEverywhere(
        PlatformType platform, string? expected)
    {
        Start(project =>
        {
            project.Find<PlatformService>()!.Platform = platform;
            // The project's own AdjustInitialization is switched off so that the known tokens
            // below are the ones used.
            project.Find<AdjustInitialization>()!.Enabled = false;
            project.Add("Attribution").With(new AdjustInitialization
            {
                GoogleToken = "local-android",
                IosToken = "local-ios",
                AmazonToken = "local-amazon",
                SamsungToken = "",
                AdjustLogLevel = LogLevel.Warning,
            });
        }).RunFrames(10);

        // Samsung's empty token leaves two blanks in its line. YG has no line, for which
        // SingleOrDefault gives null; two lines would make it throw, so a double start fails too.
        Assert.Equal(expected, TakeJournal().SingleOrDefault(line => line.StartsWith("attribution", StringComparison.Ordinal)));
        Assert.True(GameAnalyticsRemoteConfigHandler.IsLoaded);
    }

    [Fact]
    public void TheOnlineStarterWaitsForAConnectionEvenAfterItsObjectIsGone()
    {
        Conditions.IsOnline = false;
        Start(project =>
        {
            // With the handler off, the Starter is left to start the service. Its object is
            // destroyed while offline, so a start one frame after the connection returns shows
            // that the wait does not end with the object.
            project.Find<GameAnalyticsHandler>()!.Enabled = false;
            project.Add("Starter").Add<GameAnalyticsInitialization>();
        }).RunFrames(5);
        Game.FindActive("Starter")!.Destroy();
        Game.RunFrames(5);
        Assert.False(Game.Resolve<IDesignAnalytics>().IsInitialized);

        Conditions.IsOnline = true;
        Game.RunFrames(1);
        Assert.True(Game.Resolve<IDesignAnalytics>().IsInitialized);
    }
}
