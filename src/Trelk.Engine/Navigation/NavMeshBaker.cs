using System.Runtime.CompilerServices;
using Trelk.Engine.Physics;

namespace Trelk.Engine.Navigation;

/// <summary>
/// Turns the solid colliders of an area into walkable spans. Each collider is sampled once per cell of its footprint,
/// where a vertical line through the cell enters and leaves it, which gives the slab it fills in that column. A column's
/// slabs, merged, leave gaps; a gap whose floor is flat enough and whose height fits the agent is a span. Spans of
/// neighbouring columns join when the rise between them is a step and they share the head room. Last, every span nearer
/// than the agent's radius to a wall or a ledge is taken away.
/// </summary>
/// <remarks>
/// A bake runs once a load, so its loops are compiled fully at once rather than warmed up first, which halves the
/// first bake of a run.
/// </remarks>
internal static class NavMeshBaker
{
    /// <summary>How far above and below a collider's box its rays start, so that they begin outside it.</summary>
    private const float RayMargin = 0.05f;

    /// <summary>Slabs closer than this are one, so that two boxes that touch leave no gap.</summary>
    private const float SlabJoin = 0.005f;

    public static NavMeshData Bake(PhysicsWorld physics, Bounds area, NavMeshBuildSettings settings, QueryFilter filter)
    {
        var grid = new NavMeshGrid(area, settings.CellSize);
        var slabs = Sample(physics, area, grid, filter);
        var spans = FindSpans(slabs, grid, area, settings);
        Connect(spans, grid, settings);
        var keep = Erode(spans, grid, settings);
        return Compact(spans, keep, grid, area, settings);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static Slab[] Sample(PhysicsWorld physics, Bounds area, NavMeshGrid grid, QueryFilter filter)
    {
        var colliders = new List<Collider>();
        physics.OverlapBox(area.Center, area.Extents, Quaternion.Identity, colliders, filter with { IncludeTriggers = false });
        var slabs = new List<Slab>();
        foreach (var collider in colliders)
        {
            var box = collider.Bounds;
            var (firstX, firstZ) = grid.CellOf(box.Min);
            var (lastX, lastZ) = grid.CellOf(box.Max);
            firstX = Math.Max(firstX, 0);
            firstZ = Math.Max(firstZ, 0);
            lastX = Math.Min(lastX, grid.Width - 1);
            lastZ = Math.Min(lastZ, grid.Depth - 1);
            for (var z = firstZ; z <= lastZ; z++)
            {
                for (var x = firstX; x <= lastX; x++)
                {
                    if (SampleColumn(collider, box, grid, x, z, out var slab))
                    {
                        slabs.Add(slab);
                    }
                }
            }
        }

        return ByColumn(slabs, grid.Width * grid.Depth);
    }

    /// <summary>
    /// Orders the slabs by column, by counting, and each column's few by their bottom. A general sort cost more than all
    /// the sampling the first time in a run.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static Slab[] ByColumn(List<Slab> slabs, int columnCount)
    {
        var starts = new int[columnCount + 1];
        foreach (var slab in slabs)
        {
            starts[slab.Column + 1]++;
        }

        for (var column = 0; column < columnCount; column++)
        {
            starts[column + 1] += starts[column];
        }

        var ordered = new Slab[slabs.Count];
        var next = (int[])starts.Clone();
        foreach (var slab in slabs)
        {
            ordered[next[slab.Column]++] = slab;
        }

        for (var column = 0; column < columnCount; column++)
        {
            for (var index = starts[column] + 1; index < starts[column + 1]; index++)
            {
                var slab = ordered[index];
                var place = index;
                for (; place > starts[column] && ordered[place - 1].Bottom > slab.Bottom; place--)
                {
                    ordered[place] = ordered[place - 1];
                }

                ordered[place] = slab;
            }
        }

        return ordered;
    }

    /// <summary>
    /// Finds the slab of one collider in one column: at the cell's middle, or, for a thin part such as a post or the edge
    /// of a wall that misses the middle, at the point of the cell nearest to the collider's own middle.
    /// </summary>
    private static bool SampleColumn(Collider collider, Bounds box, NavMeshGrid grid, int x, int z, out Slab slab)
    {
        var middle = grid.CellCentre(x, z);
        if (SlabAt(collider, box, middle.X, middle.Y, out slab))
        {
            slab = slab with { Column = grid.Column(x, z) };
            return true;
        }

        var half = grid.CellSize * 0.5f;
        var nearX = Math.Clamp(box.Center.X, middle.X - half, middle.X + half);
        var nearZ = Math.Clamp(box.Center.Z, middle.Y - half, middle.Y + half);
        if (SlabAt(collider, box, nearX, nearZ, out slab))
        {
            slab = slab with { Column = grid.Column(x, z) };
            return true;
        }

        return false;
    }

    private static bool SlabAt(Collider collider, Bounds box, float x, float z, out Slab slab) =>
        collider is BoxCollider cuboid ? BoxSlabAt(cuboid, x, z, out slab) : CastSlabAt(collider, box, x, z, out slab);

    /// <summary>
    /// Where a vertical line passes through a box, worked out in the box's own space face by face, which is several times
    /// quicker than two casts; most of a level is boxes.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static bool BoxSlabAt(BoxCollider box, float x, float z, out Slab slab)
    {
        slab = default;
        var volume = box.Volume.Refreshed();
        var half = Vector3.Abs(box.Size * box.Transform.Scale) * 0.5f;
        var toLocal = Quaternion.Conjugate(volume.Rotation);
        var origin = toLocal.Rotate(new Vector3(x, 0, z) - volume.Position);
        var up = toLocal.Rotate(Vector3.Up);
        var bottom = float.NegativeInfinity;
        var top = float.PositiveInfinity;
        var topNormal = Vector3.Zero;
        for (var axis = 0; axis < 3; axis++)
        {
            var start = origin[axis];
            var rate = up[axis];
            if (MathF.Abs(rate) < 1e-6f)
            {
                if (MathF.Abs(start) > half[axis])
                {
                    return false;
                }

                continue;
            }

            var low = (-half[axis] - start) / rate;
            var high = (half[axis] - start) / rate;
            if (low > high)
            {
                (low, high) = (high, low);
            }

            bottom = MathF.Max(bottom, low);
            if (high < top)
            {
                top = high;
                topNormal = Vector3.Zero;
                topNormal[axis] = MathF.Sign(rate);
            }
        }

        if (bottom > top)
        {
            return false;
        }

        slab = new Slab(0, bottom, top, volume.Rotation.Rotate(topNormal).Y);
        return true;
    }

    private static bool CastSlabAt(Collider collider, Bounds box, float x, float z, out Slab slab)
    {
        var height = box.Size.Y + (2 * RayMargin);
        slab = default;
        if (!collider.Raycast(new Vector3(x, box.Max.Y + RayMargin, z), Vector3.Down, height, out var top))
        {
            return false;
        }

        var bottom = collider.Raycast(new Vector3(x, box.Min.Y - RayMargin, z), Vector3.Up, height, out var under)
            ? under.Point.Y
            : box.Min.Y;
        slab = new Slab(0, bottom, top.Point.Y, top.Normal.Y);
        return true;
    }

    /// <summary>Merges each column's slabs and keeps the gaps above them that an agent can stand in.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static SpanSet FindSpans(Slab[] slabs, NavMeshGrid grid, Bounds area, NavMeshBuildSettings settings)
    {
        var spans = new SpanSet(grid.Width * grid.Depth);
        var flatEnough = MathF.Cos(settings.MaxSlope * Scalar.ToRadians) - 1e-4f;
        var next = 0;
        for (var column = 0; column < grid.Width * grid.Depth; column++)
        {
            spans.ColumnStart[column] = spans.Count;
            if (next >= slabs.Length || slabs[next].Column != column)
            {
                continue;
            }

            var merged = slabs[next++];
            while (true)
            {
                var hasAbove = next < slabs.Length && slabs[next].Column == column;
                if (hasAbove && slabs[next].Bottom <= merged.Top + SlabJoin)
                {
                    if (slabs[next].Top > merged.Top)
                    {
                        merged = merged with { Top = slabs[next].Top, NormalY = slabs[next].NormalY };
                    }

                    next++;
                    continue;
                }

                var ceiling = hasAbove ? slabs[next].Bottom : float.PositiveInfinity;
                if (merged.NormalY >= flatEnough
                    && ceiling - merged.Top >= settings.AgentHeight
                    && merged.Top >= area.Min.Y
                    && merged.Top <= area.Max.Y)
                {
                    spans.Add(column, merged.Top, ceiling);
                }

                if (!hasAbove)
                {
                    break;
                }

                merged = slabs[next++];
            }
        }

        spans.ColumnStart[grid.Width * grid.Depth] = spans.Count;
        return spans;
    }

    /// <summary>Joins each span to the span of each side's column that it can step to, if there is one.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Connect(SpanSet spans, NavMeshGrid grid, NavMeshBuildSettings settings)
    {
        spans.Neighbours = new int[spans.Count * 4];
        for (var span = 0; span < spans.Count; span++)
        {
            var column = spans.Columns[span];
            var x = column % grid.Width;
            var z = column / grid.Width;
            for (var side = 0; side < 4; side++)
            {
                var nextX = x + NavMeshData.SideX[side];
                var nextZ = z + NavMeshData.SideZ[side];
                spans.Neighbours[(span * 4) + side] = grid.Contains(nextX, nextZ)
                    ? StepTo(spans, span, grid.Column(nextX, nextZ), settings)
                    : -1;
            }
        }
    }

    private static int StepTo(SpanSet spans, int span, int column, NavMeshBuildSettings settings)
    {
        var best = -1;
        var bestRise = float.PositiveInfinity;
        var floor = spans.Floors[span];
        for (var other = spans.ColumnStart[column]; other < spans.ColumnStart[column + 1]; other++)
        {
            var rise = MathF.Abs(spans.Floors[other] - floor);
            var headRoom = MathF.Min(spans.Ceilings[other], spans.Ceilings[span]) - MathF.Max(spans.Floors[other], floor);
            if (rise <= settings.StepHeight && headRoom >= settings.AgentHeight && rise < bestRise)
            {
                best = other;
                bestRise = rise;
            }
        }

        return best;
    }

    /// <summary>
    /// Measures each span's distance to the nearest cell that cannot be stood on, in cells, by two sweeps that pass
    /// distances on to the sides and the corners (1 and √2). A span stays if that distance, less the half cell that the
    /// obstacle may reach beyond the middle of its cell, leaves room for the agent's radius.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static bool[] Erode(SpanSet spans, NavMeshGrid grid, NavMeshBuildSettings settings)
    {
        var distances = new float[spans.Count];
        for (var span = 0; span < spans.Count; span++)
        {
            var distance = float.PositiveInfinity;
            for (var side = 0; side < 4; side++)
            {
                var next = spans.Neighbours[(span * 4) + side];
                if (next < 0)
                {
                    distance = 1;
                    break;
                }

                if (spans.Neighbours[(next * 4) + ((side + 1) % 4)] < 0)
                {
                    distance = NavMeshGrid.Diagonal;
                }
            }

            distances[span] = distance;
        }

        // Forward the sweep takes from the -x and -z sides, backward from +x and +z; spans lie in order of z, then x.
        for (var span = 0; span < spans.Count; span++)
        {
            Relax(spans, distances, span, 2, 3, NavMeshGrid.Diagonal);
            Relax(spans, distances, span, 3, 0, NavMeshGrid.Diagonal);
        }

        for (var span = spans.Count - 1; span >= 0; span--)
        {
            Relax(spans, distances, span, 0, 1, NavMeshGrid.Diagonal);
            Relax(spans, distances, span, 1, 2, NavMeshGrid.Diagonal);
        }

        var keep = new bool[spans.Count];
        var needed = (settings.AgentRadius / grid.CellSize) + 0.5f - 1e-3f;
        for (var span = 0; span < spans.Count; span++)
        {
            keep[span] = distances[span] >= needed;
        }

        return keep;
    }

    /// <summary>Takes the distance of the neighbour on one side, and of the corner between it and the next side.</summary>
    private static void Relax(SpanSet spans, float[] distances, int span, int side, int nextSide, float diagonal)
    {
        var next = spans.Neighbours[(span * 4) + side];
        if (next < 0)
        {
            return;
        }

        distances[span] = MathF.Min(distances[span], distances[next] + 1);
        var corner = spans.Neighbours[(next * 4) + nextSide];
        if (corner >= 0)
        {
            distances[span] = MathF.Min(distances[span], distances[corner] + diagonal);
        }
    }

    private static NavMeshData Compact(SpanSet spans, bool[] keep, NavMeshGrid grid, Bounds area, NavMeshBuildSettings settings)
    {
        var renumbered = new int[spans.Count];
        var count = 0;
        for (var span = 0; span < spans.Count; span++)
        {
            renumbered[span] = keep[span] ? count++ : -1;
        }

        var columnCount = grid.Width * grid.Depth;
        var columnStart = new int[columnCount + 1];
        var floors = new float[count];
        var columns = new int[count];
        var neighbours = new int[count * 4];
        var column = 0;
        for (var span = 0; span < spans.Count; span++)
        {
            var index = renumbered[span];
            if (index < 0)
            {
                continue;
            }

            while (column <= spans.Columns[span])
            {
                columnStart[column++] = index;
            }

            floors[index] = spans.Floors[span];
            columns[index] = spans.Columns[span];
            for (var side = 0; side < 4; side++)
            {
                var next = spans.Neighbours[(span * 4) + side];
                neighbours[(index * 4) + side] = next < 0 ? -1 : renumbered[next];
            }
        }

        while (column <= columnCount)
        {
            columnStart[column++] = count;
        }

        return new NavMeshData(area, settings, grid, columnStart, floors, columns, neighbours);
    }

    /// <summary>One collider's part of one column.</summary>
    private readonly record struct Slab(int Column, float Bottom, float Top, float NormalY);

    /// <summary>The spans found so far, before erosion, in order of column.</summary>
    private sealed class SpanSet(int columnCount)
    {
        public int[] ColumnStart { get; } = new int[columnCount + 1];

        public List<int> Columns { get; } = [];

        public List<float> Floors { get; } = [];

        public List<float> Ceilings { get; } = [];

        /// <summary>Four to a span, in the order of <see cref="NavMeshData.SideX"/>; -1 where it cannot step.</summary>
        public int[] Neighbours { get; set; } = [];

        public int Count => Columns.Count;

        public void Add(int column, float floor, float ceiling)
        {
            Columns.Add(column);
            Floors.Add(floor);
            Ceilings.Add(ceiling);
        }
    }
}
