/*
 * Checks how the popup canvas is sized after a window resize and when an element counts as on
 * screen.
 */
using Trelk.Game.UI.Layout;
using Trelk.Game.UI.Popups;

namespace Trelk.Game.Tests.UI;

public sealed class LayoutHelperTests : WidgetTest
{
    /// <summary>
    /// The scale is the smaller of width / 1280 and height / 720, so the canvas never falls below
    /// 1280 by 720. For 1024 by 768 that is 0.8, giving 1280 by 960; for 2400 by 1080 it is 1.5,
    /// giving 1600 by 720.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 1280, 720)]
    [InlineData(1024, 768, 1280, 960)]
    [InlineData(2400, 1080, 1600, 720)]
    public void A_resized_window_crops_nothing(float width, float height, float canvasWidth, float canvasHeight)
    {
        Game.RunFrames(1);

        Host.ScreenSize = new Vector2(width, height);
        Game.RunFrames(1);

        var size = Game.Resolve<PopupService>().popupAnchor.RectTransform.Size;
        Assert.Equal(0, Vector2.Distance(new Vector2(canvasWidth, canvasHeight), size), 0.01f);
    }

    [Fact]
    public void An_element_is_visible_until_its_last_corner_leaves_the_screen()
    {
        List<bool> changes = [];
        var detector = new UIVisibilityDetector();
        detector.BecameVisible += () => changes.Add(true);
        detector.BecameInvisible += () => changes.Add(false);
        var widget = Show(detector);

        // Here part of the widget still overlaps the screen, so no change to invisible may be
        // reported yet.
        widget.Transform.Position = new Vector3(-40, -40, 0);
        Game.RunFrames(2);
        Assert.Equal([true], changes);

        widget.Transform.Position = new Vector3(-200, -40, 0);
        Game.RunFrames(2);
        Assert.Equal([true, false], changes);
    }
}
