using SkiaSharp;
using Trelk.Desktop.Textures;
using Trelk.Engine.Mathematics;
using Trelk.Engine.UI.Painting;
using Trelk.Engine.UI.Text;

namespace Trelk.Desktop.Text;

/// <summary>
/// Draws the game's typeface from its outlines. The pen moves by <see cref="FontMetrics.Advance"/>, the table the engine lays
/// labels out with, and there is no kerning or hinting, so a line is exactly as wide as the engine measures it.
/// </summary>
public sealed class TextRasterizer : IDisposable
{
    private const float ReferenceSize = 256;

    private readonly Dictionary<char, SKPath?> _outlines = [];
    private readonly SKTypeface _typeface;
    private readonly SKFont _font;

    public TextRasterizer()
    {
        using var data = SKData.CreateCopy(FontFile.Bytes);
        _typeface = SKTypeface.FromData(data);
        _font = new SKFont(_typeface, ReferenceSize) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };
    }

    /// <summary>Draws a line, outline first, as premultiplied RGBA with the bottom row first. The size is in pixels.</summary>
    /// <param name="bounds">What the picture covers, in whole pixels from the start of the baseline, y up.</param>
    /// <param name="shift">Moves the text right by a part of a pixel.</param>
    public SKBitmap Draw(ReadOnlySpan<char> text, TextStyle style, out Rect bounds, float shift = 0)
    {
        using var path = Trace(text, style.Size, shift);
        var outline = style.OutlineWidth * style.Size;
        var box = SKRectI.Ceiling(SKRect.Inflate(path.Bounds, outline + 1, outline + 1), outwards: true);
        bounds = new Rect(new Vector2(box.Left, -box.Bottom), new Vector2(box.Right, -box.Top));
        return Raster.Draw(box.Width, box.Height, canvas =>
        {
            using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round, StrokeWidth = 2 * outline };
            canvas.Translate(-box.Left, -box.Top);
            if (outline > 0)
            {
                (paint.Style, paint.ColorF) = (SKPaintStyle.Stroke, ToSkia(style.OutlineColor));
                canvas.DrawPath(path, paint);
            }

            (paint.Style, paint.ColorF) = (SKPaintStyle.Fill, ToSkia(style.Color));
            canvas.DrawPath(path, paint);
        });
    }

    public void Dispose()
    {
        foreach (var outline in _outlines.Values)
        {
            outline?.Dispose();
        }

        _font.Dispose();
        _typeface.Dispose();
    }

    private static SKColorF ToSkia(Color color) => new(color.R, color.G, color.B, color.A);

    private SKPath Trace(ReadOnlySpan<char> text, float size, float pen)
    {
        using var line = new SKPathBuilder();
        var scale = size / ReferenceSize;
        foreach (var character in text)
        {
            if (Find(character) is { } outline)
            {
                line.AddPath(outline, SKMatrix.CreateScaleTranslation(scale, scale, pen, 0));
            }

            pen += FontMetrics.Advance(character) * size;
        }

        return line.Detach();
    }

    private SKPath? Find(char character)
    {
        if (!_outlines.TryGetValue(character, out var outline))
        {
            _outlines[character] = outline = _font.GetGlyphPath(_font.GetGlyph(character));
        }

        return outline;
    }
}
