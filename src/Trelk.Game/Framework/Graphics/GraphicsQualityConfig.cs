using Trelk.Engine.Rendering;

namespace Trelk.Game.Framework.Graphics;

/// <summary>What one of the player's quality levels means to the engine.</summary>
public sealed class GraphicsQualityConfig
{
    public ManualGraphicsQualityLevel qualityLevel;
    public string qualityName = "";

    /// <summary>The number of a <see cref="RenderQuality"/>.</summary>
    public int engineQualityIndex;

    public float cameraRenderFar;

    public void ApplyQualitySettings() => GameHost.Current.Rendering.Quality = (RenderQuality)engineQualityIndex;
}
