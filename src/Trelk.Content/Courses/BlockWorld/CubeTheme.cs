using Trelk.Content.Art;
using Trelk.Content.Courses.Pads;
using Trelk.Engine.Physics;
using Trelk.Engine.Rendering;
using Trelk.Engine.Rendering.Textures;

namespace Trelk.Content.Courses.BlockWorld;

/// <summary>Floors of toy cubes: earth and stone in a grid of tiles, wide ones under a lip of grass, pads of cobbles.</summary>
internal sealed record CubeTheme : CourseTheme
{
    public const float Tile = 1.5f;

    // Grass stands this far over a floor's top: no higher, or it would hide a blob shadow, which lies 2.5 cm over it.
    private const float SodTop = 0.02f;

    public static readonly Color Earth = Color.Hex(0xC98A55);
    public static readonly Color Cobble = Color.Hex(0x9EA3B4);
    public static readonly Color Turf = Color.Hex(0x7ACB3E);
    public static readonly Color Glow = Color.Hex(0xFFE27A);

    /// <summary>A cube face: lighter in the middle, a dark seam round the edge, and a few flecks.</summary>
    private static readonly Texture Tiles = new PixelTexture("CubeTiles", 16, 16) { IsSmooth = false }.Paint((column, row) =>
    {
        var isSeam = column == 0 || row == 0 || column == 15 || row == 15;
        var fleck = ((column * 7) + (row * 13)) % 11 == 0 ? 0.1f : 0;
        return Color.White.Darken(isSeam ? 0.3f : fleck);
    });

    private static readonly Texture Blades = new PixelTexture("Turf", 16, 16) { IsSmooth = false }.Paint((column, row) =>
        Color.White.Darken(((column * 5) + (row * 3)) % 7 < 2 ? 0.12f : row == 15 ? 0.2f : 0));

    // Earths, stone and sand; green is kept for grass and for what launches.
    public CubeTheme() => (Colors, Trim, Machinery, PadSize) =
        ([Earth, Color.Hex(0xE8B56A), Cobble, Color.Hex(0xD9774B), Color.Hex(0xB58DF0), Color.Hex(0xF3DC8C)],
            Color.Hex(0xF6EBD4), Color.Hex(0x5C5F73), 7.5f);

    public override Material Paint(Color color) => Tiled(color, Tiles);

    public override void DressSlab(Slab slab)
    {
        var color = slab.Body.Material.Color;
        if (MathF.Min(slab.Size.X, slab.Size.Z) < 2.4f || slab.SceneObject.GetInParents<RigidBody>() is not null)
        {
            slab.Body.Bevel = 0.14f;
            slab.Edge(Paint(color.Lighten(0.4f)), Paint(color.Darken(0.3f)), band: 0.12f);
            return;
        }

        Sod(slab, thickness: 0.34f, overhang: 0.06f);
    }

    /// <summary>
    /// Grass that hangs a little over each side of a floor. Its shaded edge sets the floor off from the meadows far below,
    /// which are as green.
    /// </summary>
    public static void Sod(Slab slab, float thickness, float overhang)
    {
        slab.Layer(Grass, SodTop, thickness, inset: -overhang).Bevel = 0.14f;
        slab.Edge(Tiled(Turf.Darken(0.42f), Blades), null, band: thickness * 0.75f, SodTop, inset: -overhang);
    }

    public override void DressPad(Slab pad, Color color)
    {
        pad.Body.Material = Tiled(Cobble, Tiles);
        pad.Layer(Tiled(Turf, Blades), top: SodTop, thickness: 0.3f, inset: 0.9f);
        pad.Layer(Paint(color), top: -0.35f, thickness: 0.9f, inset: -0.2f);
        pad.Layer(Paint(Earth.Darken(0.1f)), top: -1.2f, thickness: 1.2f, inset: 0.8f);
        pad.Layer(Paint(Cobble.Darken(0.15f)), top: -2.3f, thickness: 1.1f, inset: 2f);
    }

    public override void DressStart(Slab pad)
    {
        pad.StartGate(this);
        foreach (var side in (int[])[-1, 1])
        {
            var at = Modelling.Around(side * 110, (pad.Size.X / 2) + 2.4f, -2.4f);
            pad.SceneObject.CubeTree(at, scale: 0.75f, kind: side + 1);
        }
    }

    public override void DressFinish(Slab pad)
    {
        pad.FinishParty(this);
        foreach (var side in (int[])[-1, 1])
        {
            var post = pad.SceneObject.Group("Beacon", new Vector3(side * ((pad.Size.X / 2) + 0.9f), 0, pad.Size.Z * Pad.FinishLine));
            for (var level = 0; level < 3; level++)
            {
                post.Part(Shapes.Box, Paint(Cobble), new(0, (level * 1.1f) - 1, 0), new(1.1f));
            }

            post.Part(Shapes.Box, new Material(Glow) { Emission = 0.9f }, new(0, 2.3f, 0), new(1.2f));
        }
    }

    public static Material Tiled(Color color, Texture texture) =>
        new(color) { Texture = texture, TilesBySize = true, Tiling = new Vector2(1 / Tile), Gloss = 0.15f };

    public static Material Lamp(Color color) => new(color) { Emission = 0.9f, Gloss = 0.4f };

    public static Material Stone => Tiled(Cobble, Tiles);

    public static Material Dirt => Tiled(Earth, Tiles);

    public static Material Grass => Tiled(Turf, Blades);
}
