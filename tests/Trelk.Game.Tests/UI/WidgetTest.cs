/*
 * Gives derived tests a centred widget and a simulated pointer. Show creates the widget, and Hold,
 * Release and Tap then press it; the helpers run a frame after each input, so the game has seen
 * one change before the next is fed.
 */
using Trelk.Engine.Input;

namespace Trelk.Game.Tests.UI;

/// <summary>Puts single elements on a canvas of their own, above everything else in the running game.</summary>
public abstract class WidgetTest : GameTest
{
    /// <summary>
    /// Close to a corner, and so clear of the widget in the middle.
    /// </summary>
    protected static readonly Vector2 Outside = new(5, 5);

    /// <summary>
    /// Created at first use and then kept, so widgets shown by the same test share one canvas.
    /// </summary>
    private SceneObject Canvas => field ??= Host.Scenes.Persistent.AddCanvas("Widgets", new Vector2(1280, 720), sortOrder: 5000);

    /// <summary>A clickable square in the middle of the screen.</summary>
    protected SceneObject Show(params Component[] components)
    {
        var widget = Template.ForRect("Widget", root =>
        {
            root.With(new Image());
            Array.ForEach(components, component => root.Add(component));
        }).Create(Canvas);
        Game.RunFrames(1);
        return widget;
    }

    protected void MovePointer(Vector2 position)
    {
        Host.Input.FeedPointer(position);
        Game.RunFrames(1);
    }

    protected void Hold(PointerButton button = PointerButton.Left)
    {
        // Brings the pointer back onto the widget, whereas Release leaves it where it is. A test
        // can therefore move away between the two and let go outside.
        MovePointer(Host.ScreenSize / 2);
        Host.Input.Feed(button, isDown: true);
        Game.RunFrames(1);
    }

    protected void Release(PointerButton button = PointerButton.Left)
    {
        Host.Input.Feed(button, isDown: false);
        Game.RunFrames(1);
    }

    protected void Tap(PointerButton button = PointerButton.Left)
    {
        Hold(button);
        Release(button);
    }
}
