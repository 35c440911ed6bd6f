using Trelk.Game.MiniGames.Core;

namespace Trelk.Game.MiniGames.GlassBridge;

public sealed class GlassBridgeGrid(int rows, int columns) : PlatformGrid<GlassPlatform>(rows, columns)
{
    // Reused, since bots ask on every step of the way.
    private readonly List<GlassPlatform> _candidates = new(rows);

    /// <summary>A pane of the column that is still whole, each as likely as the next.</summary>
    /// <param name="random">The game's seeded source, not one seeded from the clock, so that a seed replays a run.</param>
    public GlassPlatform GetRandomPlatformInColumn(int column, RandomSource random)
    {
        if (column < 0 || column >= Columns)
        {
            var message = FormattableString.Invariant($"Invalid column index: column={column}");
            throw new ArgumentOutOfRangeException(paramName: null, message);
        }

        _candidates.Clear();
        for (var row = 0; row < Rows; row++)
        {
            if (Grid[row, column] is { IsBroken: false } pane)
            {
                _candidates.Add(pane);
            }
        }

        return _candidates.Count > 0
            ? random.Pick(_candidates)
            : throw new InvalidOperationException(
                FormattableString.Invariant($"No valid platforms available in column {column}."));
    }
}
