using Trelk.Game.Character.Movement;
using Trelk.Game.Framework.Audio;
using static Trelk.Game.Character.Movement.VectorMath;

namespace Trelk.Game.Character.Walking;

/// <summary>
/// The movement of everything that stands on a <see cref="Mover"/>. Its owner samples the <see cref="JumpKey"/> and calls
/// <see cref="ControllerUpdate"/> in every physics step.
/// </summary>
public sealed class Walker(SceneObject body, Gait gait)
{
    private const float SlowestRise = 0.001f;

    /// <summary>How fast a shove along the ground dies away, in m/s².</summary>
    private const float ShoveDeceleration = 12;

    private readonly Transform _transform = body.Transform;
    private readonly Mover _mover = body.Require<Mover>();
    private readonly CeilingDetector? _ceilingDetector = body.Get<CeilingDetector>();

    private Vector3 _momentum;
    private Vector3 _shove;
    private Vector3 _savedVelocity;
    private Vector3 _savedMovementVelocity;
    private ControllerState _currentControllerState = ControllerState.Falling;
    private double _currentJumpStartTime;
    private double _currentAttackStartTime;

    /// <summary>How long the jump or the attack under way lasts at most.</summary>
    private float _stateDuration;
    private float _heldJumpSpeed;
    private int _jumpCount;

    public event VectorEvent? Jumped;

    public event VectorEvent? Landed;

    public JumpKey JumpKey { get; } = new();

    public ControllerState State => _currentControllerState;

    public bool IsGrounded => State is ControllerState.Grounded or ControllerState.Sliding;

    /// <summary>Off the ground, the key still jumps while there have been fewer jumps than this since the last landing.</summary>
    public int MaxJumpCount { get; set; }

    /// <summary>Makes the momentum turn with the body.</summary>
    public bool UsesLocalMomentum { get; set; }

    /// <summary>In world space.</summary>
    public Vector3 Momentum
    {
        get => UsesLocalMomentum ? _transform.TransformDirection(_momentum) : _momentum;
        set => _momentum = UsesLocalMomentum ? _transform.InverseTransformDirection(value) : value;
    }

    public Vector3 Velocity => _savedVelocity;

    /// <summary>What the input asked for in the last step.</summary>
    public Vector3 MovementVelocity => _savedMovementVelocity;

    private Vector3 Up => _transform.Up;

    /// <summary>When the jump or the attack under way began; other states do not run out.</summary>
    private double StateStartTime => State == ControllerState.Attacking ? _currentAttackStartTime : _currentJumpStartTime;

    /// <param name="direction">Where the input points in the world, at most 1 long.</param>
    public void ControllerUpdate(Vector3 direction, in WalkerTuning tuning)
    {
        var walk = direction * tuning.MovementSpeed;
        _mover.CheckForGround();
        DetermineControllerState(tuning.SlopeLimit);
        HandleMomentum(walk, tuning);
        HandleJumping(tuning);

        var isWalking = gait == Gait.Scramble ? IsGrounded : gait == Gait.Walk && State == ControllerState.Grounded;
        _savedVelocity = (isWalking ? Momentum + walk : Momentum) + _shove;
        _shove = IncrementVectorTowardTargetVector(_shove, ShoveDeceleration, Time.PhysicsStep, Vector3.Zero);
        _savedMovementVelocity = walk;
        _mover.SetExtendSensorRange(IsGrounded);
        _mover.SetVelocity(_savedVelocity);
        JumpKey.ClearEdges();
        _ceilingDetector?.ResetFlags();
    }

    /// <summary>Jumps at once and silently, in any state. It keeps this speed, which a jump pad lends for one call.</summary>
    public void Jump(in WalkerTuning tuning)
    {
        OnGroundContactLost();
        Momentum += Up * tuning.JumpSpeed;
        _heldJumpSpeed = tuning.JumpSpeed;
        _jumpCount++;
        JumpKey.Lock();
        _currentJumpStartTime = Time.Now;
        Begin(ControllerState.Jumping, tuning.JumpDuration);
        Jumped?.Invoke(Momentum);
    }

    public void JumpAloud(in WalkerTuning tuning)
    {
        Jump(tuning);
        AudioManager.PlaySound(SoundNames.PlayerJump);
    }

    /// <summary>
    /// Pushes the body, as a hit does. What goes up joins the momentum and falls by gravity; what goes along the ground is
    /// kept apart, since friction and air control would stop it at once, and dies away at its own rate.
    /// </summary>
    public void Shove(Vector3 velocity)
    {
        var rise = Vector3.Dot(velocity, Up);
        Momentum += Up * rise;
        _shove += velocity - (Up * rise);
    }

    public void Attack(float duration)
    {
        _currentAttackStartTime = Time.Now;
        Begin(ControllerState.Attacking, duration);
    }

    /// <summary>Drops the momentum and gathers it afresh from the input at once, as in a step but without moving.</summary>
    /// <param name="direction">Where the input points in the world, at most 1 long.</param>
    public void RestartMomentum(Vector3 direction, in WalkerTuning tuning)
    {
        Momentum = Vector3.Zero;
        HandleMomentum(direction * tuning.MovementSpeed, tuning);
    }

    /// <summary>Forgets all motion. The next step finds the ground afresh.</summary>
    public void Halt()
    {
        Momentum = _savedVelocity = _savedMovementVelocity = _shove = Vector3.Zero;
        _currentControllerState = ControllerState.Falling;
        _mover.SetExtendSensorRange(true);
    }

    /// <summary>Forgets all motion, the jumps made and the jump key, as a walker that was just made.</summary>
    public void Forget()
    {
        Halt();
        JumpKey.Clear();
        (_jumpCount, _heldJumpSpeed, _stateDuration) = (0, 0, 0);
        (_currentJumpStartTime, _currentAttackStartTime) = (0, 0);
    }

    /// <summary>The feet leave the ground, and the momentum takes over the walking speed.</summary>
    private void OnGroundContactLost() => Momentum = MomentumRules.HandOver(Momentum, MovementVelocity);

    private void Begin(ControllerState state, float duration) => (_currentControllerState, _stateDuration) = (state, duration);

    private void HandleJumping(in WalkerTuning tuning)
    {
        if (JumpKey.WantsJump && (State == ControllerState.Grounded || _jumpCount < MaxJumpCount))
        {
            JumpAloud(tuning);
        }
    }

    private void DetermineControllerState(float slopeLimit)
    {
        var footing = !_mover.IsGrounded() ? ControllerState.Falling
            : Vector3.Angle(_mover.GetGroundNormal(), Up) > slopeLimit ? ControllerState.Sliding
            : ControllerState.Grounded;
        var situation = new Situation(
            footing,
            IsRising: Vector3.Dot(Momentum, Up) > SlowestRise,
            HitCeiling: _ceilingDetector?.HitCeiling() ?? false,
            IsTimeUp: Time.Now - StateStartTime > _stateDuration || (State == ControllerState.Jumping && JumpKey.WasLetGo));

        (_currentControllerState, var passage) = StateTable.Next(State, situation);
        switch (passage)
        {
            case Passage.LoseGround:
                OnGroundContactLost();
                break;
            case Passage.HitCeiling:
                Momentum = RemoveDotVector(Momentum, Up);
                break;
            case Passage.Land:
                _jumpCount = 0;
                Landed?.Invoke(Momentum);
                break;
        }
    }

    private void HandleMomentum(Vector3 walk, in WalkerTuning tuning)
    {
        var up = Up;
        var horizontal = RemoveDotVector(Momentum, up);
        if (!IsGrounded || gait == Gait.Glide)
        {
            horizontal = MomentumRules.Steer(horizontal, walk, tuning);
        }

        if (State == ControllerState.Sliding)
        {
            horizontal += MomentumRules.AcrossSlope(walk, _mover.GetGroundNormal(), up);
        }

        var friction = State == ControllerState.Grounded ? tuning.GroundFriction : tuning.AirFriction;
        horizontal = IncrementVectorTowardTargetVector(horizontal, friction, Time.PhysicsStep, Vector3.Zero);

        var momentum = horizontal + (up * NextRise(Vector3.Dot(Momentum, up) - (tuning.Gravity * Time.PhysicsStep)));
        Momentum = State == ControllerState.Sliding
            ? MomentumRules.Slide(momentum, _mover.GetGroundNormal(), up, tuning.SlideGravity)
            : momentum;
    }

    private float NextRise(float freeRise) => State switch
    {
        ControllerState.Jumping => _heldJumpSpeed,

        // The mover corrects the height a step late, so gravity would press a standing attacker into the floor.
        ControllerState.Grounded or ControllerState.Attacking when _mover.IsGrounded() => MathF.Max(freeRise, 0),
        _ => freeRise,
    };
}
