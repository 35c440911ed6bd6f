namespace Trelk.Engine.UI.Text;

/// <summary>A stretch of plain text, or one icon tag. <paramref name="X"/> is its distance from the start of its line.</summary>
internal readonly record struct TextRun(Range Range, bool IsIcon, int Line, float X);

/// <summary>Breaks text into lines and runs. Every length is in ems, so one layout serves any font size.</summary>
internal sealed class TextLayout
{
    public const float LineHeight = 1.2f;
    public const float IconWidth = 1.15f;

    public List<TextRun> Runs { get; } = [];

    public List<float> LineWidths { get; } = [];

    public float Width { get; private set; }

    public float Height => LineWidths.Count * LineHeight;

    /// <summary>Lines break at line feeds and at spaces. A word that is too long for a line of its own sticks out.</summary>
    public void Build(ReadOnlySpan<char> text, float maxWidth)
    {
        Runs.Clear();
        LineWidths.Clear();
        Width = 0;
        for (var start = 0; start < text.Length;)
        {
            var end = FindLineEnd(text, start, maxWidth);
            var isWrapped = end < text.Length && text[end] == ' ';
            AddLine(isWrapped ? text[..end].TrimEnd(' ') : text[..end], start);
            start = end + 1;
        }
    }

    private static int FindLineEnd(ReadOnlySpan<char> text, int start, float maxWidth)
    {
        var (index, lastSpace, width) = (start, -1, 0f);
        while (index < text.Length && text[index] != '\n')
        {
            var tagLength = IconTag.LengthAtStartOf(text[index..]);
            width += tagLength > 0 ? IconWidth : FontMetrics.Advance(text[index]);
            if (text[index] == ' ')
            {
                lastSpace = index;
            }
            else if (width > maxWidth && lastSpace > start)
            {
                return lastSpace;
            }

            index += Math.Max(tagLength, 1);
        }

        return index;
    }

    private void AddLine(ReadOnlySpan<char> textToLineEnd, int start)
    {
        var x = 0f;
        while (start < textToLineEnd.Length)
        {
            var tagLength = IconTag.LengthAtStartOf(textToLineEnd[start..]);
            var end = start + Math.Max(tagLength, 1);
            while (tagLength == 0 && end < textToLineEnd.Length && IconTag.LengthAtStartOf(textToLineEnd[end..]) == 0)
            {
                end++;
            }

            Runs.Add(new TextRun(start..end, tagLength > 0, LineWidths.Count, x));
            x += tagLength > 0 ? IconWidth : FontMetrics.Width(textToLineEnd[start..end]);
            start = end;
        }

        LineWidths.Add(x);
        Width = MathF.Max(Width, x);
    }
}
