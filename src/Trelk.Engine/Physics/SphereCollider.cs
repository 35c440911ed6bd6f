using Jitter2.Collision.Shapes;

namespace Trelk.Engine.Physics;

/// <summary>Stays round: it grows with the largest of its object's three scales.</summary>
public sealed class SphereCollider : Collider
{
    private readonly SphereShape _shape = new(1);

    public float Radius { get; set => Resize(ref field, value); } = 0.5f;

    internal override RigidBodyShape Fit(Vector3 scale)
    {
        _shape.Radius = MathF.Max(Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)), SmallestSize);
        return _shape;
    }
}
