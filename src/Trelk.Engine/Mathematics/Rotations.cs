namespace Trelk.Engine.Mathematics;

/// <summary>
/// Rotations in degrees. Euler angles are (pitch, yaw, roll) and apply roll, then pitch, then yaw; positive yaw turns
/// +Z towards +X and positive pitch looks down. In <c>a * b</c>, <c>b</c> is applied first.
/// </summary>
public static class Rotations
{
    extension(Quaternion rotation)
    {
        /// <summary>Pitch, yaw and roll, each in 0..360.</summary>
        public Vector3 EulerAngles
        {
            get
            {
                var right = rotation.Rotate(Vector3.Right);
                var forward = rotation.Rotate(Vector3.Forward);
                var level = forward.Flat.Length();
                var pitch = MathF.Atan2(-forward.Y, level);

                // Looking straight up or down, yaw and roll turn about the same axis: call all of it yaw.
                var (yaw, roll) = level < 1e-4f
                    ? (MathF.Atan2(-right.Z, right.X), 0f)
                    : (MathF.Atan2(forward.X, forward.Z), MathF.Atan2(right.Y, rotation.Rotate(Vector3.Up).Y));
                return new Vector3(ToFullCircle(pitch), ToFullCircle(yaw), ToFullCircle(roll));
            }
        }

        public static Quaternion Euler(float pitch, float yaw, float roll) =>
            Quaternion.CreateFromYawPitchRoll(yaw * Scalar.ToRadians, pitch * Scalar.ToRadians, roll * Scalar.ToRadians);

        public static Quaternion Euler(Vector3 angles) => Quaternion.Euler(angles.X, angles.Y, angles.Z);

        public static Quaternion AngleAxis(float degrees, Vector3 axis) =>
            axis.Normalized is var unit && unit != Vector3.Zero
                ? Quaternion.CreateFromAxisAngle(unit, degrees * Scalar.ToRadians)
                : Quaternion.Identity;

        /// <summary>The upright rotation whose +Z points along <paramref name="forward"/>.</summary>
        public static Quaternion LookRotation(Vector3 forward) => Quaternion.LookRotation(forward, Vector3.Up);

        public static Quaternion LookRotation(Vector3 forward, Vector3 up)
        {
            var z = forward.Normalized;
            var x = Vector3.Cross(up, z).Normalized;
            if (x == Vector3.Zero)
            {
                return Quaternion.FromTo(Vector3.Forward, z);
            }

            var y = Vector3.Cross(z, x);
            return Quaternion.CreateFromRotationMatrix(
                new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1));
        }

        /// <summary>The shortest rotation that turns one direction into another.</summary>
        public static Quaternion FromTo(Vector3 from, Vector3 to)
        {
            var axis = Vector3.Cross(from.Normalized, to.Normalized);
            if (axis.Normalized == Vector3.Zero)
            {
                axis = Vector3.Cross(from, MathF.Abs(from.Normalized.X) < 0.9f ? Vector3.Right : Vector3.Up);
            }

            return Quaternion.AngleAxis(Vector3.Angle(from, to), axis);
        }

        /// <summary>The angle between two rotations, in degrees.</summary>
        public static float Angle(Quaternion from, Quaternion to) =>
            2 * MathF.Acos(MathF.Min(MathF.Abs(Quaternion.Dot(from, to)), 1)) * Scalar.ToDegrees;

        public Vector3 Rotate(Vector3 vector) => Vector3.Transform(vector, rotation);
    }

    // Rounding must not turn "no rotation" into 360.
    private static float ToFullCircle(float radians) =>
        MathF.Abs(radians) < 1e-6f ? 0 : Scalar.Repeat(radians * Scalar.ToDegrees, 360);
}
