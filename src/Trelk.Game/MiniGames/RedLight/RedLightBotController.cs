using Trelk.Game.MiniGames.Core;

namespace Trelk.Game.MiniGames.RedLight;

/// <summary>
/// A Red Light bot. It mills about in the pen, runs for the finish on green, and freezes on red, though now and then it
/// does not. Caught, it stands stunned for the rest of the round; at the finish it leaves.
/// </summary>
public sealed class RedLightBotController : BotControllerBase
{
    /// <summary>The share of red lights that a bot fails to notice.</summary>
    public const float IgnoreRedChance = 0.15f;

    /// <summary>From this far it walks onto the finish itself, and leaves there.</summary>
    public const float NearFinish = 15;

    /// <summary>Whole metres either side of the middle of the finish, the upper bound left out.</summary>
    public const int MinOffset = -12;
    public const int MaxOffset = 12;

    private static readonly (float Min, float Max) ScatterDistance = (3, 10);
    private static readonly (float Min, float Max) WanderDistance = (1, 8);

    /// <summary>Played where it leaves, at the finish.</summary>
    public Template? finishEffect;

    [Inject] private readonly ISubscriber<RedLightStateChangedEvent> _stateChangedSubscriber = null!;

    private readonly DisposableBag _disposable = new();
    private bool _isMovingToFinish;
    private BotState _currentState = BotState.Afk;

    public enum BotState
    {
        Afk = 0,
        Wondering = 1,
        MovingToFinish = 2,
    }

    public BotState CurrentState => _currentState;

    /// <summary>Whether it may walk at all: set on green and by the first scatter, cleared on red.</summary>
    public bool IsMovingToFinish => _isMovingToFinish;

    public override void Die()
    {
        StopMovement();
        PutOnFirstCheckpoint();
        StartMovement();
    }

    public void MoveTo(Vector3 target, Action? onArrived = null)
    {
        if (debug)
        {
            Log($"MoveTo: {target}");
        }

        // A bot that may not walk stands still: the walk would end before its first stride.
        if (IsStunned || !_isMovingToFinish)
        {
            StopMoving();
            return;
        }

        MoveToPoint(target, onArrived);
    }

    protected override void OnStart()
    {
        base.OnStart();
        StartStep(Begin());
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        _disposable.Dispose();
    }

    private IEnumerator<Wait> Begin()
    {
        _disposable.Subscribe(_stateChangedSubscriber, OnStateChanged);
        yield return Wait.For(ScatterAtStart());
        yield return LongWait();
        SetState(BotState.Wondering);
        StartMovement();
    }

    private void OnStateChanged(RedLightStateChangedEvent message)
    {
        if (IsStunned)
        {
            return;
        }

        switch (message.State)
        {
            case RedLightState.RedLight:
                if (Host.Random.Value() <= IgnoreRedChance)
                {
                    return;
                }

                Log("Red Light: Stop immediately");
                StopMovement();
                break;
            case RedLightState.GreenLight:
                Log("Green Light: Move to finish");
                _isMovingToFinish = true;
                SetState(BotState.MovingToFinish);
                StartMovement();
                break;
        }
    }

    private void SetState(BotState state)
    {
        if (state != _currentState)
        {
            if (debug)
            {
                Log($"State changed: {_currentState} -> {state}");
            }

            _currentState = state;
        }
    }

    private void StartMovement() => RunBehaviour(MovementLoop());

    /// <summary>Stops the behaviour and any walk at once, so that a bot that heeds the red light is still by the time it is seen.</summary>
    private void StopMovement()
    {
        StopBehaviour();
        _isMovingToFinish = false;
        StopMoving();
    }

    private void DestroyBot()
    {
        Log("Bot has reached the finish line and will be destroyed!");
        finishEffect?.Create(Transform.Position + Vector3.Up, Quaternion.Identity);
        SceneObject.Destroy();
    }

    private IEnumerator<Wait> ScatterAtStart()
    {
        Log("Bot is scattering at the start!");
        _isMovingToFinish = true;
        var angle = Host.Random.Range(0f, 360f) * Scalar.ToRadians;
        var distance = Host.Random.Range(ScatterDistance.Min, ScatterDistance.Max);
        MoveTo(Transform.Position + (distance * new Vector3(MathF.Cos(angle), 0, MathF.Sin(angle))));
        yield return UntilArrived;
    }

    private IEnumerator<Wait> MovementLoop()
    {
        while (true)
        {
            if (IsStunned)
            {
                Input = Vector2.Zero;
                yield return Wait.NextFrame;
                continue;
            }

            yield return Wait.For(_currentState switch
            {
                BotState.Afk => AfkBehavior(),
                BotState.Wondering => WonderingBehavior(),
                BotState.MovingToFinish => MovingToFinishBehavior(),
                _ => throw new ArgumentOutOfRangeException(nameof(_currentState), _currentState, null),
            });
            yield return Wait.NextFrame;
        }
    }

    private IEnumerator<Wait> AfkBehavior()
    {
        Log("AfkBehavior");
        yield return LongWait();
        PickRandomState();
    }

    private IEnumerator<Wait> WonderingBehavior()
    {
        Log("WonderingBehavior");
        var inside = Host.Random.OnUnitSphere() * MathF.Cbrt(Host.Random.Value());
        var reach = Host.Random.Range(WanderDistance.Min, WanderDistance.Max);
        var position = Transform.Position;
        MoveTo(new Vector3(position.X + (inside.X * reach), 0, position.Z + (inside.Z * reach)));
        yield return UntilArrived;
        yield return QuickWait();
        PickRandomState();
    }

    private IEnumerator<Wait> MovingToFinishBehavior()
    {
        Log("MovingToFinishBehavior");
        yield return LongWait();
        if (Checkpoints.LastCheckpoint is not { } last)
        {
            yield break;
        }

        var finish = last.Position;
        if (Vector3.Distance(Transform.Position, finish) < NearFinish)
        {
            Log("Bot is near the last checkpoint, moving to win!");
            MoveTo(finish, DestroyBot);
            yield break;
        }

        MoveTo(finish with { X = finish.X + Host.Random.Range(MinOffset, MaxOffset) });
        yield return UntilArrived;
    }

    // Drawn straight into the state, as a wandering bot changes its mind without a word.
    private void PickRandomState() => _currentState = (BotState)Host.Random.Range(0, 3);
}
