namespace Trelk.Game.MiniGames.ColorRun;

public enum ColorRunRoundType
{
    /// <summary>The floor is whole, and the timer counts down.</summary>
    Run,

    /// <summary>Only the blocks of the round's colour are left.</summary>
    Stop,
}

public sealed record ColorRunRoundEvent(ColorBlockData ColorData, ColorRunRoundType ColorRunRoundType);

/// <param name="Value">Whole seconds left of the round's running time.</param>
public sealed record ColorRunTimerEvent(int Value);

/// <param name="PlatformPosition">The column that the player stepped on, counted from 1.</param>
public sealed record ColorRunStepEvent(int PlatformPosition);
