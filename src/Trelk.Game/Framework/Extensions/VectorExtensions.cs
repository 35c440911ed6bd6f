namespace Trelk.Game.Framework.Extensions;

public static class VectorExtensions
{
    /// <summary>Blends Euler angles the short way round on each axis; <paramref name="t"/> is clamped to 0..1.</summary>
    public static Vector3 LerpAngles(this Vector3 a, Vector3 b, float t) =>
        a + (new Vector3(Turn(a.X, b.X), Turn(a.Y, b.Y), Turn(a.Z, b.Z)) * Scalar.Clamp01(t));

    // Measured backwards, so that an exact half turn goes the positive way.
    private static float Turn(float from, float to) => -Scalar.DeltaAngle(to, from);
}
