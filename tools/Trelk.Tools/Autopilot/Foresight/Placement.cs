/*
 * Snapshots a transform, so that points can be carried between world and object space for a moment
 * already past.
 */
namespace Trelk.Tools.Autopilot.Foresight;

/// <summary>Where an object is in the world at one moment.</summary>
public readonly record struct Placement(Vector3 Position, Quaternion Rotation, Vector3 Scale)
{
    /// <summary>
    /// ToLocal divides by scale, so Of raises an axis flattened to 0 to 0.001.
    /// </summary>
    private static readonly Vector3 SmallestScale = new(0.001f);

    public static Placement Of(Transform transform) =>
        new(transform.Position, transform.Rotation, Vector3.Max(Vector3.Abs(transform.Scale), SmallestScale));

    public Vector3 ToWorld(Vector3 local) => Position + Rotation.Rotate(local * Scale);

    public Vector3 ToLocal(Vector3 world) => Quaternion.Conjugate(Rotation).Rotate(world - Position) / Scale;

    /// <summary>
    /// Shift and scale change share one limit: 0.006 and 0.005 make 0.011, not close.
    /// </summary>
    public bool IsCloseTo(Placement other) =>
        Vector3.Distance(Position, other.Position) + Vector3.Distance(Scale, other.Scale) < 0.01f
        && Quaternion.Angle(Rotation, other.Rotation) < 0.5f;
}
