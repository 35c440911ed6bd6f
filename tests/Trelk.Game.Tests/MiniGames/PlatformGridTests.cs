/*
 * Checks the indexing of PlatformGrid: the step from one cell to the next, the end of the grid,
 * and the messages for indices outside it.
 */
using Trelk.Game.MiniGames.Core;

namespace Trelk.Game.Tests.MiniGames;

public sealed class PlatformGridTests
{
    [Fact]
    public void TheNextCellWrapsToTheNextRowAndEndsWithTheGrid()
    {
        var grid = new PlatformGrid<string>(rows: 2, columns: 3);
        grid.SetPlatform(1, 0, "second row");

        // Column 2 is the last of three, so the cell after (0, 2) is (1, 0).
        Assert.Equal("second row", grid.GetNextPlatform(0, 2));
        var end = Assert.Throws<InvalidOperationException>(() => grid.GetNextPlatform(1, 2));
        Assert.Equal("No more platforms available in the grid.", end.Message);
        var error = Assert.Throws<ArgumentOutOfRangeException>(() => grid.SetPlatform(0, -1, null));
        Assert.Equal("Invalid indices: row=0, column=-1", error.Message);
        error = Assert.Throws<ArgumentOutOfRangeException>(() => grid.GetPlatform(2, 0));
        Assert.Equal("Invalid indices: row=2, column=0", error.Message);
    }
}
