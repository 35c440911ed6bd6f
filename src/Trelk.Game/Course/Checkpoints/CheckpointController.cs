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

        SetCurrentCheckpointIndex(checkpoint.Number);
        if (IsLastCheckpoint)
        {
            _hasWon = true;
            _levelWinEventPublisher.Publish(new LevelWinEvent());
            SaveProgress(0);
        }
    }
}
