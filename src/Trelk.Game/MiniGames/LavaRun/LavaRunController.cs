using Trelk.Game.AdsAnalytics.Analytics;
using Trelk.Game.Character.Life;
using Trelk.Game.Course;
using Trelk.Game.Framework.Saving;

namespace Trelk.Game.MiniGames.LavaRun;

/// <summary>
/// Runs the rounds: lays the current level, counts the player in, gives them time, then lets the lava rise. Whoever is
/// still clear of it at the end wins the round, and the next level is saved for the next one.
/// </summary>
public sealed class LavaRunController : Component
{
    [Inject] private readonly DataLoader _dataLoader = null!;
    [Inject] private readonly LavaRunConfig _config = null!;
    [Inject] private readonly LevelName _levelName = null!;
    [Inject] private readonly IPublisher<LavaRunStateChangedEvent> _statePublisher = null!;
    [Inject] private readonly IPublisher<LavaRunNewRoundEvent> _newRoundPublisher = null!;
    [Inject] private readonly IPublisher<LavaRunWinEvent> _winPublisher = null!;
    [Inject] private readonly ISubscriber<LavaRunLoseEvent> _losses = null!;
    [Inject] private readonly ISubscriber<LavaRunNextRoundRequestEvent> _nextRoundRequests = null!;

    private readonly DisposableBag _disposable = new();
    private SceneObject? _currentLevel;
    private PlayerRespawn? _playerRespawn;
    private Step? _round;
    private bool _hasLost;

    public int CurrentLevelIndex { get; private set; }

    public LavaRoundSettings CurrentSettings => _config.LavaRoundSettings[CurrentLevelIndex];

    public LavaRunState State { get; private set; }

    /// <summary>The level laid for this round, if its template was there.</summary>
    public SceneObject? CurrentLevel => _currentLevel;

    /// <summary>Won or lost: either way nothing more comes of this round.</summary>
    public bool IsRoundOver { get; private set; }

    /// <summary>
    /// Moves on to the next level, or back to the first after the last, and saves that at once. With no levels at all
    /// the index only counts up.
    /// </summary>
    public void IncrementCurrentLevelIndex()
    {
        var levels = _config.LavaRoundSettings.Count;
        CurrentLevelIndex = levels > 0 ? (CurrentLevelIndex + 1) % levels : CurrentLevelIndex + 1;
        _dataLoader.Snapshot.PlayerData.SetLastCheckpoint(_levelName.Name, CurrentLevelIndex);
        _dataLoader.Save(true);
        AnalyticsEventsHandler.SendLavaRunLevel(CurrentLevelIndex);
    }

    protected override void OnStart()
    {
        _playerRespawn = SceneObject.Scene.Find<PlayerRespawn>();
        _disposable.Subscribe(_nextRoundRequests, _ => StartRound());
        _disposable.Subscribe(_losses, _ => Lose());

        // A list that has become shorter since the save would point past its end.
        var saved = _dataLoader.Snapshot.PlayerData.GetLastCheckpoint(_levelName.Name);
        CurrentLevelIndex = saved >= 0 && saved < _config.LavaRoundSettings.Count ? saved : 0;
        StartRound();
    }

    protected override void OnDestroy() => _disposable.Dispose();

    private void Lose()
    {
        _hasLost = true;
        IsRoundOver = true;
    }

    private void StartRound()
    {
        _round?.Stop();
        _round = StartStep(Round());
    }

    private IEnumerator<Wait> Round()
    {
        // Begun in a physics step, so that the bots that it sends, whose delays run on the physics clock, set off in the
        // same step at any frame rate.
        yield return Wait.PhysicsStep;
        (_hasLost, IsRoundOver) = (false, false);
        var settings = CurrentSettings;
        _newRoundPublisher.Publish(new LavaRunNewRoundEvent(settings));
        LoadLevel(settings);
        _playerRespawn?.TeleportToCurrentCheckpoint();

        foreach (var wait in Phase(LavaRunState.PlayersConnecting, _config.StartCountdown))
        {
            yield return wait;
        }

        foreach (var wait in Phase(LavaRunState.Preparation, settings.BeforeLavaDuration))
        {
            yield return wait;
        }

        foreach (var wait in Phase(LavaRunState.RisingLava, (int)settings.LavaDuration))
        {
            yield return wait;
        }

        if (!_hasLost)
        {
            IsRoundOver = true;
            IncrementCurrentLevelIndex();
            _winPublisher.Publish(new LavaRunWinEvent());
        }
    }

    private IEnumerable<Wait> Phase(LavaRunState state, int seconds)
    {
        State = state;
        _statePublisher.Publish(new LavaRunStateChangedEvent(state));
        // Counted in physics steps, so that a phase begins in the same step at any frame rate, and the lava with it.
        for (var left = seconds; left > 0; left--)
        {
            yield return Wait.PhysicsSeconds(1);
        }
    }

    private void LoadLevel(LavaRoundSettings settings)
    {
        _currentLevel?.Destroy();
        _currentLevel = null;
        if (settings.LevelTemplate is null)
        {
            Log.Error("Level prefab is null.", this);
            return;
        }

        _currentLevel = settings.LevelTemplate.Create();
    }
}
