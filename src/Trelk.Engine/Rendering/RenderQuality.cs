namespace Trelk.Engine.Rendering;

/// <summary>The engine's quality presets, numbered from the cheapest.</summary>
public enum RenderQuality
{
    /// <summary>Blob shadows only.</summary>
    Low,

    /// <summary>Adds a shadow map.</summary>
    Medium,

    /// <summary>A larger shadow map, finer meshes and a longer view.</summary>
    High,
}

/// <summary>What a <see cref="RenderQuality"/> stands for.</summary>
/// <param name="ShadowMapSize">Texels along a side; 0 for no shadow map.</param>
/// <param name="ShadowRadius">Half the width in metres of the ground that the map covers.</param>
/// <param name="FogScale">Multiplies the atmosphere's fog distances.</param>
/// <param name="PixelTolerance">How many pixels a cheaper mesh may stray from the true one.</param>
/// <param name="HasFineSky">Whether the sky's colour, and that of the fog on wide surfaces, is worked out at every pixel.</param>
internal sealed record QualityPreset(
    int ShadowMapSize,
    float ShadowRadius,
    float FogScale,
    float PixelTolerance,
    bool HasFineSky)
{
    private static readonly QualityPreset[] Presets =
        [new(0, 0, 0.8f, 2, HasFineSky: false), new(1024, 22, 1, 1.5f, HasFineSky: true), new(1536, 30, 1.3f, 1, HasFineSky: true)];

    public static QualityPreset Of(RenderQuality quality) => Presets[(int)quality];
}
