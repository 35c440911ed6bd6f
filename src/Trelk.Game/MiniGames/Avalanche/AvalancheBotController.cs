using Trelk.Game.MiniGames.Core;

namespace Trelk.Game.MiniGames.Avalanche;

/// <summary>The states of an avalanche bot, each a behaviour.</summary>
public enum BotState
{
    /// <summary>Stands about for a long wait.</summary>
    Afk = 0,

    /// <summary>Walks a few metres forwards or sideways, never downhill.</summary>
    Wondering = 1,

    /// <summary>Heads for a point on the finish line for a while, or leaves once it is close.</summary>
    MovingToFinish = 2,
}

/// <summary>
/// A climber of the avalanche: it idles, wanders and heads for the finish line in turns, never the same twice running, is
/// stunned by what comes down, and leaves the run once it is near the top.
/// </summary>
public sealed class AvalancheBotController : BotControllerBase
{
    public const float StunSeconds = 2.5f;

    /// <summary>Closer than this to the finish, along Z, a bot that heads for it leaves the run.</summary>
    public const float FinishReach = 15;

    /// <summary>How far to either side of the finish's middle a bot aims, in whole metres.</summary>
    public const int FinishSpread = 25;

    private const int ShortestWander = 2;
    private const int LongestWander = 19;
    private const float ShortestHeading = 1;
    private const float LongestHeading = 7;

    /// <summary>A wander that has not arrived after its distance at full speed and this long has met a wall.</summary>
    private const float WanderLeeway = 1.5f;

    private static readonly BotState[] States = [BotState.Afk, BotState.Wondering, BotState.MovingToFinish];

    /// <summary>Bursts where a bot leaves the run at the top, so that it is seen to have made it.</summary>
    public Template? leaveEffect;

    private BotState _currentState = BotState.Afk;

    public AvalancheBotController()
    {
        _minMaxWaitQuick = (0.1f, 0.7f);
        _minMaxWaitLong = (0.1f, 1.5f);
    }

    public BotState CurrentState => _currentState;

    /// <summary>Hit by a tumbling object: everything stops, and the bot comes round after <see cref="StunSeconds"/>.</summary>
    public override void Stun()
    {
        base.Stun();
        SetState(BotState.Afk);

        // Each hit has its own recovery, so a second one does not put the first off.
        CallAfter(StunSeconds, Recover);
    }

    /// <summary>Back to the first checkpoint, in the state it was in.</summary>
    public override void Die()
    {
        ReturnToStart();
        StartStateMachine();
    }

    protected override void OnStart()
    {
        base.OnStart();
        RunBehaviour(Begin());
    }

    private IEnumerator<Wait> Begin()
    {
        yield return LongWait();
        SetState(BotState.Wondering);
        StartStateMachine();
    }

    private void StartStateMachine() => RunBehaviour(StateMachine());

    private IEnumerator<Wait> StateMachine()
    {
        while (true)
        {
            while (IsStunned)
            {
                yield return Wait.NextFrame;
            }

            yield return Wait.For(_currentState switch
            {
                BotState.Afk => Idle(),
                BotState.Wondering => Wander(),
                BotState.MovingToFinish => HeadForFinish(),
                _ => throw new ArgumentOutOfRangeException(nameof(_currentState), _currentState, null),
            });
            yield return Wait.NextFrame;
        }
    }

    private IEnumerator<Wait> Idle()
    {
        yield return LongWait();
        SetRandomState();
    }

    private IEnumerator<Wait> Wander()
    {
        var random = Host.Random;
        var (sin, cos) = MathF.SinCos(random.Range(0f, 180f) * Scalar.ToRadians);
        var distance = random.Range(ShortestWander, LongestWander + 1);
        MoveToPointUnlessMoving(Transform.Position + (new Vector3(cos, 0, sin) * distance));
        var giveUp = Time.Now + (distance / movementSpeed) + WanderLeeway;
        while (IsMovingToPoint && Time.Now < giveUp)
        {
            yield return Wait.NextFrame;
        }

        StopMoving();
        yield return QuickWait();
        SetRandomState();
    }

    private IEnumerator<Wait> HeadForFinish()
    {
        if (Checkpoints.LastCheckpoint is not { } finish)
        {
            SetRandomState();
            yield break;
        }

        if (finish.Position.Z - Transform.Position.Z < FinishReach)
        {
            Log("made it");
            leaveEffect?.Create(Transform.Position + Vector3.Up, Quaternion.Identity);
            SceneObject.Destroy();
            yield break;
        }

        var random = Host.Random;
        MoveToPointUnlessMoving(finish.Position + (Vector3.Right * random.Range(-FinishSpread, FinishSpread)));

        // It keeps the whole time even when it arrives early, and stands at the line for the rest.
        yield return Wait.Seconds(random.Range(ShortestHeading, LongestHeading));
        StopMoving();
        SetRandomState();
    }

    private void Recover()
    {
        RecoverFromStun();
        SetState(Host.Random.Range(0, 2) == 0 ? BotState.Wondering : BotState.MovingToFinish);
        StartStateMachine();
    }

    private void SetRandomState() => SetState(GetRandomState());

    /// <summary>One of the other states, each as likely as the next.</summary>
    private BotState GetRandomState()
    {
        var pick = Host.Random.Range(0, States.Length - 1);
        return States[pick >= (int)_currentState ? pick + 1 : pick];
    }

    private void SetState(BotState state)
    {
        if (state != _currentState)
        {
            Log($"State changed: {_currentState} -> {state}");
            _currentState = state;
        }
    }
}
