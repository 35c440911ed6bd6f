/*
 * Gives UI tests a canvas, helpers that build boxes and feed the pointer, and a painter that
 * records what is drawn. Input is only queued when fed, so each pointer helper runs a frame to
 * have it handled. Paint also runs a frame first, then hands a new Recorder to the UI and returns
 * its strokes in the order of the calls.
 */
using Trelk.Engine.Input;
using Trelk.Engine.Rendering.Textures;
using Trelk.Engine.UI;
using Trelk.Engine.UI.Geometry;
using Trelk.Engine.UI.Graphics;
using Trelk.Engine.UI.Painting;

namespace Trelk.Engine.Tests.UI;

/// <summary>Starts each test with a 1280 × 720 canvas on which one unit is one pixel.</summary>
public abstract class UITest : EngineTest
{
    protected UITest() => Root = Scene.AddCanvas("Canvas", new Vector2(1280, 720));

    protected SceneObject Root { get; }

    protected static void AssertRect(Rect actual, float left, float bottom, float width, float height)
    {
        // Left, bottom, width and height are compared as one vector, so the four errors together
        // must stay under 0.02.
        var error = new Vector4(actual.Min, actual.Width, actual.Height) - new Vector4(left, bottom, width, height);
        Assert.True(error.Length() < 0.02f, $"Was at {actual.Min} with size {actual.Size}.");
    }

    protected static void AssertCovers(SceneObject sceneObject, float left, float bottom, float width, float height) =>
        AssertRect(sceneObject.RectTransform.ScreenRect, left, bottom, width, height);

    /// <summary>A white square, placed from the bottom-left corner of its parent.</summary>
    protected SceneObject AddBox(string name, float x, float y, float size = 100, SceneObject? parent = null) =>
        (parent ?? Root).AddRect(name).At(Anchor.BottomLeft, new Vector2(x, y), new Vector2(size)).With(new Image());

    protected void MoveTo(float x, float y)
    {
        Host.Input.FeedPointer(new Vector2(x, y));
        RunFrames(1);
    }

    protected void Press(float x, float y, PointerButton button = PointerButton.Left)
    {
        // The button is fed before the move so that both fall into the same frame, and the press
        // happens at the new position.
        Host.Input.Feed(button, true);
        MoveTo(x, y);
    }

    protected void Release(PointerButton button = PointerButton.Left)
    {
        // No position is fed, so the release happens wherever the pointer was last.
        Host.Input.Feed(button, false);
        RunFrames(1);
    }

    protected void Click(float x, float y, PointerButton button = PointerButton.Left)
    {
        Press(x, y, button);
        Release(button);
    }

    protected List<Stroke> Paint()
    {
        RunFrames(1);
        var painter = new Recorder();
        Host.UI.Paint(painter);
        return painter.Strokes;
    }

    /// <summary>One call to the painter, with its rectangle on the screen. A text's rectangle is its origin.</summary>
    protected sealed record Stroke(Placement Placement, Rect Rect, string? Text, Rect Source);

    private sealed class Recorder : IPainter
    {
        public List<Stroke> Strokes { get; } = [];

        public void DrawShape(in Placement placement, Rect rect, in ShapeStyle style) => Add(placement, rect);

        public void DrawTexture(in Placement placement, Rect rect, Texture texture, Rect source, float cornerRadius = 0) =>
            Add(placement, rect, source: source);

        public void DrawText(in Placement placement, Vector2 origin, ReadOnlySpan<char> text, in TextStyle style) =>
            Add(placement, new Rect(origin, origin), text.ToString());

        private void Add(Placement placement, Rect rect, string? text = null, Rect source = default)
        {
            var toScreen = placement.ToScreen;
            // Painters receive rectangles in local units. Moving two opposite corners through the
            // placement gives the rectangle on the screen for shifted and scaled objects.
            var onScreen = new Rect(Vector2.Transform(rect.Min, toScreen), Vector2.Transform(rect.Max, toScreen));
            Strokes.Add(new Stroke(placement, onScreen, text, source));
        }
    }
}
