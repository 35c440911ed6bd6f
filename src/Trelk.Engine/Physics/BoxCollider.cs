/*
 * Supplies a box-shaped collider by resizing one reused shape on each fit.
 */
using Jitter2.Collision.Shapes;

namespace Trelk.Engine.Physics;

public sealed class BoxCollider : Collider
{
    private readonly BoxShape _shape = new(1);

    public Vector3 Size { get; set => Resize(ref field, value); } = Vector3.One;

    internal override RigidBodyShape Fit(Vector3 scale)
    {
        // At scale 1, a size of (-2, 1, 0) becomes (2, 1, 0.002).
        _shape.Size = Vector3.Max(Vector3.Abs(Size) * scale, new Vector3(SmallestSize));
        return _shape;
    }
}
