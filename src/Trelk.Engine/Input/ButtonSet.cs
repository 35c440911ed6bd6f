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
    private bool _isWithheld;

    public bool IsAnyHeld => !_isWithheld && _held.AsSpan().Contains(true);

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

    /// <summary>For the rest of the frame nothing is held or pressed. Releases still show, so that nothing sticks.</summary>
    public void Withhold() => _isWithheld = true;

    public void BeginFrame()
    {
        _isWithheld = false;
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

    public bool IsHeld(int button) => !_isWithheld && _held[button];

    public bool WasPressed(int button) => _changed[button] && IsHeld(button);

    public bool WasReleased(int button) => _changed[button] && !_held[button];
}
