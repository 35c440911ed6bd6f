namespace Trelk.Game.Character.Riding;

/// <summary>The arithmetic of riding a bike, apart from any body, so that each rule can be checked on its own.</summary>
public static class BikeRules
{
    public const float Mass = 1;
    public const float AirDensity = 1.2255f;
    public const float Area = 1;
    public const float Drag = 0.05f;
    public const float Pac = AirDensity * Area * Drag;

    /// <summary>In degrees: slopes from here to <see cref="MaxSlopeAngle"/>, both included, push the bike along them.</summary>
    public const float MinSlopeAngle = 4.9f;

    public const float MaxSlopeAngle = 45;

    /// <summary>How far below the bike the slope is looked for, in metres.</summary>
    public const float RaycastDistance = 1;

    public const float MinUphillSpeedBoost = 0.25f;
    public const float MaxUphillSpeedBoost = 0.5f;

    /// <summary>The pull in metres per second squared that the bike adds to the world's gravity.</summary>
    public static float ExtraGravity(float gravity) => MathF.Sqrt(2 * Mass * gravity / Pac);

    /// <summary>The share of the motor force that a slope of so many degrees adds along it each second.</summary>
    public static float SlopePush(float slope) =>
        slope is >= MinSlopeAngle and <= MaxSlopeAngle
            ? Math.Clamp(1 - (slope / MaxSlopeAngle), MinUphillSpeedBoost, MaxUphillSpeedBoost)
            : 0;

    /// <summary>The most that the front wheel turns at a speed: wide at a walk, a few degrees at a sprint.</summary>
    public static float SteeringLimit(float speed, float baseAngle, float upperBound, float blend)
    {
        var curve = Math.Clamp(66.614f * MathF.Pow(0.893982f, speed), 5, MathF.Max(5, upperBound));
        return LerpAngle(baseAngle, curve, blend);
    }

    /// <summary>Blends one angle toward another the short way round; <paramref name="t"/> is clamped to 0..1.</summary>
    public static float LerpAngle(float from, float to, float t)
    {
        var turn = Scalar.Repeat(to - from, 360);
        return from + ((turn > 180 ? turn - 360 : turn) * Scalar.Clamp01(t));
    }

    /// <summary>
    /// Which way to steer so that a heading meets the input, both ground directions as (x, z): +1 right, -1 left, 0
    /// when the input is square across.
    /// </summary>
    public static int SteerSide(Vector2 heading, Vector2 input)
    {
        var alignment = Vector2.Dot(heading, input);
        if (IsNearlyZero(alignment))
        {
            return 0;
        }

        var apart = Scalar.DeltaAngle(MathF.Atan2(input.Y, input.X) * Scalar.ToDegrees, MathF.Atan2(heading.Y, heading.X) * Scalar.ToDegrees);
        return apart > 0 || apart == -180 ? 1 : -1;
    }

    /// <summary>The view angle that the camera widens toward at a speed over the ground.</summary>
    public static float FieldOfView(float horizontalSpeed, float motorForce, Vector2 minMax) =>
        Scalar.Lerp(minMax.X, minMax.Y, motorForce > 0 ? horizontalSpeed / motorForce : 0);

    /// <summary>Where the camera holder heads for at a view angle: nearer as the view widens.</summary>
    public static Vector3 CameraOffset(Vector3 start, float fieldOfView, float narrowest) => start / (fieldOfView / narrowest);

    /// <summary>
    /// How far the bike is pitched off the line from its back wheel's ground to its front wheel's, in degrees, from that
    /// line in the bike's own space. It is negative while the line rises ahead, so that turning the bike about its right
    /// axis by it follows the line.
    /// </summary>
    public static float PitchError(Vector3 localGap) => (MathF.Atan2(localGap.Z, localGap.Y) * Scalar.ToDegrees) - 90;

    /// <summary>The share of the way to the input's heading that the whole bike is turned in <paramref name="time"/>.</summary>
    public static float DirectTurn(float speed, float rate, float offset, float fadeSpeed, float time) =>
        Scalar.Clamp01(rate * (1 - MathF.Min((speed + offset) / fadeSpeed, 1)) * time);

    /// <summary>Whether a value is zero but for rounding, as the input's length is judged.</summary>
    public static bool IsNearlyZero(float value) =>
        MathF.Abs(value) < MathF.Max(1e-6f * MathF.Abs(value), 8 * float.Epsilon);
}
