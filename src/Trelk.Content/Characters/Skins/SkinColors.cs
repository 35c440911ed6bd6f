/*
 * Holds the colours and two material finishes that the skin models import by a static using,
 * beside the general palette. The finishes build a new material on every call, so changing one
 * afterwards leaves the others alone.
 */
using Trelk.Engine.Rendering;

namespace Trelk.Content.Characters.Skins;

/// <summary>What characters need beyond the palette: complexions, hair, cloth and finishes.</summary>
internal static class SkinColors
{
    public static readonly Color Peach = Color.Hex(0xFFD0A6);
    public static readonly Color Honey = Color.Hex(0xF2B57E);
    public static readonly Color Caramel = Color.Hex(0xE3A26B);
    public static readonly Color Toffee = Color.Hex(0xC4824F);
    public static readonly Color Cocoa = Color.Hex(0xA96A42);

    public static readonly Color Chestnut = Color.Hex(0x86492B);
    public static readonly Color Espresso = Color.Hex(0x4A2C2A);
    public static readonly Color Ginger = Color.Hex(0xFF7A33);

    public static readonly Color Plum = Color.Hex(0x6A3FD6);
    public static readonly Color Navy = Color.Hex(0x2F3A8C);
    public static readonly Color Berry = Color.Hex(0xE0407F);
    public static readonly Color Lilac = Color.Hex(0xD2B4FF);
    public static readonly Color Frost = Color.Hex(0xC4F4FF);
    public static readonly Color Snow = Color.Hex(0xF2F7FF);
    public static readonly Color Steel = Color.Hex(0xC3CEE8);
    public static readonly Color Gold = Color.Hex(0xFFC233);

    /// <summary>
    /// Sets emission far above the 0.25 of the head's skin, and leaves gloss at the material's
    /// default.
    /// </summary>
    public static Material Glowing(Color color) => new(color) { Emission = 0.7f };

    /// <summary>
    /// Full gloss does the work here; the emission stays below the skin's 0.25.
    /// </summary>
    public static Material Polished(Color color) => new(color) { Gloss = 1, Emission = 0.15f };
}
