namespace Trelk.Engine.Navigation;

/// <summary>
/// A* over the spans of the map, to eight neighbours and along links, then string pulling: each corner is kept only if
/// the next one cannot be seen from the corner before it, so that a path cuts straight across open floor. Its buffers
/// are kept from search to search, so a search makes no garbage.
/// </summary>
internal sealed class PathSearch(NavMesh mesh)
{
    /// <summary>
    /// How much more the search trusts the distance left than the distance walked. At 1.5 it searches a fraction of the
    /// nodes in a house of rooms, for paths that are longer by under 2% on average; string pulling takes most of it back.
    /// </summary>
    private const float Greed = 1.5f;

    private static readonly int[] CornerSideX = [0, 2, 2, 0];
    private static readonly int[] CornerSideZ = [1, 1, 3, 3];

    private readonly List<int> _chain = [];
    private float[] _costs = [];
    private int[] _parents = [];
    private int[] _arrivals = [];
    private int[] _opened = [];
    private int[] _closed = [];
    private Vector3[] _middles = [];
    private int[] _ways = [];
    private float[] _steps = [];
    private Entry[] _heap = new Entry[256];
    private int _heapCount;
    private int _round;

    /// <summary>
    /// Lays the map out flat for the search: each node's middle, and its eight ways to walk with what each costs, so that
    /// the search itself only reads arrays.
    /// </summary>
    public void Prepare(IReadOnlyList<NavMeshData> maps, IReadOnlyList<int> firstNodes, int nodeCount)
    {
        _costs = new float[nodeCount];
        _parents = new int[nodeCount];
        _arrivals = new int[nodeCount];
        _opened = new int[nodeCount];
        _closed = new int[nodeCount];
        _middles = new Vector3[nodeCount];
        _ways = new int[nodeCount * 8];
        _steps = new float[nodeCount * 8];
        _round = 0;
        for (var index = 0; index < maps.Count; index++)
        {
            var data = maps[index];
            var firstNode = firstNodes[index];
            var cell = data.Grid.CellSize;
            for (var span = 0; span < data.SpanCount; span++)
            {
                var node = firstNode + span;
                var floor = data.Floor(span);
                _middles[node] = data.Centre(span);
                for (var side = 0; side < 4; side++)
                {
                    var next = data.Neighbour(span, side);
                    var corner = data.Diagonal(span, CornerSideX[side], CornerSideZ[side]);
                    _ways[(node * 8) + side] = next < 0 ? -1 : firstNode + next;
                    _ways[(node * 8) + 4 + side] = corner < 0 ? -1 : firstNode + corner;
                    _steps[(node * 8) + side] = next < 0 ? 0 : Step(cell, data.Floor(next) - floor);
                    _steps[(node * 8) + 4 + side] = corner < 0 ? 0 : Step(cell * NavMeshGrid.Diagonal, data.Floor(corner) - floor);
                }
            }
        }
    }

    /// <summary>
    /// Searches from <paramref name="start"/> towards <paramref name="goal"/>. True when it got there; otherwise
    /// <paramref name="reached"/> is the node it found nearest to the goal's point.
    /// </summary>
    public bool Run(int start, int goal, Vector3 goalPoint, out int reached)
    {
        NextRound();
        _heapCount = 0;
        _costs[start] = 0;
        _parents[start] = -1;
        _arrivals[start] = -1;
        _opened[start] = _round;
        Push(start, Remaining(start, goalPoint));
        reached = start;
        var nearest = float.PositiveInfinity;
        while (_heapCount > 0)
        {
            var node = Pop();
            if (_closed[node] == _round)
            {
                continue;
            }

            _closed[node] = _round;
            if (node == goal)
            {
                reached = goal;
                return true;
            }

            var left = Remaining(node, goalPoint);
            if (left < nearest)
            {
                nearest = left;
                reached = node;
            }

            var cost = _costs[node];
            for (var way = node * 8; way < (node * 8) + 8; way++)
            {
                var next = _ways[way];
                if (next >= 0)
                {
                    Offer(node, next, cost + _steps[way], -1, goalPoint);
                }
            }

            for (var edge = mesh.Graph.FirstEdge(node); edge >= 0; edge = mesh.Graph.Edge(edge).Next)
            {
                var link = mesh.Graph.Edge(edge);
                Offer(node, link.To, cost + link.Cost, edge, goalPoint);
            }
        }

        return false;
    }

    /// <summary>Puts the corners of the way that the last search found to <paramref name="end"/> into a path.</summary>
    public void WriteCorners(int start, Vector3 startPoint, int end, Vector3 endPoint, NavMeshPath path)
    {
        _chain.Clear();
        for (var node = end; node >= 0; node = _parents[node])
        {
            _chain.Add(node);
            if (node == start)
            {
                break;
            }
        }

        _chain.Reverse();
        path.Add(startPoint);
        var sectionStart = 0;
        var entry = startPoint;
        for (var index = 1; index < _chain.Count; index++)
        {
            var arrival = _arrivals[_chain[index]];
            if (arrival < 0)
            {
                continue;
            }

            var edge = mesh.Graph.Edge(arrival);
            var (linkStart, linkEnd) = edge.IsForward
                ? (edge.Link.StartOnMesh, edge.Link.EndOnMesh)
                : (edge.Link.EndOnMesh, edge.Link.StartOnMesh);
            Pull(sectionStart, index - 1, entry, linkStart, path);
            path.Add(linkStart, edge.Link);
            sectionStart = index;
            entry = linkEnd;
            path.Add(linkEnd);
        }

        Pull(sectionStart, _chain.Count - 1, entry, endPoint, path);
        path.Add(endPoint);
        path.Dedupe();
    }

    /// <summary>
    /// The estimate of the way left: the shortest walk to the goal over open floor, in eight directions, times
    /// <see cref="Greed"/>. The walk alone is never more than the true way (and, unlike the straight line, exact across an
    /// empty room), so it would make A* find the shortest path; <see cref="Greed"/> inflates it on purpose, trading the
    /// shortest path for fewer nodes searched.
    /// </summary>
    private float Remaining(int node, Vector3 goal)
    {
        var along = MathF.Abs(_middles[node].X - goal.X);
        var across = MathF.Abs(_middles[node].Z - goal.Z);
        var (longer, shorter) = along > across ? (along, across) : (across, along);
        return (longer + ((NavMeshGrid.Diagonal - 1) * shorter)) * Greed;
    }

    private static float Step(float across, float rise) => MathF.Sqrt((across * across) + (rise * rise));

    private void Offer(int from, int node, float cost, int arrival, Vector3 goalPoint)
    {
        if (_closed[node] == _round || (_opened[node] == _round && cost >= _costs[node]))
        {
            return;
        }

        _opened[node] = _round;
        _costs[node] = cost;
        _parents[node] = from;
        _arrivals[node] = arrival;
        Push(node, cost + Remaining(node, goalPoint));
    }

    /// <summary>Adds the corners strictly between the ends of a stretch of walked nodes.</summary>
    private void Pull(int first, int last, Vector3 entry, Vector3 exit, NavMeshPath path)
    {
        var data = mesh.DataOf(_chain[first], out var anchorSpan, out var firstNode);
        var anchor = entry;
        var previous = entry;
        var previousSpan = anchorSpan;
        for (var index = first + 1; index <= last + 1; index++)
        {
            var isExit = index > last;
            var span = isExit ? _chain[last] - firstNode : _chain[index] - firstNode;
            var point = isExit ? exit : data.Centre(span);
            if (!data.Walk(anchorSpan, anchor, point, span, out _, out _, strict: true, data.Settings.StepHeight) && index - 1 > first)
            {
                path.Add(previous);
                anchor = previous;
                anchorSpan = previousSpan;
            }

            previous = point;
            previousSpan = span;
        }
    }

    private void NextRound()
    {
        if (++_round == int.MaxValue)
        {
            Array.Clear(_opened);
            Array.Clear(_closed);
            _round = 1;
        }
    }

    private void Push(int node, float priority)
    {
        if (_heapCount == _heap.Length)
        {
            Array.Resize(ref _heap, _heap.Length * 2);
        }

        var index = _heapCount++;
        while (index > 0)
        {
            var parent = (index - 1) / 2;
            if (_heap[parent].Priority <= priority)
            {
                break;
            }

            _heap[index] = _heap[parent];
            index = parent;
        }

        _heap[index] = new Entry(node, priority);
    }

    private int Pop()
    {
        var top = _heap[0].Node;
        var last = _heap[--_heapCount];
        var index = 0;
        while (true)
        {
            var child = (index * 2) + 1;
            if (child >= _heapCount)
            {
                break;
            }

            if (child + 1 < _heapCount && _heap[child + 1].Priority < _heap[child].Priority)
            {
                child++;
            }

            if (_heap[child].Priority >= last.Priority)
            {
                break;
            }

            _heap[index] = _heap[child];
            index = child;
        }

        _heap[index] = last;
        return top;
    }

    private readonly record struct Entry(int Node, float Priority);
}
