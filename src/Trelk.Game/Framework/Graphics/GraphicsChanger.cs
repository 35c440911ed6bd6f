namespace Trelk.Game.Framework.Graphics;

/// <summary>Entering a scene that has one forces the highest quality, and that is saved.</summary>
public sealed class GraphicsChanger : Component
{
    [Inject] private readonly GraphicsQualityService _graphicsQualityService = null!;

    protected override void OnStart() => _graphicsQualityService.UserSelectedGraphics(ManualGraphicsQualityLevel.High);
}
