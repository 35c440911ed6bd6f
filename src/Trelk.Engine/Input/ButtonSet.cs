namespace Trelk.Engine.Input;

/// <summary>
/// The state of a row of keys or buttons, frame by frame. A button changes at most once per frame and later changes
/// queue up, so a tap shorter than a frame is still seen as held for one.
/// </summary>
internal sealed class ButtonSet(int count)
{
    private readonly bool[] _fed = new bool[count];
    private readonly int[] _queuedChanges = new int[count];
    private readonly bool[] _held = new bool[count];
    private readonly bool[] _changed = new bool[count];

    public bool IsAnyHeld => _held.AsSpan().Contains(true);

    public void Feed(int button, bool isDown)
    {
        if (_fed[button] != isDown)
        {
            _fed[button] = isDown;
            _queuedChanges[button]++;
        }
    }

    public void ReleaseAll()
    {
        for (var button = 0; button < count; button++)
        {
            Feed(button, false);
        }
    }

    public void BeginFrame()
    {
        for (var button = 0; button < count; button++)
        {
            _changed[button] = _queuedChanges[button] > 0;
            if (_changed[button])
            {
                _queuedChanges[button]--;
                _held[button] = !_held[button];
            }
        }
    }

    public bool IsHeld(int button) => _held[button];

    public bool WasPressed(int button) => _changed[button] && _held[button];

    public bool WasReleased(int button) => _changed[button] && !_held[button];
}
