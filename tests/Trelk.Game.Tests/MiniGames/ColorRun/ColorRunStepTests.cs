/*
 * Checks which columns the colour run reports as steps when the player is put on them in turn.
 * Each call of Steps takes the lines out of the journal, so every assertion sees just what
 * happened since the one before.
 */
using Trelk.Game.MiniGames.ColorRun;

namespace Trelk.Game.Tests.MiniGames.ColorRun;

public sealed class ColorRunStepTests : ColorRunTest
{
    [Fact]
    public void EachColumnIsReportedOnceAndNoneWithinTheCooldownOfTheLast()
    {
        Enter();
        RunUntil(ColorRunRoundType.Run);
        Assert.Equal(["color_run_step {'stepNumber':0}"], Steps());

        StandOn(Block(column: 2));
        Game.RunSeconds(0.5f);
        StandOn(Block(column: 3));
        // Column 2 reports as step 3, and column 3 falls within its cooldown.
        Assert.Equal(["color_run_step {'stepNumber':3}"], Steps());

        Game.RunSeconds(ColorRunEventSender.EventCooldown);
        StandOn(Block(column: 2));
        StandOn(Block(column: 3));
        // Column 2 is already reported, so it stays silent and does not hold back column 3.
        Assert.Equal(["color_run_step {'stepNumber':4}"], Steps());

        Game.RunSeconds(ColorRunEventSender.EventCooldown);
        StandOn(Block(column: 2));
        Assert.Empty(Steps());
    }

    private ColorRunPlatform Block(int column) => Grid.GetPlatform(0, column)!;

    private string[] Steps() =>
    [
        .. TakeJournal().Where(line => line.StartsWith("app event color_run_step", StringComparison.Ordinal))
            .Select(line => line["app event ".Length..]),
    ];
}
