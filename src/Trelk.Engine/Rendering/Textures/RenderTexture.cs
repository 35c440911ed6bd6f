namespace Trelk.Engine.Rendering.Textures;

/// <summary>A picture that a camera draws into.</summary>
public sealed class RenderTexture(string name, int width, int height) : Texture(name)
{
    public override Vector2 Size => new(width, height);

    /// <summary>Set by <see cref="Release"/>.</summary>
    public bool IsReleased { get; private set; }

    /// <summary>
    /// Frees the picture's memory at the end of this frame instead of when the texture is collected. Whatever still shows
    /// it afterwards shows an empty picture.
    /// </summary>
    public void Release() => IsReleased = true;
}
