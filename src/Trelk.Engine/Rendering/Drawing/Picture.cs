using Trelk.Engine.Rendering.Textures;

namespace Trelk.Engine.Rendering.Drawing;

/// <summary>All that a window needs to draw what one camera sees. It refers to no scene object.</summary>
public sealed class Picture
{
    // Farther than anything is drawn, and still safe to compute with.
    private const float NoFog = 1e6f;

    /// <summary>Null is the screen.</summary>
    public RenderTexture? Target { get; private set; }

    /// <summary>Null is the sky.</summary>
    public Color? Background { get; private set; }

    public Atmosphere Atmosphere { get; private set; } = Atmosphere.Day;

    public float FogStart { get; private set; }

    public float FogEnd { get; private set; }

    public DrawList Visible { get; } = new();

    /// <summary>Texels along a side of the shadow map; 0 when the picture has none.</summary>
    public int ShadowMapSize { get; private set; }

    /// <summary>
    /// Whether the sky's colour, and that of the fog on wide surfaces, is worked out at every pixel. If not, it is worked out
    /// at the corners of a dome and of each face, and only the sun is drawn pixel by pixel.
    /// </summary>
    public bool HasFineSky { get; private set; }

    /// <summary>What the sun sees, if there is a shadow map.</summary>
    public DrawList ShadowCasters { get; } = new();

    internal Picture Compose(RenderWorld world, Camera camera, bool isCapture = false)
    {
        // A capture is drawn once and looked at for long, so it gets the best; a live preview goes without a shadow map.
        var isLivePreview = camera.Target is not null && !isCapture;
        var preset = QualityPreset.Of(camera.Target is null ? world.Quality : RenderQuality.High);
        Target = camera.Target;
        Background = camera.Background;
        Atmosphere = camera.Atmosphere ?? world.Atmosphere;
        FogEnd = Background is null ? MathF.Min(Atmosphere.FogEnd * preset.FogScale, camera.Far) : NoFog;
        FogStart = FogEnd * Math.Clamp(Atmosphere.FogStart / Atmosphere.FogEnd, 0, 0.99f);
        HasFineSky = preset.HasFineSky;
        ShadowMapSize = isLivePreview || Background is not null ? 0 : preset.ShadowMapSize;
        if (ShadowMapSize > 0)
        {
            var center = camera.Transform.Position + (camera.Transform.Forward * preset.ShadowRadius * 0.75f);
            var sun = View.OfSun(Atmosphere.ToSun, center, preset.ShadowRadius, ShadowMapSize);
            ShadowCasters.FillForSun(world, sun, camera.CullingMask);
        }

        var tolerance = camera.Target is null ? preset.PixelTolerance : preset.PixelTolerance / 2;
        Visible.FillForCamera(world, camera, FogEnd, tolerance, ShadowMapSize > 0 ? ShadowCasters : null);
        return this;
    }
}
