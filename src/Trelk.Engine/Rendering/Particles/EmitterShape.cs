namespace Trelk.Engine.Rendering.Particles;

/// <summary>Where particles appear and which way they set off, in the emitter's own space.</summary>
public sealed class EmitterShape
{
    private readonly Func<RandomSource, (Vector3 Position, Vector3 Direction)> _draw;

    private EmitterShape(Func<RandomSource, (Vector3, Vector3)> draw) => _draw = draw;

    /// <summary>From the origin in every direction.</summary>
    public static EmitterShape Point { get; } = Sphere(0);

    /// <summary>From within a ball, outwards.</summary>
    public static EmitterShape Sphere(float radius) => new(random =>
    {
        var direction = random.OnUnitSphere();
        return (direction * radius * MathF.Cbrt(random.Value()), direction);
    });

    /// <summary>From a level disc, upwards, leaning out by up to <paramref name="degrees"/>.</summary>
    public static EmitterShape Cone(float degrees, float radius = 0) => new(random =>
    {
        var spot = random.InsideUnitCircle();
        var outwards = new Vector3(spot.X, 0, spot.Y);
        return (outwards * radius, Raised(outwards.Normalized, 90 - (degrees * spot.Length())));
    });

    /// <summary>From within a box, upwards.</summary>
    public static EmitterShape Box(Vector3 size) => new(random =>
        (size * (new Vector3(random.Value(), random.Value(), random.Value()) - new Vector3(0.5f)), Vector3.Up));

    /// <summary>From the rim of a level circle, outwards, climbing at <paramref name="degrees"/>.</summary>
    public static EmitterShape Ring(float radius, float degrees = 0) => new(random =>
    {
        var (sin, cos) = MathF.SinCos(random.Range(0, MathF.Tau));
        var outwards = new Vector3(cos, 0, sin);
        return (outwards * radius, Raised(outwards, degrees));
    });

    internal (Vector3 Position, Vector3 Direction) Draw(RandomSource random) => _draw(random);

    private static Vector3 Raised(Vector3 level, float degrees)
    {
        var (sin, cos) = MathF.SinCos(degrees * Scalar.ToRadians);
        return (level * cos) + (Vector3.Up * sin);
    }
}
