using Trelk.Content.Art;
using Trelk.Content.Courses;
using Trelk.Engine.Rendering;

namespace Trelk.Content.Arenas.LavaRun;

/// <summary>
/// Dark basalt and glowing lava, with cool bright stones to climb on so that they stand out from the heat. None is green,
/// which would read as a launch.
/// </summary>
internal static class LavaPalette
{
    public static readonly Color Basalt = Color.Hex(0x3B3346);
    public static readonly Color BasaltLight = Color.Hex(0x5E5270);
    public static readonly Color Ash = Color.Hex(0x9C8FA8);
    public static readonly Color Molten = Color.Hex(0xFF7A1A);
    public static readonly Color Ember = Color.Hex(0xFF3D22);
    public static readonly Color Glow = Color.Hex(0xFFD046);
    public static readonly Color Smoke = Color.Hex(0x8E7F9E);

    public static CourseTheme Theme { get; } = new()
    {
        Colors = [Palette.Teal, Palette.Violet, Palette.Blue, Palette.Pink, Palette.Water],
        Trim = BasaltLight,
        Machinery = Basalt,
        HasFallNets = false,
    };

    /// <summary>Rock that glows from within, for cracks and vents.</summary>
    public static Material Hot(Color color, float emission = 0.9f) => new(color) { Emission = emission, Gloss = 0.4f };

    public static Material Rock(Color color) => new(color) { Gloss = 0.05f };
}
