/*
 * Holds the arena's colours in static fields, which Props brings in with a static using and turns
 * into materials.
 */
namespace Trelk.Content.Arenas.RedLight;

/// <summary>The colours of the autumn valley, beside the toy box's own.</summary>
internal static class Harvest
{
    public static readonly Color Straw = Color.Hex(0xF5C453);
    public static readonly Color Plum = Color.Hex(0x7E4CC9);
    public static readonly Color Rust = Color.Hex(0xE8743B);
    public static readonly Color Pumpkin = Color.Hex(0xFF8A1F);
    public static readonly Color Hay = Color.Hex(0xF2D27A);
    public static readonly Color Hedge = Color.Hex(0x3FAE5A);
    public static readonly Color Meadow = Color.Hex(0x9BD45A);
    public static readonly Color Hill = Color.Hex(0xB7D86A);
    public static readonly Color Feathers = Color.Hex(0x8A5BE0);
    public static readonly Color Belly = Color.Hex(0xFFE7C2);
    public static readonly Color Deck = Color.Hex(0xE3B574);
    public static readonly Color Bark = Color.Hex(0x9A5A34);

    /// <summary>
    /// Static fields are set from top to bottom, so this must stay below Rust: above it, the first
    /// entry would be a default colour.
    /// </summary>
    public static readonly Color[] Autumn = [Rust, Color.Hex(0xFFB020), Color.Hex(0xFF9CCB), Color.Hex(0xFFD52E), Color.Hex(0xC9DB4A)];
}
