using Jitter2.Collision.Shapes;

namespace Trelk.Engine.Physics;

/// <summary>A capsule; one that is lower than it is wide is a sphere.</summary>
public sealed class CapsuleCollider : UprightCollider
{
    private readonly CapsuleShape _shape = new(1, 1);

    internal override RigidBodyShape Fit(Vector3 scale)
    {
        var (radius, height) = Scaled(scale);
        _shape.Radius = radius;
        _shape.Length = MathF.Max(height - (2 * radius), 0);
        return _shape;
    }
}
