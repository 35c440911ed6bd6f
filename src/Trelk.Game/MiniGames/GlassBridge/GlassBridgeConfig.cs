namespace Trelk.Game.MiniGames.GlassBridge;

/// <summary>The bounds of a bridge's dimensions.</summary>
public static class GlassBridgeConfig
{
    public const int MinRows = 1;
    public const int MaxRows = 5;
    public const int MinColumns = 1;
    public const int MaxColumns = 100;
    public const float MinGapSize = 0;

    /// <summary>A column without a safe pane could not be crossed at all.</summary>
    public const int MinSafePlatformsPerColumn = 1;

    /// <summary>Percent: a safe pane never breaks.</summary>
    public const float MinPlayerFallChance = 0;

    /// <summary>Percent: an unsafe pane always breaks.</summary>
    public const float MaxPlayerFallChance = 100;
}
