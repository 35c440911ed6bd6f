namespace Trelk.Engine.Mathematics;

/// <summary>Arithmetic on single floats. Angles are in degrees.</summary>
public static class Scalar
{
    public const float ToRadians = MathF.PI / 180;
    public const float ToDegrees = 180 / MathF.PI;

    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>Blends from one value to another; <paramref name="t"/> is clamped to 0..1.</summary>
    public static float Lerp(float from, float to, float t) => from + ((to - from) * Clamp01(t));

    /// <summary>Where a value lies between two others, as 0..1; 0 when they coincide.</summary>
    public static float InverseLerp(float from, float to, float value) => from == to ? 0 : Clamp01((value - from) / (to - from));

    public static float MoveTowards(float current, float target, float maxChange) =>
        MathF.Abs(target - current) <= maxChange ? target : current + MathF.CopySign(maxChange, target - current);

    /// <summary>Wraps a value into 0..<paramref name="length"/>, negative values included.</summary>
    public static float Repeat(float value, float length) => Math.Clamp(value - (MathF.Floor(value / length) * length), 0, length);

    /// <summary>The shortest turn from one angle to another, in -180..180.</summary>
    public static float DeltaAngle(float from, float to) => Repeat(to - from + 180, 360) - 180;

    /// <summary>The blend that closes a gap at <paramref name="sharpness"/> per second, whatever the frame rate.</summary>
    public static float Damp(float sharpness, float deltaTime) => 1 - MathF.Exp(-sharpness * deltaTime);
}
