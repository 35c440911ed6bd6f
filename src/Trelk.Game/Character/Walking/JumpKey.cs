namespace Trelk.Game.Character.Walking;

/// <summary>Carries the jump key's edges from frames to the next physics step, and allows one jump for each press.</summary>
public sealed class JumpKey
{
    private bool _jumpKeyWasPressed;
    private bool _jumpInputIsLocked;

    /// <summary>As last sampled. Setting it makes no edge, but the next sample that differs does.</summary>
    public bool IsPressed { get; set; }

    public bool WasLetGo { get; private set; }

    public bool WantsJump => (IsPressed || _jumpKeyWasPressed) && !_jumpInputIsLocked;

    public void Sample(bool isPressed)
    {
        if (isPressed != IsPressed)
        {
            _jumpKeyWasPressed |= isPressed;
            WasLetGo |= !isPressed;
            IsPressed = isPressed;

            // A press unlocks too: a jump pad, or a tap shorter than a step, locks a key that is already up.
            _jumpInputIsLocked = false;
        }
    }

    public void Lock() => _jumpInputIsLocked = true;

    public void ClearEdges() => _jumpKeyWasPressed = WasLetGo = false;

    public void Clear()
    {
        ClearEdges();
        IsPressed = false;
    }
}
