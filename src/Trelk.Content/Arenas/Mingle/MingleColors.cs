using Trelk.Content.Art;

namespace Trelk.Content.Arenas.Mingle;

/// <summary>A candy fair at golden hour: pastel booths round a cream plaza, under a lilac sky.</summary>
internal static class MingleColors
{
    public static readonly Color Plaza = Color.Hex(0xFFF0DF);
    public static readonly Color PlazaRing = Color.Hex(0xFFC7A6);
    public static readonly Color Magenta = Color.Hex(0xFF4FA3);
    public static readonly Color Mint = Color.Hex(0x47E0B2);
    public static readonly Color Lilac = Color.Hex(0xB48CFF);
    public static readonly Color Butter = Color.Hex(0xFFDF5E);
    public static readonly Color Coral = Color.Hex(0xFF8A65);
    public static readonly Color Sky = Color.Hex(0x62C4FF);
    public static readonly Color Hedge = Color.Hex(0x3CC46E);
    public static readonly Color Meadow = Color.Hex(0x8EDB5A);

    /// <summary>The booths, in turn round the ring.</summary>
    public static IReadOnlyList<Color> Booths { get; } = [Magenta, Mint, Lilac, Butter, Coral, Sky];

    public static Color Trim => Palette.Cream;
}
