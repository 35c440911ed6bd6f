namespace Trelk.Game.Course.Stages;

/// <summary>A stage's turn in degrees, as a level-building tool lays the next stage on.</summary>
public enum StageDirectionType
{
    Forward = 0,
    Right = 90,
    Left = -90,
}
