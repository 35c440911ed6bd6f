namespace Trelk.Engine.Rendering.Textures;

/// <summary>A vector drawing, rasterised at whatever size it is shown.</summary>
/// <param name="size">The width and height of its view box.</param>
public sealed class SvgTexture(string name, string markup, Vector2 size) : Texture(name)
{
    public string Markup => markup;

    public override Vector2 Size => size;
}
