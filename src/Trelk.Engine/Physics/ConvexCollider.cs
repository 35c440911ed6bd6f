using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Trelk.Engine.Physics;

/// <summary>The convex hull of some points, which must not all lie in one plane.</summary>
public sealed class ConvexCollider : Collider
{
    private TransformedShape? _shape;

    /// <summary>In the object's own space, counted from <see cref="Collider.Center"/>.</summary>
    public required IReadOnlyList<Vector3> Points
    {
        get;
        set
        {
            _shape = null;
            Resize(ref field, value);
        }
    }

    internal override RigidBodyShape Fit(Vector3 scale)
    {
        _shape ??= new TransformedShape(new PointCloudShape(Points.Select(point => (JVector)point)), JMatrix.Identity);

        // Unlike the other shapes a hull has no symmetry, so a negative scale must mirror it.
        _shape.Transformation = JMatrix.CreateScale(
            Vector3.CopySign(Vector3.Max(scale, new Vector3(SmallestSize)), Transform.Scale));
        return _shape;
    }
}
