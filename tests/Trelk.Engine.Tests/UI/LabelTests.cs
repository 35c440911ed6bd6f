/*
 * Checks the font's metrics and how a label turns its text into strokes: where lines break, how
 * far the size shrinks, and where inline icons go. Line breaks and positions are read from the
 * strokes that Paint records, while the fitted size and the overflow flag are read from the label
 * itself.
 */
using Trelk.Engine.UI;
using Trelk.Engine.UI.Geometry;
using Trelk.Engine.UI.Graphics;
using Trelk.Engine.UI.Text;

namespace Trelk.Engine.Tests.UI;

public sealed class LabelTests : UITest
{
    [Fact]
    public void The_font_covers_the_alphabets_of_the_game()
    {
        Assert.All("Az09 ЁёЖяŞğİıçãüß", character => Assert.True(FontMetrics.HasGlyph(character)));
        Assert.False(FontMetrics.HasGlyph('漢'));
        // Metrics are fractions of the font size, so a capital at size 40 is about 29 units high.
        Assert.InRange(FontMetrics.CapHeight, 0.72f, 0.73f);
        Assert.InRange(FontMetrics.Advance('i'), 0.2f, 0.3f);
        Assert.InRange(FontMetrics.Advance('Ж'), 0.9f, 1.2f);
    }

    [Theory]
    [InlineData("one two three", "one two|three")]
    [InlineData("one two    three", "one two|three")]
    [InlineData("one\n\ntwo", "one|two")]
    [InlineData("a unbreakableword b", "a|unbreakableword|b")]
    [InlineData("1 <b> 2", "1 <b> 2")]
    [InlineData("", "")]
    public void Text_breaks_at_spaces_and_line_feeds(string text, string lines)
    {
        // Equal font sizes rule out shrinking, which leaves breaking as the only way to fit the
        // width of 100. A word that is too long stays whole on its own line.
        AddLabel(100, 300, new Label { Text = text, FontSize = 20, MinFontSize = 20, Wraps = true });

        Assert.Equal(lines, string.Join('|', Paint().Select(stroke => stroke.Text)));
    }

    [Fact]
    public void Text_shrinks_to_its_minimum_and_then_reports_the_overflow()
    {
        var label = AddLabel(100, 50, new Label { Text = "Go", FontSize = 40, MinFontSize = 12 });
        Assert.Equal(40, label.FittedFontSize);

        label.SetText("Continue");
        // The fitted size is the largest whole number at which the word still fits into 100 units.
        // No frame runs between the change and this read.
        Assert.Equal(MathF.Floor(100 / FontMetrics.Width("Continue")), label.FittedFontSize);
        Assert.False(label.IsOverflowing);
        Assert.Equal("Continue", label.Text);

        label.RectTransform.Size = new Vector2(30, 50);
        Assert.Equal(12, label.FittedFontSize);
        Assert.True(label.IsOverflowing);
    }

    [Fact]
    public void Capitals_and_an_untinted_icon_are_centred_together()
    {
        Host.UI.InlineIcons["FFFE"] = ShapeSprite.Rounded(Color.White, 0);
        AddLabel(200, 100, new Label { Text = "5<sprite index=FFFE>5", FontSize = 40, Wraps = true, Color = new(1, 0, 0, 0.5f) });

        var strokes = Paint();

        Assert.Equal(["5", null, "5"], strokes.Select(stroke => stroke.Text));
        // A text stroke starts on the baseline, so adding half the capital height at size 40 must
        // give the middle of the label, 50.
        Assert.Equal(50, strokes[0].Rect.Min.Y + (FontMetrics.CapHeight * 20), 0.01f);
        AssertRect(strokes[1].Rect, 79, 29, 42, 42);
        // The icon keeps its own white and takes only the alpha from the label's half-transparent
        // red.
        Assert.Equal(Color.White.WithAlpha(0.5f), strokes[1].Placement.Tint);
    }

    private Label AddLabel(float width, float height, Label label) =>
        Root.AddRect("Label").At(Anchor.BottomLeft, default, new(width, height)).Add(label);
}
