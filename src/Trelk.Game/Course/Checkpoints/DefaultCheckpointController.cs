namespace Trelk.Game.Course.Checkpoints;

/// <summary>For a scene whose checkpoints only mark its start and its finish.</summary>
public sealed class DefaultCheckpointController : CheckpointControllerBase
{
    protected override void OnCheckpointTouch(CheckpointBase checkpoint)
    {
    }
}
