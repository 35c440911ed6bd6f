using Trelk.Engine.Physics;

namespace Trelk.Engine.Navigation;

/// <summary>
/// A baked walkable map: a grid of columns over the area's ground plan, each holding the floors in it where an agent
/// fits (a span). Floors stacked above each other are separate spans of one column. A span knows the span of each side's
/// column that it steps to. Give it to <see cref="NavMesh.AddData"/> to walk on it.
/// </summary>
public sealed class NavMeshData
{
    /// <summary>How near, as a share of a line, its crossings of a row and a column count as crossing a corner.</summary>
    private const float CornerTolerance = 1e-3f;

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

    /// <summary>
    /// Walks a line from a point of a span to another, cell by cell, over the floors that the cells step to. True if it
    /// reaches the end's cell on <paramref name="targetSpan"/> (any span when -1); otherwise <paramref name="end"/> is the
    /// last point of the line on the map. A line through a cell's corner, give or take rounding, passes only
    /// <paramref name="strict"/>ly if both cells beside the corner are open, and otherwise if either is: sight is judged
    /// strictly, so that a walk along a line that was seen to be clear never snags on the corner it grazes. With a
    /// <paramref name="heightTolerance"/>, the line is also blocked where it leaves the floor by more than that, so that
    /// the corners of a path lie where its floor bends up or down, as at the foot and the top of a stair.
    /// </summary>
    internal bool Walk(
        int span, Vector3 from, Vector3 to, int targetSpan, out Vector3 end, out int endSpan, bool strict,
        float heightTolerance = float.PositiveInfinity)
    {
        var grid = Grid;
        var fromX = (from.X - grid.MinX) / grid.CellSize;
        var fromZ = (from.Z - grid.MinZ) / grid.CellSize;
        var deltaX = ((to.X - grid.MinX) / grid.CellSize) - fromX;
        var deltaZ = ((to.Z - grid.MinZ) / grid.CellSize) - fromZ;
        var (cellX, cellZ) = grid.CellOf(from);
        var (lastX, lastZ) = grid.CellOf(to);
        var stepX = Math.Sign(deltaX);
        var stepZ = Math.Sign(deltaZ);
        var sideX = stepX > 0 ? 0 : 2;
        var sideZ = stepZ > 0 ? 1 : 3;
        var spanX = deltaX != 0 ? 1 / MathF.Abs(deltaX) : float.PositiveInfinity;
        var spanZ = deltaZ != 0 ? 1 / MathF.Abs(deltaZ) : float.PositiveInfinity;
        var nextX = deltaX != 0 ? (cellX + (stepX > 0 ? 1 : 0) - fromX) / deltaX : float.PositiveInfinity;
        var nextZ = deltaZ != 0 ? (cellZ + (stepZ > 0 ? 1 : 0) - fromZ) / deltaZ : float.PositiveInfinity;
        var limit = Math.Abs(lastX - cellX) + Math.Abs(lastZ - cellZ) + 2;
        endSpan = span;
        while ((cellX != lastX || cellZ != lastZ) && limit-- > 0)
        {
            int next;
            float crossing;
            if (MathF.Abs(nextX - nextZ) < CornerTolerance)
            {
                crossing = MathF.Min(nextX, nextZ);
                next = strict ? Diagonal(endSpan, sideX, sideZ) : EitherWayRound(endSpan, sideX, sideZ);
                cellX += stepX;
                cellZ += stepZ;
                nextX += spanX;
                nextZ += spanZ;
            }
            else if (nextX < nextZ)
            {
                crossing = nextX;
                next = Neighbour(endSpan, sideX);
                cellX += stepX;
                nextX += spanX;
            }
            else
            {
                crossing = nextZ;
                next = Neighbour(endSpan, sideZ);
                cellZ += stepZ;
                nextZ += spanZ;
            }

            if (crossing > 1 - 1e-5f)
            {
                // The line ends on the border of this cell, which rounding may have put on either side.
                if (next >= 0 && (targetSpan < 0 || next == targetSpan))
                {
                    endSpan = next;
                }

                break;
            }

            if (next < 0 || MathF.Abs(from.Y + ((to.Y - from.Y) * crossing) - Floor(next)) > heightTolerance)
            {
                end = NearestInCell(endSpan, Vector3.Lerp(from, to, Math.Clamp(crossing, 0, 1)));
                return false;
            }

            endSpan = next;
        }

        end = NearestInCell(endSpan, to);
        return targetSpan < 0 || targetSpan == endSpan
            || (Vector2.DistanceSquared(new(end.X, end.Z), new(to.X, to.Z)) < 1e-6f
                && MathF.Abs(Floor(endSpan) - Floor(targetSpan)) <= Settings.StepHeight);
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
