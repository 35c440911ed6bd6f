using Raylib_cs;
using Trelk.Engine.Input;

namespace Trelk.Desktop.Windowing;

/// <summary>Passes keyboard and mouse on to the game.</summary>
internal sealed class Devices
{
    private static readonly Dictionary<KeyboardKey, Key> Keys = Enum.GetValues<Key>().ToDictionary(ToNative);

    private Vector2 _mouse;
    private bool _wasDragSet;
    private bool _trustsMoves;
    private bool _wasAnyButtonDown;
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

    /// <summary>The cursor was put somewhere by the program, which is no move of the player's.</summary>
    public void NoteCursorJump() => _trustsMoves = false;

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
        // the gesture's drag vector, which every press zeroes and every move sets.
        var isDragSet = Raylib.GetGestureDragVector() != Vector2.Zero;
        var wasZeroed = !isDragSet && mouse != Vector2.Zero && (_wasDragSet || (_trustsMoves && mouse != _mouse));
        if (wasZeroed && !isAnyButtonDown && !_wasAnyButtonDown)
        {
            input.Feed(PointerButton.Left, true);
            input.Feed(PointerButton.Left, false);
        }

        (_mouse, _wasDragSet, _wasAnyButtonDown) = (mouse, isDragSet, isAnyButtonDown);
        _trustsMoves |= isDragSet;
    }
}
