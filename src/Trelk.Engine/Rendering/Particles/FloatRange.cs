namespace Trelk.Engine.Rendering.Particles;

/// <summary>The bounds of a uniform draw, written as <c>(1, 3)</c>, or as <c>2</c> for a constant.</summary>
public readonly record struct FloatRange(float Min, float Max)
{
    public static implicit operator FloatRange(float value) => new(value, value);

    public static implicit operator FloatRange((float Min, float Max) bounds) => new(bounds.Min, bounds.Max);

    public float Draw(RandomSource random) => random.Range(Min, Max);
}
