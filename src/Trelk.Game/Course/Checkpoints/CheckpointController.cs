namespace Trelk.Game.Course.Checkpoints;

/// <summary>Progress goes forward only. The last checkpoint wins the level, and the next visit starts from the first.</summary>
public sealed class CheckpointController : CheckpointControllerBase
{
    [Inject] private readonly IPublisher<LevelWinEvent> _levelWinEventPublisher = null!;

    // A win puts the index back to 0, after which any checkpoint left unclaimed would count as progress.
    private bool _hasWon;

    protected override void OnCheckpointTouch(CheckpointBase checkpoint)
    {
        if (_hasWon || checkpoint.Number <= CurrentCheckpointIndex)
        {
            return;
        }

        if (checkpoint.Number != Checkpoints.Count - 1)
        {
            SetCurrentCheckpointIndex(checkpoint.Number);
            return;
        }

        // The win saves the start of the level as the place to come back to, so the last checkpoint needs no save of its own.
        SetCurrentCheckpointIndexUnsaved(checkpoint.Number);
        _hasWon = true;
        _levelWinEventPublisher.Publish(new LevelWinEvent());
        SaveProgress(0);
    }
}
