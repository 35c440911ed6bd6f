/*
 * Checks where rectangles land on the screen after anchoring, canvas scaling, reparenting and
 * automatic layout in rows, columns and grids. Most cases build a small tree, let the layout
 * settle, change one thing and compare the new rectangles with sums worked out by hand. Layout
 * runs either as part of a frame or at once through Host.UI.UpdateLayout.
 */
using Trelk.Engine.UI;
using Trelk.Engine.UI.Canvases;
using Trelk.Engine.UI.Geometry;
using Trelk.Engine.UI.Text;

namespace Trelk.Engine.Tests.UI;

public sealed class LayoutTests : UITest
{
    [Theory]
    [InlineData(2560, 1440, null, 2)]
    [InlineData(2560, 720, null, 1)]
    [InlineData(640, 720, null, 0.5f)]
    [InlineData(2560, 720, 0f, 2)]
    [InlineData(640, 720, 1f, 1)]
    [InlineData(5120, 720, 0.5f, 2)]
    public void Anchored_rectangles_follow_a_resized_window(float width, float height, float? match, float scale)
    {
        var corner = Root.AddRect("Corner").At(Anchor.TopRight, new(-10, -20), new(100, 50));
        var strip = Root.AddRect("Frame").Stretch(10).AddRect("Strip").Dock(Anchor.Bottom, 30, 5);
        AssertCovers(corner, 1170, 650, 100, 50);

        // Without a match the smaller of the two ratios to 1280 × 720 wins. A match of 0 follows
        // the width alone, and 1 the height alone.
        Root.Require<CanvasScaler>().MatchWidthOrHeight = match;
        Host.ScreenSize = new Vector2(width, height);
        RunFrames(1);

        AssertCovers(corner, width - (110 * scale), height - (70 * scale), 100 * scale, 50 * scale);
        AssertCovers(strip, 15 * scale, 15 * scale, width - (30 * scale), 30 * scale);
    }

    [Fact]
    public void World_positions_and_reparenting_go_through_the_anchors()
    {
        var parent = AddBox("Parent", 100, 100, 200);
        var child = parent.AddRect("Child").At(Anchor.TopRight, default, new(20, 20));

        child.Transform.Position = new Vector3(250, 280, 0);
        // The parent's top-right corner is at (300, 300), and the anchored position is the offset
        // from there.
        Assert.Equal(new Vector2(-50, -20), child.RectTransform.AnchoredPosition);

        parent.Sized(300, 200);
        AssertCovers(child, 330, 260, 20, 20);

        // Changing the parent or the pivot must leave the rectangle where it is on the screen, so
        // the anchored position has to be worked out again.
        child.SetParent(Root);
        child.PivotAt(Anchor.Center);
        AssertCovers(child, 330, 260, 20, 20);
    }

    [Fact]
    public void A_row_shares_its_spare_room_by_weight()
    {
        var row = AddBox("Row", 0, 0).Sized(440, 100).Row(spacing: 10, padding: 10, Anchor.Bottom);
        var plain = row.AddRect("Plain").Sized(100, 30);
        var ignored = AddBox("Ignored", 7, 7, 5, row).OutsideLayout();
        var one = row.AddRect("One").Sized(1, 40).Flexible(1, minLength: 60);
        var two = row.AddRect("Two").Sized(1, 50).Flexible(2);
        Host.UI.UpdateLayout();

        // Padding, two gaps, the plain item and the least length of 60 take 200 of the 440 units.
        // The spare 240 is split 80 to 160, so One gets 60 + 80 = 140 and Two gets 160.
        AssertCovers(plain, 10, 10, 100, 30);
        AssertCovers(one, 120, 10, 140, 40);
        AssertCovers(two, 270, 10, 160, 50);
        AssertCovers(ignored, 7, 7, 5, 5);
    }

    [Theory]
    [InlineData("hide", 100)]
    [InlineData("destroy", 100)]
    [InlineData("move away", 100)]
    [InlineData("reorder", 100)]
    [InlineData("resize", 120)]
    public void A_settled_row_notices_each_kind_of_change(string change, float left)
    {
        var row = AddBox("Row", 100, 0).Row().FitWidth();
        var (first, second) = (row.AddRect("First"), row.AddRect("Second"));
        // The row must be at rest first, or a layout still pending from its creation could hide a
        // change that goes unnoticed.
        RunFrames(2);
        AssertCovers(second, 200, 0, 100, 100);

        Action apply = change switch
        {
            "hide" => () => first.SetActive(false),
            "destroy" => first.Destroy,
            "move away" => () => first.SetParent(Root),
            "reorder" => () => second.SiblingIndex = 0,
            _ => () => first.Sized(20, 100),
        };
        apply();
        RunFrames(1);

        AssertCovers(second, left, 0, 100, 100);
    }

    [Fact]
    public void A_fitted_grid_reflows_with_its_parent()
    {
        var parent = AddBox("Parent", 0, 0, 320);
        var grid = parent.AddRect("Grid").Dock(Anchor.Top, 0).Grid(new Vector2(100, 50), spacing: 10).FitHeight();
        var last = Enumerable.Range(0, 5).Select(_ => grid.AddRect("Cell")).ToList()[^1];
        RunFrames(1);
        // Three cells and two gaps fill 320 exactly, so five cells make two rows, 50 + 10 + 50 =
        // 110 high.
        AssertCovers(grid, 0, 210, 320, 110);
        AssertCovers(last, 110, 210, 100, 50);

        parent.Sized(250, 320);
        RunFrames(1);
        // Now only two columns fit, which makes three rows. The 40 units left over are halved to
        // centre the columns, so the last cell starts at 20.
        AssertCovers(grid, 0, 150, 250, 170);
        AssertCovers(last, 20, 150, 100, 50);
    }

    [Fact]
    public void Nested_fitters_grow_with_wrapped_text_in_one_pass()
    {
        var outer = AddBox("Outer", 0, 0).Column(padding: 5, fill: true).FitHeight();
        var inner = outer.AddRect("Inner").Column(fill: true).FitHeight();
        var label = inner.AddRect("Text").FitHeight().Add(new Label { Text = "Hello", FontSize = 20, Wraps = true });
        RunFrames(1);
        AssertCovers(outer, 0, 0, 100, 34);

        label.Text = "Hello there world";
        Host.UI.UpdateLayout();
        // The text now takes three lines of 24 plus 10 of padding. A single layout call must carry
        // that height from the label through both fitters.
        AssertCovers(outer, 0, 0, 100, 82);
        Assert.Equal(20, label.FittedFontSize);
    }
}
