using Trelk.Engine.Physics;

namespace Trelk.Tools.Autopilot.Foresight;

/// <summary>A collider that matters to a walker, and where it will be.</summary>
public sealed class Feature
{
    private readonly Collider _collider;
    private readonly Bounds _box;
    private readonly float _reach;

    public Feature(Collider collider, Track track, Effect effect)
    {
        (_collider, Track, Effect) = (collider, track, effect);
        var box = collider switch
        {
            BoxCollider cuboid => new Bounds(default, cuboid.Size / 2),
            SphereCollider ball => new Bounds(default, new Vector3(ball.Radius)),
            UprightCollider upright => new Bounds(default, new Vector3(upright.Radius, upright.Height / 2, upright.Radius)),
            _ => Bounds.Enclosing(((ConvexCollider)collider).Points),
        };
        _box = box with { Center = box.Center + collider.Center };
        _reach = _box.Center.Length() + _box.Extents.Length();
    }

    public Track Track { get; }

    public Effect Effect { get; }

    public bool IsSolid => !_collider.IsTrigger;

    /// <summary>A hull is known only by the box around it, which says nothing true about a ramp.</summary>
    public bool IsRoughlyKnown => _collider is ConvexCollider;

    public bool MayBeWithin(float distance, Vector3 point, double time)
    {
        var placement = Track.At(time);
        var reach = distance + (_reach * MathF.Max(placement.Scale.X, MathF.Max(placement.Scale.Y, placement.Scale.Z)));
        return Vector3.DistanceSquared(point, placement.Position) < reach * reach && _collider.IsRunning;
    }

    /// <summary>The point of the shape that is closest to another, or that point itself if it lies inside.</summary>
    public Vector3 Nearest(Vector3 point, double time)
    {
        var placement = Track.At(time);
        var (local, extents) = (placement.ToLocal(point) - _box.Center, _box.Extents);
        var nearest = Vector3.Clamp(local, -extents, extents);
        if (_collider is CylinderCollider)
        {
            nearest = local.Flat.ClampLength(extents.X) with { Y = nearest.Y };
        }
        else if (_collider is CapsuleCollider or SphereCollider)
        {
            var core = Vector3.Up * Scalar.MoveTowards(0, local.Y, MathF.Max(extents.Y - extents.X, 0));
            nearest = core + (local - core).ClampLength(extents.X);
        }

        return placement.ToWorld(nearest + _box.Center);
    }

    /// <summary>The height at which a line straight down first meets the shape.</summary>
    public float? HeightBelow(Vector3 from, float depth, double time)
    {
        // The collider can only be asked where it is now, so the line is taken there and the answer brought back.
        var (then, now) = (Track.At(time), Track.Now);
        var start = now.ToWorld(then.ToLocal(from));
        var line = now.ToWorld(then.ToLocal(from + (Vector3.Down * depth))) - start;
        var length = line.Length();
        return _collider.Raycast(start, line, length, out var hit) ? from.Y - (depth * hit.Distance / length) : null;
    }
}
