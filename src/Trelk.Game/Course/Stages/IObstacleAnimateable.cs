namespace Trelk.Game.Course.Stages;

/// <summary>An obstacle whose motion repeats.</summary>
public interface IObstacleAnimateable
{
    /// <summary>How far it is through its loop, from 0 to 1.</summary>
    float Timing { get; }

    float SecondsInLoop { get; }
}

/// <summary>Keeps one phase for all the obstacles below it.</summary>
public interface IObstacleAnimateableRoot
{
    float Timing { get; }
}
