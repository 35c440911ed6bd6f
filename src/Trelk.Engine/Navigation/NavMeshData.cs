using Trelk.Engine.Physics;

namespace Trelk.Engine.Navigation;

/// <summary>
/// A baked walkable map: a grid of columns over the area's ground plan, each holding the floors in it where an agent
/// fits (a span). Floors stacked above each other are separate spans of one column. A span knows the span of each side's
/// column that it steps to. Give it to <see cref="NavMesh.AddData"/> to walk on it.
/// </summary>
public sealed class NavMeshData
{
    /// <summary>The sides of a cell, in the order that the neighbours are stored: +x, +z, -x, -z.</summary>
    internal static readonly int[] SideX = [1, 0, -1, 0];

    internal static readonly int[] SideZ = [0, 1, 0, -1];

    private readonly int[] _columnStart;
    private readonly float[] _floors;
    private readonly int[] _columns;
    private readonly int[] _neighbours;

    internal NavMeshData(
        Bounds area, NavMeshBuildSettings settings, NavMeshGrid grid, int[] columnStart, float[] floors, int[] columns,
        int[] neighbours)
    {
        Area = area;
        Settings = settings;
        Grid = grid;
        _columnStart = columnStart;
        _floors = floors;
        _columns = columns;
        _neighbours = neighbours;
        Islands = FindIslands(out var islandCount);
        IslandCount = islandCount;
    }

    /// <summary>The box that was baked.</summary>
    public Bounds Area { get; }

    public NavMeshBuildSettings Settings { get; }

    /// <summary>How many cells of floor can be stood on.</summary>
    public int SpanCount => _floors.Length;

    internal NavMeshGrid Grid { get; }

    /// <summary>Per span, which of the parts that do not join each other it belongs to.</summary>
    internal int[] Islands { get; }

    internal int IslandCount { get; }

    /// <summary>The largest rise between a point and the floor that is taken to hold it, and the largest drop.</summary>
    internal float ReachAbove => Settings.StepHeight;

    internal float ReachBelow => Settings.AgentHeight * 0.5f;

    /// <summary>Bakes the solid colliders inside <paramref name="area"/> that <paramref name="filter"/> admits.</summary>
    /// <remarks>
    /// Only running colliders are seen, so bake once the scene is built and enabled (from a component's start, say), not
    /// while its builder runs. It belongs to loading: a furnished 40 × 40 m floor takes about 0.04 s at the default cell,
    /// and 0.1 s the first time in a run.
    /// </remarks>
    public static NavMeshData Bake(
        PhysicsWorld physics, Bounds area, NavMeshBuildSettings settings, QueryFilter filter = default) =>
        NavMeshBaker.Bake(physics, area, settings, filter);

    /// <summary>Whether an agent may stand at a point: over a walkable cell, with its floor near the point's height.</summary>
    public bool IsWalkable(Vector3 position) => SpanAt(position) >= 0;

    /// <summary>The span under a point whose floor is within reach of its height, nearest first; -1 if none.</summary>
    internal int SpanAt(Vector3 position)
    {
        var (x, z) = Grid.CellOf(position);
        return Grid.Contains(x, z) ? SpanIn(Grid.Column(x, z), position.Y) : -1;
    }

    internal int SpanIn(int column, float height)
    {
        var best = -1;
        var bestGap = float.PositiveInfinity;
        for (var span = _columnStart[column]; span < _columnStart[column + 1]; span++)
        {
            var rise = _floors[span] - height;
            if (rise <= ReachAbove && -rise <= ReachBelow && MathF.Abs(rise) < bestGap)
            {
                best = span;
                bestGap = MathF.Abs(rise);
            }
        }

        return best;
    }

    internal int FirstSpan(int column) => _columnStart[column];

    internal int EndSpan(int column) => _columnStart[column + 1];

    internal float Floor(int span) => _floors[span];

    /// <summary>The span that <paramref name="span"/> steps to on one side, or -1.</summary>
    internal int Neighbour(int span, int side) => _neighbours[(span * 4) + side];

    /// <summary>The corner span, if it can be reached both ways round, so that no path cuts a corner.</summary>
    internal int Diagonal(int span, int sideX, int sideZ)
    {
        var alongX = Neighbour(span, sideX);
        var alongZ = Neighbour(span, sideZ);
        if (alongX < 0 || alongZ < 0)
        {
            return -1;
        }

        var corner = Neighbour(alongX, sideZ);
        return corner >= 0 && corner == Neighbour(alongZ, sideX) ? corner : -1;
    }

    /// <summary>The corner span, if it can be reached one way round or the other.</summary>
    internal int EitherWayRound(int span, int sideX, int sideZ)
    {
        var alongX = Neighbour(span, sideX);
        var corner = alongX >= 0 ? Neighbour(alongX, sideZ) : -1;
        if (corner >= 0)
        {
            return corner;
        }

        var alongZ = Neighbour(span, sideZ);
        return alongZ >= 0 ? Neighbour(alongZ, sideX) : -1;
    }

    internal Vector3 Centre(int span)
    {
        var middle = Grid.ColumnCentre(_columns[span]);
        return new Vector3(middle.X, _floors[span], middle.Y);
    }

    /// <summary>
    /// The floor's height at a point of a span's cell, blended with the floors that it steps to, so that slopes and stairs
    /// are walked smoothly rather than cell by cell.
    /// </summary>
    internal float HeightAt(int span, float x, float z)
    {
        var middle = Grid.ColumnCentre(_columns[span]);
        var offsetX = Math.Clamp((x - middle.X) / Grid.CellSize, -1, 1);
        var offsetZ = Math.Clamp((z - middle.Y) / Grid.CellSize, -1, 1);
        var sideX = offsetX >= 0 ? 0 : 2;
        var sideZ = offsetZ >= 0 ? 1 : 3;
        var own = _floors[span];
        var alongX = FloorOr(Neighbour(span, sideX), own);
        var alongZ = FloorOr(Neighbour(span, sideZ), own);
        var corner = FloorOr(Diagonal(span, sideX, sideZ), alongX + alongZ - own);
        var blendX = MathF.Abs(offsetX);
        var blendZ = MathF.Abs(offsetZ);
        var near = own + ((alongX - own) * blendX);
        var far = alongZ + ((corner - alongZ) * blendX);
        return near + ((far - near) * blendZ);
    }

    /// <summary>The point of a span's cell nearest to <paramref name="point"/>, on its floor.</summary>
    internal Vector3 NearestInCell(int span, Vector3 point)
    {
        // Kept a hair inside the cell, so that the point looks up the same cell again.
        var half = Grid.CellSize * 0.499f;
        var middle = Grid.ColumnCentre(_columns[span]);
        var x = Math.Clamp(point.X, middle.X - half, middle.X + half);
        var z = Math.Clamp(point.Z, middle.Y - half, middle.Y + half);
        return new Vector3(x, HeightAt(span, x, z), z);
    }

    private float FloorOr(int span, float fallback) => span >= 0 ? _floors[span] : fallback;

    private int[] FindIslands(out int count)
    {
        var islands = new int[_floors.Length];
        Array.Fill(islands, -1);
        var queue = new Queue<int>();
        count = 0;
        for (var seed = 0; seed < islands.Length; seed++)
        {
            if (islands[seed] >= 0)
            {
                continue;
            }

            islands[seed] = count;
            queue.Enqueue(seed);
            while (queue.TryDequeue(out var span))
            {
                for (var side = 0; side < 4; side++)
                {
                    var next = Neighbour(span, side);
                    if (next >= 0 && islands[next] < 0)
                    {
                        islands[next] = count;
                        queue.Enqueue(next);
                    }
                }
            }

            count++;
        }

        return islands;
    }
}
