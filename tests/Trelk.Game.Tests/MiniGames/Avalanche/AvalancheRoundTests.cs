/*
 * Plays whole avalanche rounds against the clock: running out of time, winning just before the
 * deadline, skipping a loss with an ad and trying again. RunUntilRoundTime counts from the
 * RoundStart that Enter records, so Enter comes first and the times given must rise.
 */
using Trelk.Engine.Localization;
using Trelk.Game.MiniGames.Avalanche;
using Trelk.Game.UI.LevelEnd;
using Trelk.Tools.Driving;

namespace Trelk.Game.Tests.MiniGames.Avalanche;

public sealed class AvalancheRoundTests : AvalancheTest
{
    private string TimerText => Game.Find<AvalancheTimerView>()!.timerLabel.Text;

    /// <summary>
    /// Reading this takes the lines out of the journal, so a test that asserts more than once keeps
    /// the result in a local.
    /// </summary>
    private string[] Steps => [.. TakeJournal().Where(line => line.Contains("avalanche_step", StringComparison.Ordinal))];

    [Fact]
    public void TheTimerCountsDownFromOneBelowTheRoundAndTheDeadlineLosesWithItsReason()
    {
        Enter();

        // The start and the line at the top: a skip from the start must land on the finish.
        Assert.Equal(2, Checkpoints.Checkpoints.Count);
        Assert.Equal("49", TimerText);
        // The label already reads 0 half a second before the deadline, and that alone must not
        // lose the round.
        RunUntilRoundTime(49.5);
        Assert.Equal(("0", false), (TimerText, Game.Find<LosePopup>() is not null));

        RunUntilRoundTime(50.5);
        var popup = Game.Find<LosePopup>()!;
        Assert.Equal(AvalancheGameController.TimeUpTerm, popup.messageText!.SceneObject.Require<LocalizedLabel>().Term);
        RunUntilRoundTime(53);
        Assert.Equal("0", TimerText);
        var steps = Steps;
        Assert.Contains(steps, step => step.Contains("'stepNumber':0", StringComparison.Ordinal));
        Assert.DoesNotContain(steps, step => step.Contains("'stepNumber':1", StringComparison.Ordinal));
    }

    [Fact]
    public void AWinJustBeforeTheDeadlineIsReportedAndNoLosePopupFollows()
    {
        Enter();
        RunUntilRoundTime(49);
        Finish();
        Assert.NotNull(Game.Find<WinPopup>());
        // Goes past the 50 s deadline, where a timer left running after the win would bring up the
        // lose popup.
        RunUntilRoundTime(52);
        Assert.Null(Game.Find<LosePopup>());
        Assert.Contains(Steps, step => step.Contains("'stepNumber':1", StringComparison.Ordinal));
    }

    [Fact]
    public void AWatchedAdAfterALossPutsThePlayerOverTheLineAndWins()
    {
        Enter();
        RunUntilRoundTime(51);
        Game.Click("SkipButton");
        Game.WatchAd();
        Game.RunSeconds(1);
        Assert.Equal((false, true), (Game.Find<LosePopup>() is { IsDestroyed: false }, Game.Find<WinPopup>() is not null));
        Assert.True(Player.isAlive);
    }

    [Fact]
    public void TryingAgainStartsTheRoundAfresh()
    {
        Enter();
        RunUntilRoundTime(51);
        var before = Game.Find<AvalancheGameController>();
        Game.Click("RespawnButton");
        // RoundStart still belongs to the first round, so this waits in plain seconds. The old
        // round's label would read 0 here.
        Game.RunSeconds(2);
        Assert.Null(Game.Find<LosePopup>());
        Assert.NotSame(before, Game.Find<AvalancheGameController>());
        Assert.Equal("48", TimerText);
    }
}
