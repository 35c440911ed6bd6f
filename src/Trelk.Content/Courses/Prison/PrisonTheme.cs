using Trelk.Engine.Rendering;
using Trelk.Engine.Rendering.Textures;

namespace Trelk.Content.Courses.Prison;

/// <summary>Grey-blue concrete with jumpsuit-orange and lamp-yellow stages, and hazard stripes round the floors.</summary>
internal sealed record PrisonTheme : CourseTheme
{
    public static readonly Color Concrete = Color.Hex(0x8E9BB4);
    public static readonly Color DarkConcrete = Color.Hex(0x5E6A85);
    public static readonly Color Jumpsuit = Color.Hex(0xFF8A1F);
    public static readonly Color Lamp = Color.Hex(0xFFC85A);

    // Slanting bands, half a metre apart along a side.
    private static readonly Texture Hazard = new PixelTexture("HazardStripes", 16, 16)
        .Paint((column, row) => Color.White.Darken((column + row) % 16 < 8 ? 0 : 0.72f));

    public PrisonTheme()
    {
        Colors = [Jumpsuit, Color.Hex(0x6F8FC4), Lamp, Color.Hex(0x7FB0B5), Color.Hex(0xA58BD0)];
        Trim = Color.Hex(0xD4DCEA);
        Machinery = Color.Hex(0x3E4A66);
    }

    public override void DressSlab(Slab slab)
    {
        if (MathF.Min(slab.Size.X, slab.Size.Z) > 1.2f)
        {
            // The stripes run round the top's edge as well as down the side, and the darker sides under them keep a floor
            // apart from the yard, which is as grey.
            slab.Body.Bevel = 0.14f;
            var stripes = new Material(Lamp) { Texture = Hazard, TilesBySize = true, Tiling = new Vector2(2), Gloss = 0.3f };
            slab.Edge(stripes, Paint(slab.Body.Material.Color.Darken(0.35f)), band: 0.14f);
            slab.Layer(Paint(Concrete), top: 0.1f - slab.Size.Y, thickness: 0.45f, inset: 0.25f);
            slab.Layer(Paint(DarkConcrete), top: -0.5f - slab.Size.Y, thickness: 0.4f, inset: 0.6f);
        }
    }
}
