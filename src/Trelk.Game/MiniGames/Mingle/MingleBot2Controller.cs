using Trelk.Engine.Physics;
using Trelk.Game.MiniGames.Core;

namespace Trelk.Game.MiniGames.Mingle;

/// <summary>
/// A bot that plays by itself, unknown to the round controller: it wanders about the carousel while it turns and then runs
/// to a room of its own choosing, shifting its own position. Its template carries no <see cref="MinglePlayer"/>.
/// </summary>
public sealed class MingleBot2Controller : BotControllerBase
{
    private const float Speed = 5;
    private const float ArrivalDistance = 0.5f;
    private const float WanderNearest = 5;
    private const float WanderFurthest = 15;
    private const float EliminatedSeconds = 2;

    [Inject] private readonly RoomController _roomController = null!;

    [Inject] private readonly ISubscriber<MingleStateChangedEvent> _stateChangedSubscriber = null!;

    private readonly DisposableBag _disposable = new();
    private Step? _move;
    private RigidBody _body = null!;
    private BotState _currentState = BotState.Idle;
    private bool _isAlive = true;
    private Room? _targetRoom;

    public enum BotState
    {
        Idle = 0,
        Carousel = 1,
        PrepareToRun = 2,
        RunningToDoor = 3,
        Eliminated = 4,
    }

    public BotState CurrentState => _currentState;

    public bool IsAlive => _isAlive;

    public Room? TargetRoom => _targetRoom;

    public static Vector3 GetRandomPointAround(RandomSource random, Vector3 origin, float minDistance, float maxDistance)
    {
        var distance = random.Range(minDistance, maxDistance);
        var (sin, cos) = MathF.SinCos(random.Range(0, 2 * MathF.PI));
        return origin + new Vector3(distance * cos, 0, distance * sin);
    }

    public void HandleStateChange(MingleState state)
    {
        if (!_isAlive)
        {
            return;
        }

        StopCurrentBehavior();
        switch (state)
        {
            case MingleState.Carousel:
                _currentState = BotState.Carousel;
                StartStateMachine();
                break;
            case MingleState.PrepareToRun:
                _currentState = BotState.PrepareToRun;
                break;
            case MingleState.RunToRoom:
                _currentState = BotState.RunningToDoor;
                FindRandomRoomAndRun();
                break;
            case MingleState.EvaluateGroups:
                EvaluateSurvival();
                break;
        }
    }

    public void StartStateMachine()
    {
        StopCurrentBehavior();
        RunBehaviour(StateMachine());
    }

    public void FindRandomRoomAndRun()
    {
        if (_roomController.Rooms.Count > 0)
        {
            _targetRoom = _roomController.GetRandomRoom();
            StartMoveToPoint(_targetRoom.Transform.Position);
        }
    }

    public void StartMoveToPoint(Vector3 target, Action? onArrived = null)
    {
        _move?.Stop();
        _move = StartStep(Shift(target, onArrived));
    }

    /// <summary>Out of the game: its object goes a little later.</summary>
    public void Eliminate()
    {
        _isAlive = false;
        _currentState = BotState.Eliminated;
        CallAfter(EliminatedSeconds, SceneObject.Destroy, Clock.Physics);
    }

    /// <summary>Stays where it is.</summary>
    public override void Die()
    {
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _body = SceneObject.Require<RigidBody>();
    }

    protected override void OnStart() =>
        _disposable.Subscribe(_stateChangedSubscriber, message => HandleStateChange(message.State));

    protected override void OnDestroy()
    {
        base.OnDestroy();
        _disposable.Dispose();
    }

    private void StopCurrentBehavior()
    {
        StopBehaviour();
        _move?.Stop();
        _move = null;
    }

    /// <summary>The groups are counted; this bot is in none of them, so it stands where it is and plays on.</summary>
    private static void EvaluateSurvival()
    {
    }

    // In physics steps, the wandering and the shifting alike, so that it stands in the same place in a step at any frame rate.
    private IEnumerator<Wait> StateMachine()
    {
        while (_isAlive)
        {
            if (_currentState == BotState.Carousel)
            {
                StartMoveToPoint(GetRandomPointAround(Host.Random, Transform.Position, WanderNearest, WanderFurthest));
                yield return Wait.For(_move!);
                yield return Wait.PhysicsSeconds(Host.Random.Range(0.5f, 1.5f));
            }

            yield return Wait.PhysicsStep;
        }
    }

    private IEnumerator<Wait> Shift(Vector3 target, Action? onArrived)
    {
        if (!_isAlive)
        {
            yield break;
        }

        target.Y = _body.Position.Y;
        while (Vector3.Distance(_body.Position, target) > ArrivalDistance)
        {
            if (!_isAlive)
            {
                yield break;
            }

            // Shifted, not walked: it goes through whatever is in the way, at an even speed.
            _body.Teleport(Vector3.MoveTowards(_body.Position, target, Speed * Time.Delta));
            yield return Wait.PhysicsStep;
        }

        onArrived?.Invoke();
    }
}
