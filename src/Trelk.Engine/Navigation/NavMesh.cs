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

    private readonly List<NavMeshData> _data = [];
    private readonly List<int> _firstNodes = [];
    private readonly PathSearch _search;

    internal NavMesh()
    {
        _search = new PathSearch(this);
        Graph = new LinkGraph(this);
    }

    /// <summary>After data was added or removed, once the links are bound again.</summary>
    public event Action? DataChanged;

    public IReadOnlyList<NavMeshData> Data => _data;

    internal LinkGraph Graph { get; }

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
        return !data.Walk(span, startPoint, to, target, out hit, out _, strict: true);
    }

    internal void FindPath(int start, Vector3 startPoint, Vector3 to, NavMeshPath path)
    {
        Graph.Refresh();
        path.Clear();
        var island = Graph.IslandOf(start);
        var isReachable = Sample(to, SnapDistance, out var goal, out var goalPoint) && Graph.IslandOf(goal) == island;
        if (!isReachable)
        {
            NearestNode(to, float.PositiveInfinity, island, out goal, out goalPoint);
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
    internal bool Sample(Vector3 near, float maxDistance, out int node, out Vector3 onMesh) =>
        NearestNode(near, maxDistance, -1, out node, out onMesh);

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

    internal NavMeshData DataOf(int node, out int span) => _data[IndexOf(node, out span, out _)];

    /// <param name="firstNode">The node of the data's first span, so that a span of it is node <c>firstNode + span</c>.</param>
    internal NavMeshData DataOf(int node, out int span, out int firstNode) => _data[IndexOf(node, out span, out firstNode)];

    /// <summary>Where in <see cref="Data"/> the data that holds a node is.</summary>
    internal int IndexOf(int node, out int span, out int firstNode)
    {
        for (var index = _data.Count - 1; index >= 0; index--)
        {
            if (node >= _firstNodes[index])
            {
                firstNode = _firstNodes[index];
                span = node - firstNode;
                return index;
            }
        }

        throw new ArgumentOutOfRangeException(nameof(node));
    }

    internal void Register(NavMeshLink link)
    {
        Graph.Add(link);
        Bind(link);
    }

    internal void Unregister(NavMeshLink link) => Graph.Remove(link);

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
        Graph.MarkStale();
    }

    private void Changed()
    {
        _firstNodes.Clear();
        var nodes = 0;
        foreach (var data in _data)
        {
            _firstNodes.Add(nodes);
            nodes += data.SpanCount;
        }

        Graph.Resize(_data, nodes);
        _search.Prepare(_data, _firstNodes, nodes);
        foreach (var link in Graph.Links)
        {
            Bind(link);
        }

        Graph.Refresh();
        DataChanged?.Invoke();
    }

    /// <summary>
    /// The node nearest to a point and no farther than <paramref name="within"/>, in the given island (any when -1). Data
    /// whose box is out of reach is passed over.
    /// </summary>
    private bool NearestNode(Vector3 point, float within, int island, out int node, out Vector3 onMesh)
    {
        node = -1;
        onMesh = point;
        var best = within;
        for (var index = 0; index < _data.Count; index++)
        {
            var data = _data[index];
            if (data.Area.DistanceTo(point) > within + data.Settings.AgentHeight)
            {
                continue;
            }

            if (Nearest(index, point, best, island, out var span, out var found, out var distance))
            {
                best = distance;
                node = _firstNodes[index] + span;
                onMesh = found;
            }
        }

        return node >= 0;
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
                        if (island >= 0 && Graph.IslandOf(index, data, span) != island)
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
}
