/*
 * Drives the round from a single stepped loop. GameLoop publishes each state, waits out the light,
 * and after a red one runs CheckPlayerMovements, which compares positions with those
 * RecordPlayerPositions stored as the light turned red. Whoever moved too far goes through
 * EliminatePlayer, which ends the round only for an object with a PlayerReference. Lose and
 * OnLevelWin end it through shared flags that the loop reads between waits, so it stops when its
 * current wait runs out.
 */
using Trelk.Game.AdsAnalytics.Ads;
using Trelk.Game.Character.Life;
using Trelk.Game.Course;
using Trelk.Game.Course.Checkpoints;
using Trelk.Game.Framework.Audio;
using Trelk.Game.MiniGames.Core;
using Trelk.Game.UI.Popups;

namespace Trelk.Game.MiniGames.RedLight;

/// <summary>
/// Runs the round: a countdown in the start pen, then green and red lights by turns. Whoever has moved by the end of a red
/// light is out. The player wins at the finish, and loses when caught or when the time is up.
/// </summary>
public sealed class RedLightGameController : Component
{
    /// <summary>In metres, counted in 3D: a little sway is forgiven.</summary>
    public const float MovementTolerance = 0.25f;

    /// <summary>The red light lasts this much longer than its drawn length before anybody is judged.</summary>
    public const float JudgingDelay = 1;

    /// <summary>Between two eliminations of one check.</summary>
    public const float EliminationSpacing = 0.25f;

    private const int LosePopupPriority = 500;

    [Inject] private readonly RedLightConfig _config = null!;
    [Inject] private readonly PopupService _popupService = null!;
    [Inject] private readonly IPublisher<RedLightStateChangedEvent> _redLightStatePublisher = null!;
    [Inject] private readonly ISubscriber<LevelWinEvent> _wins = null!;
    [Inject] private readonly CheckpointControllerBase _checkpointController = null!;
    [Inject] private readonly AbstractAdsManager _adsManager = null!;

    private readonly DisposableBag _subscriptions = new();
    /// <summary>
    /// Refilled at the start of each red light; a player with no entry here is not judged for that
    /// light.
    /// </summary>
    private readonly Dictionary<RedLightPlayer, Vector3> _playerPositions = [];
    private readonly List<RedLightPlayer> _caught = [];
    private bool _isGameActive = true;
    private bool _hasLost;
    private bool _hasWon;
    private double _roundStartTime;

    /// <summary>Those still in the game.</summary>
    public List<RedLightPlayer> Players { get; set; } = [];

    public RedLightState State { get; private set; }

    public bool IsOver => _hasLost || _hasWon;

    public void RecordPlayerPositions()
    {
        Log.Info("Recording player positions...");
        _playerPositions.Clear();
        Players.RemoveAll(player => player.IsDestroyed);
        foreach (var player in Players)
        {
            _playerPositions[player] = player.Transform.Position;
        }
    }

    /// <summary>
    /// Removes the player from Players, so a caller must not be enumerating that list. Whoever has
    /// a PlayerReference loses the round at once; a bot is only stunned and the round goes on.
    /// </summary>
    public void EliminatePlayer(RedLightPlayer player)
    {
        Players.Remove(player);
        AudioManager.PlaySound(SoundNames.RedLightCaught);
        if (player.SceneObject.Get<PlayerReference>() is { } local)
        {
            local.Stun(0);
            Lose(RedLightLocalizationKeys.CaughtMoving);
        }

        player.SceneObject.Get<RedLightBotController>()?.Stun();
    }

    protected override void OnCreate() => _subscriptions.Subscribe(_wins, OnLevelWin);

    protected override void OnStart()
    {
        // The loop can be started before Players is filled, because it first reads the list when a
        // red light begins, after a wait on green.
        StartStep(GameLoop());
        Players = [.. SceneObject.Scene.FindAll<RedLightPlayer>()];
    }

    protected override void OnDestroy() => _subscriptions.Dispose();

    private IEnumerator<Wait> GameLoop()
    {
        Log.Info("Players Connecting");
        Publish(RedLightState.PlayersConnecting, _config.StartCountdown);
        for (var second = 0; second < _config.StartCountdown; second++)
        {
            yield return Wait.Seconds(1);
        }

        // The round's clock appears now, so the time limit counts from here: the waiting seconds are nobody's loss.
        _roundStartTime = Time.Now;
        Publish(RedLightState.GameStart, 0);
        while (_isGameActive)
        {
            var green = Host.Random.Range(_config.MinGreenLightTime, _config.MaxGreenLightTime);
            Publish(RedLightState.GreenLight, green);
            yield return Wait.Seconds(green);
            if (!_isGameActive)
            {
                yield break;
            }

            var red = Host.Random.Range(_config.MinRedLightTime, _config.MaxRedLightTime);
            Publish(RedLightState.RedLight, red);
            RecordPlayerPositions();
            // Subscribers are told only the drawn length, while judging comes a second later: a
            // red of 3 is judged at 4, and movement in that last second still counts.
            yield return Wait.Seconds(red + JudgingDelay);
            if (!_isGameActive)
            {
                yield break;
            }

            yield return Wait.For(CheckPlayerMovements());
            // The limit is checked only after a judgement, so with a limit of 60 a check at 58
            // lets another green and red play out. If the player was just caught, Lose ignores
            // this second reason.
            if (Time.Now - _roundStartTime >= _config.RoundDuration)
            {
                Lose(RedLightLocalizationKeys.OutOfTime);
            }
        }
    }

    private IEnumerator<Wait> CheckPlayerMovements()
    {
        _caught.Clear();
        foreach (var player in Players)
        {
            if (player.IsDestroyed || !_playerPositions.TryGetValue(player, out var recorded))
            {
                continue;
            }

            // A straight line between two points, whatever the path between them: 0.2 sideways and
            // 0.2 up make about 0.28 and are caught, while exactly 0.25 passes.
            var distance = Vector3.Distance(recorded, player.Transform.Position);
            Log.Info($"Player {player.SceneObject.Name} moved {distance} units.");
            if (distance > MovementTolerance)
            {
                _caught.Add(player);
                Log.Info("Player " + player.SceneObject.Name + " eliminated for moving too far!");
            }
        }

        Players.RemoveAll(player => player.IsDestroyed);
        // Walks its own list because EliminatePlayer removes from Players. A player can be
        // destroyed during the waits between catches, hence the second look.
        foreach (var player in _caught)
        {
            if (!player.IsDestroyed)
            {
                EliminatePlayer(player);
            }

            yield return Wait.Seconds(EliminationSpacing);
        }
    }

    private void Publish(RedLightState state, float duration)
    {
        // Set first, so a subscriber that reads State while handling the event sees the new value.
        State = state;
        _redLightStatePublisher.Publish(new RedLightStateChangedEvent(state, duration));
    }

    private void Lose(string reason)
    {
        if (_hasLost || _hasWon)
        {
            return;
        }

        _isGameActive = false;
        _hasLost = true;
        RoundLoss.Open(_popupService, _adsManager, reason, LosePopupPriority, SkipToFinish);
    }

    /// <summary>
    /// Handed to RoundLoss.Open as a callback. With no next checkpoint the teleport is skipped, but
    /// the player still respawns and recovers. The loss flag stays set, so the lights do not
    /// resume.
    /// </summary>
    private void SkipToFinish()
    {
        _checkpointController.NextCheckpoint?.TeleportPlayer();
        if (SceneObject.Scene.Find<PlayerReference>() is { } player)
        {
            player.Player.Respawn();

            // Or the player would stand on the finish, caught for good.
            player.RecoverFromStun();
        }
    }

    private void OnLevelWin(LevelWinEvent message)
    {
        _hasWon = true;
        _isGameActive = false;
    }
}
