using Trelk.Game.MiniGames.Core;

namespace Trelk.Game.MiniGames.Mingle;

/// <summary>
/// The bot that the round controller plays with: it spreads out at the start, runs to the room it is given when the run
/// begins, and back to a spot near the carousel's rim when the run back begins.
/// </summary>
public sealed class MingleBotController : BotControllerBase
{
    /// <summary>The carousel's turning floor is wider than this; its spots are drawn just inside it.</summary>
    public const float CarouselSpotRadius = 5.1f;
    private const float CarouselSpotEdge = 5;
    private const int MostCarouselDraws = 100;
    private const float RoomSpread = 2;
    private const float ScatterNearest = 2;
    private const float ScatterFurthest = 6;

    [Inject] private readonly ISubscriber<MingleStateChangedEvent> _stateChangedSubscriber = null!;

    private readonly DisposableBag _disposable = new();
    private Step? _movementLoop;
    private BotState _currentState = BotState.PlayersConnecting;
    private Room? _assignedRoom;

    public MingleBotController()
    {
        _minMaxWaitQuick = (0.1f, 0.7f);
        _minMaxWaitLong = (0.1f, 1.25f);
    }

    public enum BotState
    {
        PlayersConnecting = 0,
        Carousel = 1,
        PrepareToRun = 2,
        RunToDoor = 3,
        EvaluateGroups = 4,
        RunToCarousel = 5,
    }

    /// <summary>The room it was last given; none before the first round's assignment.</summary>
    public Room? AssignedRoom => _assignedRoom;

    public void AssignRoom(Room room) => _assignedRoom = room;

    public void OnStateChanged(MingleStateChangedEvent message)
    {
        if (IsStunned)
        {
            return;
        }

        switch (message.State)
        {
            case MingleState.RunToRoom:
                RunToAssignedRoom();
                break;
            case MingleState.RunToCarousel:
                RunToCarousel();
                break;
            case > MingleState.RunToCarousel:
                throw new ArgumentOutOfRangeException(nameof(message), message.State, null);
        }
    }

    public void SetState(BotState state)
    {
        if (state != _currentState)
        {
            Log($"State changed: {_currentState} -> {state}");
            _currentState = state;
        }
    }

    public void StartMovement()
    {
        _movementLoop?.Stop();
        _movementLoop = StartStep(MovementLoop());
    }

    /// <summary>Stops the loop and any walk under way, and lets go of the stick.</summary>
    public void StopMovement()
    {
        _movementLoop?.Stop();
        _movementLoop = null;
        StopMoving();
    }

    public void MoveTo(Vector3 target, Action? onArrived = null)
    {
        Log($"MoveTo: {target}");
        if (!IsStunned)
        {
            MoveToPoint(target, onArrived);
        }
    }

    /// <summary>Out of the game for good: it stands, stunned, where it is.</summary>
    public override void Stun()
    {
        StopMovement();
        base.Stun();
    }

    /// <summary>Back to the start, to wait there for the next run.</summary>
    public override void Die()
    {
        StopMovement();
        PutOnFirstCheckpoint();
        StartMovement();
    }

    public void RunToAssignedRoom()
    {
        if (_assignedRoom is null)
        {
            Trelk.Engine.Diagnostics.Log.Error($"Bot {SceneObject.Name} has no assigned room!");
            return;
        }

        var spread = Host.Random.InsideUnitCircle() * RoomSpread;
        var target = _assignedRoom.Position + new Vector3(spread.X, 0, spread.Y);
        Log($"Running to assigned room at position: {target}");
        MoveTo(target);
    }

    public void RunToCarousel()
    {
        var spot = CarouselSpot(Host.Random, out var wasFound);
        if (!wasFound)
        {
            Log("Warning: Max iterations reached while finding a valid random offset.");
        }

        Log($"Running carousel at: {spot}");
        MoveTo(spot);
    }

    /// <summary>A point near the carousel's rim, in one of four caps of its disc; the last draw is taken whatever it is.</summary>
    public static Vector3 CarouselSpot(RandomSource random, out bool wasFound)
    {
        var spot = Vector3.Zero;
        for (var draw = 0; draw < MostCarouselDraws; draw++)
        {
            var inside = random.InsideUnitCircle() * CarouselSpotRadius;
            spot = new Vector3(inside.X, 0, inside.Y);
            if (MathF.Abs(spot.X) >= CarouselSpotEdge || MathF.Abs(spot.Z) >= CarouselSpotEdge)
            {
                wasFound = true;
                return spot;
            }
        }

        wasFound = false;
        return spot;
    }

    protected override void OnStart()
    {
        _disposable.Subscribe(_stateChangedSubscriber, OnStateChanged);
        RunBehaviour(Begin());
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        _disposable.Dispose();
    }

    private IEnumerator<Wait> Begin()
    {
        yield return Wait.For(ScatterAtStart());
        yield return LongWait();
        SetState(BotState.PlayersConnecting);
        StartMovement();
    }

    private IEnumerator<Wait> ScatterAtStart()
    {
        Log("Bot is scattering at the start!");
        var random = Host.Random;
        var (sin, cos) = MathF.SinCos(random.Range(0f, 360f) * Scalar.ToRadians);
        var distance = random.Range(ScatterNearest, ScatterFurthest);
        MoveTo(Transform.Position + (new Vector3(cos, 0, sin) * distance));
        yield return UntilArrived;
    }

    private IEnumerator<Wait> MovementLoop()
    {
        while (true)
        {
            if (IsStunned)
            {
                Input = Vector2.Zero;
            }

            yield return Wait.NextFrame;
        }
    }
}
