/*
 * Holds a colour as four floats and derives new ones without changing it; lightening and darkening
 * both go through the one clamped blend, which works on vectors.
 */
namespace Trelk.Engine.Mathematics;

/// <summary>An sRGB colour with straight alpha; each channel is 0..1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    /// <summary>
    /// The default struct skips the constructor, so alpha is 0 here, not its default of 1.
    /// </summary>
    public static Color Clear => default;

    public static Color operator *(Color left, Color right) =>
        new(left.R * right.R, left.G * right.G, left.B * right.B, left.A * right.A);

    /// <summary>A colour written as 0xRRGGBB.</summary>
    public static Color Hex(int rgb, float alpha = 1) =>
        new(((rgb >> 16) & 0xFF) / 255f, ((rgb >> 8) & 0xFF) / 255f, (rgb & 0xFF) / 255f, alpha);

    public static Color Lerp(Color from, Color to, float t)
    {
        var blend = Vector4.Lerp(from.ToVector(), to.ToVector(), Scalar.Clamp01(t));
        return new Color(blend.X, blend.Y, blend.Z, blend.W);
    }

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>
    /// White takes on this colour's alpha first, so the blend leaves opacity as it was.
    /// </summary>
    public Color Lighten(float amount) => Lerp(this, White.WithAlpha(A), amount);

    /// <summary>
    /// An amount of 0.25 turns a channel of 0.8 into 0.6.
    /// </summary>
    public Color Darken(float amount) => Lerp(this, Black.WithAlpha(A), amount);

    public Vector4 ToVector() => new(R, G, B, A);
}
