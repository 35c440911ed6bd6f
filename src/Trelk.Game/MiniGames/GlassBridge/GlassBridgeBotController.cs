using Trelk.Game.MiniGames.Core;

namespace Trelk.Game.MiniGames.GlassBridge;

/// <summary>
/// Crosses the bridge column by column, each time onto a pane that is still whole, and so finds the safe lane by trial and
/// error as the player does. A fall sends it back to the start; past the last column it walks to the finish and leaves.
/// </summary>
public sealed class GlassBridgeBotController : BotControllerBase
{
    /// <summary>The length of the probe for ground a step ahead.</summary>
    public const float RaycastDistance = 1;

    private const float JumpKeySeconds = 0.1f;

    private GlassBridgeGenerator? _bridgeGenerator;
    private GlassBridgeGrid? _grid;
    private int _currentRowIndex;
    private int _currentColumnIndex;
    private GlassPlatform? _currentPlatform;
    private BotState _currentState = BotState.Afk;
    private Step? _currentBehaviorStep;
    private DelayedCall? _pendingMove;

    // Set while a walk to a pane is under way, and cleared only by a reset: the walk's arrival leaves it alone.
    private object? _moveToPointStep;
    private bool _canJump = true;

    public GlassBridgeBotController() => _minMaxWaitLong = (0.1f, 1.5f);

    public enum BotState
    {
        Afk = 0,
        Wondering = 1,
        MovingToPlatform = 2,
        MovingToFinish = 3,
        Jumping = 4,
    }

    public BotState CurrentState => _currentState;

    /// <summary>The column it is to cross next.</summary>
    public int CurrentColumnIndex => _currentColumnIndex;

    /// <summary>The pane it is heading for or standing on.</summary>
    public GlassPlatform? CurrentPlatform => _currentPlatform;

    public override void Die()
    {
        // What it was doing when it fell must not carry on, or it would count the fall as a step forward.
        _currentBehaviorStep?.Stop();
        ResetCurrentBehavior(restart: false);
        (_currentRowIndex, _currentColumnIndex, _canJump) = (0, 0, true);
        IsJump = false;
        PutOnFirstCheckpoint();
        StartStateMachine();
        Log("Fell, and starts over.");
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _bridgeGenerator = SceneObject.Scene.Find<GlassBridgeGenerator>();
    }

    protected override void OnStart() => StartStep(Begin());

    private IEnumerator<Wait> Begin()
    {
        yield return LongWait();
        _grid = _bridgeGenerator?.Grid;
        SetState(BotState.Wondering);
        StartStateMachine();
    }

    private void StartStateMachine() => RunBehaviour(StateMachine());

    private IEnumerator<Wait> StateMachine()
    {
        while (true)
        {
            _currentBehaviorStep = StartStep(Behaviour(_currentState));
            yield return Wait.For(_currentBehaviorStep);
            yield return Wait.NextFrame;
        }
    }

    private IEnumerator<Wait> Behaviour(BotState state) => state switch
    {
        BotState.Afk => Afk(),
        BotState.Wondering => Wondering(),
        BotState.MovingToPlatform => MoveToNextPlatform(),
        BotState.MovingToFinish => MovingToFinish(),
        BotState.Jumping => JumpingBehavior(),
        _ => throw new ArgumentOutOfRangeException(nameof(state), state, null),
    };

    /// <summary>Stops the state machine, drops any walk and starts afresh from <see cref="BotState.Afk"/>.</summary>
    private void ResetCurrentBehavior(bool restart = true)
    {
        StopBehaviour();
        _pendingMove?.Cancel();
        (_pendingMove, _moveToPointStep) = (null, null);
        StopMoving();
        SetState(BotState.Afk);
        if (restart)
        {
            StartStateMachine();
        }
    }

    private void SetState(BotState state)
    {
        if (state == _currentState)
        {
            return;
        }

        // The text is only made for the log, which is seldom on.
        if (debug)
        {
            Log($"State changed: {_currentState} -> {state}");
        }

        _currentState = state;
    }

    private IEnumerator<Wait> Afk()
    {
        yield return LongWait();
        SetState(BotState.Wondering);
    }

    private IEnumerator<Wait> Wondering()
    {
        var heading = Host.Random.Range(0f, 360f) * Scalar.ToRadians;
        var distance = Host.Random.Range(0.3f, 3f);
        MoveToPointUnlessMoving(Transform.Position + (new Vector3(MathF.Cos(heading), 0, MathF.Sin(heading)) * distance));
        yield return UntilArrived;
        yield return QuickWait();
        SetState(BotState.MovingToPlatform);
    }

    private IEnumerator<Wait> MoveToNextPlatform()
    {
        if (_grid is null || _currentColumnIndex >= _grid.Columns)
        {
            SetState(_grid is null ? BotState.Afk : BotState.MovingToFinish);
            yield break;
        }

        var pane = _grid.GetRandomPlatformInColumn(_currentColumnIndex, Host.Random);
        _currentPlatform = pane;
        _currentRowIndex = pane.GridPosition.Y;
        var handle = _moveToPointStep = new object();
        MoveToPointUnlessMoving(GetRandomizedPosition(pane.Transform.Position), OnPlatformReached);
        while (_moveToPointStep == handle)
        {
            CheckForJump();
            yield return Wait.NextFrame;
        }

        if (pane.IsSafe)
        {
            _currentColumnIndex++;
            Log("Reached the end of the current platform.");
            if (debug)
            {
                Log($"Moving to the next one. {_currentRowIndex}, {_currentColumnIndex}");
            }
        }
        else
        {
            _currentColumnIndex = 0;
            Log("The platform is now broken, reseting");
        }

        SetState(BotState.Afk);
    }

    private IEnumerator<Wait> MovingToFinish()
    {
        if (Checkpoints.LastCheckpoint is { } finish)
        {
            MoveToPointUnlessMoving(finish.Position, DestroyBot);
            yield return UntilArrived;
        }

        SetState(BotState.MovingToPlatform);
    }

    private IEnumerator<Wait> JumpingBehavior()
    {
        if (IsGrounded())
        {
            // Only the playback sets the frame's key, so the next sampling already lets go of this press.
            JumpKeyIsPressed = true;
            DoJump();
            yield return Wait.Seconds(JumpKeySeconds);
            JumpKeyIsPressed = false;
        }

        SetState(BotState.Afk);
    }

    private void OnPlatformReached()
    {
        Log("Platform reached.");
        if (_currentPlatform is { IsSafe: true })
        {
            var seconds = Host.Random.Range(_minMaxWaitLong.Min, _minMaxWaitLong.Max);
            _pendingMove = CallAfter(seconds, SetMovingPlatformState);
        }
    }

    private void SetMovingPlatformState()
    {
        ResetCurrentBehavior();
        SetState(BotState.MovingToPlatform);
    }

    /// <summary>Jumps where the ground a step ahead runs out, once for each gap.</summary>
    private void CheckForJump()
    {
        // Half above the feet and half below: a probe from a whole length above would meet the floor they stand on at
        // its very end, and miss it as often as not.
        var origin = Transform.Position + Transform.Forward + (Vector3.Up * RaycastDistance / 2);
        if (Host.Physics.Raycast(origin, Vector3.Down, RaycastDistance, out _))
        {
            _canJump = true;
        }
        else if (_canJump)
        {
            Log("No platform detected below. Preparing to jump.");
            StartStep(JumpingBehavior());
            _canJump = false;
        }
    }

    private static Vector3 GetRandomizedPosition(Vector3 position)
    {
        var distance = Host.Random.Range(0.1f, 1f);
        var angle = Host.Random.Range(0f, 2 * MathF.PI);
        return position + new Vector3(distance * MathF.Cos(angle), 0, distance * MathF.Sin(angle));
    }

    private void DestroyBot() => SceneObject.Destroy();
}
