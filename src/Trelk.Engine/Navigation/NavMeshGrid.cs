namespace Trelk.Engine.Navigation;

/// <summary>The columns of a baked area: square cells over its ground plan, numbered along x, then z.</summary>
internal sealed class NavMeshGrid
{
    /// <summary>How far apart the middles of two cells that share a corner are, in cells.</summary>
    internal const float Diagonal = 1.4142135f;

    public NavMeshGrid(Bounds area, float cellSize)
    {
        CellSize = MathF.Max(cellSize, 0.01f);
        MinX = area.Min.X;
        MinZ = area.Min.Z;
        Width = Math.Max(1, (int)MathF.Ceiling((area.Size.X / CellSize) - 1e-3f));
        Depth = Math.Max(1, (int)MathF.Ceiling((area.Size.Z / CellSize) - 1e-3f));
    }

    public float CellSize { get; }

    public float MinX { get; }

    public float MinZ { get; }

    public int Width { get; }

    public int Depth { get; }

    public int Column(int x, int z) => (z * Width) + x;

    public bool Contains(int x, int z) => x >= 0 && z >= 0 && x < Width && z < Depth;

    /// <summary>The cell under a point, which may lie outside the grid.</summary>
    public (int X, int Z) CellOf(Vector3 point) =>
        ((int)MathF.Floor((point.X - MinX) / CellSize), (int)MathF.Floor((point.Z - MinZ) / CellSize));

    /// <summary>The middle of a cell, as x and z.</summary>
    public Vector2 CellCentre(int x, int z) => new(MinX + ((x + 0.5f) * CellSize), MinZ + ((z + 0.5f) * CellSize));

    /// <summary>The middle of a column, as x and z.</summary>
    public Vector2 ColumnCentre(int column) => CellCentre(column % Width, column / Width);
}
