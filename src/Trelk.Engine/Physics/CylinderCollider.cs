/*
 * Resizes one reused solver cylinder to the scaled radius and height whenever Fit is called.
 */
using Jitter2.Collision.Shapes;

namespace Trelk.Engine.Physics;

public sealed class CylinderCollider : UprightCollider
{
    private readonly CylinderShape _shape = new(1, 1);

    internal override RigidBodyShape Fit(Vector3 scale)
    {
        (_shape.Radius, _shape.Height) = Scaled(scale);
        return _shape;
    }
}
