/*
 * Turns shapes, pictures and text into quads, which a QuadBatch clips and draws between Begin and
 * End. Labels and small icons are rasterized once into the batch's atlas and found there again by
 * key; other textures become the batch's Picture. Pictures are made for the resting scale, so an
 * animation stretches what is there instead of rasterizing a new size for each frame.
 */
using Trelk.Desktop.Text;
using Trelk.Desktop.Textures;
using Trelk.Desktop.Windowing;
using Trelk.Engine.Mathematics;
using Trelk.Engine.Rendering.Textures;
using Trelk.Engine.UI.Painting;
using Trelk.Engine.UI.Text;

namespace Trelk.Desktop.Painting;

/// <summary>Draws the interface. Shapes, labels and icons share one draw call; each other picture adds one.</summary>
internal sealed class Painter(TextureCache textures, TextRasterizer rasterizer, DrawCounter draws) : IPainter, IDisposable
{
    private const int LargestIcon = 256;

    // In pixels; larger text is magnified.
    private const float LargestText = 320;

    private readonly QuadBatch _batch = new(draws);
    private readonly LabelComposer _labels = new(rasterizer);

    public void Begin(Vector2 screenSize) => _batch.Begin(screenSize);

    public void End() => _batch.End();

    public void DrawShape(in Placement placement, Rect rect, in ShapeStyle style)
    {
        if (rect.IsEmpty || !placement.ShowsAnything)
        {
            return;
        }

        // The edge fades over at least one pixel, half of it outside the rectangle, so the quad
        // grows by that half in the element's units. With 2 pixels per unit and no softness, that
        // is 0.25 units a side. The mask keeps the size of the rectangle itself.
        var scale = placement.PixelsPerUnit.SmallerPart();
        var fade = MathF.Max(1, style.Softness * scale);
        var area = rect.Expand(fade / 2 / scale);
        _batch.Add(placement, new Quad(QuadKind.Flat, area, placement.Shade(style.Top), placement.Shade(style.Bottom))
        {
            Edge = placement.Shade(style.BorderColor),
            Mask = Mask(placement, rect, style.CornerRadius) with { W = style.BorderWidth * scale },
            Fade = fade,
        });
    }

    public void DrawTexture(in Placement placement, Rect rect, Texture texture, Rect source, float cornerRadius = 0)
    {
        if (!placement.Shows(rect))
        {
            return;
        }

        var color = placement.Shade(Color.White);
        var quad = new Quad(QuadKind.Picture, rect, color, color)
        {
            Source = source,
            Mask = cornerRadius > 0 ? Mask(placement, rect, cornerRadius) : default,
        };
        // The size in pixels that the whole picture would have, though only a part may show: 64
        // units at scale 2 showing half the width make 256. The absolute size allows a mirrored
        // source, and the floor prevents a division by zero.
        var whole = rect.Size * placement.RestingScale / Vector2.Max(Vector2.Abs(source.Size), new Vector2(1e-3f));
        var shownSize = MathF.Max(whole.X, whole.Y);
        // A repeating source would run into its neighbours in the atlas, so it needs a texture of
        // its own.
        var repeats = source.Min.SmallerPart() < 0 || source.Max.X > 1 || source.Max.Y > 1;
        if (texture is SvgTexture icon && shownSize <= LargestIcon && !repeats)
        {
            // Looked up before the quad is added: a full atlas draws the waiting quads and starts
            // afresh, and this quad must refer to the new contents.
            var area = FindIcon(icon, Raster.Bucket(shownSize)).Area;
            quad.Kind = QuadKind.Icon;
            quad.Source = new Rect(area.Min + (source.Min * area.Size), area.Min + (source.Max * area.Size));
        }
        else
        {
            _batch.Picture = textures.Get(texture, shownSize, repeats);
        }

        _batch.Add(placement, quad);
    }

    public void DrawText(in Placement placement, Vector2 origin, ReadOnlySpan<char> text, in TextStyle style)
    {
        var width = FontMetrics.Width(text) * style.Size;
        // A generous margin for glyphs and outline that reach past the measured width. At size 20
        // with an outline of 0.1 it is 12 units a side.
        var overhang = (0.5f + style.OutlineWidth) * style.Size;
        var reach = new Rect(origin, origin + new Vector2(width, style.Size)).Expand(overhang);
        if (text.IsWhiteSpace() || !placement.Shows(reach))
        {
            return;
        }

        // Size 200 at a resting scale of 2 would need 400 pixels, so the scale drops to 1.6 and
        // the label is made at 320. Dividing its bounds by the same scale below restores the full
        // size.
        var scale = MathF.Min(placement.RestingScale, LargestText / style.Size);
        if (reach.Width * scale > Atlas.Side && text.Length > 1)
        {
            // Too wide for the atlas: each half is drawn by itself and split again if need be,
            // down to a single character. The second half starts where the first one's width ends.
            var head = text[..(text.Length / 2)];
            DrawText(placement, origin, head, style);
            DrawText(placement, origin + new Vector2(FontMetrics.Width(head) * style.Size, 0), text[head.Length..], style);
            return;
        }

        // Moves the origin to a whole pixel, which keeps resting text sharp: 10.3 at scale 2
        // becomes 10 by a shift of -0.15 units. Moving text is left alone, as rounding would make
        // it jerk.
        if (placement.IsAtRest)
        {
            var start = Vector2.Transform(origin, placement.ToScreen);
            origin += (Vector2.Round(start) - start) / placement.RestingScale;
        }

        var label = FindLabel(text, style.Size * scale, style.OutlineWidth);
        var area = new Rect(origin + (label.Bounds.Min / scale), origin + (label.Bounds.Max / scale));
        var color = placement.Shade(style.Color);
        _batch.Add(placement, new Quad(QuadKind.Label, area, color, color)
        {
            Source = label.Area,
            Edge = placement.Shade(style.OutlineColor),
        });
    }

    public void Dispose() => _batch.Dispose();

    /// <summary>
    /// The radius is held to half the shorter side: a 100 by 40 pixel rectangle with radius 30 gets
    /// 20. The last part, the border, is left for the caller to fill in.
    /// </summary>
    private static Vector4 Mask(in Placement placement, Rect rect, float cornerRadius)
    {
        var scale = placement.PixelsPerUnit;
        var half = rect.Size * scale / 2;
        return new Vector4(half, MathF.Min(cornerRadius * scale.SmallerPart(), half.SmallerPart()), 0);
    }

    private AtlasEntry FindIcon(SvgTexture icon, int size)
    {
        var key = new AtlasKey(icon, 0, size, 0);
        if (!_batch.Atlas.TryGet(key, out var entry))
        {
            using var bitmap = Raster.Draw(icon, size, Atlas.Gutter);
            entry = _batch.Atlas.Add(key, bitmap.Width, bitmap.Height, bitmap.GetPixelSpan());
        }

        return entry;
    }

    private AtlasEntry FindLabel(ReadOnlySpan<char> text, float size, float outlineWidth)
    {
        // 64 bits are wide enough to stand for the text, which would otherwise have to be kept as a string.
        var key = new AtlasKey(null, Fnv.Hash64(text), size, outlineWidth);
        if (!_batch.Atlas.TryGet(key, out var entry))
        {
            var pixels = _labels.Compose(text, size, outlineWidth, Atlas.Gutter, out var bounds);
            // The composed bounds include the gutter. They are shrunk by it, just as Add shrinks
            // the texture area, so that both describe the same pixels.
            entry = _batch.Atlas.Add(key, (int)bounds.Width, (int)bounds.Height, pixels, bounds.Expand(-Atlas.Gutter));
        }

        return entry;
    }
}
