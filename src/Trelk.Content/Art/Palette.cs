namespace Trelk.Content.Art;

/// <summary>The colours of the toy box, shared by the world, the icons and the screens.</summary>
public static class Palette
{
    public static readonly Color Green = Color.Hex(0x58D53A);
    public static readonly Color Teal = Color.Hex(0x1FD3C6);
    public static readonly Color Blue = Color.Hex(0x3492FF);
    public static readonly Color Violet = Color.Hex(0x9B5CFF);
    public static readonly Color Pink = Color.Hex(0xFF62AE);
    public static readonly Color Orange = Color.Hex(0xFF9526);
    public static readonly Color Yellow = Color.Hex(0xFFD52E);

    /// <summary>In the world, only for what kills.</summary>
    public static readonly Color Red = Color.Hex(0xFF4757);

    public static readonly Color Cream = Color.Hex(0xFFF8EC);
    public static readonly Color Grass = Color.Hex(0x74DB45);
    public static readonly Color Pine = Color.Hex(0x25B86A);
    public static readonly Color Blossom = Color.Hex(0xFF9CCB);
    public static readonly Color Soil = Color.Hex(0xE09A5C);
    public static readonly Color Sand = Color.Hex(0xFFE3A3);
    public static readonly Color Wood = Color.Hex(0xB06E40);
    public static readonly Color Stone = Color.Hex(0xA9B2CF);
    public static readonly Color Water = Color.Hex(0x5FD8FF);

    /// <summary>Outlines and shadows.</summary>
    public static readonly Color Ink = Color.Hex(0x1E2152);

    /// <summary>The face of panels.</summary>
    public static readonly Color Indigo = Color.Hex(0x4B56D8);

    /// <summary>Text of lesser weight on a panel.</summary>
    public static readonly Color Mist = Color.Hex(0xD9E2FF);

    public static IReadOnlyList<Color> Rainbow { get; } = [Pink, Orange, Yellow, Green, Teal, Blue, Violet];
}
