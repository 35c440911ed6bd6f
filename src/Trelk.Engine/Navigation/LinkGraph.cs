namespace Trelk.Engine.Navigation;

/// <summary>
/// The enabled links of the map, filed under the nodes they leave, and the islands of the map: the parts that floor or
/// links join, kept as a union-find over the islands of each data.
/// </summary>
internal sealed class LinkGraph(NavMesh mesh)
{
    private readonly List<NavMeshLink> _links = [];
    private readonly List<LinkEdge> _edges = [];
    private readonly List<int> _firstIslands = [];
    private int[] _edgeHeads = [];
    private int[] _islandRoots = [];
    private bool _isStale;

    public IReadOnlyList<NavMeshLink> Links => _links;

    public void Add(NavMeshLink link)
    {
        if (!_links.Contains(link))
        {
            _links.Add(link);
        }
    }

    public void Remove(NavMeshLink link)
    {
        _links.Remove(link);
        _isStale = true;
    }

    /// <summary>A link was bound again, so the edges and islands are rebuilt before the next use.</summary>
    public void MarkStale() => _isStale = true;

    /// <summary>Makes room for the nodes and islands of the data now loaded.</summary>
    public void Resize(IReadOnlyList<NavMeshData> data, int nodeCount)
    {
        _firstIslands.Clear();
        var islands = 0;
        foreach (var piece in data)
        {
            _firstIslands.Add(islands);
            islands += piece.IslandCount;
        }

        _edgeHeads = new int[nodeCount];
        _islandRoots = new int[islands];
        _isStale = true;
    }

    /// <summary>Files the bound links under the nodes they leave, and joins the islands that they join.</summary>
    public void Refresh()
    {
        if (!_isStale)
        {
            return;
        }

        _isStale = false;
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

    /// <summary>The links that leave a node, as a chain through <see cref="LinkEdge.Next"/>; -1 ends it.</summary>
    public int FirstEdge(int node) => _edgeHeads[node];

    public LinkEdge Edge(int edge) => _edges[edge];

    /// <summary>
    /// Which part of the map a node lies in, counting the parts that links join as one either way. A one-way link thus
    /// joins too much, and a search towards the far side only finds out by trying.
    /// </summary>
    public int IslandOf(int node) => RootOf(RawIsland(node));

    /// <summary>The island of a span of the data at an index of the map's list.</summary>
    public int IslandOf(int dataIndex, NavMeshData data, int span) => RootOf(_firstIslands[dataIndex] + data.Islands[span]);

    private int RawIsland(int node)
    {
        var index = mesh.IndexOf(node, out var span, out _);
        return _firstIslands[index] + mesh.Data[index].Islands[span];
    }

    private int RootOf(int island)
    {
        while (_islandRoots[island] != island)
        {
            island = _islandRoots[island] = _islandRoots[_islandRoots[island]];
        }

        return island;
    }

    private void AddEdge(LinkEdge edge)
    {
        _edges.Add(edge with { Next = _edgeHeads[edge.From] });
        _edgeHeads[edge.From] = _edges.Count - 1;
    }
}
