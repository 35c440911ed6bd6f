/*
 * Lets the autopilot play a complete seven-round game towards a win or a loss and checks that the
 * report shows that outcome without errors.
 */
using Trelk.Content;
using Trelk.Game.Framework.Locations;
using Trelk.Game.MiniGames.Mingle;
using Trelk.Tools.Autopilot.Pilots;
using Trelk.Tools.Play;

namespace Trelk.Game.Tests.MiniGames.Mingle;

public sealed class MinglePlayTests : IDisposable
{
    /// <summary>
    /// Collects what the playthrough complains about, so that a wrong outcome fails with the
    /// reasons as its message.
    /// </summary>
    private readonly StringWriter _complaints = new();

    public void Dispose() => _complaints.Dispose();

    [Theory]
    [InlineData(Goal.Win, Outcome.Win)]
    [InlineData(Goal.Lose, Outcome.Lose)]
    public void TheAutopilotPlaysAGameLongerThanThePatienceOfPlayToItsGoal(Goal goal, Outcome outcome)
    {
        // Seven rounds last longer than play waits for a checkpoint, which Mingle has none of; each round survived counts.
        var game = TrelkGame.CreateOptions().WithConfig(() => new MingleConfig { TotalRounds = 7 });
        var report = new Playthrough(LocationId.Mingle, new PlayOptions { Goal = goal, Seed = 2 }, _complaints).Run(game);

        Assert.True(report.Outcome == outcome, _complaints.ToString());
        Assert.Equal(0, report.Errors);
        // Only a win has to last beyond 240 seconds, because a lost game may end early.
        Assert.True(goal == Goal.Lose || report.GameSeconds > 240, $"{report.GameSeconds} s");
    }
}
