using Trelk.Engine.Rendering;
using Trelk.Game.Framework.Graphics;

namespace Trelk.Content.Configs;

public static class QualityLevels
{
    // Low draws no cast shadows, and a slightly stronger sun keeps shapes readable without them.
    private const float LowSunIntensity = 1.1f;

    public static GraphicsQualityConfig[] CreateConfigs() =>
    [
        Level(ManualGraphicsQualityLevel.Low, RenderQuality.Low, cameraFar: 400),
        Level(ManualGraphicsQualityLevel.Medium, RenderQuality.Medium, cameraFar: 500),
        Level(ManualGraphicsQualityLevel.High, RenderQuality.High, cameraFar: 700),
    ];

    /// <summary>Gives a scene its sky, and a sun that follows the quality level.</summary>
    public static SceneObject AddSun(this Scene scene, Atmosphere atmosphere) => scene.Add("Sun")
        .With(new SceneAtmosphere(atmosphere))
        .With(new DirectionalLightController { LowGraphicIntensity = LowSunIntensity });

    private static GraphicsQualityConfig Level(ManualGraphicsQualityLevel level, RenderQuality preset, float cameraFar) => new()
    {
        qualityLevel = level,
        qualityName = level.ToString(),
        engineQualityIndex = (int)preset,
        cameraRenderFar = cameraFar,
    };
}
