using Trelk.Engine.Rendering;

namespace Trelk.Content.Arenas.HideNSeek;

/// <summary>The colours of the toy cottage: warm woods, sherbet walls and candy upholstery.</summary>
internal static class CottagePalette
{
    public static readonly Color Oak = Color.Hex(0xD9955B);
    public static readonly Color Walnut = Color.Hex(0x9A5A34);
    public static readonly Color Honey = Color.Hex(0xF2C36B);
    public static readonly Color Peach = Color.Hex(0xFFC8A2);
    public static readonly Color Apricot = Color.Hex(0xFFA56B);
    public static readonly Color Mint = Color.Hex(0x9BE8C8);
    public static readonly Color Lilac = Color.Hex(0xC9B2FF);
    public static readonly Color Sky = Color.Hex(0xA7DBFF);
    public static readonly Color Lemon = Color.Hex(0xFFEB8A);
    public static readonly Color Cherry = Color.Hex(0xFF5E6C);
    public static readonly Color Plum = Color.Hex(0x8E4FD6);
    public static readonly Color Teal = Color.Hex(0x2EC4B6);
    public static readonly Color Cream = Color.Hex(0xFFF5E1);
    public static readonly Color Brass = Color.Hex(0xFFC83D);
    public static readonly Color Leaf = Color.Hex(0x4CC95A);
    public static readonly Color Terracotta = Color.Hex(0xE2734A);
    public static readonly Color Tile = Color.Hex(0xEAF4FF);
    public static readonly Color TileDark = Color.Hex(0x8FB8E8);
    public static readonly Color Carpet = Color.Hex(0xFF9EC0);
    public static readonly Color Roof = Color.Hex(0xE05A4E);
    public static readonly Color Lawn = Color.Hex(0x7ED957);

    private static readonly Dictionary<(Color, float), Material> Paints = [];

    /// <summary>A surface with a little sheen and a soft glow, so that shade never turns muddy. One material per paint, so
    /// that the same paint draws together.</summary>
    public static Material Paint(Color color, float gloss = 0.25f)
    {
        if (!Paints.TryGetValue((color, gloss), out var paint))
        {
            Paints[(color, gloss)] = paint = new Material(color) { Gloss = gloss, Emission = 0.08f };
        }

        return paint;
    }
}
