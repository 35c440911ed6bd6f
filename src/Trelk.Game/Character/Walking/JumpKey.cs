namespace Trelk.Game.Character.Walking;

/// <summary>Carries the jump key's edges from frames to the next physics step, and allows one jump for each press.</summary>
public sealed class JumpKey
{
    private bool _wasPressed;
    private bool _isLocked;

    /// <summary>As last sampled. Setting it makes no edge, but the next sample that differs does.</summary>
    public bool IsPressed { get; set; }

    public bool WasLetGo { get; private set; }

    public bool WantsJump => (IsPressed || _wasPressed) && !_isLocked;

    public void Sample(bool isPressed)
    {
        if (isPressed != IsPressed)
        {
            _wasPressed |= isPressed;
            WasLetGo |= !isPressed;
            IsPressed = isPressed;

            // A press unlocks too: a jump pad, or a tap shorter than a step, locks a key that is already up.
            _isLocked = false;
        }
    }

    public void Lock() => _isLocked = true;

    public void ClearEdges() => _wasPressed = WasLetGo = false;

    public void Clear()
    {
        ClearEdges();
        IsPressed = false;
    }
}
