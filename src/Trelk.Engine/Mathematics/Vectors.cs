namespace Trelk.Engine.Mathematics;

/// <summary>The game's directions (+X right, +Y up, +Z forward) and vector operations that never give NaN.</summary>
public static class Vectors
{
    private const float ShortestDirection = 1e-5f;

    extension(Vector3 vector)
    {
        public static Vector3 Right => Vector3.UnitX;

        public static Vector3 Left => -Vector3.UnitX;

        public static Vector3 Up => Vector3.UnitY;

        public static Vector3 Down => -Vector3.UnitY;

        public static Vector3 Forward => Vector3.UnitZ;

        public static Vector3 Back => -Vector3.UnitZ;

        /// <summary>The unit vector, or zero for a vector too short to have a direction.</summary>
        public Vector3 Normalized => vector.Length() is var length and > ShortestDirection ? vector / length : Vector3.Zero;

        /// <summary>The vector without its height.</summary>
        public Vector3 Flat => vector with { Y = 0 };

        /// <summary>The heading in degrees: 0 along +Z, 90 along +X.</summary>
        public float Yaw => MathF.Atan2(vector.X, vector.Z) * Scalar.ToDegrees;

        /// <summary>The unsigned angle in degrees; 0 when either vector has no length.</summary>
        public static float Angle(Vector3 from, Vector3 to)
        {
            var lengths = from.Length() * to.Length();
            return lengths < 1e-15f ? 0 : MathF.Acos(Math.Clamp(Vector3.Dot(from, to) / lengths, -1, 1)) * Scalar.ToDegrees;
        }

        public static Vector3 MoveTowards(Vector3 current, Vector3 target, float maxDistance)
        {
            var gap = target - current;
            var distance = gap.Length();
            return distance <= maxDistance || distance == 0 ? target : current + (gap / distance * maxDistance);
        }

        public Vector3 ClampLength(float maxLength) =>
            vector.LengthSquared() > maxLength * maxLength ? vector.Normalized * maxLength : vector;

        /// <summary>The part of the vector along <paramref name="direction"/>, which may have any length.</summary>
        public Vector3 Project(Vector3 direction)
        {
            var squaredLength = direction.LengthSquared();
            return squaredLength < float.Epsilon ? Vector3.Zero : direction * (Vector3.Dot(vector, direction) / squaredLength);
        }

        public Vector3 ProjectOnPlane(Vector3 normal) => vector - vector.Project(normal);
    }

    /// <summary>The smaller of its two parts.</summary>
    public static float SmallerPart(this Vector2 pair) => MathF.Min(pair.X, pair.Y);
}
