using Trelk.Engine.Rendering;
using Trelk.Engine.Rendering.Textures;

namespace Trelk.Game.Economy.Shop.Projections;

/// <summary>A model that stands out of sight, and the camera that draws it into a texture.</summary>
public sealed record ActiveRenderData(
    RenderTexture RenderTexture,
    RenderTextureQualityLevel QualityLevel,
    SceneObject Model,
    Camera Camera)
{
    /// <summary>False once the render has been removed, or its scene has ended.</summary>
    public bool IsInitialized => !Camera.IsDestroyed;
}
