using Trelk.Game.MiniGames.Core;

namespace Trelk.Game.MiniGames.ColorRun;

/// <summary>
/// A rival on the colour run. At the start of every round it heads a few columns on, to a block that is mostly of the
/// called colour; one that reaches the last column walks to the finish and leaves, and one that falls starts over.
/// </summary>
public sealed class ColorRunBotController : BotControllerBase
{
    public const float CorrectPlatformChance = 0.8f;
    public const float PositionMinOffset = 0.1f;
    public const float PositionMaxOffset = 2;

    /// <summary>The most columns that one round takes it on.</summary>
    public const int MostColumnsAhead = 5;

    /// <summary>Made where the bot leaves, at the finish, so that it is seen to get through.</summary>
    public Template? finishEffect;

    [Inject] private readonly ColorRunGenerator _bridgeGenerator = null!;
    [Inject] private readonly ISubscriber<ColorRunRoundEvent> _roundSubscriber = null!;

    private readonly DisposableBag _disposable = new();
    private readonly List<ColorRunPlatform> _safe = [];
    private readonly List<ColorRunPlatform> _unsafe = [];
    private ColorRunGrid? _grid;
    private ColorRunPlatform? _currentPlatform;
    private int _currentColumnIndex;
    private BotState _currentState;

    public ColorRunBotController() => _minMaxWaitLong = (0.1f, 1.5f);

    public enum BotState
    {
        Afk = 0,
        MovingToPlatform = 1,
        MovingToFinish = 2,
    }

    /// <summary>The column it is heading for.</summary>
    public int CurrentColumnIndex => _currentColumnIndex;

    /// <summary>The block chosen this round.</summary>
    public ColorRunPlatform? CurrentPlatform => _currentPlatform;

    public override void Die()
    {
        StopBehaviour();
        StopMoving();
        SetState(BotState.Afk);
        _currentColumnIndex = 0;
        PutOnFirstCheckpoint();
    }

    protected override void OnStart()
    {
        base.OnStart();
        _grid = _bridgeGenerator.Grid;
        _disposable.Subscribe(_roundSubscriber, OnColorRunRound);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        _disposable.Dispose();
    }

    private void OnColorRunRound(ColorRunRoundEvent round)
    {
        if (round.ColorRunRoundType != ColorRunRoundType.Run || _grid is null)
        {
            return;
        }

        _currentColumnIndex = Math.Clamp(_currentColumnIndex + Host.Random.Range(1, MostColumnsAhead + 1), 0, _grid.Columns - 1);

        // Ends the step of an earlier round, so that two rounds' steps never steer the bot at once. A walk of that round
        // still under way goes on to its block, and this round's walk is dropped.
        RunBehaviour(HandleRoundBehavior(_grid));
    }

    private IEnumerator<Wait> HandleRoundBehavior(ColorRunGrid grid)
    {
        yield return LongWait();
        _safe.Clear();
        _unsafe.Clear();
        for (var row = 0; row < grid.Rows; row++)
        {
            if (grid.GetPlatform(row, _currentColumnIndex) is { } block)
            {
                (block.IsSafe ? _safe : _unsafe).Add(block);
            }
        }

        var wantsSafe = Host.Random.Value() <= CorrectPlatformChance && _safe.Count > 0;
        var choice = wantsSafe ? _safe : _unsafe;
        if (choice.Count == 0)
        {
            yield break;
        }

        _currentPlatform = Host.Random.Pick(choice);
        Log($"Selected {(wantsSafe ? "safe" : "unsafe")} platform {_currentPlatform.IsSafe}");
        SetState(BotState.MovingToPlatform);
        MoveToPointUnlessMoving(GetRandomizedPosition(_currentPlatform.Transform.Position), OnPlatformReached);
        yield return UntilArrived;
        if (_currentState == BotState.MovingToPlatform)
        {
            SetState(BotState.Afk);
        }
    }

    private void OnPlatformReached()
    {
        if (_grid is not null && _currentColumnIndex == _grid.Columns - 1)
        {
            RunBehaviour(MovingToFinishBehavior());
        }
    }

    private IEnumerator<Wait> MovingToFinishBehavior()
    {
        if (Checkpoints.LastCheckpoint is not { } finish)
        {
            yield break;
        }

        SetState(BotState.MovingToFinish);
        MoveToPointUnlessMoving(finish.Position, DestroyBot);
        yield return UntilArrived;
    }

    private static Vector3 GetRandomizedPosition(Vector3 position)
    {
        var angle = Host.Random.Range(0, 2 * MathF.PI);
        var distance = Host.Random.Range(PositionMinOffset, PositionMaxOffset);
        return position + new Vector3(distance * MathF.Cos(angle), 0, distance * MathF.Sin(angle));
    }

    private void SetState(BotState state)
    {
        if (state == _currentState)
        {
            return;
        }

        Log($"State changed: {_currentState} -> {state}");
        _currentState = state;
    }

    private void DestroyBot()
    {
        finishEffect?.Create(Transform.Position, Quaternion.Identity);
        SceneObject.Destroy();
    }
}
