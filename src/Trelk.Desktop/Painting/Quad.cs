using Trelk.Engine.Mathematics;

namespace Trelk.Desktop.Painting;

/// <summary>How a quad is coloured. The shader knows these numbers.</summary>
internal enum QuadKind
{
    Flat = 0,
    Label = 1,
    Icon = 2,
    Picture = 3,
}

/// <summary>One rectangle for the interface shader. Colours are premultiplied.</summary>
/// <param name="Area">What is covered, in the element's units.</param>
internal record struct Quad(QuadKind Kind, Rect Area, Vector4 Top, Vector4 Bottom)
{
    /// <summary>The texture coordinates at the corners of the area.</summary>
    public Rect Source { get; set; }

    /// <summary>The colour of a shape's border or a label's outline.</summary>
    public Vector4 Edge { get; set; }

    /// <summary>In pixels: half the width and height of a rounded mask, its radius and its border. Zero for no mask.</summary>
    public Vector4 Mask { get; set; }

    /// <summary>The pixels over which the mask fades out.</summary>
    public float Fade { get; set; } = 1;
}
