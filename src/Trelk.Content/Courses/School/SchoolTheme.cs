using Trelk.Engine.Rendering;
using Trelk.Engine.Rendering.Textures;

namespace Trelk.Content.Courses.School;

/// <summary>Honey floorboards with cream skirting, stages in locker red, mustard and sky blue, and chalkboard-green fittings.</summary>
internal sealed record SchoolTheme : CourseTheme
{
    public static readonly Color Cream = Color.Hex(0xFFF1D6);
    public static readonly Color Honey = Color.Hex(0xE4A861);
    public static readonly Color LockerRed = Color.Hex(0xE0574B);
    public static readonly Color Mustard = Color.Hex(0xF4C24E);
    public static readonly Color Sky = Color.Hex(0x74B9EA);
    public static readonly Color Peach = Color.Hex(0xF6A47C);
    public static readonly Color Plum = Color.Hex(0xA27BD8);
    public static readonly Color Board = Color.Hex(0x2F6B55);

    private static readonly Texture Floorboards = new PixelTexture("Floorboards", 32, 32).Paint((column, row) =>
    {
        // Boards 8 pixels wide, whose ends are staggered from one board to the next.
        var board = row / 8;
        var isSeam = row % 8 == 0 || (column + (board * 13)) % 32 == 0;
        var grain = ((column * 7) + (row * 3)) % 11 == 0 ? 0.05f : 0;
        return Color.White.Darken(isSeam ? 0.2f : grain + (board % 2 * 0.04f));
    });

    public SchoolTheme() =>
        (Colors, Trim, Machinery) = ([Honey, LockerRed, Sky, Mustard, Peach, Plum], Cream, Board);

    public override Material Paint(Color color) => new(color) { Gloss = 0.35f, Emission = 0.04f };

    public override void DressSlab(Slab slab)
    {
        if (MathF.Min(slab.Size.X, slab.Size.Z) <= 1.2f)
        {
            return;
        }

        slab.Body.Material = new Material(slab.Body.Material.Color)
        {
            Texture = Floorboards,
            TilesBySize = true,
            Tiling = new Vector2(1 / 2.2f),
            Gloss = 0.45f,
            Emission = 0.04f,
        };
        slab.Layer(Paint(Trim), top: -0.05f, thickness: 0.35f, inset: -0.08f).Bevel = 0.1f;

        // A wider bevel shows more of the skirting round the top, and darker boards under it keep a floor apart from the
        // sand of the yard.
        slab.Body.Bevel = 0.14f;
        slab.Edge(null, Paint(slab.Body.Material.Color.Darken(0.38f)), band: 0.36f);
        slab.Layer(Paint(Board), top: -0.4f - slab.Size.Y, thickness: 0.3f, inset: 0.4f);
    }

    public override void DressPad(Slab pad, Color color)
    {
        pad.Layer(Paint(color), top: -0.25f, thickness: 0.7f, inset: -0.18f);
        pad.Layer(Paint(Trim), top: -0.95f, thickness: 0.4f, inset: 0.5f);
        pad.Layer(Paint(Board), top: -1.35f, thickness: 0.5f, inset: 1.4f);
    }

}
