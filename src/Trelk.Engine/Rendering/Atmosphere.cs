namespace Trelk.Engine.Rendering;

/// <summary>The sky, fog and light of a place. The defaults are a clear day.</summary>
public sealed record Atmosphere
{
    public static Atmosphere Day { get; } = new();

    public Color Zenith { get; init; } = Color.Hex(0x2B7FF5);

    public Color Horizon { get; init; } = Color.Hex(0xC4ECFF);

    /// <summary>The sky below the horizon.</summary>
    public Color Nadir { get; init; } = Color.Hex(0x4BA8F7);

    /// <summary>The distance at which things begin to fade into the sky behind them.</summary>
    public float FogStart { get; init; } = 45;

    /// <summary>The distance at which they are gone, and no longer drawn. A nearer far plane brings the fog in with it.</summary>
    public float FogEnd { get; init; } = 240;

    /// <summary>Points at the sun; any length will do.</summary>
    public Vector3 ToSun { get; init; } = new(-0.42f, 0.76f, -0.5f);

    public Color SunColor { get; init; } = Color.Hex(0xFFF1D6);

    public float SunIntensity { get; init; } = 1;

    /// <summary>How strongly the sun and its halo show in the sky; 0 hides them.</summary>
    public float SunGlow { get; init; } = 1;

    /// <summary>The light from above, which is the colour of shadows.</summary>
    public Color SkyAmbient { get; init; } = Color.Hex(0xB4C0E2);

    /// <summary>The light from below.</summary>
    public Color GroundAmbient { get; init; } = Color.Hex(0xB9B1C4);
}
