namespace Trelk.Game.Course;

public sealed record LevelWinEvent;
