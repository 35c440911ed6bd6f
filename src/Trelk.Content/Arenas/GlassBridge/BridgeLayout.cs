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

    /// <summary>
    /// Across from the stage's middle, the middle of the lane left of the bridge's middle: one who runs straight on from
    /// the start lands on glass, not in the gap between two lanes.
    /// </summary>
    public float StartLane => LaneX((Size.Rows - 1) / 2);

    /// <summary>The middle of a lane, counted from the left; the lanes are centred on the bridge's axis.</summary>
    public float LaneX(int row) => (row * Size.RowSpacing(PaneSize.X)) - ((Width - PaneSize.X) / 2);

    public float LastColumn => ColumnSpacing * (Size.Columns - 1);

    /// <summary>The finish deck meets the last panes, since those who finish walk on without a jump.</summary>
    public float FinishEdge => LastColumn + (PaneSize.Z / 2);

    public Vector3 Finish => new(0, 0, LastColumn + GlassBridgeGenerator.FinishDistance);

    public float ColumnZ(int column) => column * ColumnSpacing;
}
