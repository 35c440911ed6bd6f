namespace Trelk.Engine.Rendering.Textures;

/// <summary>A picture that a camera draws into.</summary>
public sealed class RenderTexture(string name, int width, int height) : Texture(name)
{
    public override Vector2 Size => new(width, height);
}
