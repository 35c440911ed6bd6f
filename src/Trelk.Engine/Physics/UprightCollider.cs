namespace Trelk.Engine.Physics;

/// <summary>A shape that is round about its object's Y axis. Its radius grows with the larger of the other two scales.</summary>
public abstract class UprightCollider : Collider
{
    private protected UprightCollider()
    {
    }

    public float Radius { get; set => Resize(ref field, value); } = 0.5f;

    /// <summary>From end to end, round caps included.</summary>
    public float Height { get; set => Resize(ref field, value); } = 2;

    private protected (float Radius, float Height) Scaled(Vector3 scale) =>
        (MathF.Max(Radius * MathF.Max(scale.X, scale.Z), SmallestSize), MathF.Max(Height * scale.Y, SmallestSize));
}
