using Trelk.Game.Character.Movement;

namespace Trelk.Game.Character.Walking;

/// <summary>A <see cref="Walking.Walker"/> as a component. A subclass says where the input comes from.</summary>
public abstract class WalkerController(Gait gait) : Controller, ITeleportListener, ISteered
{
    public float movementSpeed = 5;

    /// <summary>How many times per second full input adds <see cref="movementSpeed"/> to the momentum in the air.</summary>
    public float airControlRate = 2;

    public float jumpSpeed = 10;

    /// <summary>The longest time that a held key keeps up <see cref="jumpSpeed"/>.</summary>
    public float jumpDuration = 0.2f;

    /// <summary>The rate per second at which horizontal momentum dies away in the air without input.</summary>
    public float dampingFactor = 10;

    // The frictions and the gravities are in m/s².
    public float airFriction = 0.5f;
    public float groundFriction = 100;
    public float gravity = 30;
    public float slideGravity = 5;

    /// <summary>In degrees. The walker slides on steeper ground.</summary>
    public float slopeLimit = 80;

    /// <summary>Keeps the momentum in the body's own space, so that it turns with the body. It may change at any time.</summary>
    public bool useLocalMomentum;

    private Vector3 _direction;

    public Gait Gait => gait;

    /// <summary>Where the input pointed in the last step: a unit vector, or zero.</summary>
    public Vector3 Direction => _direction;

    public ControllerState State => Walker.State;

    public WalkerTuning Tuning => new(
        movementSpeed, airControlRate, jumpSpeed, jumpDuration, dampingFactor,
        airFriction, groundFriction, gravity, slideGravity, slopeLimit);

    protected Walker Walker { get; private set; } = null!;

    /// <inheritdoc cref="Walker.MaxJumpCount"/>
    protected virtual int AllowedJumps => 0;

    public override Vector3 GetVelocity() => Walker.Velocity;

    public override Vector3 GetMovementVelocity() => Walker.MovementVelocity;

    public override bool IsGrounded() => Walker.IsGrounded;

    public bool IsSliding() => State == ControllerState.Sliding;

    public Vector3 GetMomentum() => FollowMomentumSpace().Momentum;

    public void AddMomentum(Vector3 momentum) => FollowMomentumSpace().Momentum += momentum;

    public void SetMomentum(Vector3 momentum) => FollowMomentumSpace().Momentum = momentum;

    /// <inheritdoc cref="Walking.Walker.Shove"/>
    public void Shove(Vector3 velocity) => Walker.Shove(velocity);

    public void OnTeleported() => Walker.Halt();

    /// <summary>Stands as a walker that was just made: no motion, no jumps made, the key up.</summary>
    protected void ForgetMotion()
    {
        Walker.Forget();
        _direction = Vector3.Zero;
    }

    /// <summary>Where the input points in the world, at most 1 long.</summary>
    protected abstract Vector3 CalculateMovementDirection();

    /// <summary>Gives the walker's <see cref="JumpKey"/> the state of the key.</summary>
    protected abstract void HandleJumpKeyInput();

    protected override void OnCreate()
    {
        Walker = new Walker(SceneObject, gait) { UsesLocalMomentum = useLocalMomentum };
        Walker.Jumped += momentum => OnJump?.Invoke(momentum);
        Walker.Landed += momentum => OnLand?.Invoke(momentum);
    }

    protected override void OnFrame() => HandleJumpKeyInput();

    protected override void OnPhysicsStep()
    {
        // A frame's steps come before its frame callbacks: sampled only there, every jump would be a frame late.
        HandleJumpKeyInput();
        var direction = CalculateMovementDirection();
        _direction = direction.Normalized;
        Walker.MaxJumpCount = AllowedJumps;
        FollowMomentumSpace().ControllerUpdate(direction, Tuning);
    }

    /// <summary>Moves the momentum into the space that <see cref="useLocalMomentum"/> asks for now, unchanged in the world.</summary>
    private Walker FollowMomentumSpace()
    {
        if (Walker.UsesLocalMomentum != useLocalMomentum)
        {
            var momentum = Walker.Momentum;
            Walker.UsesLocalMomentum = useLocalMomentum;
            Walker.Momentum = momentum;
        }

        return Walker;
    }
}
