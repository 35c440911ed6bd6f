/*
 * Drives one round from the building of the map to the result popup. OnStart loads the map and its
 * navigation, makes the player with a random role and starts a chain of routines that count down
 * each phase; the second stage fills both teams with bots. Phase changes go out through the
 * CurrentPhase setter, and the timer and team counts through messages of their own. A round ends
 * when the seeking time runs out or when OnPlayerDied finds it decided. Both ways meet in
 * EndRound, where the first result stands and _firstStageEnded stops the countdowns.
 */
using Trelk.Game.Economy.Skins;
using Trelk.Game.Framework.Locations;
using Trelk.Game.MiniGames.Core;
using Trelk.Game.UI.Popups;

namespace Trelk.Game.MiniGames.HideNSeek;

/// <summary>
/// Runs a round: two stages in which the teams gather, a hiding phase in which the hiders turn into props and find a place,
/// and a seeking phase in which the seekers hunt them. The hiders win if any of them lives when the time runs out.
/// </summary>
public sealed class HideNSeekMiniGame : BaseMiniGame
{
    public const int PopupPriority = 500;
    public const LocationId NextSceneId = LocationId.HideNSeekLogic;

    /// <summary>The name under which the scene's container hands out the local participant.</summary>
    public const string LocalPlayerId = "LocalPlayer";

    public bool isDebug;
    public required HideNSeekMapDatas mapDatas;
    public required Transform playerSpawnPoint;
    public required Transform[] botSpawnPoints;
    public required Template seekerTemplate;
    public required Template hiderTemplate;

    /// <summary>The player, made below <see cref="playerSpawnPoint"/> when the round begins.</summary>
    public required Template localPlayerTemplate;
    public MapType currentMapType = MapType.DefaultMap;

    [Inject] private readonly HideNSeekConfig _config = null!;
    [Inject] private readonly PopupService _popupService = null!;
    [Inject] private readonly ScenesManager _scenesManager = null!;
    [Inject] private readonly IPublisher<HideNSeekPhaseEvent> _phasePublisher = null!;
    [Inject] private readonly IPublisher<HideNSeekTimerMessage> _timerPublisher = null!;
    [Inject] private readonly IPublisher<HideNSeekTeamCountEvent> _teamCountPublisher = null!;
    [Inject] private readonly ISubscriber<HideNSeekRoleChangedMessage> _roleChangedMessageSubscriber = null!;
    [Inject] private readonly InventorySkins _inventorySkins = null!;

    private readonly DisposableBag _disposable = new();
    private HideNSeekGamePhase _currentPhase;
    /// <summary>
    /// Marks the end of the whole round, not of the first stage. EndRound sets it and nothing
    /// clears it, so this component serves a single round.
    /// </summary>
    private bool _firstStageEnded;

    public HideNSeekConfig Config => _config;

    /// <summary>
    /// Null until SpawnLocalPlayer has run.
    /// </summary>
    public HideNSeekPlayer? LocalPlayer { get; private set; }

    public HideNSeekMap? CurrentMapInstance { get; private set; }

    /// <summary>Dead ones included; a dead bot's object is gone.</summary>
    public List<HideNSeekPlayer> Hiders { get; } = [];

    public List<HideNSeekPlayer> Seekers { get; } = [];

    public List<TransformableObject> TransformableObjects { get; } = [];

    /// <summary>Seconds left of the current phase.</summary>
    public float TimeLeft { get; private set; }

    /// <summary>
    /// Holds a real result only once HasEnded is true; until then it is the enum's default.
    /// </summary>
    public HideNSeekRoundResult Result { get; private set; }

    public bool HasEnded => _firstStageEnded;

    public HideNSeekGamePhase CurrentPhase
    {
        get => _currentPhase;
        set
        {
            // Stored before the event goes out, so that a handler that reads CurrentPhase finds
            // the new phase.
            _currentPhase = value;
            if (isDebug)
            {
                Log.Info($"CurrentPhase={value}");
            }

            _phasePublisher.Publish(new HideNSeekPhaseEvent(value, LocalPlayer?.Role ?? HideNSeekRole.Hider));
        }
    }

    /// <summary>
    /// The team lists keep participants whose objects have been destroyed, so that is tested along
    /// with death. Null counts as not alive.
    /// </summary>
    public static bool IsAlive(HideNSeekPlayer participant) => participant is { IsDestroyed: false, IsDead: false };

    public int CountAlive(List<HideNSeekPlayer> team)
    {
        var alive = 0;
        foreach (var participant in team)
        {
            alive += IsAlive(participant) ? 1 : 0;
        }

        return alive;
    }

    public void LoadMap()
    {
        // A map type without data leaves CurrentMapInstance and the prop list as they were, and is
        // logged only when debugging.
        if (mapDatas.mapDatas.GetValueOrDefault(currentMapType) is not { } data)
        {
            if (isDebug)
            {
                Log.Error($"[HideNSeekMiniGame] No map found for {currentMapType}");
            }

            return;
        }

        CurrentMapInstance = data.MapTemplate.Create(SceneObject.Scene.Add("Map")).Require<HideNSeekMap>();
        TransformableObjects.Clear();
        foreach (var prop in CurrentMapInstance.SceneObject.GetAllInChildren<TransformableObject>())
        {
            if (prop.SceneObject.IsActive)
            {
                TransformableObjects.Add(prop);
            }
        }
    }

    /// <summary>
    /// Must follow LoadMap: the first load bakes the ground from the colliders of the map that
    /// stands in the world.
    /// </summary>
    public void LoadNavigationData()
    {
        if (mapDatas.mapDatas.GetValueOrDefault(currentMapType) is { } data)
        {
            data.LoadNavigation(Host);
        }
    }

    public void SpawnLocalPlayer()
    {
        // The draw gives 0 or 1, so either side can come up.
        var role = Host.Random.Range(0, 2) == 0 ? HideNSeekRole.Hider : HideNSeekRole.Seeker;
        var player = localPlayerTemplate.Create(playerSpawnPoint.SceneObject).Require<HideNSeekPlayer>();
        player.Setup(role, _config.HiderHP, _config.SeekerAttackCount, _config.SeekerAttackDamage, isLocal: true);
        if (isDebug)
        {
            Log.Info("SpawnLocalPlayer");
        }

        LocalPlayer = player;
        SceneObject.Scene.Container.BindId(LocalPlayerId, player);
        AddPlayerToTeam(player, role);
    }

    public void AddPlayerToTeam(HideNSeekPlayer player, HideNSeekRole role) =>
        (role == HideNSeekRole.Seeker ? Seekers : Hiders).Add(player);

    /// <summary>
    /// Hiders take the first spawn points and seekers the ones after them: 2 hiders and 3 seekers
    /// use points 0 to 1 and 2 to 4. There must be at least as many points as bots.
    /// </summary>
    public void SpawnBots(int hidersToSpawn, int seekersToSpawn)
    {
        for (var index = 0; index < hidersToSpawn; index++)
        {
            Hiders.Add(SpawnBot(HideNSeekRole.Hider, botSpawnPoints[index]));
        }

        // A negative count spawns nobody, and the clamp then keeps the seekers' first index at 0
        // instead of below the array.
        var first = Math.Max(hidersToSpawn, 0);
        for (var index = 0; index < seekersToSpawn; index++)
        {
            Seekers.Add(SpawnBot(HideNSeekRole.Seeker, botSpawnPoints[first + index]));
        }

        PublishTeamCount();
    }

    public HideNSeekPlayer SpawnBot(HideNSeekRole role, Transform spawnPoint)
    {
        var template = role == HideNSeekRole.Seeker ? seekerTemplate : hiderTemplate;
        var bot = template.Create(spawnPoint.Position, spawnPoint.Rotation, SceneObject.Scene.Add($"{role}Bot"))
            .Require<HideNSeekPlayer>();
        bot.Setup(role, _config.HiderHP, _config.SeekerAttackCount, _config.SeekerAttackDamage, isLocal: false);
        // A participant reports its death to OnPlayerDied only as a hider, so this handler is what
        // refreshes the counts when a seeker bot dies.
        bot.Health.OnDeath += PublishTeamCount;
        return bot;
    }

    public void PublishTeamCount() => _teamCountPublisher.Publish(new HideNSeekTeamCountEvent(CountAlive(Hiders), CountAlive(Seekers)));

    /// <summary>
    /// Moves the participant between the lists; SwitchRole has already changed its Role. The lists
    /// must be right before the second stage, which works out the missing bots from their sizes.
    /// The new role must differ from the current side, or the participant would be listed twice.
    /// </summary>
    public void OnRoleChanged(HideNSeekRoleChangedMessage message)
    {
        if (message.newRole == HideNSeekRole.Seeker)
        {
            Hiders.Remove(message.player);
            Seekers.Add(message.player);
        }
        else
        {
            Hiders.Add(message.player);
            Seekers.Remove(message.player);
        }
    }

    /// <summary>Told by a hider whose health has run out.</summary>
    public void OnPlayerDied(HideNSeekPlayer player)
    {
        if (_firstStageEnded)
        {
            return;
        }

        // The player's death as a hider ends the round at once, even while other hiders live.
        if (player == LocalPlayer)
        {
            EndRound(HideNSeekRoundResult.SeekersWin);
            return;
        }

        // The death of the last hider decides the hunt without waiting for the clock. The counts
        // are still published afterwards, so that listeners learn of the final death.
        if (CurrentPhase == HideNSeekGamePhase.Seeking && CountAlive(Hiders) == 0)
        {
            EndRound(HideNSeekRoundResult.SeekersWin);
        }

        PublishTeamCount();
    }

    public void EndRound(HideNSeekRoundResult result)
    {
        if (isDebug)
        {
            Log.Info($"EndRound {result}");
        }

        if (_firstStageEnded)
        {
            return;
        }

        // Set before anything is published, so that a handler that leads back here returns at the
        // check above and cannot replace the result.
        _firstStageEnded = true;
        Result = result;
        CurrentPhase = HideNSeekGamePhase.Ended;
        // A kill can end the round with time on the clock; this brings the listeners' timers to
        // zero, though TimeLeft keeps its value.
        _timerPublisher.Publish(new HideNSeekTimerMessage(0));
        var role = LocalPlayer?.Role ?? HideNSeekRole.Hider;
        // The player wins with its side. SeekersWin with the role Hider gives false, which the
        // popup turns into HiderLose.
        var playerWin = (result == HideNSeekRoundResult.SeekersWin && role == HideNSeekRole.Seeker)
            || (result == HideNSeekRoundResult.HidersWin && role == HideNSeekRole.Hider);
        _popupService.GetPopup<HideNSeekEndGamePopup>(PopupType.HideAndSeekEndGame, PopupPriority)
            ?.SetMessage(playerWin, role, this);
    }

    /// <summary>
    /// Needs the local player, so SpawnLocalPlayer must have run.
    /// </summary>
    public void ShowStartPopup() =>
        _popupService.GetPopup<HideNSeekStartGamePopup>(PopupType.HideAndSeekStartGame, PopupPriority)?.SetLocalPlayer(LocalPlayer!, this);

    /// <summary>Plays the location again, with fresh teams.</summary>
    public void LoadNextRound() => _scenesManager.LoadScene(NextSceneId);

    protected override void OnCreate()
    {
        // Most bots join at the start of the second stage, in the middle of play.
        localPlayerTemplate.Prepare(SceneObject);
        seekerTemplate.Prepare(SceneObject);
        hiderTemplate.Prepare(SceneObject);

        // Each bot wears a character drawn as it joins, and the first model of a kind would build its shared shapes then,
        // in the middle of play.
        foreach (var skin in _inventorySkins.GetSkinsByType(SkinType.Character))
        {
            (skin as CharacterSkinData)?.skinTemplate?.Prepare(SceneObject);
        }

        // Subscribed before OnStart makes the player and opens the start popup, so that no role
        // switch is missed.
        _disposable.Subscribe(_roleChangedMessageSubscriber, OnRoleChanged);
    }

    /// <summary>
    /// The order matters: the navigation needs the map, and the popup needs the player.
    /// </summary>
    protected override void OnStart()
    {
        LoadMap();
        LoadNavigationData();
        SpawnLocalPlayer();
        StartStep(FirstStageRoutine());
        ShowStartPopup();
    }

    protected override void OnDestroy() => _disposable.Dispose();

    private IEnumerator<Wait> FirstStageRoutine()
    {
        // Lets OnStart finish, with the start popup requested, before the first phase is
        // announced.
        yield return Wait.Seconds(0.1f);
        TimeLeft = _config.FirstStageDuration;
        CurrentPhase = HideNSeekGamePhase.InitFirstStage;
        if (isDebug)
        {
            Log.Info("[HideNSeekMiniGame] FirstStageRoutine started.");
        }

        // This stage counts down without sending timer messages.
        while (TimeLeft > 0 && !_firstStageEnded)
        {
            yield return Wait.NextFrame;
            TimeLeft -= Time.Delta;
        }

        if (_firstStageEnded)
        {
            yield break;
        }

        yield return Wait.For(SecondStageRoutine());
    }

    private IEnumerator<Wait> SecondStageRoutine()
    {
        TimeLeft = _config.SecondStageDuration;
        CurrentPhase = HideNSeekGamePhase.InitSecondStage;
        // The player already stands in one of the lists and fills a place: with TotalHiders at 5
        // and the player hiding, 4 hider bots are needed.
        var neededHiders = _config.TotalHiders - Hiders.Count;
        var neededSeekers = _config.TotalSeekers - Seekers.Count;
        if (isDebug)
        {
            Log.Info("[HideNSeekMiniGame] SecondStageRoutine started.");
            Log.Info(FormattableString.Invariant($"existingSeekers={Seekers.Count}, neededSeekers={neededSeekers}"));
            Log.Info(FormattableString.Invariant($"existingHiders={Hiders.Count}, neededHiders={neededHiders}"));
        }

        // The bots are made after the phase event has gone out, so they do not hear of
        // InitSecondStage.
        SpawnBots(neededHiders, neededSeekers);
        while (TimeLeft > 0)
        {
            TimeLeft -= Time.Delta;
            // The last value sent can fall just below zero: 0.01 s left less a frame of 0.016 s
            // gives -0.006.
            _timerPublisher.Publish(new HideNSeekTimerMessage(TimeLeft));
            yield return Wait.NextFrame;
        }

        yield return Wait.For(CountDown(HideNSeekGamePhase.Hiding, _config.HidingPhaseDuration));
        yield return Wait.For(CountDown(HideNSeekGamePhase.Seeking, _config.SeekingPhaseDuration));
        // Reached after an early end as well, since the countdowns then return; EndRound ignores
        // the call in that case.
        EndRound(CountAlive(Hiders) > 0 ? HideNSeekRoundResult.HidersWin : HideNSeekRoundResult.SeekersWin);
    }

    private IEnumerator<Wait> CountDown(HideNSeekGamePhase phase, float duration)
    {
        // Without this check, a round that ended during Hiding would go on to announce Seeking
        // after Ended, and participants would act on it.
        if (_firstStageEnded)
        {
            yield break;
        }

        CurrentPhase = phase;
        TimeLeft = duration;
        // The flag is looked at again after each frame, so a decided round leaves the countdown
        // early.
        while (TimeLeft > 0 && !_firstStageEnded)
        {
            yield return Wait.NextFrame;
            TimeLeft -= Time.Delta;
            _timerPublisher.Publish(new HideNSeekTimerMessage(TimeLeft));
        }
    }
}
