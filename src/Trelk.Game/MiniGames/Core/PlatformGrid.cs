namespace Trelk.Game.MiniGames.Core;

/// <summary>The platforms of a bridge or a field. A cell is null until it is set.</summary>
public class PlatformGrid<T>(int rows, int columns)
    where T : class
{
    /// <summary>By row, then column.</summary>
    public T?[,] Grid { get; } = new T?[rows, columns];

    public int Rows => rows;

    public int Columns => columns;

    public T? GetPlatform(int row, int column)
    {
        ValidateIndices(row, column);
        return Grid[row, column];
    }

    public void SetPlatform(int row, int column, T? platform)
    {
        ValidateIndices(row, column);
        Grid[row, column] = platform;
    }

    /// <summary>The next cell of the row, or the first of the next row.</summary>
    public T? GetNextPlatform(int currentRow, int currentColumn)
    {
        if (currentColumn + 1 < Columns)
        {
            return GetPlatform(currentRow, currentColumn + 1);
        }

        return currentRow + 1 < Rows
            ? GetPlatform(currentRow + 1, 0)
            : throw new InvalidOperationException("No more platforms available in the grid.");
    }

    public void ValidateIndices(int row, int column)
    {
        if (row < 0 || row >= Rows || column < 0 || column >= Columns)
        {
            var message = FormattableString.Invariant($"Invalid indices: row={row}, column={column}");
            throw new ArgumentOutOfRangeException(paramName: null, message);
        }
    }
}
