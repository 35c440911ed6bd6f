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

    /// <summary>
    /// How far to look round in this frame: the two rates times its length. A pointer's motion is given as it is, since
    /// dividing it by the frame time and multiplying it back would turn the camera by other millionths of a degree at
    /// other frame rates, and the same input would steer the player elsewhere.
    /// </summary>
    public virtual Vector2 GetCameraTurn() => new Vector2(GetHorizontalCameraInput(), GetVerticalCameraInput()) * Time.Delta;

    public virtual float GetHorizontalMovementInput() => _isMovementEnabled ? Movement.X : 0;

    public virtual float GetVerticalMovementInput() => _isMovementEnabled ? Movement.Y : 0;

    /// <summary>True for as long as jump is held.</summary>
    public virtual bool IsJumpKeyPressed() => _isMovementEnabled && IsJumpHeld;

    public abstract bool IsInteractionKeyPressed();

    /// <summary>Silences moving and jumping. Looking and interacting go on.</summary>
    public virtual void DisableMoveControls() => _isMovementEnabled = false;

    public virtual void EnableMoveControls() => _isMovementEnabled = true;
}
