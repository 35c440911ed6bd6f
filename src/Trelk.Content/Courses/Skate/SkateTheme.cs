using Trelk.Content.Art;
using Trelk.Engine.Rendering;
using Trelk.Engine.Rendering.Textures;

namespace Trelk.Content.Courses.Skate;

/// <summary>Painted concrete with a pale kerb, over the sea; the pads are round plazas with a ring of colour.</summary>
internal sealed record SkateTheme : CourseTheme
{
    public const float WaterLevel = -2.6f;

    // Faint seams every two metres, as in poured concrete.
    private static readonly Texture Seams = new PixelTexture("ConcreteSeams", 64, 64)
        .Paint((column, row) => Color.White.Darken(column < 2 || row < 2 ? 0.12f : ((column * 7) + (row * 13)) % 11 == 0 ? 0.04f : 0));

    // No blues, which the sea would swallow, and no green, which launches.
    public SkateTheme() => (Colors, HasFallNets, Trim) =
        ([Palette.Pink, Palette.Orange, Palette.Teal, Palette.Violet, Palette.Yellow], false, Palette.Cream);

    public override Material Paint(Color color) => new(Color.Lerp(color, Palette.Cream, 0.25f))
    {
        Texture = Seams,
        TilesBySize = true,
        Tiling = new Vector2(0.5f),
        Gloss = 0.15f,
        Emission = 0.1f,
    };

    public override void DressSlab(Slab slab)
    {
        if (MathF.Min(slab.Size.X, slab.Size.Z) > 1.2f)
        {
            // The kerb also shows as a rim round the top, and the darker sides under it keep a floor apart from the sea.
            slab.Body.Bevel = 0.14f;
            slab.Layer(new Material(Palette.Stone.Lighten(0.35f)) { Gloss = 0.1f }, top: -0.02f, thickness: 0.3f, inset: -0.1f);
            var sides = slab.Body.Material.Clone();
            sides.Color = sides.Color.Darken(0.32f);
            slab.Edge(null, sides, band: 0.3f);
        }
    }

    public override void DressPad(Slab pad, Color color)
    {
        pad.Body.Material = Paint(Palette.Cream);
        pad.Layer(new Material(color) { Gloss = 0.3f, Emission = 0.15f }, top: -0.1f, thickness: 0.5f, inset: -0.25f);
        pad.Layer(new Material(Palette.Stone.Lighten(0.2f)), top: -0.6f, thickness: 2.4f, inset: 0.9f);
    }
}
