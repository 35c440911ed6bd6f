using Trelk.Content.Art;
using Trelk.Content.Courses.Scenery;
using Trelk.Engine.Rendering.Textures;

namespace Trelk.Content.Arenas.ColorRun;

/// <summary>A lake of slow, marbled paint under the floor, which swallows whoever falls in with a splash.</summary>
public static class PaintLake
{
    private const int Pixels = 256;

    /// <summary>Soft bands of lilac and cream, swirled, which repeat without a seam.</summary>
    public static Texture Marbling { get; } = new PixelTexture("PaintMarbling", Pixels, Pixels).Paint(MarblingAt);

    /// <param name="area">What it must cover, out to where the fog hides its edge.</param>
    public static void AddPaintLake(this Scene scene, Bounds area, float level) => scene.AddLiquid(
        new Liquid(
            "PaintLake", Marbling, Tiling: 3, Drift: new(0.012f, 0.008f), Plunge: 2.4f,
            SplashColors: [.. ColorRunFloor.Colors.Select(color => color.Color)]),
        area,
        level);

    private static Color MarblingAt(int column, int row)
    {
        var share = new Vector2(column, row) / Pixels;
        var swirl = float.SinPi(2 * share.Y) + (0.6f * float.SinPi(4 * (share.X + share.Y))) + (0.35f * float.CosPi(6 * share.X));
        var band = 0.5f + (0.5f * float.SinPi((2 * share.X) + swirl));
        var vein = MathF.Pow(1 - MathF.Abs(float.SinPi((4 * share.X) + (1.5f * swirl))), 6);
        var lilac = Color.Lerp(Color.Hex(0x9C8CE8), Color.Hex(0xC5B6F5), band);
        return Color.Lerp(lilac, Palette.Cream, vein * 0.7f);
    }
}
