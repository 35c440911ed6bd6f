namespace Trelk.Engine.Mathematics;

/// <summary>An axis-aligned box.</summary>
/// <param name="Extents">Half its size.</param>
public readonly record struct Bounds(Vector3 Center, Vector3 Extents)
{
    public Vector3 Min => Center - Extents;

    public Vector3 Max => Center + Extents;

    public Vector3 Size => Extents * 2;

    public static Bounds Between(Vector3 min, Vector3 max) => new((min + max) / 2, (max - min) / 2);

    public static Bounds Enclosing(IEnumerable<Vector3> points) =>
        Between(points.DefaultIfEmpty().Aggregate(Vector3.Min), points.DefaultIfEmpty().Aggregate(Vector3.Max));

    public Bounds Union(Bounds other) => Between(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    /// <summary>The distance from a point to the nearest point of the box; 0 inside it.</summary>
    public float DistanceTo(Vector3 point) => Vector3.Max(Vector3.Abs(point - Center) - Extents, Vector3.Zero).Length();

    /// <summary>The smallest box that holds this one after a transformation.</summary>
    public Bounds Transformed(in Matrix4x4 matrix) => new(
        Vector3.Transform(Center, matrix),
        ((Vector4.Abs(matrix.X) * Extents.X) + (Vector4.Abs(matrix.Y) * Extents.Y) + (Vector4.Abs(matrix.Z) * Extents.Z))
            .AsVector3());
}
