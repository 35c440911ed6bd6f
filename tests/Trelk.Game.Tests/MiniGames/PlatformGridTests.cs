using Trelk.Game.MiniGames.Core;

namespace Trelk.Game.Tests.MiniGames;

public sealed class PlatformGridTests
{
    [Fact]
    public void TheNextCellWrapsToTheNextRowAndEndsWithTheGrid()
    {
        var grid = new PlatformGrid<string>(rows: 2, columns: 3);
        grid.SetPlatform(1, 0, "second row");

        Assert.Equal("second row", grid.GetNextPlatform(0, 2));
        Assert.Throws<InvalidOperationException>(() => grid.GetNextPlatform(1, 2));
        var error = Assert.Throws<ArgumentOutOfRangeException>(() => grid.SetPlatform(0, -1, null));
        Assert.Equal("Invalid indices: row=0, column=-1", error.Message);
    }
}
