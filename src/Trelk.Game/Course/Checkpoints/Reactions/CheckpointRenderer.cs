namespace Trelk.Game.Course.Checkpoints.Reactions;

/// <summary>Keeps only the stages near the current checkpoint active. A checkpoint's stage is its grandparent.</summary>
public sealed class CheckpointRenderer : Component
{
    public int stagesBehind = 5;
    public int stagesAhead = 15;

    [Inject] private readonly CheckpointControllerBase _checkpointController = null!;
    [Inject] private readonly ISubscriber<CheckpointReachedEvent> _checkpointReached = null!;
    private readonly DisposableBag _disposable = new();

    protected override int Order => StartOrder.CheckpointRenderer;

    protected override void OnStart()
    {
        _disposable.Subscribe(_checkpointReached, _ => ShowNearStages());
        ShowNearStages();
    }

    protected override void OnDestroy() => _disposable.Dispose();

    private void ShowNearStages()
    {
        var checkpoints = _checkpointController.Checkpoints;
        for (var index = 0; index < checkpoints.Count; index++)
        {
            var ahead = index - _checkpointController.CurrentCheckpointIndex;
            checkpoints[index].SceneObject.Parent?.Parent?.SetActive(ahead >= -stagesBehind && ahead <= stagesAhead);
        }
    }
}
