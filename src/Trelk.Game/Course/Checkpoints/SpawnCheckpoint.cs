namespace Trelk.Game.Course.Checkpoints;

/// <summary>Where a level starts.</summary>
public sealed class SpawnCheckpoint : CheckpointBase;
