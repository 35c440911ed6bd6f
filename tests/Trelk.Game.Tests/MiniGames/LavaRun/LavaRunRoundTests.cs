/*
 * Plays whole rounds of the lava mini-game in a simulated game and checks outcomes, saved level,
 * label and popups. A test may replace Config, then calls Enter, advances with RunUntilState, and
 * moves the player with Climb or Dip. It then reads the controller, the popups, the save or the
 * journal. Config has to be set before Enter, because the game takes its settings when it is
 * created. The timing checks rest on the short phases that the base class sets up.
 */
using Trelk.Content.Arenas.LavaRun;
using Trelk.Engine.Localization;
using Trelk.Game.Course.Checkpoints;
using Trelk.Game.Framework.Locations;
using Trelk.Game.MiniGames.LavaRun;
using Trelk.Game.UI.LevelEnd;
using Trelk.Tools.Driving;

namespace Trelk.Game.Tests.MiniGames.LavaRun;

public sealed class LavaRunRoundTests : LavaRunTest
{
    private List<LavaRunLoseEvent> _losses = [];

    /// <summary>
    /// A popup that is found but already destroyed counts as absent, so a null check here means
    /// that none is open.
    /// </summary>
    private LavaRunLosePopup? Lost => Game.Find<LavaRunLosePopup>() is { IsDestroyed: false } popup ? popup : null;

    private WinPopup? Won => Game.Find<WinPopup>() is { IsDestroyed: false } popup ? popup : null;

    private string Label => Game.Find<LavaRunStateView>()!.stateLabel.SceneObject.Require<Engine.UI.Text.Label>().Text;

    /// <summary>
    /// Each read calls TakeJournal again, so a test that needs several events from one read keeps
    /// the array in a local.
    /// </summary>
    private string[] LevelEvents => [.. TakeJournal().Where(line => line.StartsWith("app event lava_run_level", StringComparison.Ordinal))];

    /// <summary>
    /// With three levels, winning level 2 wraps to (2 + 1) % 3 = 0. A saved 7 or -1 is outside the
    /// list, so level 0 is played and 1 is saved next.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 2)]
    [InlineData(2, 2, 0)]
    [InlineData(7, 0, 1)]
    [InlineData(-1, 0, 1)]
    public void AWonRoundSavesAndReportsTheNextLevelAndALevelBeyondTheListStartsAtTheFirst(int saved, int played, int next)
    {
        Enter(saved);
        Assert.Equal(played, Controller.CurrentLevelIndex);
        RunUntilState(LavaRunState.Preparation);
        Climb();
        Game.RunUntil(() => Won is not null, 10);

        Assert.Equal(next, SavedLevel);
        var events = LevelEvents;
        Assert.Equal(2, events.Length);
        Assert.Contains("'levelNumber':0", events[0], StringComparison.Ordinal);
        Assert.Contains($"'levelNumber':{next}", events[1], StringComparison.Ordinal);

        // The level is never read as a checkpoint: every round starts on the one start pad.
        Assert.Equal(0, Game.Find<CheckpointControllerBase>()!.CurrentCheckpointIndex);
    }

    /// <summary>
    /// With levels in the list the next index wraps by their count, which is zero here; index 1
    /// must then simply become 2, and still be saved and reported.
    /// </summary>
    [Fact]
    public void WithNoLevelsLeftTheNextLevelOnlyCountsUpInsteadOfDividingByZero()
    {
        Enter(savedLevel: 1);
        RunUntilState(LavaRunState.PlayersConnecting);
        Config.LavaRoundSettings.Clear();
        Controller.IncrementCurrentLevelIndex();

        Assert.Equal((2, 2), (Controller.CurrentLevelIndex, SavedLevel));
        Assert.Contains("'levelNumber':2", LevelEvents[^1], StringComparison.Ordinal);
    }

    /// <summary>
    /// With 2.5 seconds of lava the label rounds up and shows 3, 2, 1, while the round is won after
    /// 2 whole seconds. The label therefore still shows 1 at the win and empties about a second
    /// later.
    /// </summary>
    [Fact]
    public void TheLabelCountsEachPhaseDownAndAFractionOfALavaSecondCountsForTheLabelButNotTheRound()
    {
        Config = Short(lavaDuration: 2.5f);
        Enter();
        RunUntilState(LavaRunState.Preparation);
        Assert.Equal("Don't touch the lava! It rises in 1", Label);
        Climb();
        RunUntilState(LavaRunState.RisingLava);
        var lavaStart = Time.Now;
        Assert.Equal("Stay above the lava: 3", Label);
        Game.RunSeconds(1.1f);
        Assert.Equal("Stay above the lava: 2", Label);

        Game.RunUntil(() => Won is not null, 5);
        Assert.InRange(Time.Now - lavaStart, 1.95, 2.1);
        Assert.Equal("Stay above the lava: 1", Label);
        Game.RunSeconds(1.1f);
        Assert.Equal("", Label);
    }

    /// <summary>
    /// The touch schedules the lava's stop one second later. With two seconds of preparation that
    /// stop falls due while the lava is still waiting, so it does not hold back the later rise.
    /// </summary>
    [Fact]
    public void TouchingTheLavaBeforeItRisesLosesOnceWithItsReasonAndTheLavaStillRisesWithNoWin()
    {
        // Long enough before the lava for its stop, a second after the touch, to have passed.
        Config = new LavaRunConfig
        {
            StartCountdown = Countdown,
            LavaRoundSettings = [.. Short(lavaDuration: 2).LavaRoundSettings.Select(level => level with { BeforeLavaDuration = 2 })],
        };
        Enter();
        _losses = Record<LavaRunLoseEvent>();
        RunUntilState(LavaRunState.Preparation);
        Dip();
        Game.RunSeconds(1);
        Assert.NotNull(Lost);
        Assert.Equal(LavaRunLocalizationKeys.Caught, Lost!.messageText!.SceneObject.Require<LocalizedLabel>().Term);

        var first = Lost;
        // Leaving the lava and touching it again must neither replace the popup nor raise a second
        // event.
        Climb();
        Dip();
        Assert.Same(first, Lost);
        Assert.Single(_losses);

        var before = Lava.Position.Y;
        RunUntilState(LavaRunState.RisingLava);
        Game.RunSeconds(1.5f);
        Assert.True(Lava.Position.Y > before + 1, "The lava rises on time although the round is lost.");
        // Together with the 1.5 seconds above this outlasts the 2 seconds of lava, so a win that
        // was still pending would have appeared by now.
        Game.RunSeconds(2);
        Assert.Null(Won);
        Assert.Equal(0, SavedLevel);
    }

    [Fact]
    public void TheLavaStopsASecondAfterItCatchesThePlayer()
    {
        Config = Short(lavaDuration: 8);
        Enter();
        RunUntilState(LavaRunState.RisingLava);
        Game.RunSeconds(1);
        Dip();
        // The extra tenth of a second puts the first reading just past the stop; an equal reading
        // a second later shows that the lava is at rest.
        Game.RunSeconds(LavaBehavior.LavaMoveStopDelay + 0.1f);
        var stopped = Lava.Position.Y;
        Game.RunSeconds(1);
        Assert.Equal(stopped, Lava.Position.Y);
        // About three of the eight seconds have passed, so a lava well short of its end was halted
        // by the catch and had not simply finished rising.
        Assert.True(stopped < LavaLevels.LavaEnd - 1);
    }

    /// <summary>
    /// Here the preparation lasts one second, as long as the stop delay. A catch a few frames into
    /// it makes the stop fall due a few frames after the rise begins, so the lava gains less than
    /// 0.5 in height.
    /// </summary>
    [Fact]
    public void ACatchInTheLastSecondBeforeTheLavaStopsItJustAfterItBeginsToRise()
    {
        Config = Short(lavaDuration: 8);
        Enter();
        _losses = Record<LavaRunLoseEvent>();
        RunUntilState(LavaRunState.Preparation);
        Dip();
        Game.RunSeconds(0.2f);
        Climb();
        RunUntilState(LavaRunState.RisingLava);
        Game.RunSeconds(1);
        var stopped = Lava.Position.Y;
        Game.RunSeconds(1);

        Assert.Single(_losses);
        Assert.Equal(stopped, Lava.Position.Y);
        Assert.True(stopped < LavaLevels.LavaStart + 0.5f, "The lava stops a second after the catch.");
    }

    [Fact]
    public void TheLavaAfterAWinOpensNothingAndNextPlaysTheNextLevelFromTheStart()
    {
        Enter();
        _losses = Record<LavaRunLoseEvent>();
        RunUntilState(LavaRunState.Preparation);
        // Held so that the test can check, after Next, that the old level was destroyed and not
        // left beside the new one.
        var firstLevel = Controller.CurrentLevel;
        Climb();
        Game.RunUntil(() => Won is not null, 10);
        Dip();
        Assert.Null(Lost);
        Assert.Empty(_losses);

        Game.RunSeconds(1);
        Game.Click("NextButton");
        Game.RunFrames(3);
        Assert.Null(Won);
        Assert.Equal(1, Controller.CurrentLevelIndex);
        Assert.True(firstLevel!.IsDestroyed);
        Assert.Equal(LavaRunState.PlayersConnecting, Controller.State);
        Assert.Equal(LavaLevels.LavaStart, Lava.Position.Y, 0.01f);
        var pad = Game.Find<CheckpointControllerBase>()!.Checkpoints[0].Position;
        Assert.True(Vector3.Distance(pad, Player.Transform.Position) < 1.5f, "Each round starts on the pad.");
        Assert.Equal(LavaRunLocalizationKeys.GameStartCountdown, Game.Find<LavaRunStateView>()!.stateLabel.Term);
    }

    [Fact]
    public void TryingAgainReplaysTheLevelAndAWatchedSkipPlaysTheNextOneWhichSurvivesARestart()
    {
        Enter(savedLevel: 1);
        RunUntilState(LavaRunState.Preparation);
        Dip();
        Game.Click("RespawnButton");
        // Looks the controller up by pattern, because the Controller property would give null
        // while the scene has none and reading its level would then throw.
        Game.RunUntil(() => Game.Find<LavaRunController>() is { CurrentLevel: not null }, 5);
        Assert.Equal(1, Controller.CurrentLevelIndex);

        RunUntilState(LavaRunState.Preparation);
        Dip();
        Game.Click("SkipButton");
        Game.WatchAd();
        Game.RunUntil(() => Game.Find<LavaRunController>() is { CurrentLevel: not null }, 5);
        Assert.Equal(2, Controller.CurrentLevelIndex);
        Assert.Null(Lost);

        // Entering without a saved level leaves the save alone, so the 2 read next must come from
        // what the skip stored.
        Enter();
        Assert.Equal(2, Controller.CurrentLevelIndex);
    }

    [Fact]
    public void TheCountdownShowsOnlyInLavaRunEvenWhenItIsMadeAfterTheSceneHasLoaded()
    {
        Enter();
        // Made after the scene loaded, so the view must work out by itself that it belongs here;
        // the one made in the menu must hide itself in the same way.
        var late = LavaRunHud.State.Create(Game.Find<LavaRunStateView>()!.SceneObject.Parent);
        Game.RunFrames(1);
        Assert.True(late.Require<LavaRunStateView>().view.IsActiveSelf);

        Game.Resolve<ScenesManager>().LoadScene(LocationId.MainMenuCanvas);
        Game.RunUntil(() => Host.Scenes.Active.Name == nameof(LocationId.MainMenuCanvas));
        var inMenu = LavaRunHud.State.Create();
        Assert.False(inMenu.Require<LavaRunStateView>().view.IsActiveSelf);
    }
}
