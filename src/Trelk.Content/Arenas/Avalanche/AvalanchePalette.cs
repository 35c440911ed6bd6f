using Trelk.Content.Art;
using Trelk.Engine.Rendering;

namespace Trelk.Content.Arenas.Avalanche;

/// <summary>The colours of the snowy mountain: cold and bright, with warm wood and flags, and red only on what hurts.</summary>
internal static class AvalanchePalette
{
    public static readonly Color Snow = Color.Hex(0xEDF3FF);
    public static readonly Color SnowShade = Color.Hex(0xD4E2FA);

    /// <summary>The groomed run, a little bluer than the snow round it.</summary>
    public static readonly Color Piste = Color.Hex(0xDCE7FF);
    public static readonly Color Groove = Color.Hex(0xB9CCF4);
    public static readonly Color Ice = Color.Hex(0x8FE3FF);
    public static readonly Color Rock = Color.Hex(0x7F8AD0);
    public static readonly Color Boulder = Color.Hex(0x8A8296);
    public static readonly Color DeepRock = Color.Hex(0x6168B8);
    public static readonly Color Spruce = Color.Hex(0x1FA36B);
    public static readonly Color Timber = Color.Hex(0xB8743F);
    public static readonly Color Flag = Color.Hex(0xFF9526);
    public static readonly Color Banner = Color.Hex(0x9B5CFF);

    public static Material Powder(Color color) => new(color) { Gloss = 0.05f, Emission = 0.05f };

    /// <summary>What stuns: red, and lit from within.</summary>
    public static Material Glow() => new(Palette.Red * Palette.Red) { Emission = 0.75f, Gloss = 0.7f };
}
