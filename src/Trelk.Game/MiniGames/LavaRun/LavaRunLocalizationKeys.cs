namespace Trelk.Game.MiniGames.LavaRun;

/// <summary>The countdowns take the seconds left as {0}.</summary>
public static class LavaRunLocalizationKeys
{
    public const string GameStartCountdown = "LavaRun/GameStartCountdown";
    public const string LavaFloorCountdown = "LavaRun/LavaFloorCountdown";
    public const string LavaFloorDuration = "LavaRun/LavaFloorDuration";

    /// <summary>What to do, under the countdown.</summary>
    public const string Goal = "LavaRun/Goal";

    /// <summary>Why the round was lost.</summary>
    public const string Caught = "LavaRun/Caught";
}
