namespace Trelk.Game.Character.Movement;

/// <summary>A direction may have any length here; one too short to point anywhere counts as zero.</summary>
public static class VectorMath
{
    /// <summary>The angle from one vector to another in degrees, signed about <paramref name="planeNormal"/>.</summary>
    public static float GetAngle(Vector3 a, Vector3 b, Vector3 planeNormal) =>
        Vector3.Dot(planeNormal, Vector3.Cross(a, b)) < 0 ? -Vector3.Angle(a, b) : Vector3.Angle(a, b);

    public static float GetDotProduct(Vector3 vector, Vector3 direction) => Vector3.Dot(vector, direction.Normalized);

    public static Vector3 RemoveDotVector(Vector3 vector, Vector3 direction) => vector - ExtractDotVector(vector, direction);

    public static Vector3 ExtractDotVector(Vector3 vector, Vector3 direction) =>
        direction.Normalized * GetDotProduct(vector, direction);

    public static Vector3 RotateVectorOntoPlane(Vector3 vector, Vector3 planeNormal, Vector3 upDirection) =>
        Quaternion.FromTo(upDirection, planeNormal).Rotate(vector);

    /// <param name="lineDirection">Of unit length.</param>
    public static Vector3 ProjectPointOntoLine(Vector3 lineStart, Vector3 lineDirection, Vector3 point) =>
        lineStart + (lineDirection * Vector3.Dot(point - lineStart, lineDirection));

    public static Vector3 IncrementVectorTowardTargetVector(Vector3 current, float speed, float deltaTime, Vector3 target) =>
        Vector3.MoveTowards(current, target, speed * deltaTime);
}
