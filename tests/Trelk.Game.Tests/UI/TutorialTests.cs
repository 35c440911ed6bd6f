/*
 * Plays tutorials in the running game, following the pointing hand as a player would. SetCoins
 * brings about the coin change that offers the shop tutorial, Game.PointedAt tells where the hand
 * is, and ReportedSteps reads the progress from the journal. Taking the journal empties it, so
 * each reading covers only what came since the last one. Two tests build a Tutorial of their own
 * and hand it to the playback directly.
 */
using Trelk.Game.Framework.Currencies;
using Trelk.Game.Framework.Saving;
using Trelk.Game.Tests.AdsAnalytics.Analytics;
using Trelk.Game.UI.Tutorials;
using Trelk.Tools.Driving;

namespace Trelk.Game.Tests.UI;

public sealed class TutorialTests : JournalTest
{
    private TutorialPlayback Playback => Game.Resolve<TutorialPlayback>();

    private Snapshot Save => Game.Resolve<DataLoader>().Snapshot;

    [Fact]
    public void TheChangeThatReachesTheThresholdLeadsIntoTheShopOnce()
    {
        StartInMenu();
        // One coin below the threshold of 150, which itself is enough to start the tutorial.
        SetCoins(149);
        Assert.False(Playback.IsInProgress);

        SetCoins(150);
        Assert.Equal("ShopButton", Game.PointedAt?.Name);
        Game.FollowHand();
        Game.FollowHand();

        Assert.False(Playback.IsInProgress);
        Assert.Null(Game.PointedAt);
        // Index 0 is reported at the start, then 1 and 2 as the two steps are done. The helper
        // reads only the last digit of a line, so it works for indexes up to 9.
        Assert.Equal([0, 1, 2], ReportedSteps());
        StartInMenu();
        // Far above the threshold in a new start, so only the saved completion can hold the
        // tutorial back.
        SetCoins(1000);
        Assert.False(Playback.IsInProgress);
        Assert.Equal([Tutorial.ShopEnter], Save.PlayerData.TutorialStorage.GetCompletedTutorials());
    }

    /// <summary>
    /// In the first case the switch is on and the visit alone prevents the tutorial; in the second
    /// there is no visit and the switch alone does.
    /// </summary>
    [Theory]
    [InlineData("true", true)]
    [InlineData("false", false)]
    public void AVisitToTheShopOrTheRemoteSwitchKeepsTheHandAway(string isOn, bool visitsShop)
    {
        Folder.Write("remote-config.json", $$"""{ "is_shop_tutor_on": "{{isOn}}" }""");
        StartInMenu();
        if (visitsShop)
        {
            Game.Click("ShopButton");
        }

        SetCoins(1000);

        Assert.False(Playback.IsInProgress);
    }

    [Theory]
    [InlineData("SettingsButton", "CloseSettingsButton")]
    [InlineData("LanguageButton", "CloseButton")]
    [InlineData("SkinsButton", "BackButton")]
    public void TheHandIsHiddenWhileItsTargetIsCoveredOrGone(string open, string close)
    {
        StartInMenu();
        SetCoins(150);
        Game.Click(open);
        Game.RunSeconds(1);
        // The tutorial is not over, only its hand is hidden: closing the window brings it back
        // without another change of coins.
        Assert.Null(Game.PointedAt);

        Game.Click(close);
        Game.RunSeconds(1);
        Assert.Equal("ShopButton", Game.PointedAt?.Name);
    }

    [Fact]
    public void ATutorialEndsWithItsSceneAndIsOfferedAgainAtTheNextChangeInTheMenu()
    {
        StartInMenu();
        SetCoins(150);

        Game.Enter(Game.Locations()[0]);
        Assert.False(Playback.IsInProgress);
        // This amount is above the threshold but is set inside a level, where no tutorial may
        // start.
        SetCoins(400);
        Game.ReturnToMenu();
        Game.RunSeconds(1);
        // Returning with enough coins is not sufficient, since the offer is made on a change.
        Assert.False(Playback.IsInProgress);

        // From 400 to 450 the threshold is not crossed again; any change in the menu that ends at
        // or above it will do.
        SetCoins(450);
        Assert.Equal("ShopButton", Game.PointedAt?.Name);
    }

    [Fact]
    public void StepsCanBeJumpedToAndOnlyAReplayableTutorialRunsAgain()
    {
        StartInMenu().Click("ShopButton");
        Game.RunSeconds(1);
        // Borrows the tab bar of the real shop, which was opened above so that its tabs can be
        // clicked.
        var tabs = Game.Find<Tutorial>()!.shop!.scrollViewTabManager!;
        var tutorial = Host.Scenes.Active.Add("Tabs").Add(new Tutorial
        {
            tutorialName = "tabs",
            tabManager = tabs,
            Steps =
            [
                new(),
                new() { ProceedType = TutorialStepProceedType.ClickOnTab, TabIndex = 1 },
                new() { ProceedType = TutorialStepProceedType.ClickAnywhere },
            ],
        });

        Playback.TryStartTutorial(tutorial);
        // The three steps have indexes 0 to 2, so 3 lies past the end. The jump to 1 after it must
        // still work.
        Playback.JumpToStep(3);
        Playback.JumpToStep(1);
        // A click beside the tab does not complete a tab step, so the hand keeps pointing at the
        // second tab.
        Game.ClickAt(new Vector2(5, 5));
        Assert.Same(tabs.TabSections[1].tabObject, Game.PointedAt);
        Game.FollowHand();
        Assert.True(Playback.IsInProgress);
        Game.ClickAt(new Vector2(5, 5));
        // The jump left out the first step, so no 1 is reported: 0 comes from the start, 2 from
        // the tab and 3 from the click anywhere.
        Assert.Equal([0, 2, 3], ReportedSteps());

        // The tutorial has been completed and is not replayable yet, so this call does nothing.
        Playback.TryStartTutorial(tutorial);
        Assert.False(Playback.IsInProgress);
        tutorial.isReplayable = true;
        Playback.TryStartTutorial(tutorial);
        Assert.True(Playback.IsInProgress);
    }

    [Fact]
    public void ATabStepWithoutATabBarSaysSoAtEveryFrameAndNeverEnds()
    {
        StartInMenu();
        var tutorial = Host.Scenes.Active.Add("NoTabs").Add(new Tutorial
        {
            tutorialName = "no_tabs",
            Steps = [new() { ProceedType = TutorialStepProceedType.ClickOnTab }],
        });

        Playback.StartTutorial(tutorial);
        Game.RunFrames(5);
        Game.ClickAt(new Vector2(5, 5));

        Assert.True(Playback.IsInProgress);
        var errors = TakeErrors();
        Assert.NotEmpty(errors);
        Assert.All(errors, error => Assert.Contains("TabManager is null", error));
        Game.RunFrames(3);
        // One error for each of the three frames; the earlier batch is only checked for being
        // there, as the click may run frames too.
        Assert.Equal(3, TakeErrors().Length);
        Playback.StopTutorial();
    }

    private void SetCoins(int amount)
    {
        // Sets the balance to the amount rather than adding to it, then gives the game a second to
        // react.
        Game.Resolve<GameParameterFactory>().GetParam(ParameterType.SoftValue)!.SetValue(amount);
        Game.RunSeconds(1);
    }

    // Each analytics service gets its own line.
    private int[] ReportedSteps() =>
    [
        .. TakeJournal().Where(line => line.Contains("step_index", StringComparison.Ordinal))
            .Select(line => line.Last(char.IsDigit) - '0').Distinct(),
    ];
}
