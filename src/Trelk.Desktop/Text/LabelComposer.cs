using Trelk.Engine.Mathematics;
using Trelk.Engine.UI.Text;

namespace Trelk.Desktop.Text;

/// <summary>
/// Puts a line together from cached glyphs, without garbage. As one picture it fades evenly, where the outlines of separate
/// glyphs would darken each other.
/// </summary>
internal sealed class LabelComposer(TextRasterizer rasterizer)
{
    private const int PixelBytes = 4;

    private readonly GlyphCache _glyphs = new(rasterizer);
    private readonly List<Glyph> _line = [];
    private byte[] _pixels = [];

    /// <summary>The line in the format of a <see cref="Glyph"/>, valid until the next call.</summary>
    /// <param name="margin">Clear pixels added on every side.</param>
    /// <param name="bounds">Whole pixels from the start of the baseline, margin included.</param>
    public ReadOnlySpan<byte> Compose(ReadOnlySpan<char> text, float size, float outlineWidth, int margin, out Rect bounds)
    {
        bounds = Arrange(text, size, outlineWidth).Expand(margin);
        var length = (int)bounds.Width * (int)bounds.Height * PixelBytes;
        if (_pixels.Length < length)
        {
            _pixels = new byte[BitOperations.RoundUpToPowerOf2((uint)length)];
        }

        var pixels = _pixels.AsSpan(0, length);
        pixels.Clear();
        foreach (var glyph in _line)
        {
            var corner = glyph.Bounds.Min - bounds.Min;
            var stride = (int)glyph.Bounds.Width * PixelBytes;
            for (var row = 0; row < glyph.Bounds.Height; row++)
            {
                var start = ((((int)corner.Y + row) * (int)bounds.Width) + (int)corner.X) * PixelBytes;
                Merge(glyph.Pixels.AsSpan(row * stride, stride), pixels.Slice(start, stride));
            }
        }

        return pixels;
    }

    private static void Merge(ReadOnlySpan<byte> from, Span<byte> into)
    {
        var index = 0;
        for (; index <= from.Length - Vector<byte>.Count; index += Vector<byte>.Count)
        {
            Vector.Max(new Vector<byte>(from[index..]), new Vector<byte>(into[index..])).CopyTo(into[index..]);
        }

        for (; index < from.Length; index++)
        {
            into[index] = Math.Max(from[index], into[index]);
        }
    }

    private Rect Arrange(ReadOnlySpan<char> text, float size, float outlineWidth)
    {
        _line.Clear();
        var (pen, whole) = (0f, default(Rect));
        foreach (var character in text)
        {
            var (pixel, phase) = Math.DivRem((int)MathF.Round(pen * GlyphCache.Phases), GlyphCache.Phases);
            var glyph = _glyphs.Get(character, size, outlineWidth, phase);
            var place = new Rect(glyph.Bounds.Min + new Vector2(pixel, 0), glyph.Bounds.Max + new Vector2(pixel, 0));
            _line.Add(glyph with { Bounds = place });
            whole = new Rect(Vector2.Min(whole.Min, place.Min), Vector2.Max(whole.Max, place.Max));
            pen += FontMetrics.Advance(character) * size;
        }

        return whole;
    }
}
