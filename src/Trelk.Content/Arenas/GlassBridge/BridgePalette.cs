/*
 * Holds the fixed colours that the panes, the HUD's pane icon and the canyon share, so that they
 * match.
 */
namespace Trelk.Content.Arenas.GlassBridge;

/// <summary>The colours of the canyon at sunset: warm striped rock, pale candy glass and a sea of pink cloud.</summary>
internal static class BridgePalette
{
    /// <summary>
    /// Aqua to Peach tint the panes, and some of them also colour shards and balloons, so a change
    /// shows in several places. Transparency is added by GlassPanes.Glass, not here.
    /// </summary>
    public static readonly Color Aqua = Color.Hex(0x55E6F2);
    public static readonly Color Lilac = Color.Hex(0xB69CFF);
    public static readonly Color Rose = Color.Hex(0xFF8FC4);
    public static readonly Color Mint = Color.Hex(0x6BF0B4);
    public static readonly Color Lemon = Color.Hex(0xFFE66B);
    public static readonly Color Peach = Color.Hex(0xFFB287);
    public static readonly Color Frost = Color.Hex(0xE6FBFF);

    public static readonly Color Coral = Color.Hex(0xFF7A5C);
    public static readonly Color Terracotta = Color.Hex(0xE2583E);
    public static readonly Color Apricot = Color.Hex(0xFFA65C);
    public static readonly Color Sandstone = Color.Hex(0xFFD39A);
    public static readonly Color Plum = Color.Hex(0x9A5BC9);
    public static readonly Color Cactus = Color.Hex(0x3FC47A);
    public static readonly Color Steel = Color.Hex(0x5E6FD8);
    public static readonly Color Cloud = Color.Hex(0xFFD3E4);
}
