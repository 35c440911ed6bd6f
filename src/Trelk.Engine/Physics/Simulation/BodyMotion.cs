using Jitter2.Dynamics;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace Trelk.Engine.Physics.Simulation;

/// <summary>Carries a body's wishes into the solver before each step, and the outcome back after it.</summary>
internal sealed class BodyMotion(RigidBody body)
{
    private const float Step = Time.PhysicsStep;

    /// <summary>A kinematic body this near its transform has arrived; without it, rounding would keep it twitching.</summary>
    private const float Arrived = 1e-6f;

    private PoseParts _jumps;
    private bool _isReshaped;
    private float _chaseTime;
    private Vector3 _start;
    private Vector3 _carriedVelocity;

    public BodyPose Pose { get; } = new(body);

    /// <summary>Null while the body is not running.</summary>
    public SolverBody? SolverBody { get; set; }

    /// <summary>The number of the body's ancestors.</summary>
    public int Depth => DepthOf(body.SceneObject);

    public Vector3 Carry { get; set; }

    /// <summary>How far the last step moved the body, jumps not counted.</summary>
    public Vector3 Travel { get; private set; }

    /// <summary>Since the last step.</summary>
    public bool WasTeleported { get; set; }

    public void MarkReshaped() => _isReshaped = true;

    /// <summary>Whatever pose the transform has at the next step, the body is put there without travelling.</summary>
    public void Jump()
    {
        _jumps = PoseParts.Both;
        Carry = Vector3.Zero;
    }

    /// <summary>Notices what game code did to the transform during a frame that took <paramref name="frameTime"/>.</summary>
    public void NoticeFrameMoves(float frameTime)
    {
        var moved = NoticeMoves();
        Pose.Settle(moved);
        _chaseTime += body.IsKinematic && moved != PoseParts.None ? frameTime : 0;
    }

    public PoseParts NoticeMoves()
    {
        var moved = Pose.Read();
        if (!body.IsKinematic)
        {
            _jumps |= moved;
        }

        Pose.Settle(_jumps);
        return moved;
    }

    public void Drive(Vector3 gravity)
    {
        var solverBody = SolverBody!;
        NoticeMoves();
        if (_jumps != PoseParts.None)
        {
            solverBody.MoveTo(
                (_jumps & PoseParts.Position) != 0 ? Pose.Position : solverBody.Position,
                (_jumps & PoseParts.Rotation) != 0 ? Quaternion.Normalize(Pose.Rotation) : solverBody.Orientation);
            _jumps = PoseParts.None;
        }

        var type = body.IsKinematic ? MotionType.Kinematic : MotionType.Dynamic;
        if (solverBody.MotionType != type)
        {
            solverBody.MotionType = type;
        }

        var axes = body.FreezeRotation && !body.IsKinematic ? MotionAxes.Linear : MotionAxes.All;
        if (solverBody.AllowedMotion != axes)
        {
            solverBody.AllowedMotion = axes;
        }

        if (body.IsKinematic)
        {
            Chase(solverBody);
        }
        else
        {
            Push(solverBody, gravity);
        }

        _start = solverBody.Position;
        Carry = Vector3.Zero;
        WasTeleported = false;
    }

    public void Follow()
    {
        var solverBody = SolverBody!;
        Travel = (Vector3)solverBody.Position - _start;
        body.AngularVelocity = (Vector3)solverBody.AngularVelocity * Scalar.ToDegrees;
        if (body.IsKinematic)
        {
            body.Velocity = solverBody.Velocity;
            return;
        }

        // What a wall took from the carried velocity must not be taken from the body's own, or it would rebound.
        var change = (Vector3)solverBody.Velocity - (body.Velocity + _carriedVelocity);
        var direction = change.Normalized;
        body.Velocity += change - (direction * Math.Clamp(-Vector3.Dot(_carriedVelocity, direction), 0, change.Length()));

        Pose.Position = solverBody.Position;
        if (!body.FreezeRotation)
        {
            Pose.Rotation = solverBody.Orientation;
        }

        Pose.Read();
    }

    private static int DepthOf(SceneObject sceneObject) => sceneObject.Parent is { } parent ? DepthOf(parent) + 1 : 0;

    private void Chase(SolverBody solverBody)
    {
        // Moves made in frames are spread over as much time as they took, so the velocity is steady at any frame rate.
        var time = MathF.Max(_chaseTime, Step);
        _chaseTime = time - Step;

        var gap = Pose.Position - (Vector3)solverBody.Position;
        var turn = Pose.Rotation * Quaternion.Conjugate(solverBody.Orientation);
        var axis = new Vector3(turn.X, turn.Y, turn.Z) * MathF.CopySign(1, turn.W);
        var sine = axis.Length();
        var (moves, turns) = (gap.Length() > Arrived, sine > Arrived);
        solverBody.Velocity = moves ? gap / time : Vector3.Zero;
        solverBody.AngularVelocity = turns ? axis * (2 * MathF.Atan2(sine, MathF.Abs(turn.W)) / (sine * time)) : Vector3.Zero;
        solverBody.EnableCcd = moves || turns;
    }

    private void Push(SolverBody solverBody, Vector3 gravity)
    {
        if (_isReshaped)
        {
            _isReshaped = false;
            solverBody.Weigh(body.Mass);
        }

        body.Velocity = (body.Velocity + (body.UseGravity ? gravity * Step : Vector3.Zero)) / (1 + (body.LinearDamping * Step));
        _carriedVelocity = Carry / Step;
        solverBody.Velocity = body.Velocity + _carriedVelocity;
        solverBody.EnableCcd = body.ContinuousCollision || _carriedVelocity != Vector3.Zero;

        solverBody.AngularVelocity = body.AngularVelocity * Scalar.ToRadians / (1 + (body.AngularDamping * Step));
    }
}
