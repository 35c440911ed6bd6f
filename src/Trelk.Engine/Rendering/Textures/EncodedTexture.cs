namespace Trelk.Engine.Rendering.Textures;

/// <summary>A picture in an encoded file (a JPEG or a PNG), not read until it is first shown.</summary>
/// <param name="size">In pixels; a file of another size is scaled to it.</param>
public sealed class EncodedTexture(string name, Func<Stream> open, Vector2 size) : Texture(name)
{
    public override Vector2 Size => size;

    public Stream Open() => open();
}
