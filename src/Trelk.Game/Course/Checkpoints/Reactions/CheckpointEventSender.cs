/*
 * Counts respawn events and sends the count with the level name and number of each checkpoint
 * reached. Both subscriptions are made on injection and end with the component.
 */
using Trelk.Game.AdsAnalytics.Analytics;
using Trelk.Game.Character.Life;

namespace Trelk.Game.Course.Checkpoints.Reactions;

/// <summary>Reports each checkpoint with the number of respawns that it took.</summary>
public sealed class CheckpointEventSender : Component
{
    [Inject] private readonly LevelName _levelName = null!;
    private readonly DisposableBag _disposable = new();
    private int _failsCount;

    [Inject]
    public void Initialize(ISubscriber<PlayerRespawnEvent> respawned, ISubscriber<CheckpointReachedEvent> checkpointReached)
    {
        _disposable.Subscribe(respawned, _ => _failsCount++);
        _disposable.Subscribe(checkpointReached, Report);
    }

    protected override void OnDestroy() => _disposable.Dispose();

    private void Report(CheckpointReachedEvent message)
    {
        AnalyticsEventsHandler.SendCheckpointEvent(_levelName.Name, message.CheckpointNumber, _failsCount);
        // Each report covers only the stretch since the last one: three respawns before checkpoint
        // 4 send 3, and reaching checkpoint 5 without another sends 0.
        _failsCount = 0;
    }
}
