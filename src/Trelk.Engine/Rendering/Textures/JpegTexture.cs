namespace Trelk.Engine.Rendering.Textures;

/// <summary>A photograph that is not read until it is first shown.</summary>
/// <param name="size">In pixels; a file of another size is scaled to it.</param>
public sealed class JpegTexture(string name, Func<Stream> open, Vector2 size) : Texture(name)
{
    public override Vector2 Size => size;

    public Stream Open() => open();
}
