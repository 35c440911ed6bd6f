using Trelk.Engine.Mathematics;
using Trelk.Engine.UI.Painting;

namespace Trelk.Desktop.Text;

/// <summary>One character as RGBA, bottom row first: red covers the letter, alpha the letter and its outline.</summary>
/// <param name="Bounds">Whole pixels from the pen.</param>
internal readonly record struct Glyph(byte[] Pixels, Rect Bounds);

/// <summary>Rasterised characters, each at a few positions between two pixels so that spacing stays even.</summary>
internal sealed class GlyphCache(TextRasterizer rasterizer)
{
    public const int Phases = 3;

    private const int BudgetBytes = 12 << 20;
    private const float SizeSteps = 4;

    private readonly Dictionary<(char, float, float, int), Glyph> _glyphs = [];
    private int _bytes;

    public Glyph Get(char character, float size, float outlineWidth, int phase)
    {
        size = MathF.Ceiling(size * SizeSteps) / SizeSteps;
        var key = (character, size, outlineWidth, phase);
        if (_glyphs.TryGetValue(key, out var glyph))
        {
            return glyph;
        }

        if (_bytes > BudgetBytes)
        {
            _glyphs.Clear();
            _bytes = 0;
        }

        var style = new TextStyle(size, new Color(1, 0, 0)) { OutlineColor = Color.Black, OutlineWidth = outlineWidth };
        using var bitmap = rasterizer.Draw([character], style, out var bounds, (float)phase / Phases);
        _bytes += bitmap.ByteCount;
        return _glyphs[key] = new Glyph(bitmap.Bytes, bounds);
    }
}
