/*
 * Defines the messages of a course as immutable records.
 */
using Trelk.Game.Course.Checkpoints;

namespace Trelk.Game.Course;

public sealed record LevelWinEvent;

public sealed record SetFakeMultiplayerEvent(bool Enable);

public sealed record CheckpointReachedEvent(int CheckpointNumber, CheckpointBase? Checkpoint);
