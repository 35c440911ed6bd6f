namespace Trelk.Game.Character.Walking;

/// <summary>Carries the jump key's edges from frames to the next physics step, and allows one jump for each press.</summary>
public sealed class JumpKey
{
    private bool _jumpKeyWasPressed;
    private bool _jumpKeyWasLetGo;
    private bool _jumpKeyIsPressed;
    private bool _jumpInputIsLocked;

    /// <summary>As last sampled. Setting it makes no edge, but the next sample that differs does.</summary>
    public bool IsPressed { get => _jumpKeyIsPressed; set => _jumpKeyIsPressed = value; }

    public bool WasLetGo => _jumpKeyWasLetGo;

    public bool WantsJump => (_jumpKeyIsPressed || _jumpKeyWasPressed) && !_jumpInputIsLocked;

    public void Sample(bool isPressed)
    {
        if (isPressed != _jumpKeyIsPressed)
        {
            _jumpKeyWasPressed |= isPressed;
            _jumpKeyWasLetGo |= !isPressed;
            _jumpKeyIsPressed = isPressed;

            // A press unlocks too: a jump pad, or a tap shorter than a step, locks a key that is already up.
            _jumpInputIsLocked = false;
        }
    }

    public void Lock() => _jumpInputIsLocked = true;

    public void ClearEdges() => _jumpKeyWasPressed = _jumpKeyWasLetGo = false;

    public void Clear()
    {
        ClearEdges();
        _jumpKeyIsPressed = false;
    }
}
