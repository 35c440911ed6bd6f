/*
 * Switches stages on and off around the current checkpoint, once at the start and then on each
 * checkpoint event. The last index handled is kept, so that a repeated one costs nothing and the
 * next pass knows which stages were shown.
 */
namespace Trelk.Game.Course.Checkpoints.Reactions;

/// <summary>Keeps only the stages near the current checkpoint active. A checkpoint's stage is its grandparent.</summary>
public sealed class CheckpointRenderer : Component
{
    public int stagesBehind = 5;
    public int stagesAhead = 15;

    [Inject] private readonly CheckpointControllerBase _checkpointController = null!;
    [Inject] private readonly ISubscriber<CheckpointReachedEvent> _checkpointReached = null!;
    private readonly DisposableBag _disposable = new();

    /// <summary>The index that the stages shown were chosen for; -1 before the first choice.</summary>
    private int _lastCheckpointIndex = -1;

    protected override int Order => StartOrder.CheckpointRenderer;

    protected override void OnStart()
    {
        _disposable.Subscribe(_checkpointReached, _ => ShowNearStages());
        // Progress loaded from the save raises no event, so the first choice has to be made here.
        ShowNearStages();
    }

    protected override void OnDestroy() => _disposable.Dispose();

    private void ShowNearStages()
    {
        var (current, last, count) =
            (_checkpointController.CurrentCheckpointIndex, _lastCheckpointIndex, _checkpointController.Checkpoints.Count);
        if (current == last)
        {
            return;
        }

        // Both ends are clamped to the list. With 40 checkpoints and the default reach, index 10
        // shows 5 to 25, and index 11 then hides 5 and shows 26.
        var (newStart, newEnd) = (Math.Max(0, current - stagesBehind), Math.Min(current + stagesAhead, count - 1));
        var (oldStart, oldEnd) = (Math.Max(0, last - stagesBehind), Math.Min(last + stagesAhead, count - 1));
        for (var index = oldStart; index < newStart; index++)
        {
            SetStageActive(index, false);
        }

        for (var index = oldEnd; index > newEnd; index--)
        {
            SetStageActive(index, false);
        }

        for (var index = newStart; index <= newEnd; index++)
        {
            SetStageActive(index, true);
        }

        // On the first pass this hides the far stages, which no earlier pass has dealt with.
        for (var index = newEnd + 1; index < count; index++)
        {
            SetStageActive(index, false);
        }

        _lastCheckpointIndex = current;
    }

    private void SetStageActive(int index, bool isActive) =>
        _checkpointController.Checkpoints.ElementAtOrDefault(index)?.SceneObject.Parent?.Parent?.SetActive(isActive);
}
