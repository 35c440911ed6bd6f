/*
 * Lets the autopilot play whole rounds with fixed seeds, told either to win or to lose, and checks
 * that the report shows that outcome and no errors.
 */
using Trelk.Content;
using Trelk.Game.Framework.Locations;
using Trelk.Tools.Autopilot.Pilots;
using Trelk.Tools.Play;

namespace Trelk.Game.Tests.MiniGames.HideNSeek;

public sealed class HideNSeekPlayTests : IDisposable
{
    /// <summary>
    /// Collects what the playthrough complains of, which then serves as the failure message when
    /// the outcome is wrong.
    /// </summary>
    private readonly StringWriter _complaints = new();

    public void Dispose() => _complaints.Dispose();

    [Theory]
    [InlineData(1, Goal.Win, Outcome.Win)]
    [InlineData(1, Goal.Lose, Outcome.Lose)]
    [InlineData(4, Goal.Win, Outcome.Win)]
    [InlineData(3, Goal.Lose, Outcome.Lose)]
    public void TheAutopilotReachesItsGoalOnEitherSide(int seed, Goal goal, Outcome outcome)
    {
        // Seed 1 draws the hider's side for the player, and seeds 3 and 4 the seeker's.
        var report = new Playthrough(LocationId.HideNSeekLogic, new PlayOptions { Goal = goal, Seed = seed }, _complaints)
            .Run(TrelkGame.CreateOptions());

        Assert.True(report.Outcome == outcome, _complaints.ToString());
        Assert.Equal(0, report.Errors);
    }
}
