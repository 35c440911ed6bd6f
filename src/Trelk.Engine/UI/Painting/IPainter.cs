using Trelk.Engine.Rendering.Textures;

namespace Trelk.Engine.UI.Painting;

/// <summary>
/// What the interface needs of a window. Rectangles are in the element's own units, y up, and the
/// <see cref="Placement"/> takes them to the screen. Later calls cover earlier ones.
/// </summary>
public interface IPainter
{
    void DrawShape(in Placement placement, Rect rect, in ShapeStyle style);

    /// <param name="source">The part of the texture to show, in 0..1 with y up.</param>
    /// <param name="cornerRadius">Rounds the corners of <paramref name="rect"/>.</param>
    void DrawTexture(in Placement placement, Rect rect, Texture texture, Rect source, float cornerRadius = 0);

    /// <summary>Draws one line of plain text that starts on its baseline at <paramref name="origin"/>.</summary>
    void DrawText(in Placement placement, Vector2 origin, ReadOnlySpan<char> text, in TextStyle style);
}

/// <summary>Where and how one element lands on the screen.</summary>
/// <param name="ToScreen">From the element's units to pixels from the bottom-left corner.</param>
/// <param name="RestingScale">
/// Pixels per unit when no animation scales the element. Rasterise at this size, so that a tween makes no new textures.
/// </param>
/// <param name="Tint">Multiplies every colour drawn.</param>
/// <param name="Clip">Nothing is drawn outside this rectangle of the screen.</param>
/// <param name="Sweep">The share of a full turn that is drawn, clockwise from the top about the middle of the rectangle.</param>
public readonly record struct Placement(Matrix3x2 ToScreen, float RestingScale, Color Tint, Rect Clip, float Sweep = 1);

/// <summary>A rounded rectangle with a vertical gradient and a border inside its edge.</summary>
/// <param name="CornerRadius">At most half the shorter side takes effect, so a large value gives a pill or a disc.</param>
public readonly record struct ShapeStyle(Color Top, Color Bottom, float CornerRadius)
{
    public Color BorderColor { get; init; }

    public float BorderWidth { get; init; }

    /// <summary>The width over which the edge fades out, for shadows and glows; 0 is crisp.</summary>
    public float Softness { get; init; }
}

/// <param name="Size">The font size: the height of an em, in the element's units.</param>
public readonly record struct TextStyle(float Size, Color Color)
{
    public Color OutlineColor { get; init; }

    /// <summary>How far the outline reaches beyond the letters, as a share of <see cref="Size"/>.</summary>
    public float OutlineWidth { get; init; }
}
