/*
 * Redraws the bar once at start and again on each checkpoint event, from the controller's current
 * index and count.
 */
using Trelk.Game.Course;
using Trelk.Game.Course.Checkpoints;

namespace Trelk.Game.UI.Progress;

/// <summary>Measures progress in checkpoints.</summary>
public sealed class TrelkProgressBar : ProgressBarBase
{
    [Inject(Optional = true)] private readonly CheckpointControllerBase? _checkpointController = null;
    [Inject] private readonly ISubscriber<CheckpointReachedEvent> _checkpointReachedSubscriber = null!;

    private readonly DisposableBag _checkpointReachedSubscription = new();

    public override void UpdateProgress()
    {
        // A hidden view, an absent controller or an empty course leaves the bar as it was; the
        // count check also keeps the division below off zero.
        if (view.IsActiveSelf
            && _checkpointController is { Checkpoints.Count: > 0 and var count, CurrentCheckpointIndex: var index })
        {
            // With 10 checkpoints, index 4 gives 5/10, or 50%, and index 9 gives 100%. Index 0 is
            // set apart, or a fresh start would read 10%.
            SetProgress(index == 0 ? 0 : (index + 1f) / count);
        }
    }

    public void OnCheckpointReached(CheckpointReachedEvent message) => UpdateProgress();

    protected override void OnStart()
    {
        _checkpointReachedSubscription.Subscribe(_checkpointReachedSubscriber, OnCheckpointReached);
        UpdateProgress();
    }

    protected override void OnDestroy() => _checkpointReachedSubscription.Dispose();
}
