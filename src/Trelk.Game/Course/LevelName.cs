namespace Trelk.Game.Course;

/// <summary>Names a level in saved progress and in analytics.</summary>
public sealed class LevelName : Component
{
    public required string levelName;

    public string Name => levelName;
}
