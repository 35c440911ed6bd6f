/*
 * Measures colliders by reading each one once: AllIn passes over triggers, and the constructor
 * keeps a box in the collider's own space, the way back into that space, and an enclosing box in
 * the world. A collider moved afterwards leaves its Solid out of date.
 */
using Trelk.Engine.Physics;

namespace Trelk.Content.Courses.Building;

/// <summary>A collider as it was built, for measuring a course before the physics knows of it.</summary>
internal sealed class Solid
{
    private readonly Bounds _local;
    private readonly Matrix4x4 _toLocal;
    private readonly bool _isRound;

    private Solid(Collider collider)
    {
        // Half sizes about the origin; a collider of a type not named here must be convex, or the
        // cast throws.
        var shape = collider switch
        {
            BoxCollider box => new Bounds(default, box.Size / 2),
            SphereCollider ball => new Bounds(default, new Vector3(ball.Radius)),
            UprightCollider post => new Bounds(default, new Vector3(post.Radius, post.Height / 2, post.Radius)),
            _ => Bounds.Enclosing(((ConvexCollider)collider).Points),
        };
        _local = shape with { Center = shape.Center + collider.Center };
        _isRound = collider is SphereCollider or UprightCollider;
        Matrix4x4.Invert(collider.Transform.LocalToWorld, out _toLocal);
        Bounds = _local.Transformed(collider.Transform.LocalToWorld);
    }

    public Bounds Bounds { get; }

    public static List<Solid> AllIn(SceneObject root) =>
        [.. root.GetAllInChildren<Collider>().Where(collider => !collider.IsTrigger).Select(collider => new Solid(collider))];

    public float DistanceTo(Vector3 point)
    {
        // A round shape gets its whole sideways offset on X, so that the box's half width serves
        // as a radius: with radius 1, an offset of (3, 0, 4) becomes (5, 0, 0), 4 away. A sphere
        // thus counts as an upright cylinder.
        var offset = Vector3.Transform(point, _toLocal) - _local.Center;
        return _local.DistanceTo(_local.Center + (_isRound ? new Vector3(offset.Flat.Length(), offset.Y, 0) : offset));
    }
}
