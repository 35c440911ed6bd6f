using Trelk.Content.Art;
using Trelk.Content.Courses.Pads;
using Trelk.Engine.Physics;
using Trelk.Engine.Rendering;
using Trelk.Engine.Rendering.Textures;

namespace Trelk.Content.Courses.Ember;

/// <summary>Floors of tiled cubes in brick red, charcoal and amber, held up by basalt columns over the lava.</summary>
public sealed record EmberTheme : CourseTheme
{
    /// <summary>The lava lies this far under the start, and no stage may lead lower.</summary>
    public const float LavaLevel = -6;

    public const float Cube = 1;

    public static readonly Color Brick = Color.Hex(0xC2412F);
    public static readonly Color Charcoal = Color.Hex(0x4B4350);
    public static readonly Color Amber = Color.Hex(0xF2A93B);
    public static readonly Color Plum = Color.Hex(0x8A3F9E);
    public static readonly Color Ash = Color.Hex(0x8C8A99);
    public static readonly Color Basalt = Color.Hex(0x332D3A);
    public static readonly Color Crystal = Color.Hex(0x48F0E0);
    public static readonly Color Magma = Color.Hex(0xFF5A1F);

    // A cube's face: lit in the middle, with a dark seam round it, so that every floor reads as laid blocks.
    private static readonly Texture Blocks = new PixelTexture("EmberBlocks", 16, 16).Paint((column, row) =>
    {
        var edge = Math.Min(Math.Min(column, 15 - column), Math.Min(row, 15 - row));
        var speck = ((column * 7) + (row * 13)) % 11 == 0 ? 0.08f : 0;
        return Color.White.Darken(edge == 0 ? 0.35f : edge == 1 ? 0.12f : speck);
    });

    // Brick red, charcoal, amber and plum: what kills keeps the brighter, glowing red to itself.
    public EmberTheme() =>
        (Colors, Trim, Machinery) = ([Charcoal, Brick, Amber, Plum, Ash], Ash.Lighten(0.25f), Basalt);

    public override Material Deadly => new(Magma) { Emission = 0.95f, Gloss = 0.8f };

    public override Material Paint(Color color) => Tiled(color);

    public static Material Tiled(Color color) =>
        new(color) { Texture = Blocks, TilesBySize = true, Tiling = new Vector2(1 / Cube), Gloss = 0.15f };

    public static Material Glow(Color color, float emission = 0.9f) => new(color) { Emission = emission, Gloss = 0.9f };

    public override void DressSlab(Slab slab)
    {
        // A basalt rim round the top and charred sides: amber and brick would otherwise melt into the lava behind them.
        slab.Body.Bevel = 0.14f;
        slab.Edge(Tiled(Basalt), new Material(slab.Body.Material.Color.Darken(0.45f)) { Gloss = 0 }, band: 0.14f);
        if (slab.SceneObject.GetInParents<RigidBody>() is null && MathF.Min(slab.Size.X, slab.Size.Z) >= 2)
        {
            BasaltColumn.Under(slab.SceneObject, Vector3.Down * slab.Size.Y, MathF.Min(slab.Size.X, slab.Size.Z) * 0.45f);
        }
    }

    public override void DressPad(Slab pad, Color color)
    {
        pad.Body.Material = Tiled(Basalt.Lighten(0.15f));
        pad.Layer(Tiled(color), top: 0.02f, thickness: 0.05f, inset: 1.2f);
        pad.Layer(Tiled(Basalt), top: -0.6f, thickness: 0.8f, inset: -0.2f);
        BasaltColumn.Under(pad.SceneObject, Vector3.Down * 1, pad.Size.X * 0.5f);
        for (var corner = 0; corner < 4; corner++)
        {
            var at = Modelling.Around(45 + (corner * 90), pad.Size.X * 0.42f);
            pad.SceneObject.Crystals(at, scale: 0.7f);
        }
    }

    public override void DressStart(Slab pad) => pad.StartGate(this);

    public override void DressFinish(Slab pad)
    {
        pad.FinishParty(this);
        foreach (var side in (int[])[-1, 1])
        {
            pad.SceneObject.Crystals(new Vector3(side * pad.Size.X * 0.3f, 0, pad.Size.Z * 0.3f), scale: 1.4f);
        }
    }
}
