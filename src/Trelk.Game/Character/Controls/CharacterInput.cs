namespace Trelk.Game.Character.Controls;

/// <summary>What the player asks of the character and the camera. Each game scene binds one source.</summary>
public abstract class CharacterInput
{
    private bool _isMovementEnabled = true;

    /// <summary>-1..1 on each axis: x sideways, y forward.</summary>
    protected abstract Vector2 Movement { get; }

    protected abstract bool IsJumpHeld { get; }

    /// <summary>A rate of turning to the right.</summary>
    public abstract float GetHorizontalCameraInput();

    /// <summary>A rate of turning downwards.</summary>
    public abstract float GetVerticalCameraInput();

    public virtual float GetHorizontalMovementInput() => _isMovementEnabled ? Movement.X : 0;

    public virtual float GetVerticalMovementInput() => _isMovementEnabled ? Movement.Y : 0;

    /// <summary>True for as long as jump is held.</summary>
    public virtual bool IsJumpKeyPressed() => _isMovementEnabled && IsJumpHeld;

    public abstract bool IsInteractionKeyPressed();

    /// <summary>Silences moving and jumping. Looking and interacting go on.</summary>
    public virtual void DisableMoveControls() => _isMovementEnabled = false;

    public virtual void EnableMoveControls() => _isMovementEnabled = true;
}
