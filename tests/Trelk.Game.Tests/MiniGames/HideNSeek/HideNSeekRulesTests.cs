/*
 * Checks the minigame's pure calculations, namely clock texts, the push of a hit and the choice of
 * the end popup's outcome, by calling static methods with no scene or round.
 */
using Trelk.Game.MiniGames.HideNSeek;

namespace Trelk.Game.Tests.MiniGames.HideNSeek;

public sealed class HideNSeekRulesTests
{
    [Theory]
    [InlineData(4.2f, "0:05", 5)]
    [InlineData(65.3f, "1:06", 66)]
    [InlineData(60f, "1:00", 60)]
    [InlineData(0f, "0:00", 0)]
    public void TheClockShowsTheSecondsLeftRoundedUp(float seconds, string clock, int countdown)
    {
        // Both displays round up, so they reach nought only when the time is truly over: 65.3
        // becomes 66, shown as 1:06.
        Assert.Equal(clock, HideNSeekUIController.Clock(seconds));
        Assert.Equal(countdown, HideNSeekStartGamePopup.WholeSecondsUp(seconds));
    }

    /// <summary>
    /// The upward share is added to the unit direction before the force multiplies both. With the
    /// attacker 1 m overhead that gives (-1 + 1.2) × 10 = 2, and with no distance only the upward
    /// part is left.
    /// </summary>
    public static TheoryData<Vector3, Vector3> Pushes => new()
    {
        // Where the attacker stands, from a hider at the origin, and the push; with a force of 10 and an upward share of 1.2.
        { new Vector3(0, 0, -1), new Vector3(0, 12, 10) },
        { Vector3.Zero, new Vector3(0, 12, 0) },
        { new Vector3(0, 1, 0), new Vector3(0, 2, 0) },
    };

    [Theory]
    [MemberData(nameof(Pushes))]
    public void AHitPushesAwayFromTheAttackerAndUp(Vector3 attacker, Vector3 push) =>
        Assert.True(Vector3.Distance(push, HideNSeekPlayer.Knockback(Vector3.Zero, attacker, 10, 1.2f)) < 1e-4f);

    [Theory]
    [InlineData(true, HideNSeekRole.Seeker, EndGameType.SeekerWin)]
    [InlineData(false, HideNSeekRole.Seeker, EndGameType.SeekerLose)]
    [InlineData(true, HideNSeekRole.Hider, EndGameType.HiderWin)]
    [InlineData(false, HideNSeekRole.Hider, EndGameType.HiderLose)]
    public void TheOutcomeFollowsTheSideAndTheResult(bool playerWin, HideNSeekRole role, EndGameType outcome) =>
        Assert.Equal(outcome, HideNSeekEndGamePopup.OutcomeOf(playerWin, role));
}
