using Trelk.Engine.UI.Geometry;

namespace Trelk.Engine.UI.Layout;

/// <summary>Equal cells, filled row by row. With no count given, there are as many columns as fit.</summary>
public sealed class GridLayout : LayoutGroup
{
    // Cells that fit exactly must not lose a column to rounding.
    private const float Tolerance = 0.01f;

    public Vector2 CellSize { get; set => SetForLayout(ref field, value); } = new(100);

    /// <summary>A fixed number of columns, or 0.</summary>
    public int Columns { get; set => SetForLayout(ref field, value); }

    /// <summary>A fixed number of rows, for a grid that grows sideways, or 0. <see cref="Columns"/> holds over it.</summary>
    public int Rows { get; set => SetForLayout(ref field, value); }

    private protected override float MeasureMembers(Axis axis)
    {
        var columns = CountColumns();
        var cells = axis == Axis.Horizontal ? Math.Min(columns, Members.Count) : LinesOf(columns);
        return (cells * CellSize.Along(axis)) + Gaps(cells);
    }

    private protected override void PlaceMembers(Axis axis)
    {
        var (columns, length) = (CountColumns(), CellSize.Along(axis));
        var start = AlignedStart(axis, MeasureMembers(axis));
        for (var index = 0; index < Members.Count; index++)
        {
            var cell = axis == Axis.Horizontal ? index % columns : index / columns;
            Place(Members[index], axis, start + (cell * (length + Spacing)), length);
        }
    }

    private int LinesOf(int cellsPerLine) => (Members.Count + cellsPerLine - 1) / cellsPerLine;

    private int CountColumns()
    {
        var fitting = (int)((Room(Axis.Horizontal) + Spacing + Tolerance) / (CellSize.X + Spacing));
        return Columns > 0 ? Columns : Math.Max(Rows > 0 ? LinesOf(Rows) : fitting, 1);
    }
}
