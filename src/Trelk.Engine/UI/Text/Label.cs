using System.Globalization;
using System.Runtime.InteropServices;
using Trelk.Engine.UI.Geometry;
using Trelk.Engine.UI.Graphics;
using Trelk.Engine.UI.Layout;
using Trelk.Engine.UI.Painting;

namespace Trelk.Engine.UI.Text;

/// <summary>
/// Text that shrinks to fit its rectangle. It may hold line feeds, and <c>&lt;sprite index=KEY&gt;</c> for one of
/// <see cref="UISystem.InlineIcons"/>. It lets the pointer through unless told otherwise.
/// </summary>
public sealed class Label : Graphic, ILayoutContent
{
    // A rectangle that was fitted to the text must still hold it after rounding.
    private const float Tolerance = 0.01f;
    private const float IconSize = 1.05f;

    private readonly List<char> _characters = [];
    private readonly TextLayout _layout = new();
    private string? _text;
    private Vector2? _fittedTo;
    private float _fittedFontSize;

    public Label() => IsRaycastTarget = false;

    public string Text
    {
        get => _text ??= new string(Characters);
        set
        {
            SetText(value);
            _text = value;
        }
    }

    /// <summary>The height of an em while the text fits.</summary>
    public float FontSize { get; set => SetForLayout(ref field, value); } = 32;

    /// <summary>The size below which the text does not shrink; half of <see cref="FontSize"/> if none is given.</summary>
    public float? MinFontSize { get; set => SetForLayout(ref field, value); }

    public bool Wraps { get; set => SetForLayout(ref field, value); }

    public Anchor Alignment { get; set; } = Anchor.Center;

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>How far the outline reaches beyond the letters, as a share of the font size.</summary>
    public float OutlineWidth { get; set; }

    /// <summary>The size that the text is drawn at.</summary>
    public float FittedFontSize
    {
        get
        {
            Fit();
            return _fittedFontSize;
        }
    }

    /// <summary>The text does not fit the rectangle even at its smallest size.</summary>
    public bool IsOverflowing => Overflow(FittedFontSize, RectTransform.Size) > Tolerance;

    internal override Rect PaintedRect
    {
        get
        {
            var (size, rect) = (FittedFontSize, RectTransform.Rect);
            return rect.Expand(MathF.Max(Overflow(size, rect.Size), 0) + (size / 2));
        }
    }

    private ReadOnlySpan<char> Characters => CollectionsMarshal.AsSpan(_characters);

    /// <summary>Sets the text without making a string, for timers and counters.</summary>
    public void SetText(ReadOnlySpan<char> text)
    {
        if (!text.SequenceEqual(Characters))
        {
            _characters.Clear();
            _characters.AddRange(text);
            _text = null;
            RequestLayout();
        }
    }

    /// <summary>Shows a number without making a string.</summary>
    public void SetNumber(long number)
    {
        Span<char> digits = stackalloc char[20];
        number.TryFormat(digits, out var length, provider: CultureInfo.InvariantCulture);
        SetText(digits[..length]);
    }

    float ILayoutContent.Measure(Axis axis)
    {
        _fittedTo = null;
        _layout.Build(Characters, axis == Axis.Horizontal ? float.PositiveInfinity : WrapWidth(FontSize, RectTransform.Size));
        return FontSize * (axis == Axis.Horizontal ? _layout.Width : _layout.Height);
    }

    internal override void Paint(IPainter painter, Placement placement)
    {
        var (size, rect, alignment) = (FittedFontSize, RectTransform.Rect, Alignment.Point);
        var top = rect.Max.Y - ((rect.Height - (_layout.Height * size)) * (1 - alignment.Y));

        // The label's colour goes to the letters alone; outlines and icons keep theirs.
        var style = new TextStyle(size, Color.WithAlpha(1)) { OutlineColor = OutlineColor, OutlineWidth = OutlineWidth };
        placement = placement with { Tint = Color.White.WithAlpha(placement.Tint.A) };
        foreach (var run in _layout.Runs)
        {
            var left = rect.Min.X + ((rect.Width - (_layout.LineWidths[run.Line] * size)) * alignment.X) + (run.X * size);
            var middle = top - ((run.Line + 0.5f) * TextLayout.LineHeight * size);
            if (run.IsIcon)
            {
                var center = new Vector2(left + (TextLayout.IconWidth * size / 2), middle);
                FindIcon(run)?.Paint(painter, placement, Rect.Around(center, new Vector2(IconSize * size)));
            }
            else
            {
                // Centring the capitals, not the line's box, is what looks centred.
                var baseline = middle - (FontMetrics.CapHeight * size / 2);
                painter.DrawText(placement, new Vector2(left, baseline), Characters[run.Range], style);
            }
        }
    }

    private protected override void RequestLayout()
    {
        _fittedTo = null;
        base.RequestLayout();
    }

    private Sprite? FindIcon(TextRun run)
    {
        var icons = Host.UI.InlineIcons.GetAlternateLookup<ReadOnlySpan<char>>();
        return icons.TryGetValue(IconTag.KeyOf(Characters[run.Range]), out var icon) ? icon : null;
    }

    private float WrapWidth(float fontSize, Vector2 space) => Wraps ? (space.X + Tolerance) / fontSize : float.PositiveInfinity;

    /// <summary>How far the laid-out text sticks out. The space above the first line and below the last does not count.</summary>
    private float Overflow(float fontSize, Vector2 space)
    {
        var needed = new Vector2(_layout.Width, _layout.Height - (TextLayout.LineHeight - 1)) * fontSize;
        return MathF.Max(needed.X - space.X, needed.Y - space.Y);
    }

    private void Fit()
    {
        var space = RectTransform.Size;
        if (_fittedTo == space)
        {
            return;
        }

        // Whole steps keep the number of sizes that the window rasterises small.
        var smallest = MinFontSize ?? (FontSize / 2);
        var size = FontSize;
        _layout.Build(Characters, WrapWidth(size, space));
        while (size > smallest && Overflow(size, space) > Tolerance)
        {
            size = MathF.Max(size - 1, smallest);
            _layout.Build(Characters, WrapWidth(size, space));
        }

        (_fittedTo, _fittedFontSize) = (space, size);
    }
}
