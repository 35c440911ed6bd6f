namespace Trelk.Game.Character;

/// <summary>
/// The frame of 1/60 s for which the camera's and the board's per-frame rates were tuned. A rate that closes
/// rate × <see cref="Seconds"/> of a gap in such a frame closes it by the same exponential decay at any frame rate here.
/// </summary>
public static class ReferenceFrame
{
    public const float Seconds = 1f / 60;

    /// <summary>The share of a gap that a rate of <paramref name="rate"/> per second closes in <paramref name="deltaTime"/>.</summary>
    public static float Share(float rate, float deltaTime)
    {
        var perFrame = Scalar.Clamp01(rate * Seconds);
        return deltaTime <= 0 ? 0 : perFrame >= 1 ? 1 : 1 - MathF.Pow(1 - perFrame, deltaTime / Seconds);
    }
}
