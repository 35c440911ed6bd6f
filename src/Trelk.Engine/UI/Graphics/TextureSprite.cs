using Trelk.Engine.Rendering.Textures;
using Trelk.Engine.UI.Geometry;
using Trelk.Engine.UI.Painting;

namespace Trelk.Engine.UI.Graphics;

/// <summary>A picture or a vector drawing as a sprite.</summary>
public sealed class TextureSprite(Texture texture) : Sprite
{
    internal static readonly Rect Whole = new(Vector2.Zero, Vector2.One);

    public Texture Texture => texture;

    /// <summary>Fits the picture inside the rectangle, where it would otherwise be stretched over it.</summary>
    public bool KeepsAspect { get; init; } = true;

    /// <summary>
    /// Slices the picture in nine: these edges, in the texture's own units, keep their size and the rest stretches. A
    /// sliced picture neither keeps its aspect nor has its corners rounded.
    /// </summary>
    public Margins Border { get; init; }

    public float CornerRadius { get; init; }

    internal override void Paint(IPainter painter, in Placement placement, Rect rect)
    {
        if (rect.IsEmpty)
        {
            return;
        }

        if (Border != default)
        {
            PaintSlices(painter, placement, rect);
            return;
        }

        var fitted = KeepsAspect ? Rect.Around(rect.Center, texture.Size * (rect.Size / texture.Size).SmallerPart()) : rect;
        painter.DrawTexture(placement, fitted, texture, Whole, CornerRadius);
    }

    private static Rect Slice(ReadOnlySpan<Vector2> cuts, int column, int row) =>
        new(new Vector2(cuts[column].X, cuts[row].Y), new Vector2(cuts[column + 1].X, cuts[row + 1].Y));

    private void PaintSlices(IPainter painter, in Placement placement, Rect rect)
    {
        // In a rectangle too small for them, the edges shrink together and keep their shape.
        var shrink = MathF.Min(1, (rect.Size / Border.Total).SmallerPart());
        var (low, high) = (Border.BottomLeft, Border.TopRight);
        ReadOnlySpan<Vector2> cuts = [rect.Min, rect.Min + (low * shrink), rect.Max - (high * shrink), rect.Max];
        ReadOnlySpan<Vector2> sourceCuts = [Vector2.Zero, low / texture.Size, Vector2.One - (high / texture.Size), Vector2.One];
        for (var index = 0; index < 9; index++)
        {
            var (row, column) = Math.DivRem(index, 3);
            if (Slice(cuts, column, row) is { IsEmpty: false } slice)
            {
                painter.DrawTexture(placement, slice, texture, Slice(sourceCuts, column, row));
            }
        }
    }
}
