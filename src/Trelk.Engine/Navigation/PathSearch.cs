namespace Trelk.Engine.Navigation;

/// <summary>
/// A* over the spans of the map, to eight neighbours and along links, then string pulling: each corner is kept only if
/// the next one cannot be seen from the corner before it, so that a path cuts straight across open floor. Its buffers
/// are kept from search to search, so a search makes no garbage.
/// </summary>
internal sealed class PathSearch(NavMesh mesh)
{
    private const float Diagonal = 1.4142135f;

    /// <summary>A touch over 1, so that among equal costs the node nearer the goal comes first.</summary>
    private const float Greed = 1.001f;

    private static readonly int[] CornerSideX = [0, 2, 2, 0];
    private static readonly int[] CornerSideZ = [1, 1, 3, 3];

    private readonly List<int> _chain = [];
    private float[] _costs = [];
    private int[] _parents = [];
    private int[] _arrivals = [];
    private int[] _opened = [];
    private int[] _closed = [];
    private Entry[] _heap = new Entry[256];
    private int _heapCount;
    private int _round;

    public void Resize(int nodeCount)
    {
        _costs = new float[nodeCount];
        _parents = new int[nodeCount];
        _arrivals = new int[nodeCount];
        _opened = new int[nodeCount];
        _closed = new int[nodeCount];
        _round = 0;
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
        var startData = mesh.DataOf(start, out var startSpan);
        Push(start, Remaining(startData.Centre(startSpan), goalPoint));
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

            var data = mesh.DataOf(node, out var span);
            var centre = data.Centre(span);
            var left = Remaining(centre, goalPoint);
            if (left < nearest)
            {
                nearest = left;
                reached = node;
            }

            Expand(node, data, span, centre, goalPoint);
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

            var edge = mesh.Edge(arrival);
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

    private static float Remaining(Vector3 from, Vector3 to) => Vector2.Distance(new(from.X, from.Z), new(to.X, to.Z)) * Greed;

    private void Expand(int node, NavMeshData data, int span, Vector3 centre, Vector3 goalPoint)
    {
        var firstNode = node - span;
        var cell = data.Grid.CellSize;
        for (var side = 0; side < 4; side++)
        {
            var next = data.Neighbour(span, side);
            if (next >= 0)
            {
                Offer(node, firstNode + next, Step(cell, data.Floor(next) - centre.Y), -1, data, next, goalPoint);
            }

            var corner = data.Diagonal(span, CornerSideX[side], CornerSideZ[side]);
            if (corner >= 0)
            {
                Offer(node, firstNode + corner, Step(cell * Diagonal, data.Floor(corner) - centre.Y), -1, data, corner, goalPoint);
            }
        }

        for (var edge = mesh.FirstEdge(node); edge >= 0; edge = mesh.Edge(edge).Next)
        {
            var link = mesh.Edge(edge);
            var targetData = mesh.DataOf(link.To, out var targetSpan);
            Offer(node, link.To, link.Cost, edge, targetData, targetSpan, goalPoint);
        }
    }

    private static float Step(float across, float rise) => MathF.Sqrt((across * across) + (rise * rise));

    private void Offer(int from, int node, float step, int arrival, NavMeshData data, int span, Vector3 goalPoint)
    {
        if (_closed[node] == _round)
        {
            return;
        }

        var cost = _costs[from] + step;
        if (_opened[node] == _round && cost >= _costs[node])
        {
            return;
        }

        _opened[node] = _round;
        _costs[node] = cost;
        _parents[node] = from;
        _arrivals[node] = arrival;
        Push(node, cost + Remaining(data.Centre(span), goalPoint));
    }

    /// <summary>Adds the corners strictly between the ends of a stretch of walked nodes.</summary>
    private void Pull(int first, int last, Vector3 entry, Vector3 exit, NavMeshPath path)
    {
        var data = mesh.DataOf(_chain[first], out var anchorSpan);
        var firstNode = _chain[first] - anchorSpan;
        var anchor = entry;
        var previous = entry;
        var previousSpan = anchorSpan;
        for (var index = first + 1; index <= last + 1; index++)
        {
            var isExit = index > last;
            var span = isExit ? _chain[last] - firstNode : _chain[index] - firstNode;
            var point = isExit ? exit : data.Centre(span);
            if (!NavMesh.Walk(data, anchorSpan, anchor, point, span, out _, out _, strict: true, data.Settings.StepHeight) && index - 1 > first)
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
