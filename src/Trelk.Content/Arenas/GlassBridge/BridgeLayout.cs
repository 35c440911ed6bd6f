using Trelk.Game.MiniGames.GlassBridge;

namespace Trelk.Content.Arenas.GlassBridge;

/// <summary>Where things stand on a bridge of a given size. Column 0 has its middle at the origin, and the way is +Z.</summary>
internal sealed record BridgeLayout(BridgeSize Size)
{
    public static readonly Vector3 PaneSize = new(6, GlassPanes.Thickness, 6);

    /// <summary>From the start's edge to the start: room for the bots to mill about in.</summary>
    public const float StartRunUp = 9;

    public float ColumnSpacing => Size.ColumnSpacing(PaneSize.Z);

    /// <summary>Across all the lanes.</summary>
    public float Width => PaneSize.X + ((Size.Rows - 1) * Size.RowSpacing(PaneSize.X));

    /// <summary>The start deck stops a column's gap short of the first panes, so the first step is a jump too.</summary>
    public float StartEdge => -(PaneSize.Z / 2) - (2 * Size.Gap);

    public Vector3 Start => new(0, 0, StartEdge - StartRunUp);

    public float LastColumn => ColumnSpacing * (Size.Columns - 1);

    /// <summary>The finish deck meets the last panes, since those who finish walk on without a jump.</summary>
    public float FinishEdge => LastColumn + (PaneSize.Z / 2);

    public Vector3 Finish => new(0, 0, LastColumn + GlassBridgeGenerator.FinishDistance);

    public float ColumnZ(int column) => column * ColumnSpacing;
}
