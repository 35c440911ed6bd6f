using Raylib_cs;
using Trelk.Engine.Input;

namespace Trelk.Desktop.Windowing;

/// <summary>Passes keyboard and mouse on to the game.</summary>
internal sealed class Devices
{
    private static readonly Dictionary<KeyboardKey, Key> Keys = Enum.GetValues<Key>().ToDictionary(ToNative);

    /// <summary>The number of raylib's replayed event that sets the current gesture.</summary>
    private const uint GestureEventType = 17;

    /// <summary>A gesture that a mouse never makes, left in the gesture state while no button is held.</summary>
    private const Gesture Unpressed = Gesture.PinchIn;

    private bool _isUnpressedSet;
    private bool _wasFocused;

    /// <param name="pictureSize">In pixels, which on some displays are smaller than the units of the mouse.</param>
    public void Feed(InputState input, Vector2 pictureSize)
    {
        FeedKeys(input);
        FeedMouse(input, pictureSize);

        bool isFocused = Raylib.IsWindowFocused();
        if (_wasFocused && !isFocused)
        {
            input.ReleaseAll();
        }

        _wasFocused = isFocused;
    }

    private static KeyboardKey ToNative(Key key) => key switch
    {
        >= Key.Digit0 and <= Key.Digit9 => KeyboardKey.Zero + (key - Key.Digit0),
        Key.Backquote => KeyboardKey.Grave,
        _ => Enum.Parse<KeyboardKey>(key.ToString()),
    };

    private static void FeedKeys(InputState input)
    {
        // The queue also holds the presses that were over before this frame began.
        while (Raylib.GetKeyPressed() is var pressed and not 0)
        {
            if (Keys.TryGetValue((KeyboardKey)pressed, out var key))
            {
                input.Feed(key, false);
                input.Feed(key, true);
            }
        }

        foreach (var (native, key) in Keys)
        {
            input.Feed(key, Raylib.IsKeyDown(native));
        }
    }

    private static bool FeedButton(InputState input, PointerButton button, MouseButton native)
    {
        bool isDown = Raylib.IsMouseButtonDown(native);
        input.Feed(button, isDown);
        return isDown;
    }

    private void FeedMouse(InputState input, Vector2 pictureSize)
    {
        var mouse = Raylib.GetMousePosition();
        var windowSize = Vector2.Max(new Vector2(Raylib.GetScreenWidth(), Raylib.GetScreenHeight()), Vector2.One);
        var fromTop = (mouse + new Vector2(0.5f)) * pictureSize / windowSize;
        input.FeedPointer(fromTop with { Y = pictureSize.Y - fromTop.Y });
        input.FeedWheel(Raylib.GetMouseWheelMoveV().Y);

        var isAnyButtonDown = FeedButton(input, PointerButton.Left, MouseButton.Left)
            | FeedButton(input, PointerButton.Right, MouseButton.Right)
            | FeedButton(input, PointerButton.Middle, MouseButton.Middle);

        // Buttons have no queue, so a click within one frame (a tap on a touchpad) never shows as down. Its one trace is
        // the gesture state: a press replaces whatever is there, a move of the mouse does not. So a gesture no mouse
        // makes is left there while no button is held, and a frame that finds it gone had a press, even one that ended
        // under a pointer that never moved.
        if (_isUnpressedSet && !isAnyButtonDown && Raylib.GetGestureDetected() != Unpressed)
        {
            input.Feed(PointerButton.Left, true);
            input.Feed(PointerButton.Left, false);
        }

        _isUnpressedSet = !isAnyButtonDown;
        if (_isUnpressedSet)
        {
            SetGesture(Unpressed);
        }
    }

    private static unsafe void SetGesture(Gesture gesture)
    {
        var setting = new AutomationEvent { Type = GestureEventType };
        setting.Params[0] = (int)gesture;
        Raylib.PlayAutomationEvent(setting);
    }
}
