using Trelk.Engine.UI.Painting;

namespace Trelk.Engine.Rendering.Textures;

/// <summary>One line of a <see cref="WorldText"/>, centred in a frame that is sure to hold it.</summary>
/// <param name="style">Its size is in pixels.</param>
public sealed class TextTexture(string text, TextStyle style) : Texture(text)
{
    public string Text => Name;

    public TextStyle Style => style;

    /// <summary>The frame, in ems.</summary>
    public override Vector2 Size => new(Text.Length + 1, 2);
}
