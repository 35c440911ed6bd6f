/*
 * Builds the backdrop of a colour-run floor whose way runs along +Z. Build adds one Scenery object
 * and fills it in turn with two rows of islands, a ring of hills, balloons and clouds. ArtIsland
 * furnishes each island with one of three still lifes, made by the private Crayon, PaintPot and
 * Brush extensions from basic shapes. One random source is handed through all of it, so the order
 * of the draws is part of the layout.
 */
using Trelk.Content.Art;
using Trelk.Content.Art.Scenery;
using Trelk.Engine.Rendering;
using static Trelk.Content.Art.Modelling;
using static Trelk.Content.Art.Palette;

namespace Trelk.Content.Arenas.ColorRun;

/// <summary>
/// An art box afloat on a lake of paint: giant crayons and paint pots on islands round the floor, and soft hills of
/// paint far off.
/// </summary>
internal static class ColorRunScenery
{
    /// <summary>
    /// Crayons, paint pots, brush tips and balloons pick from this one list, so a change here
    /// recolours all of them.
    /// </summary>
    private static readonly Color[] Crayons =
        [Color.Hex(0xFF7A59), Yellow, Color.Hex(0x4FD06A), Blue, Pink, Violet, Orange, Teal];

    private static readonly Color[] Hills =
        [Color.Hex(0xFFC4DD), Color.Hex(0xBFE9FF), Color.Hex(0xFFE7A8), Color.Hex(0xC9F2D0), Color.Hex(0xE1CCFF)];

    /// <summary>
    /// The paint lake has to reach out to where fog hides its edge, so a larger FogEnd calls for a
    /// wider lake as well.
    /// </summary>
    public static Atmosphere Sky { get; } = new()
    {
        Zenith = Color.Hex(0x6A7BFF),
        Horizon = Color.Hex(0xFFE3F1),
        Nadir = Color.Hex(0xB7A6F0),
        FogStart = 60,
        FogEnd = 260,
        SkyAmbient = Color.Hex(0xC8C4F0),
        GroundAmbient = Color.Hex(0xD9C2D8),
    };

    /// <param name="length">Of the way from the start to the finish, along +Z from the origin.</param>
    public static void Build(Scene scene, float length, float lake)
    {
        // Islands and hills are placed relative to lake, while balloons and clouds use fixed
        // heights and stay put when the lake's level changes.
        var scenery = scene.Add("Scenery");
        // The seed is fixed and the source shared: a draw added, removed or moved shifts whatever
        // is placed after it.
        var random = new RandomSource(7);
        var spacing = 34f;
        // The two extra rows cover the lead-in at -20 and the part of a spacing that the cast cuts
        // off. A length of 100 gives 2 + 2 = 4 rows, at -20, 14, 48 and 82 before the jitter.
        var count = (int)(length / spacing) + 2;
        for (var index = 0; index < count; index++)
        {
            var z = -20 + (index * spacing) + random.Range(-6f, 6f);
            foreach (var side in (int[])[-1, 1])
            {
                var x = side * random.Range(34f, 46f);
                // The two sides are turned half a circle from each other, so both rows show the
                // same side of an island to the floor.
                var plot = scenery.Group("Island", new(x, lake + 1.2f, z), yaw: side < 0 ? 90 : -90);
                ArtIsland(plot, random, random.Range(12f, 17f));
            }
        }

        for (var hill = 0; hill < 26; hill++)
        {
            // Hills stand about 13.8 degrees apart and stray by 5 at most, so neighbours keep
            // their order and at least 3.8 degrees between their middles.
            var bearing = (hill * 360f / 26) + random.Range(-5f, 5f);
            var at = new Vector3(length / 2, lake, length / 2) + Around(bearing, random.Range(190f, 230f));
            var size = random.Range(45f, 80f);
            var paint = new Material(random.Pick(Hills)) { Gloss = 0.1f };
            // Wide and low: a size of 60 gives a hill 96 by 60 and 42 high.
            scenery.Part(Shapes.Hemisphere, paint, at, new(size * 1.6f, size * 0.7f, size)).CastsShadow = false;
        }

        for (var balloon = 0; balloon < 8; balloon++)
        {
            // Even numbers go left and odd ones right, which makes four balloons a side, at least
            // 24 out from the floor's axis.
            var side = balloon % 2 == 0 ? -1 : 1;
            var at = new Vector3(side * random.Range(24f, 40f), random.Range(10f, 22f), random.Range(-10f, length + 20));
            scenery.Balloon(at, random.Pick(Crayons), scale: random.Range(1.2f, 1.7f));
        }

        for (var cloud = 0; cloud < 10; cloud++)
        {
            var at = new Vector3(random.Range(-150f, 150f), random.Range(45f, 70f), random.Range(-60f, length + 80));
            // A cloud within 40 of the axis is dropped and not drawn again, so the sky over the
            // floor stays open and there may be fewer than ten. Only a kept cloud draws a size.
            if (MathF.Abs(at.X) > 40)
            {
                scenery.Cloud(at, random.Range(18f, 30f), random);
            }
        }
    }

    private static void ArtIsland(SceneObject plot, RandomSource random, float width)
    {
        // What follows hangs from the island rather than the plot, with offsets as shares of its
        // width, so the arrangement grows with it.
        var island = plot.Island(default, width, lawn: Cream);
        switch (random.Range(0, 3))
        {
            case 0:
                for (var crayon = 0; crayon < 4; crayon++)
                {
                    // A quarter turn each with up to 20 degrees of stray keeps neighbours at least
                    // 50 degrees apart about the middle. On an island 15 wide they stand 1.8 to
                    // 4.5 out.
                    var at = Around((crayon * 90) + random.Range(-20f, 20f), width * random.Range(0.12f, 0.3f));
                    island.Crayon(at, random.Pick(Crayons), height: random.Range(6f, 12f), lean: random.Range(-12f, 12f));
                }

                break;
            case 1:
                island.PaintPot(new(-width * 0.15f, 0, 0), random.Pick(Crayons), scale: random.Range(1.6f, 2.2f));
                island.PaintPot(new(width * 0.25f, 0, width * 0.15f), random.Pick(Crayons), scale: 1.1f);
                island.Crayon(new(width * 0.2f, 0, -width * 0.25f), random.Pick(Crayons), height: 9, lean: 8);
                break;
            // Takes whatever is neither 0 nor 1, so no island is left bare.
            default:
                island.Brush(new(0, 0, 0), random.Pick(Crayons), height: random.Range(11f, 15f), lean: random.Range(-15f, 15f));
                island.PaintPot(new(width * 0.28f, 0, -width * 0.1f), random.Pick(Crayons), scale: 1.2f);
                island.Bush(new(-width * 0.3f, 0, width * 0.1f), Blossom, scale: 1.6f);
                break;
        }
    }

    /// <summary>
    /// Lets the props be called on an island as if they were its own methods; being private, they
    /// exist for this class alone.
    /// </summary>
    extension(SceneObject parent)
    {
        /// <summary>A wax crayon standing on its end, in a paper sleeve.</summary>
        private void Crayon(Vector3 at, Color color, float height, float lean)
        {
            var crayon = parent.Group("Crayon", at);
            // The turn comes from the position, 30 degrees at an X of 3, so crayons differ without
            // using up another random draw.
            crayon.Transform.LocalEulerAngles = new(lean, at.X * 10, 0);
            var (wax, sleeve) = (new Material(color) { Gloss = 0.5f }, new Material(color.Lighten(0.35f)));
            var band = color.Darken(0.25f);
            // The body takes 0.82 of the height and the tip the other 0.18. At a height of 10 the
            // wax ends at 8.2, and the cone, centred at 9.1 and 1.8 tall, ends at 10.
            var (width, body) = (height * 0.16f, height * 0.82f);
            var ring = new Vector3(width * 1.05f, width * 0.1f, width * 1.05f);
            crayon.Part(Shapes.Cylinder, wax, new(0, body / 2, 0), new(width, body, width));
            // Slightly wider than the wax, or the two surfaces would coincide and flicker. It
            // covers the body from 20% to 80%, and the bands at 22% and 78% sit just inside its
            // ends.
            crayon.Part(Shapes.Cylinder, sleeve, new(0, body / 2, 0), new(width * 1.04f, body * 0.6f, width * 1.04f));
            crayon.Part(Shapes.Torus, band, new(0, body * 0.78f, 0), ring);
            crayon.Part(Shapes.Torus, band, new(0, body * 0.22f, 0), ring);
            crayon.Part(Shapes.Cone, wax, new(0, body + (height * 0.09f), 0), new(width, height * 0.18f, width));
        }

        /// <summary>An open tin of paint, running over at the rim.</summary>
        private void PaintPot(Vector3 at, Color color, float scale)
        {
            // Each pot has its drips at the same bearings, so a yaw taken from the position keeps
            // pots from looking alike: a Z of 2.25 turns one by 45 degrees.
            var pot = parent.Group("PaintPot", at, yaw: at.Z * 20, scale: scale);
            var tin = new Material(Stone.Lighten(0.4f)) { Gloss = 0.8f };
            var paint = new Material(color) { Gloss = 0.9f, Emission = 0.1f };
            pot.Part(Shapes.Cylinder, tin, new(0, 1.2f, 0), new(2.6f, 2.4f, 2.6f));
            // A painted belt, 0.04 wider than the tin so that it shows outside it.
            pot.Part(Shapes.Cylinder, paint, new(0, 1.1f, 0), new(2.64f, 0.9f, 2.64f));
            pot.Part(Shapes.Torus, tin, new(0, 2.4f, 0), new(2.7f, 0.22f, 2.7f));
            // The tin is a solid cylinder that ends at 2.4, so the paint's top has to rise above
            // that to be seen; it reaches 2.43.
            pot.Part(Shapes.Cylinder, paint, new(0, 2.38f, 0), new(2.4f, 0.1f, 2.4f));
            foreach (var drip in (float[])[20, 75, 160, 250, 310])
            {
                // The sine only serves to make the lengths uneven, between 0.5 and 1.4. For 20 it
                // is about 0.91, which gives 1.32.
                var length = 0.5f + (MathF.Abs(MathF.Sin(drip)) * 0.9f);
                // Lowering the middle by half the length hangs each drip from the rim at 2.4,
                // however long it is.
                pot.Part(Shapes.Capsule, paint, Around(drip, 1.32f, 2.4f - (length / 2)), new(0.3f, length, 0.3f));
            }

            // A puddle beside the pot, its underside just below the ground so that no gap shows.
            pot.Part(Shapes.Cylinder, paint, Around(200, 2.1f, 0.02f), new(2.2f, 0.05f, 1.6f));
        }

        /// <summary>A paintbrush stood on its handle, its bristles dipped.</summary>
        private void Brush(Vector3 at, Color color, float height, float lean)
        {
            var brush = parent.Group("Brush", at);
            brush.Transform.LocalEulerAngles = new(0, at.X * 7, lean);
            // Only the handle follows the height; the head has a fixed size and ends 3.95 above
            // it. A height of 12 gives a handle of 7.44 and a tip at 11.39.
            var handle = height * 0.62f;
            var wood = new Material(Wood.Lighten(0.15f)) { Gloss = 0.7f };
            var metal = new Material(Stone.Lighten(0.3f)) { Gloss = 0.9f };
            brush.Part(Shapes.Cylinder, wood, new(0, handle / 2, 0), new(0.7f, handle, 0.7f));
            // Starts 0.1 below the handle's end, so a leaning brush shows no gap at the joint.
            brush.Part(Shapes.Cylinder, metal, new(0, handle + 0.6f, 0), new(1.1f, 1.4f, 1.1f));
            brush.Part(Shapes.Cone, new Material(Sand), new(0, handle + 2.6f, 0), new(1.3f, 2.6f, 1.0f));
            // The paint reaches 0.05 past the bristles' tip and is wider than they are at that
            // height, so it encloses them.
            brush.Part(Shapes.Cone, new Material(color) { Gloss = 0.9f }, new(0, handle + 3.3f, 0), new(0.9f, 1.3f, 0.7f));
        }
    }
}
