using Trelk.Engine.Physics;
using Trelk.Game.AdsAnalytics.Ads;
using Trelk.Game.AdsAnalytics.Analytics;
using Trelk.Game.Character.Life;
using Trelk.Game.MiniGames.Core;
using Trelk.Game.UI.LevelEnd;
using Trelk.Game.UI.Popups;

namespace Trelk.Game.MiniGames.Mingle;

/// <summary>
/// Runs the rounds: ride the carousel, hear the group size, get into a room before the doors shut, and be back on the
/// carousel when the next round begins. Whoever is in no room when the groups are counted is out.
/// </summary>
public sealed class MingleController : Component
{
    public const int PopupPriority = 500;

    /// <summary>Seconds between one door and the next when they open for a round.</summary>
    public const float DoorInterval = 0.15f;

    [Inject] private readonly MingleConfig _config = null!;
    [Inject] private readonly RoomController _roomController = null!;
    [Inject] private readonly MingleCarousel _carousel = null!;
    [Inject] private readonly PopupService _popupService = null!;
    [Inject] private readonly AbstractAdsManager _adsManager = null!;
    [Inject] private readonly IPublisher<MingleStateChangedEvent> _stateChanged = null!;
    [Inject] private readonly IPublisher<MingleNewRoundEvent> _newRound = null!;
    [Inject] private readonly IPublisher<MingleLoseEvent> _lost = null!;
    [Inject] private readonly ISubscriber<MingleLoseEvent> _lostSubscriber = null!;
    [Inject] private readonly ISubscriber<MingleNextRoundRequestEvent> _nextRoundRequest = null!;

    private readonly DisposableBag _disposable = new();
    private bool _hasLost;
    private bool _hasWon;
    private Step? _rounds;

    public MingleState State { get; private set; }

    public int RequiredGroupSize { get; private set; }

    /// <summary>Finished rounds.</summary>
    public int CurrentRoundIndex { get; private set; }

    public int TotalRounds => _config.TotalRounds;

    /// <summary>The participants still in the game, the player among them.</summary>
    public List<MinglePlayer> AllPlayers { get; } = [];

    public List<MingleBotController> Bots { get; } = [];

    public bool HasEnded => _hasLost || _hasWon;

    /// <summary>Raised for each bot that goes out.</summary>
    public event Action<MinglePlayer>? Eliminated;

    /// <summary>Starts the rounds again, from the phase in which the players gather. A run in progress is dropped.</summary>
    public void StartRoundSequence()
    {
        _rounds?.Stop();
        _rounds = StartStep(DoRound());
    }

    public void OnNextRoundRequest(MingleNextRoundRequestEvent message) => StartRoundSequence();

    public void OnLoseEvent(MingleLoseEvent message) => _hasLost = true;

    /// <summary>From the smallest size to the largest, both included, and never more than there are participants.</summary>
    public int GetRandomGroupSize()
    {
        var largest = Math.Max(Math.Min(_config.MaxGroupSize, AllPlayers.Count), _config.MinGroupSize);
        return Host.Random.Range(_config.MinGroupSize, largest + 1);
    }

    /// <summary>Whether the participant's box and the carousel's box overlap, touching included.</summary>
    public bool IsInsideCarousel(MinglePlayer participant) =>
        participant.SceneObject.Get<Collider>() is { } collider && Overlap(collider.Bounds, _carousel.Collider.Bounds);

    public void KillPlayersOutsideCarousel()
    {
        for (var index = AllPlayers.Count - 1; index >= 0; index--)
        {
            var participant = AllPlayers[index];
            if (IsInsideCarousel(participant))
            {
                continue;
            }

            if (participant.IsPlayer)
            {
                HandleLose(MingleTerms.LostOffCarousel);
                return;
            }

            Eliminate(participant);
        }
    }

    /// <summary>Gives each room in a random order a full group of bots, until the bots run out.</summary>
    public void AssignGroupsAndRooms()
    {
        var random = Host.Random;
        var rooms = _roomController.Rooms.Select(room => (Key: random.Value(), Room: room)).ToList();
        rooms.Sort((left, right) => left.Key.CompareTo(right.Key));
        var index = 0;
        while (index < Bots.Count)
        {
            var free = rooms.FindIndex(entry => !entry.Room.IsFull);
            if (free < 0)
            {
                return;
            }

            var room = rooms[free].Room;
            var end = Math.Min(index + RequiredGroupSize, Bots.Count);
            for (; index < end; index++)
            {
                Bots[index].AssignRoom(room);
            }

            rooms.RemoveAt(free);
        }
    }

    public void EvaluateGroups()
    {
        HashSet<MinglePlayer> inRooms = [];
        foreach (var room in _roomController.Rooms)
        {
            inRooms.UnionWith(room.PlayersInRoom);
        }

        for (var index = AllPlayers.Count - 1; index >= 0; index--)
        {
            var participant = AllPlayers[index];
            if (inRooms.Contains(participant))
            {
                continue;
            }

            if (participant.IsPlayer)
            {
                HandleLose(MingleTerms.LostOutsideRoom);
                return;
            }

            Eliminate(participant);
        }

        // A bot in a room that is not full is spared, but it no longer counts as a participant.
        foreach (var room in _roomController.Rooms)
        {
            if (room.IsFull)
            {
                continue;
            }

            for (var index = room.PlayersInRoom.Count - 1; index >= 0; index--)
            {
                var participant = room.PlayersInRoom[index];
                if (participant.IsBot)
                {
                    room.RemovePlayer(participant);
                    AllPlayers.Remove(participant);
                }
            }
        }
    }

    public void HandleLose(string reason = MingleTerms.LostOutsideRoom)
    {
        // Once the round has an outcome, nothing changes it and no second popup opens.
        if (_hasWon || _hasLost)
        {
            return;
        }

        _lost.Publish(new MingleLoseEvent());
        _hasLost = true;
        SceneObject.Scene.Find<PlayerReference>()?.Stun();
        RoundLoss.Open(_popupService, _adsManager, reason, PopupPriority, HandleWin);
    }

    public void HandleWin()
    {
        // A second win would open the popup anew and report the rounds twice.
        if (_hasWon)
        {
            return;
        }

        _hasWon = true;
        _popupService.GetPopup<WinPopup>(PopupType.Win, PopupPriority);
        AnalyticsEventsHandler.SendMingleRound(CurrentRoundIndex);
    }

    /// <summary>Sets and announces the phase, then waits out its whole seconds.</summary>
    public IEnumerator<Wait> ExecuteStateWithCountdown(MingleState state, float duration)
    {
        State = state;
        _stateChanged.Publish(new MingleStateChangedEvent(state));
        // Counted in physics steps, so that a phase begins in the same step at any frame rate, and the bots and doors that
        // follow it with it.
        for (var second = 0; second < (int)duration; second++)
        {
            yield return Wait.PhysicsSeconds(1);
        }
    }

    protected override void OnCreate()
    {
        _disposable.Subscribe(_nextRoundRequest, OnNextRoundRequest);
        _disposable.Subscribe(_lostSubscriber, OnLoseEvent);
    }

    protected override void OnStart()
    {
        StartRoundSequence();
        AllPlayers.AddRange(SceneObject.Scene.FindAll<MinglePlayer>());
        Bots.AddRange(SceneObject.Scene.FindAll<MingleBotController>());
    }

    protected override void OnDestroy() => _disposable.Dispose();

    private static bool Overlap(Bounds first, Bounds second) =>
        first.Min.X <= second.Max.X && second.Min.X <= first.Max.X
        && first.Min.Y <= second.Max.Y && second.Min.Y <= first.Max.Y
        && first.Min.Z <= second.Max.Z && second.Min.Z <= first.Max.Z;

    private IEnumerator<Wait> DoRound()
    {
        _hasLost = false;
        yield return Wait.For(ExecuteStateWithCountdown(MingleState.PlayersConnecting, _config.StartCountdown));
        while (true)
        {
            if (CurrentRoundIndex >= _config.TotalRounds)
            {
                if (!_hasLost)
                {
                    HandleWin();
                }

                yield break;
            }

            _newRound.Publish(new MingleNewRoundEvent());
            KillPlayersOutsideCarousel();
            yield return Wait.For(ExecuteStateWithCountdown(MingleState.Carousel, _config.CarouselDuration));

            RequiredGroupSize = GetRandomGroupSize();
            Log.Info(FormattableString.Invariant($"Required Group Size: {RequiredGroupSize}"));
            _roomController.SetAllOccupancy(RequiredGroupSize);
            _roomController.OpenAllDoors(DoorInterval);
            AssignGroupsAndRooms();
            yield return Wait.For(ExecuteStateWithCountdown(MingleState.PrepareToRun, _config.PrepareToRunDuration));
            yield return Wait.For(ExecuteStateWithCountdown(MingleState.RunToRoom, _config.RunToDoorsDuration));

            _roomController.CloseAllDoors();
            yield return Wait.For(ExecuteStateWithCountdown(MingleState.EvaluateGroups, _config.EvaluateGroupsDuration));

            EvaluateGroups();
            _roomController.OpenAllDoors(0);
            yield return Wait.For(ExecuteStateWithCountdown(MingleState.RunToCarousel, _config.RunToCarouselDuration));

            _roomController.CloseAllDoors();
            CurrentRoundIndex++;
            if (_hasLost)
            {
                yield break;
            }
        }
    }

    private void Eliminate(MinglePlayer participant)
    {
        var bot = participant.SceneObject.Require<MingleBotController>();
        bot.Stun();
        participant.CurrentRoom?.RemovePlayer(participant);
        AllPlayers.Remove(participant);
        Bots.Remove(bot);
        Eliminated?.Invoke(participant);
    }
}
