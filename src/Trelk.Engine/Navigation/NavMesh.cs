namespace Trelk.Engine.Navigation;

/// <summary>
/// The walkable map of the running game: the baked data that was added, joined by the enabled
/// <see cref="NavMeshLink"/>s, and the queries over it. The host owns one, and a scene unload clears its data.
/// </summary>
public sealed class NavMesh
{
    /// <summary>How far from the map a path's start or target may be and still be taken onto it, in metres.</summary>
    public const float SnapDistance = 2;

    /// <summary>How far from the map the start of a <see cref="Raycast"/> may be and still be taken onto it, in metres.</summary>
    private const float RaycastSnapDistance = 0.5f;

    /// <summary>How far from the map a link's end may be and still be bound to it, in metres.</summary>
    private const float LinkSnapDistance = 1;

    /// <summary>How near, as a share of a line, its crossings of a row and a column count as crossing a corner.</summary>
    private const float CornerTolerance = 1e-3f;

    private readonly List<NavMeshData> _data = [];
    private readonly List<int> _firstNodes = [];
    private readonly List<int> _firstIslands = [];
    private readonly List<NavMeshLink> _links = [];
    private readonly List<LinkEdge> _edges = [];
    private readonly PathSearch _search;
    private int[] _edgeHeads = [];
    private int[] _islandRoots = [];
    private bool _isGraphStale;

    internal NavMesh() => _search = new PathSearch(this);

    /// <summary>After data was added or removed, once the links are bound again.</summary>
    public event Action? DataChanged;

    public IReadOnlyList<NavMeshData> Data => _data;

    public void AddData(NavMeshData data)
    {
        if (_data.Contains(data))
        {
            return;
        }

        _data.Add(data);
        Changed();
    }

    public void RemoveAllData()
    {
        if (_data.Count == 0)
        {
            return;
        }

        _data.Clear();
        Changed();
    }

    /// <summary>Finds the point of the map nearest to <paramref name="near"/>, no farther than <paramref name="maxDistance"/>.</summary>
    public bool SamplePosition(Vector3 near, float maxDistance, out Vector3 onMesh) =>
        Sample(near, maxDistance, out _, out onMesh);

    /// <summary>
    /// Fills <paramref name="path"/> with the shortest way from <paramref name="from"/> to <paramref name="to"/>, both
    /// taken onto the map from up to <see cref="SnapDistance"/> away. A target that cannot be reached gives a
    /// <see cref="NavMeshPathStatus.Partial"/> path to the reachable point nearest to it. False when the start is not
    /// on the map, and the path is then <see cref="NavMeshPathStatus.Invalid"/>.
    /// </summary>
    public bool CalculatePath(Vector3 from, Vector3 to, NavMeshPath path)
    {
        path.Clear();
        if (!Sample(from, SnapDistance, out var start, out var startPoint))
        {
            return false;
        }

        FindPath(start, startPoint, to, path);
        return true;
    }

    /// <summary>
    /// Walks the straight line from <paramref name="from"/> to <paramref name="to"/> over the map. True when it is blocked,
    /// with <paramref name="hit"/> the last walkable point; false when it gets through, with <paramref name="hit"/> the end.
    /// </summary>
    public bool Raycast(Vector3 from, Vector3 to, out Vector3 hit)
    {
        if (!Sample(from, RaycastSnapDistance, out var start, out var startPoint))
        {
            hit = from;
            return true;
        }

        var data = DataOf(start, out var span);
        var (x, z) = data.Grid.CellOf(to);
        var target = data.Grid.Contains(x, z) ? data.SpanIn(data.Grid.Column(x, z), to.Y) : -1;
        return !Walk(data, span, startPoint, to, target, out hit, out _, strict: true);
    }

    internal void FindPath(int start, Vector3 startPoint, Vector3 to, NavMeshPath path)
    {
        RefreshGraph();
        path.Clear();
        var island = IslandOf(start);
        var isReachable = Sample(to, SnapDistance, out var goal, out var goalPoint) && IslandOf(goal) == island;
        if (!isReachable)
        {
            NearestInIsland(to, island, out goal, out goalPoint);
        }

        var isComplete = _search.Run(start, goal, goalPoint, out var reached) && isReachable;
        if (reached != goal)
        {
            goalPoint = DataOf(reached, out var span).NearestInCell(span, to);
        }

        _search.WriteCorners(start, startPoint, reached, goalPoint, path);
        path.Status = isComplete ? NavMeshPathStatus.Complete : NavMeshPathStatus.Partial;
    }

    /// <summary>The node nearest to a point, within a distance, searched ring by ring of cells.</summary>
    internal bool Sample(Vector3 near, float maxDistance, out int node, out Vector3 onMesh)
    {
        node = -1;
        onMesh = near;
        var best = maxDistance;
        for (var index = 0; index < _data.Count; index++)
        {
            var data = _data[index];
            if (data.Area.DistanceTo(near) > maxDistance + data.Settings.AgentHeight)
            {
                continue;
            }

            if (Nearest(index, near, best, -1, out var span, out var point, out var distance))
            {
                best = distance;
                node = _firstNodes[index] + span;
                onMesh = point;
            }
        }

        return node >= 0;
    }

    /// <summary>
    /// The node at a point: in the column under it, with its floor within a step of it. Quicker than <see cref="Sample"/>
    /// for a point known to be on the map.
    /// </summary>
    internal int NodeAt(Vector3 position)
    {
        for (var index = 0; index < _data.Count; index++)
        {
            var span = _data[index].SpanAt(position);
            if (span >= 0)
            {
                return _firstNodes[index] + span;
            }
        }

        return -1;
    }

    internal NavMeshData DataOf(int node, out int span)
    {
        for (var index = _data.Count - 1; index >= 0; index--)
        {
            if (node >= _firstNodes[index])
            {
                span = node - _firstNodes[index];
                return _data[index];
            }
        }

        throw new ArgumentOutOfRangeException(nameof(node));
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
    internal static bool Walk(
        NavMeshData data, int span, Vector3 from, Vector3 to, int targetSpan, out Vector3 end, out int endSpan, bool strict,
        float heightTolerance = float.PositiveInfinity)
    {
        var grid = data.Grid;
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
                next = strict ? data.Diagonal(endSpan, sideX, sideZ) : data.EitherWayRound(endSpan, sideX, sideZ);
                cellX += stepX;
                cellZ += stepZ;
                nextX += spanX;
                nextZ += spanZ;
            }
            else if (nextX < nextZ)
            {
                crossing = nextX;
                next = data.Neighbour(endSpan, sideX);
                cellX += stepX;
                nextX += spanX;
            }
            else
            {
                crossing = nextZ;
                next = data.Neighbour(endSpan, sideZ);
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

            if (next < 0 || MathF.Abs(from.Y + ((to.Y - from.Y) * crossing) - data.Floor(next)) > heightTolerance)
            {
                end = data.NearestInCell(endSpan, Vector3.Lerp(from, to, Math.Clamp(crossing, 0, 1)));
                return false;
            }

            endSpan = next;
        }

        end = data.NearestInCell(endSpan, to);
        return targetSpan < 0 || targetSpan == endSpan
            || (Vector2.DistanceSquared(new(end.X, end.Z), new(to.X, to.Z)) < 1e-6f
                && MathF.Abs(data.Floor(endSpan) - data.Floor(targetSpan)) <= data.Settings.StepHeight);
    }

    internal void Register(NavMeshLink link)
    {
        if (!_links.Contains(link))
        {
            _links.Add(link);
        }

        Bind(link);
    }

    internal void Unregister(NavMeshLink link)
    {
        _links.Remove(link);
        _isGraphStale = true;
    }

    /// <summary>Snaps a link's ends onto the map as it now is.</summary>
    internal void Bind(NavMeshLink link)
    {
        var start = link.Transform.TransformPoint(link.startPoint);
        var end = link.Transform.TransformPoint(link.endPoint);
        var reach = MathF.Max(LinkSnapDistance, link.width * 0.5f);
        link.IsBound = Sample(start, reach, out var startNode, out var startOnMesh)
            & Sample(end, reach, out var endNode, out var endOnMesh);
        link.StartNode = startNode;
        link.EndNode = endNode;
        link.StartOnMesh = startOnMesh;
        link.EndOnMesh = endOnMesh;
        _isGraphStale = true;
    }

    /// <summary>The links that leave a node, as a chain through <see cref="LinkEdge.Next"/>; -1 ends it.</summary>
    internal int FirstEdge(int node) => _edgeHeads[node];

    internal LinkEdge Edge(int edge) => _edges[edge];

    private void Changed()
    {
        _firstNodes.Clear();
        _firstIslands.Clear();
        var nodes = 0;
        var islands = 0;
        foreach (var data in _data)
        {
            _firstNodes.Add(nodes);
            _firstIslands.Add(islands);
            nodes += data.SpanCount;
            islands += data.IslandCount;
        }

        _edgeHeads = new int[nodes];
        _islandRoots = new int[islands];
        _search.Prepare(_data, _firstNodes, nodes);
        _isGraphStale = true;
        foreach (var link in _links)
        {
            Bind(link);
        }

        RefreshGraph();
        DataChanged?.Invoke();
    }

    /// <summary>Files the bound links under the nodes they leave, and joins the islands that they join.</summary>
    private void RefreshGraph()
    {
        if (!_isGraphStale)
        {
            return;
        }

        _isGraphStale = false;
        _edges.Clear();
        Array.Fill(_edgeHeads, -1);
        for (var island = 0; island < _islandRoots.Length; island++)
        {
            _islandRoots[island] = island;
        }

        foreach (var link in _links)
        {
            if (!link.IsBound)
            {
                continue;
            }

            var cost = Vector3.Distance(link.StartOnMesh, link.EndOnMesh);
            AddEdge(new LinkEdge(link.StartNode, link.EndNode, link, IsForward: true, cost));
            if (link.bidirectional)
            {
                AddEdge(new LinkEdge(link.EndNode, link.StartNode, link, IsForward: false, cost));
            }

            var first = RootOf(RawIsland(link.StartNode));
            var second = RootOf(RawIsland(link.EndNode));
            _islandRoots[Math.Max(first, second)] = Math.Min(first, second);
        }
    }

    private void AddEdge(LinkEdge edge)
    {
        _edges.Add(edge with { Next = _edgeHeads[edge.From] });
        _edgeHeads[edge.From] = _edges.Count - 1;
    }

    /// <summary>
    /// Which part of the map a node lies in, counting the parts that links join as one either way. A one-way link thus
    /// joins too much, and a search towards the far side only finds out by trying.
    /// </summary>
    private int IslandOf(int node) => RootOf(RawIsland(node));

    private int RawIsland(int node)
    {
        var data = DataOf(node, out var span);
        return _firstIslands[_data.IndexOf(data)] + data.Islands[span];
    }

    private int RootOf(int island)
    {
        while (_islandRoots[island] != island)
        {
            island = _islandRoots[island] = _islandRoots[_islandRoots[island]];
        }

        return island;
    }

    private void NearestInIsland(Vector3 point, int island, out int node, out Vector3 onMesh)
    {
        node = -1;
        onMesh = point;
        var best = float.PositiveInfinity;
        for (var index = 0; index < _data.Count; index++)
        {
            if (Nearest(index, point, best, island, out var span, out var found, out var distance))
            {
                best = distance;
                node = _firstNodes[index] + span;
                onMesh = found;
            }
        }
    }

    /// <summary>
    /// The span of one data nearest to a point and nearer than <paramref name="within"/>, in the given island (any when
    /// -1). Rings of cells grow from the point's cell until no nearer span can lie in them.
    /// </summary>
    private bool Nearest(
        int index, Vector3 point, float within, int island, out int found, out Vector3 onMesh, out float distance)
    {
        var data = _data[index];
        var grid = data.Grid;
        var (centreX, centreZ) = grid.CellOf(point);
        centreX = Math.Clamp(centreX, 0, grid.Width - 1);
        centreZ = Math.Clamp(centreZ, 0, grid.Depth - 1);
        var rings = Math.Max(grid.Width, grid.Depth);
        found = -1;
        onMesh = point;
        distance = within;
        for (var ring = 0; ring <= rings && (ring - 1) * grid.CellSize <= distance; ring++)
        {
            for (var z = centreZ - ring; z <= centreZ + ring; z++)
            {
                var isEdgeRow = z == centreZ - ring || z == centreZ + ring;
                for (var x = centreX - ring; x <= centreX + ring; x += isEdgeRow || ring == 0 ? 1 : 2 * ring)
                {
                    if (!grid.Contains(x, z))
                    {
                        continue;
                    }

                    var column = grid.Column(x, z);
                    for (var span = data.FirstSpan(column); span < data.EndSpan(column); span++)
                    {
                        if (island >= 0 && RootOf(_firstIslands[index] + data.Islands[span]) != island)
                        {
                            continue;
                        }

                        var candidate = data.NearestInCell(span, point);
                        var gap = Vector3.Distance(candidate, point);
                        if (gap < distance || (found < 0 && gap <= distance))
                        {
                            found = span;
                            onMesh = candidate;
                            distance = gap;
                        }
                    }
                }
            }
        }

        return found >= 0;
    }

    /// <summary>A link from one node to another, as the search sees it.</summary>
    internal readonly record struct LinkEdge(int From, int To, NavMeshLink Link, bool IsForward, float Cost, int Next = -1);
}
