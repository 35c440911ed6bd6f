namespace Trelk.Game.Character.Movement;

public delegate void VectorEvent(Vector3 value);

public delegate void AnimationEvent();

/// <summary>What cameras, animators and effects may ask of anything that moves a character.</summary>
public abstract class Controller : Component
{
    /// <summary>Carries the momentum after the jump's impulse.</summary>
    public VectorEvent? OnJump;

    /// <summary>Carries the momentum at the landing.</summary>
    public VectorEvent? OnLand;

    public AnimationEvent? OnAttack;

    /// <summary>The whole velocity of the last physics step.</summary>
    public abstract Vector3 GetVelocity();

    /// <summary>The velocity that the input asked for in the last physics step.</summary>
    public abstract Vector3 GetMovementVelocity();

    public abstract bool IsGrounded();
}
