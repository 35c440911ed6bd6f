/*
 * Gives the fair course its colours and dresses its slabs and pads. Paint makes the shared glossy
 * finish, also used by machinery such as belts, while lamps get stronger glowing materials of
 * their own. DressSlab changes the slab's own material and adds trim; the pad methods hang layers,
 * lights and decorations on what they are given.
 */
using Trelk.Content.Art;
using Trelk.Content.Courses.Pads;
using Trelk.Engine.Rendering;
using Trelk.Engine.Rendering.Textures;
using static Trelk.Content.Art.Modelling;

namespace Trelk.Content.Courses.Fair;

/// <summary>Pastel wafer floors with iced edges, and pads ringed with fairground lights.</summary>
internal sealed record FairTheme : CourseTheme
{
    public static readonly Color Mint = Color.Hex(0x8FF0C8);
    public static readonly Color Lilac = Color.Hex(0xC8A4FF);
    public static readonly Color Peach = Color.Hex(0xFFB38A);
    public static readonly Color Lemon = Color.Hex(0xFFE873);
    public static readonly Color Powder = Color.Hex(0x8CCBFF);
    public static readonly Color Rose = Color.Hex(0xFF8CC6);

    /// <summary>
    /// Columns and rows 0 and 16 are darkened, which makes two by two squares of 16 pixels, each
    /// with a groove along two sides.
    /// </summary>
    private static readonly Texture Wafer = new PixelTexture("WaferSquares", 32, 32)
        .Paint((column, row) => Color.White.Darken(column % 16 < 1 || row % 16 < 1 ? 0.14f : 0));

    // Green is left to what launches.
    public FairTheme() =>
        (Colors, Trim, Machinery) = ([Rose, Lilac, Powder, Lemon, Peach, Mint], Palette.Cream, Color.Hex(0xE0569B));

    public override Material Paint(Color color) => new(color) { Gloss = 0.55f, Emission = 0.08f };

    public override void DressSlab(Slab slab)
    {
        // Read before the material is replaced, so the slab keeps its colour; the edge below is a
        // darker shade of it.
        var color = slab.Body.Material.Color;
        slab.Body.Material = new Material(color)
        {
            Texture = Wafer,
            TilesBySize = true,
            Tiling = new Vector2(1 / 2.4f),
            Gloss = 0.5f,
            Emission = 0.1f,
        };
        // One texture covers 2.4, so a wafer square is 1.2. A floor no wider than one square, 1.2
        // itself included, stays without icing.
        if (MathF.Min(slab.Size.X, slab.Size.Z) > 1.2f)
        {
            // Icing round the edge, just under the top so that the wafer's colour shows, over a deeper wafer that sets the
            // floor off from the pale sky.
            slab.Layer(Paint(Trim), top: -0.03f, thickness: 0.32f, inset: -0.1f).Bevel = 0.14f;
            slab.Body.Bevel = 0.14f;
            slab.Edge(null, Paint(color.Darken(0.3f)), band: 0.3f);
        }
    }

    public override void DressPad(Slab pad, Color color)
    {
        // Each layer starts where the one above ends: 0.25 + 0.7 = 0.95, and 0.95 + 0.4 = 1.35.
        // Changing a thickness means moving the tops below it. The growing insets narrow the pad
        // downwards.
        pad.Layer(Paint(color), top: -0.25f, thickness: 0.7f, inset: -0.18f);
        pad.Layer(Paint(Trim), top: -0.95f, thickness: 0.4f, inset: 0.5f);
        pad.Layer(Paint(color.Darken(0.1f)), top: -1.35f, thickness: 0.5f, inset: 1.4f);
        for (var bead = 0; bead < 16; bead++)
        {
            var light = new Material(bead % 2 == 0 ? Lemon : Color.White) { Emission = 0.8f };
            // Sixteen steps of 22.5 degrees close the ring. At -0.6 the lights sit halfway down
            // the top layer, partly sunk into its rim.
            pad.SceneObject.Part(Shapes.Sphere, light, Around(bead * 22.5f, (pad.Size.X / 2) + 0.1f, -0.6f), new(0.34f));
        }
    }

    public override void DressStart(Slab pad)
    {
        pad.StartGate(this);
        foreach (var side in (int[])[-1, 1])
        {
            FairRides.Lollipop(pad.SceneObject, Around(side * 145, pad.Size.X * 0.4f), side < 0 ? Powder : Rose);
        }
    }

    public override void DressFinish(Slab pad)
    {
        pad.WinnersCircle(this);
        // Placed as a share of the pad's depth, so the arch moves with the pad's size.
        var arch = pad.SceneObject.Group("Arch", Vector3.Forward * pad.Size.Z * Pad.FinishLine);
        var width = pad.Size.X * 0.72f;
        foreach (var side in (int[])[-1, 1])
        {
            for (var band = 0; band < 7; band++)
            {
                var stripe = band % 2 == 0 ? Rose : Palette.Cream;
                // Seven bands, each 1 high, stack from 0 to 7, beginning and ending in Rose; the
                // beam and the lamps at 7.4 rest on top.
                arch.Part(Shapes.Cylinder, Paint(stripe), new(side * width / 2, 0.5f + band, 0), new(0.7f, 1, 0.7f));
            }

            arch.Part(Shapes.Sphere, new Material(Lemon) { Emission = 0.5f }, new(side * width / 2, 7.4f, 0), new(1.3f));
        }

        arch.Part(Shapes.Box, Paint(Lilac), new(0, 7.4f, 0), new(width, 0.9f, 0.6f));
        for (var bead = 0; bead < 9; bead++)
        {
            var light = new Material(bead % 2 == 0 ? Lemon : Color.White) { Emission = 0.8f };
            // Steps of a ninth of the width, counted from the middle, keep the end lights half a
            // step short of the columns: for a width of 9, they run from -4 to 4 between columns
            // at ±4.5.
            arch.Part(Shapes.Sphere, light, new((bead - 4) * width / 9, 7.4f, -0.35f), new(0.4f));
        }
    }
}
