/*
 * Checks the limits that Bounded puts on a bridge's size. Rows are bounded before safe panes: 7
 * rows with 6 safe become 5 with 5, and a safe count of 0 rises to 1.
 */
using Trelk.Game.MiniGames.GlassBridge;

namespace Trelk.Game.Tests.MiniGames.GlassBridge;

public sealed class BridgeSizeTests
{
    [Theory]
    [InlineData(2, 10, 1.5f, 1, 2, 10, 1.5f, 1)]
    [InlineData(9, 200, -1, 3, 5, 100, 0, 3)]
    [InlineData(0, 0, 0, 0, 1, 1, 0, 1)]
    [InlineData(2, 10, 1.5f, 0, 2, 10, 1.5f, 1)]
    [InlineData(2, 10, 1.5f, 7, 2, 10, 1.5f, 2)]
    [InlineData(7, 4, 2, 6, 5, 4, 2, 5)]
    public void ASizeIsBoundedAndEveryColumnKeepsASafePane(
        int rows, int columns, float gap, int safe, int boundedRows, int boundedColumns, float boundedGap, int boundedSafe) =>
        Assert.Equal(
            new BridgeSize(boundedRows, boundedColumns, boundedGap, boundedSafe),
            new BridgeSize(rows, columns, gap, safe).Bounded());
}
