using Trelk.Engine.Physics;

namespace Trelk.Game.Character.Walking;

/// <summary>
/// A walker whose stick and jump key are worked by code. It can also walk straight to a point by itself. Its jumps sound
/// as the player's do.
/// </summary>
public abstract class BotWalker(Gait gait = Gait.Walk) : WalkerController(gait)
{
    /// <summary>The stick follows the body's own right and forward, not the world's X and Z.</summary>
    public bool UseLocalMovement;

    /// <summary>How near, measured along the ground, a walk to a point comes before it has arrived.</summary>
    public float arrivalDistance = 0.2f;

    private Vector3 _target;
    private Action? _onArrival;
    private RigidBody _body = null!;

    public Vector2 Input { get; set; }

    public bool IsJump { get; set; }

    /// <summary>A walk to a point is under way, and the stick is ignored.</summary>
    public bool IsMovingToPoint { get; private set; }

    // After the platforms, whichever was enabled first.
    protected override int Order => 1;

    /// <summary>Jumps at once and silently, wherever the bot is.</summary>
    public void DoJump() => Walker.Jump(Tuning);

    /// <summary>Puts the bot there, standing still.</summary>
    public void PutAt(Vector3 position)
    {
        _body.Teleport(position);
        OnTeleported();
    }

    /// <summary>Ends a walk to a point without calling its completion, and lets go of the stick.</summary>
    public void StopMoving()
    {
        (IsMovingToPoint, _onArrival, Input, UseLocalMovement) = (false, null, Vector2.Zero, true);
    }

    /// <summary>Stands still where it is, as a new bot does: no walk to a point, no input and no motion.</summary>
    public void StandAnew()
    {
        StopMoving();
        IsJump = false;
        _body.Velocity = _body.AngularVelocity = Vector3.Zero;
        ForgetMotion();
    }

    /// <summary>Walks straight there, whatever the height, and then calls <paramref name="onArrival"/>.</summary>
    protected void BeginWalkTo(Vector3 point, Action? onArrival)
    {
        (_target, _onArrival, IsMovingToPoint) = (point, onArrival, true);
    }

    /// <summary>Takes a recorded frame: the stick's two axes, the jump key, and the heading in degrees.</summary>
    protected void TakeFrame(Vector3 vector, bool isJump)
    {
        (Input, IsJump) = (vector.AsVector2(), isJump);
        _body.MoveRotation(Quaternion.Euler(0, vector.Z, 0));
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _body = SceneObject.Require<RigidBody>();
    }

    protected override Vector3 CalculateMovementDirection()
    {
        if (IsMovingToPoint)
        {
            // Along the ground only, so that a target above or below the bot is still reached.
            var way = (_target - Transform.Position).Flat;
            if (way.Length() > arrivalDistance)
            {
                Input = StickToward(way.Normalized);
                return way.Normalized;
            }

            var onArrival = _onArrival;
            StopMoving();
            onArrival?.Invoke();
        }

        return UseLocalMovement ? Steering.AlongView(Input, Transform, Transform.Up) : Steering.AlongWorld(Input);
    }

    protected override void HandleJumpKeyInput() => Walker.JumpKey.Sample(IsJump);

    /// <summary>The stick that a walk to a point holds: a direction on the ground, in the world's X and Z.</summary>
    protected virtual Vector2 StickToward(Vector3 direction) => new(direction.X, direction.Z);
}
