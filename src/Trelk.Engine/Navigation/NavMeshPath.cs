namespace Trelk.Engine.Navigation;

/// <summary>
/// A way over the map as its corners, from the start to the end, with straight lines between them. The caller owns it
/// and hands it to <see cref="NavMesh.CalculatePath"/> again and again, which refills it without garbage.
/// </summary>
public sealed class NavMeshPath
{
    private readonly List<Vector3> _corners = [];
    private readonly List<NavMeshLink?> _links = [];

    public IReadOnlyList<Vector3> Corners => _corners;

    public NavMeshPathStatus Status { get; internal set; } = NavMeshPathStatus.Invalid;

    /// <summary>The length along the corners.</summary>
    public float Length => _corners.Count == 0 ? 0 : LengthFrom(_corners[0], 1, isFlat: false);

    public void Clear()
    {
        _corners.Clear();
        _links.Clear();
        Status = NavMeshPathStatus.Invalid;
    }

    /// <summary>The link that is crossed from corner <paramref name="corner"/> to the next, if the way there is a link.</summary>
    public NavMeshLink? LinkFrom(int corner) => corner >= 0 && corner < _links.Count ? _links[corner] : null;

    /// <summary>The length from a point through the corners from <paramref name="corner"/> on to the end.</summary>
    /// <param name="isFlat">Counts the ground plan alone, leaving climbs and drops out.</param>
    internal float LengthFrom(Vector3 from, int corner, bool isFlat)
    {
        var length = 0f;
        for (; corner < _corners.Count; corner++)
        {
            length += isFlat ? (_corners[corner] - from).Flat.Length() : Vector3.Distance(from, _corners[corner]);
            from = _corners[corner];
        }

        return length;
    }

    internal void Add(Vector3 corner, NavMeshLink? linkToNext = null)
    {
        _corners.Add(corner);
        _links.Add(linkToNext);
    }

    internal void SetLast(Vector3 corner) => _corners[^1] = corner;

    /// <summary>Drops each corner that repeats the one before it; the link that leaves either leaves the one kept.</summary>
    internal void Dedupe()
    {
        var kept = 0;
        for (var corner = 0; corner < _corners.Count; corner++)
        {
            if (kept > 0 && Vector3.DistanceSquared(_corners[kept - 1], _corners[corner]) < 1e-6f)
            {
                _links[kept - 1] ??= _links[corner];
                continue;
            }

            _corners[kept] = _corners[corner];
            _links[kept] = _links[corner];
            kept++;
        }

        _corners.RemoveRange(kept, _corners.Count - kept);
        _links.RemoveRange(kept, _links.Count - kept);
    }

    internal void CopyFrom(NavMeshPath other)
    {
        _corners.Clear();
        _links.Clear();
        _corners.AddRange(other._corners);
        _links.AddRange(other._links);
        Status = other.Status;
    }
}
