namespace Trelk.Game.Course.Checkpoints;

/// <summary>Progress goes forward only. The last checkpoint wins the level, and the next visit starts from the first.</summary>
public sealed class CheckpointController : CheckpointControllerBase
{
    [Inject] private readonly IPublisher<LevelWinEvent> _levelWinEventPublisher = null!;

    /// <summary>The index is back at 0 by then, so without this any checkpoint left unclaimed would count as progress.</summary>
    public bool HasWon { get; private set; }

    protected override void OnCheckpointTouch(CheckpointBase checkpoint)
    {
        if (HasWon || checkpoint.Number <= CurrentCheckpointIndex)
        {
            return;
        }

        SetCurrentCheckpointIndex(checkpoint.Number);
        if (IsLastCheckpoint)
        {
            HasWon = true;
            _levelWinEventPublisher.Publish(new LevelWinEvent());
            SaveProgress(0);
        }
    }
}
