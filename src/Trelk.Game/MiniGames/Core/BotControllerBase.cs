using System.Runtime.CompilerServices;
using Trelk.Game.Character.Animation;
using Trelk.Game.Character.Walking;
using Trelk.Game.Course.Bots.Records;
using Trelk.Game.Course.Checkpoints;

namespace Trelk.Game.MiniGames.Core;

/// <summary>
/// The body of every walking bot of the mini-games. A game's controller steers it only by its stick and jump key, runs
/// one behaviour at a time as a step, and sends it back to the first checkpoint when it dies.
/// </summary>
public abstract class BotControllerBase : BotWalker
{
    /// <summary>Seconds, drawn evenly between the two, for a short pause and for a long one.</summary>
    protected (float Min, float Max) _minMaxWaitQuick = (0.1f, 0.7f);

    /// <inheritdoc cref="_minMaxWaitQuick"/>
    protected (float Min, float Max) _minMaxWaitLong = (0.1f, 1.25f);

    /// <summary>Turns the bot's log lines on.</summary>
    public bool debug;

    /// <summary>Is put in its stunned state with the bot. The template sets it.</summary>
    public CharacterAnimatorBase? animatorController;

    [Inject] private readonly CheckpointControllerBase _checkpoints = null!;

    private Step? _behaviour;

    protected BotControllerBase()
    {
        movementSpeed = 9;
        airControlRate = 20;
        jumpSpeed = 10;
        jumpDuration = 0;
        gravity = 25;
        arrivalDistance = 0.1f;
        UseLocalMovement = true;
    }

    /// <summary>The key as last sampled. Setting it makes no press, so the next sample without <c>IsJump</c> lets go.</summary>
    public bool JumpKeyIsPressed
    {
        get => Walker.JumpKey.IsPressed;
        set => Walker.JumpKey.IsPressed = value;
    }

    public ControllerState CurrentControllerState => State;

    /// <summary>Stopped and held in place, deaf to the game, until <see cref="RecoverFromStun"/>.</summary>
    public bool IsStunned { get; private set; }

    /// <summary>Waits until a walk to a point has arrived or was stopped, in the physics step that ended it.</summary>
    public Wait UntilArrived => Wait.PhysicsUntil(() => !IsMovingToPoint);

    protected CheckpointControllerBase Checkpoints => _checkpoints;

    /// <summary>Called by kill volumes, and by the game when the bot is out.</summary>
    public abstract void Die();

    public bool IsJumpKeyPressed() => IsJump;

    /// <summary>Walks straight there along the world's axes. A walk that is under way is dropped without its completion.</summary>
    public void MoveToPoint(Vector3 target, Action? onArrived = null)
    {
        StopMoving();
        UseLocalMovement = false;
        BeginWalkTo(target, onArrived);
    }

    /// <summary>
    /// Walks straight there along the world's axes, unless a walk is already under way: then this one is dropped without
    /// its completion, and the other goes on.
    /// </summary>
    protected void MoveToPointUnlessMoving(Vector3 target, Action? onArrived = null)
    {
        if (!IsMovingToPoint)
        {
            MoveToPoint(target, onArrived);
        }
    }

    /// <summary>Stops whatever it does, and stands still where it is.</summary>
    public virtual void Stun()
    {
        StopBehaviour();
        StopMoving();
        IsJump = false;
        IsStunned = true;
        animatorController?.Stun();
        Log("stunned");
    }

    public void RecoverFromStun()
    {
        IsStunned = false;
        animatorController?.RecoverFromStun();
    }

    /// <summary>Puts the bot on the level's first checkpoint, standing still.</summary>
    public void PutOnFirstCheckpoint()
    {
        if (Checkpoints.FirstCheckpoint is { } first)
        {
            PutAt(first.Position);
        }
    }

    /// <summary>One physics step of the walker: ground, state, momentum, jump, and the velocity handed to the body.</summary>
    public void ControllerUpdate() => base.OnPhysicsStep();

    public void HandleFirstFrame(RecordData record, InputFrameData frame)
    {
        if (!IsMovingToPoint)
        {
            TeleportToStartPoint(record);
        }
    }

    // A teleport is never drawn as a glide, so the body needs no other care.
    public void TeleportToStartPoint(RecordData record) => PutAt(record.StartVector);

    public void HandleFrame(RecordData record, InputFrameData frame)
    {
        if (!IsMovingToPoint)
        {
            TakeFrame(frame.Vector, frame.IsJump);
        }
    }

    public void Clear()
    {
        if (!IsMovingToPoint)
        {
            (Input, IsJump) = (Vector2.Zero, false);
        }
    }

    /// <summary>Stops the running behaviour, if any, and starts this one.</summary>
    protected void RunBehaviour(IEnumerator<Wait> behaviour)
    {
        StopBehaviour();
        _behaviour = StartStep(behaviour);
    }

    protected void StopBehaviour()
    {
        _behaviour?.Stop();
        _behaviour = null;
    }

    /// <summary>Stops the behaviour and any walk, and goes back to the first checkpoint: what most deaths do.</summary>
    protected void ReturnToStart()
    {
        StopBehaviour();
        StopMoving();
        IsJump = false;
        PutOnFirstCheckpoint();
    }

    // The pauses are counted in physics steps, in which the bot walks, so that it sets off in the same step at any frame rate.
    protected Wait QuickWait() => Wait.PhysicsSeconds(Host.Random.Range(_minMaxWaitQuick.Min, _minMaxWaitQuick.Max));

    protected Wait LongWait() => Wait.PhysicsSeconds(Host.Random.Range(_minMaxWaitLong.Min, _minMaxWaitLong.Max));

    /// <summary>A line in the log while <see cref="debug"/> is on.</summary>
    protected void Log(string message)
    {
        if (debug)
        {
            Trelk.Engine.Diagnostics.Log.Info($"[{GetType().Name}] {message}");
        }
    }

    /// <summary>A line in the log while <see cref="debug"/> is on, formatted only then, with the invariant culture.</summary>
    protected void Log([InterpolatedStringHandlerArgument("")] ref DebugLine message)
    {
        if (debug)
        {
            Log(message.ToStringAndClear());
        }
    }

    protected override void OnPhysicsStep() => ControllerUpdate();

    protected override Vector3 CalculateMovementDirection() => IsStunned ? Vector3.Zero : base.CalculateMovementDirection();
}
