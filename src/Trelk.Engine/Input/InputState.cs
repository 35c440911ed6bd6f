namespace Trelk.Engine.Input;

/// <summary>
/// Keyboard and pointer as the game sees them during one frame. A window, a test or the autopilot feeds changes in
/// between frames, and they take effect together when the next frame begins.
/// </summary>
public sealed class InputState
{
    private readonly ButtonSet _keys = new(Enum.GetValues<Key>().Length);
    private readonly ButtonSet _buttons = new(Enum.GetValues<PointerButton>().Length);
    private Vector2? _fedPointer;
    private float _fedWheel;
    private bool _hasPointer;
    private Touch _touch;

    /// <summary>In pixels from the bottom-left corner of the picture.</summary>
    public Vector2 PointerPosition { get; private set; }

    /// <summary>Pixels moved since the last frame.</summary>
    public Vector2 PointerDelta { get; private set; }

    /// <summary>Notches turned since the last frame; away from the player is positive.</summary>
    public float Wheel { get; private set; }

    /// <summary>Whether the player is doing anything at all: holding a key or a button, or moving the mouse.</summary>
    public bool HasActivity => _keys.IsAnyHeld || _buttons.IsAnyHeld || PointerDelta != Vector2.Zero || Wheel != 0;

    /// <summary>The mouse as a finger: one touch from the press of the left button to the frame of its release.</summary>
    public ReadOnlySpan<Touch> Touches => IsHeld(PointerButton.Left) || WasReleased(PointerButton.Left) ? new(in _touch) : [];

    public bool IsHeld(Key key) => _keys.IsHeld((int)key);

    public bool WasPressed(Key key) => _keys.WasPressed((int)key);

    public bool WasReleased(Key key) => _keys.WasReleased((int)key);

    public bool IsHeld(PointerButton button) => _buttons.IsHeld((int)button);

    public bool WasPressed(PointerButton button) => _buttons.WasPressed((int)button);

    public bool WasReleased(PointerButton button) => _buttons.WasReleased((int)button);

    public void Feed(Key key, bool isDown) => _keys.Feed((int)key, isDown);

    public void Feed(PointerButton button, bool isDown) => _buttons.Feed((int)button, isDown);

    public void FeedPointer(Vector2 position) => _fedPointer = position;

    public void FeedWheel(float notches) => _fedWheel += notches;

    /// <summary>Lets go of everything, as when the window loses focus.</summary>
    public void ReleaseAll()
    {
        _keys.ReleaseAll();
        _buttons.ReleaseAll();
    }

    /// <summary>Hides what the player does for the rest of the frame.</summary>
    internal void Withhold()
    {
        _keys.Withhold();
        _buttons.Withhold();
        PointerDelta = Vector2.Zero;
        Wheel = 0;
        _touch = new Touch(0, TouchPhase.Ended, PointerPosition, Vector2.Zero);
    }

    internal void BeginFrame()
    {
        _keys.BeginFrame();
        _buttons.BeginFrame();
        var position = _fedPointer ?? PointerPosition;
        PointerDelta = _hasPointer ? position - PointerPosition : Vector2.Zero;
        PointerPosition = position;
        _hasPointer = _fedPointer is not null;
        Wheel = _fedWheel;
        _fedWheel = 0;
        _touch = WasPressed(PointerButton.Left)
            ? new Touch(0, TouchPhase.Began, position, Vector2.Zero)
            : new Touch(0, IsHeld(PointerButton.Left) ? TouchPhase.Held : TouchPhase.Ended, position, PointerDelta);
    }
}
