/*
 * Drives sliders, buttons, scroll views and scrollbars with simulated input and checks the values
 * they report and the rectangles they end up with. The scrolling tests begin with AddList, which
 * builds content five times as long as its window and runs a frame, so that input meets a settled
 * layout. The pointer helpers inherited from UITest run frames themselves, so results can be read
 * straight after them.
 */
using Trelk.Engine.UI;
using Trelk.Engine.UI.Controls;
using Trelk.Engine.UI.Geometry;

namespace Trelk.Engine.Tests.UI;

public sealed class ControlTests : UITest
{
    [Fact]
    public void A_slider_follows_the_pointer_and_reports_changes_only()
    {
        var track = AddBox("Track", 100, 100, 200);
        var fill = track.AddRect("Fill").Stretch();
        var slider = track.Add(new Slider { Fill = fill.RectTransform, MinValue = 10, MaxValue = 50 });
        List<float> values = [];
        slider.ValueChanged += values.Add;

        // The pointer is a quarter of the way along the track, so the value is 10 + 0.25 × 40 = 20
        // and the fill is 50 wide.
        Press(150, 150);
        AssertCovers(fill, 100, 100, 50, 200);
        MoveTo(500, 150);
        // Both moves clamp to the maximum of 50, so this one changes nothing and must not raise
        // the event again.
        MoveTo(600, 150);
        Release();
        slider.Interactable = false;
        Click(200, 150);

        Assert.Equal([20, 50], values);
    }

    [Fact]
    public void Dragging_a_button_scrolls_instead_of_clicking_and_glides_on_while_paused()
    {
        Time.Scale = 0;
        var (view, content) = AddList(Axis.Vertical);
        var clicks = 0;
        content.Children[1].Add<Button>().Clicked += () => clicks++;
        Click(150, 110);
        Assert.Equal(1, clicks);

        Press(150, 110);
        MoveTo(150, 130);
        MoveTo(150, 150);
        AssertCovers(content, 100, -660, 200, 1000);
        Release();
        RunSeconds(3);

        Assert.Equal(1, clicks);
        // The drag covered 40 of the 800 hidden units, a progress of 0.05. Reaching 0.15 takes a
        // glide after the release, and staying under 0.9 means that it stopped short of the end.
        Assert.InRange(view.Progress, 0.15f, 0.9f);
    }

    [Theory]
    [InlineData(Axis.Horizontal, 100, 0)]
    [InlineData(Axis.Vertical, 0, -100)]
    public void Content_pulled_past_its_start_resists_and_springs_back(Axis axis, float x, float y)
    {
        var (_, content) = AddList(axis);
        var rest = content.Transform.Position;

        Press(200, 200);
        MoveTo(200 + x, 200 + y);
        Assert.InRange(Vector3.Distance(rest, content.Transform.Position), 10, 50);
        Release();
        RunSeconds(2);

        Assert.Equal(0, Vector3.Distance(rest, content.Transform.Position), 0.01f);
    }

    [Theory]
    [InlineData(Axis.Horizontal, 1, 1)]
    [InlineData(Axis.Vertical, 0, 0)]
    public void The_wheel_stops_at_the_end_and_the_view_falls_silent(Axis axis, float x, float y)
    {
        var (view, _) = AddList(axis);
        List<Vector2> positions = [];
        view.ValueChanged += positions.Add;
        MoveTo(200, 200);

        Host.Input.FeedWheel(-30);
        RunSeconds(1);
        // The end is x = 1 for a row but y = 0 for a column, because the vertical position counts
        // up from the bottom.
        Assert.Equal(0, Vector2.Distance(new Vector2(x, y), positions[^1]), 1e-4f);

        positions.Clear();
        RunSeconds(1);
        Assert.Empty(positions);
    }

    [Fact]
    public void Swapped_content_can_be_positioned_before_its_first_layout()
    {
        var (view, _) = AddList(Axis.Vertical);
        var other = view.SceneObject.AddRect("Other").Dock(Anchor.Top, 0).Column().FitHeight();
        other.AddRect("Item").Sized(10, 500);

        view.Content = other.RectTransform;
        // No frame has run since the swap, so the view has to find the new height of 500 itself
        // before it can align the bottom edges.
        view.NormalizedPosition = Vector2.Zero;

        AssertCovers(other, 100, 100, 200, 500);
    }

    [Fact]
    public void A_scrollbar_moves_the_view_from_where_its_thumb_is_grabbed()
    {
        var (view, _) = AddList(Axis.Vertical);
        var bar = AddBox("Bar", 400, 100, 200);
        var thumb = bar.AddRect("Thumb").Stretch();
        bar.Add(new Scrollbar(view, thumb.RectTransform));

        // The thumb is 200 × 200 / 1000 = 40 long and lies from 260 to 300. Moving it 80 of its
        // 160 units of travel gives a progress of one half.
        Press(500, 295);
        MoveTo(500, 215);

        Assert.Equal(0.5f, view.Progress, 1e-3f);
        AssertCovers(thumb, 400, 180, 200, 40);
    }

    /// <summary>A window of 200 at (100, 100) onto ten items of 100.</summary>
    private (ScrollView View, SceneObject Content) AddList(Axis axis)
    {
        var window = Root.AddRect("Window").At(Anchor.BottomLeft, new(100), new(200));
        var content = axis == Axis.Vertical
            ? window.AddRect("Content").Dock(Anchor.Top, 0).Column().FitHeight()
            : window.AddRect("Content").Dock(Anchor.Left, 0).Row().FitWidth();
        for (var item = 0; item < 10; item++)
        {
            AddBox("Item", 0, 0, parent: content);
        }

        var view = window.Add(new ScrollView(axis) { Content = content.RectTransform });
        RunFrames(1);
        return (view, content);
    }
}
