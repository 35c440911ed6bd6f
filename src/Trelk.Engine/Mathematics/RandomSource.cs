namespace Trelk.Engine.Mathematics;

/// <summary>A seeded stream of random draws.</summary>
public sealed class RandomSource(int seed)
{
    private readonly Random _random = new(seed);

    /// <summary>A uniform value in 0..1.</summary>
    public float Value() => _random.NextSingle();

    /// <summary>A whole number that excludes the upper bound; <paramref name="min"/> when the range is empty.</summary>
    public int Range(int min, int maxExclusive) => maxExclusive <= min ? min : _random.Next(min, maxExclusive);

    public float Range(float min, float max) => min + ((max - min) * Value());

    public bool Chance(float probability) => Value() < probability;

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    public Vector2 InsideUnitCircle()
    {
        var (sin, cos) = MathF.SinCos(Range(0, MathF.Tau));
        return new Vector2(cos, sin) * MathF.Sqrt(Value());
    }

    public Vector3 OnUnitSphere()
    {
        var height = Range(-1f, 1f);
        var radius = MathF.Sqrt(1 - (height * height));
        var (sin, cos) = MathF.SinCos(Range(0, MathF.Tau));
        return new Vector3(cos * radius, height, sin * radius);
    }
}
