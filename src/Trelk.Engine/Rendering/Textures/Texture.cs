namespace Trelk.Engine.Rendering.Textures;

/// <summary>A picture for materials and interface images. It only describes pixels; the window uploads them on first use.</summary>
public abstract class Texture(string name)
{
    public string Name => name;

    /// <summary>The natural size: pixels, or the view box of a drawing.</summary>
    public abstract Vector2 Size { get; }
}
