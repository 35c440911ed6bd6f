using Trelk.Game.AdsAnalytics.RemoteConfig;

namespace Trelk.Game.MiniGames.GlassBridge;

/// <summary>The dimensions of a bridge. A row is a lane across it, along X; a column is one step along it, along Z.</summary>
/// <param name="Gap">Between the panes of a column. Columns are twice as far apart.</param>
public sealed record BridgeSize(int Rows, int Columns, float Gap, int SafePlatformsPerColumn)
{
    public static BridgeSize FromRemoteConfig() => new(
        GameAnalyticsRemoteConfigHandler.GlassBridgeRows,
        GameAnalyticsRemoteConfigHandler.GlassBridgeColumns,
        GameAnalyticsRemoteConfigHandler.GlassBridgeGapSize,
        GameAnalyticsRemoteConfigHandler.GlassBridgeSafePlatformsPerColumn);

    /// <summary>From the middle of one column to the next: columns are twice the gap apart.</summary>
    public float ColumnSpacing(float paneDepth) => paneDepth + (2 * Gap);

    /// <summary>From the middle of one lane to the next.</summary>
    public float RowSpacing(float paneWidth) => paneWidth + Gap;

    /// <summary>Within <see cref="GlassBridgeConfig"/>'s bounds; the safe count is bounded by the rows once they are.</summary>
    public BridgeSize Bounded()
    {
        var rows = Math.Clamp(Rows, GlassBridgeConfig.MinRows, GlassBridgeConfig.MaxRows);
        return new(
            rows,
            Math.Clamp(Columns, GlassBridgeConfig.MinColumns, GlassBridgeConfig.MaxColumns),
            MathF.Max(Gap, GlassBridgeConfig.MinGapSize),
            Math.Clamp(SafePlatformsPerColumn, GlassBridgeConfig.MinSafePlatformsPerColumn, rows));
    }
}
