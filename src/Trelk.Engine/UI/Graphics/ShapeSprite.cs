using Trelk.Engine.UI.Geometry;
using Trelk.Engine.UI.Painting;

namespace Trelk.Engine.UI.Graphics;

/// <summary>One shape of a <see cref="ShapeSprite"/>: the image's rectangle, inset and then moved (y up).</summary>
public readonly record struct ShapeLayer(ShapeStyle Style, Margins Inset = default, Vector2 Offset = default);

/// <summary>Rounded shapes, stacked from back to front, that stay crisp at any size: panels, buttons, shadows.</summary>
public sealed class ShapeSprite(params ShapeLayer[] layers) : Sprite
{
    internal override float Overhang { get; } = layers.Select(Reach).Append(0).Max();

    public static ShapeSprite Rounded(Color color, float cornerRadius) =>
        new(new ShapeLayer(new ShapeStyle(color, color, cornerRadius)));

    internal override void Paint(IPainter painter, in Placement placement, Rect rect)
    {
        foreach (var (style, inset, offset) in layers)
        {
            var shape = inset.Inset(new Rect(rect.Min + offset, rect.Max + offset));
            if (!shape.IsEmpty)
            {
                painter.DrawShape(placement, shape, style);
            }
        }
    }

    private static float Reach(ShapeLayer layer)
    {
        var beyond = Vector2.Max(layer.Offset - layer.Inset.TopRight, -layer.Offset - layer.Inset.BottomLeft);
        return MathF.Max(beyond.X, beyond.Y) + layer.Style.Softness;
    }
}
