/*
 * Files volumes in a bounding-box tree and answers casts and overlaps from it. Queries first
 * narrow the candidates by box, then test the volume's own shape and the caller's filter. A volume
 * is added once, updated after it changes and removed at the end; Cast and Near each keep working
 * state in fields, so the index serves one query at a time.
 */
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Trelk.Engine.Physics.Simulation;

/// <summary>Finds the volumes along a line or inside a shape.</summary>
internal sealed class SpatialIndex
{
    /// <summary>Room in metres around a volume that has moved, so that it need not be filed anew on every step.</summary>
    private const float Slack = 0.5f;

    /// <summary>
    /// Refuses every pair, as the tree is used here for queries and not for finding collisions.
    /// </summary>
    private readonly DynamicTree _tree = new(static (_, _) => false);
    private readonly List<IDynamicTreeProxy> _nearby = [];
    /// <summary>
    /// Both delegates are made once, so a cast allocates none; they read the filter from _filter,
    /// which Cast sets first.
    /// </summary>
    private readonly DynamicTree.RayCastFilterPre _acceptsForRay;
    private readonly DynamicTree.SweepCastFilterPre _acceptsForSweep;
    private QueryFilter _filter;

    public SpatialIndex()
    {
        _acceptsForRay = Accepts;
        _acceptsForSweep = Accepts;
    }

    public int Count => _tree.Proxies.Count;

    public void Add(Volume volume)
    {
        volume.WorldBoundingBox = volume.Refreshed().Box;
        _tree.AddProxy(volume, false);
    }

    public void Remove(Volume volume) => _tree.RemoveProxy(volume);

    public void Update(Volume volume)
    {
        var box = volume.Refreshed().Box;
        // A box from 0 to 1 is filed as -0.5 to 1.5, so a later move by 0.4 stays inside and
        // leaves the tree alone. Add files the exact box, so the first move outside it is what
        // brings the slack.
        if (!JBoundingBox.Contains(volume.WorldBoundingBox, box))
        {
            volume.WorldBoundingBox = new JBoundingBox(box.Min - new JVector(Slack), box.Max + new JVector(Slack));
            _tree.Update(volume);
        }
    }

    /// <summary>The volumes that may reach into a box, in a list that the next call reuses.</summary>
    public List<IDynamicTreeProxy> Near(Vector3 min, Vector3 max)
    {
        _nearby.Clear();
        _tree.Query(_nearby, new JBoundingBox(min, max));
        return _nearby;
    }

    /// <summary>Casts a sphere, or a ray if it has no radius, along a unit direction.</summary>
    public bool Cast(Vector3 origin, float radius, Vector3 direction, float maxDistance, QueryFilter filter, out CastHit hit)
    {
        hit = default;
        if (direction == Vector3.Zero || maxDistance <= 0)
        {
            return false;
        }

        _filter = filter;
        if (radius <= 0)
        {
            if (_tree.RayCast(
                origin, direction, maxDistance, _acceptsForRay, null, out var found, out var normal, out var distance))
            {
                hit = new CastHit(origin + (direction * distance), normal, distance, ((Volume)found!).Collider);
            }
        }
        else if (_tree.SweepCastSphere(
            radius, origin, direction, maxDistance, _acceptsForSweep, null,
            out var found, out _, out var point, out var inward, out var distance))
        {
            // The sweep's normal points into the volume that was hit; negated, it faces outward as
            // a ray's does.
            hit = new CastHit(point, -inward, distance, ((Volume)found!).Collider);
        }

        return hit.Collider is not null;
    }

    public void Overlap<T>(in T shape, Vector3 center, Quaternion rotation, float reach, QueryFilter filter, List<Collider> found)
        where T : ISupportMappable
    {
        found.Clear();
        // The reach must cover the shape in any rotation, since volumes outside this box are not
        // tested at all.
        foreach (Volume volume in Near(center - new Vector3(reach), center + new Vector3(reach)))
        {
            if (filter.Accepts(volume.Collider) && volume.Overlaps(shape, center, rotation))
            {
                found.Add(volume.Collider);
            }
        }

        // The tree's order depends on how it was built; sorting by id makes the results
        // repeatable.
        found.Sort(static (first, second) => first.Volume.Id.CompareTo(second.Volume.Id));
    }

    private bool Accepts(IDynamicTreeProxy proxy) => _filter.Accepts(((Volume)proxy).Collider);
}
