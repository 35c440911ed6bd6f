/*
 * Fills the water around a course with scenery. Build lays the sea, reserves four set pieces
 * beside the first and last pads, and only then scatters the rest along the way at random. The
 * private methods each furnish one plot, working in coordinates counted from its middle. Resort
 * and Beacon serve both as set pieces and as scattered ones, which is why they take their random
 * source from outside.
 */
using Trelk.Content.Art;
using Trelk.Content.Art.Scenery;
using Trelk.Content.Courses.Scenery;
using Trelk.Engine.Rendering;
using static Trelk.Content.Art.Modelling;
using static Trelk.Content.Art.Palette;

namespace Trelk.Content.Courses.Obstacle;

/// <summary>The lagoon round the water park: beaches, palms, boats and toys adrift, with green peaks beyond.</summary>
internal static class LagoonScenery
{
    /// <summary>
    /// Resort also indexes this by place, so it needs at least three entries; its huts are pink,
    /// orange and yellow from left to right.
    /// </summary>
    private static readonly Color[] Paints = [Pink, Orange, Yellow, Violet];

    /// <summary>
    /// Fog thickens between 70 and 185, and the peaks stand 70 to 110 aside, so they look hazy
    /// without vanishing.
    /// </summary>
    public static Atmosphere Sky { get; } = new()
    {
        Zenith = Color.Hex(0x1E9BFF),
        Horizon = Color.Hex(0xDDF9F4),
        Nadir = Color.Hex(0x1FCBDD),
        FogStart = 70,
        FogEnd = 185,
        GroundAmbient = Color.Hex(0xA5CCD2),
    };

    /// <summary>
    /// Needs at least one pad, since the first and the last are both read. With a single pad, all
    /// four set pieces are placed from it.
    /// </summary>
    public static void Build(Scene scene, IReadOnlyList<Transform> pads)
    {
        scene.AddSea(pads, Sky, LagoonTheme.WaterLevel);

        var around = new Surroundings(scene);
        var water = around.OnFloor(LagoonTheme.WaterLevel);
        // Fixed seeds keep these set pieces the same in each build. Headland draws nothing at
        // random and takes no source.
        Resort(water.Reserve(pads[0], new(21, 0, 24), radius: 13), new RandomSource(1));
        Seaside.PalmIsland(water.Reserve(pads[0], new(-16, 0, 20), radius: 8), new RandomSource(2));
        Beacon(water.Reserve(pads[0], new(32, 0, 84), radius: 10), new RandomSource(3));
        Headland(water.Reserve(pads[^1], new(0, 0, 30), radius: 22));

        // Each kind has its own spacing and its own band to the side: peaks form the far backdrop,
        // while buoys and toys keep within 9 to 24 of the way.
        water.Scatter(every: 110, radius: 30, aside: (70, 110), Peak);
        water.Scatter(every: 260, radius: 9, aside: (35, 60), Beacon);
        water.Scatter(every: 110, radius: 13, aside: (24, 45), Resort);
        water.Scatter(every: 42, radius: 7, aside: (15, 40), Seaside.PalmIsland);
        water.Scatter(every: 60, radius: 5, aside: (16, 55), Boat);
        water.Scatter(every: 30, radius: 1.5f, aside: (9, 18), (plot, random) => plot.Buoy(default, random.Pick(Paints)));
        water.Scatter(every: 34, radius: 2, aside: (9, 24), Toy);
        around.ScatterHighClouds(height: (18, 34));
    }

    private static void Boat(SceneObject plot, RandomSource random) =>
        plot.Sailboat(default, random.Pick(Paints), yaw: random.Range(-50f, 50f), scale: random.Range(1f, 1.4f));

    /// <summary>
    /// About three in five are swim rings and the rest beach balls. Both hang below a bobbing
    /// child, so the plot itself stays still.
    /// </summary>
    private static void Toy(SceneObject plot, RandomSource random)
    {
        var (toy, color) = (plot.AddChild("Toy").Bobbing(), random.Pick(Paints));
        if (random.Range(0f, 1f) < 0.6f)
        {
            toy.SwimRing(Vector3.Up * 0.2f, width: 3, color, thickness: 0.8f);
        }
        else
        {
            toy.BeachBall(Vector3.Up * 0.6f, diameter: 1.8f, Inflatables.Vinyl(color));
        }
    }

    /// <summary>
    /// Palm size, parasol colour and towel colour are drawn in this order for each place; adding or
    /// moving a draw changes the look of every resort, the reserved one included.
    /// </summary>
    private static void Resort(SceneObject plot, RandomSource random)
    {
        var beach = plot.Beach(default, width: 24);
        for (var place = -1; place <= 1; place++)
        {
            beach.BeachHut(new(place * 4.6f, 0, 2), Paints[place + 1], scale: 1.1f);
            // The middle palm stands 2 m further back than its neighbours.
            beach.Palm(new(place * 6, 0, place == 0 ? 7 : 5), place * 70, random.Range(1.3f, 1.8f));
            var shade = new Vector3(place * 5, 0, -5.5f + Math.Abs(place));
            beach.Parasol(shade, random.Pick(Paints));
            // A towel beside the parasol, in a colour drawn separately, so the two may match.
            beach.Part(Shapes.Cube, random.Pick(Paints), shade + new Vector3(1, 0, -1), new(1.1f, 0.1f, 2.2f));
        }
    }

    private static void Beacon(SceneObject plot, RandomSource random)
    {
        var beach = plot.Beach(default, width: 16);
        beach.Lighthouse(default, random.Pick(Paints));
        beach.Palm(new(4.5f, 0, -1), yaw: 90);
    }

    /// <summary>
    /// Three overlapping hills make one ridge: the middle one spans 27 m and the outer ones, 12 m
    /// to each side, span 20 m.
    /// </summary>
    private static void Peak(SceneObject plot, RandomSource random)
    {
        var beach = plot.Beach(default, width: 58);
        for (var hill = -1; hill <= 1; hill++)
        {
            var height = hill == 0 ? random.Range(17f, 25f) : random.Range(7f, 13f);
            var (jungle, width) = (new Material(hill == 0 ? Pine : Grass) { Gloss = 0 }, hill == 0 ? 27 : 20);
            // Raised by half its height so that its foot rests on the beach, however tall it was
            // drawn.
            beach.Part(Shapes.Hemisphere, jungle, new(hill * 12, height / 2, hill == 0 ? 5 : 0), new(width, height, width));
            beach.Palm(new(hill * 11, 0, -16), hill * 80, scale: 1.8f);
        }
    }

    private static void Headland(SceneObject plot)
    {
        var beach = plot.Beach(default, width: 40);
        beach.Lighthouse(new(0, 0, 4), Pink, scale: 1.15f);
        foreach (var side in (int[])[-1, 1])
        {
            beach.Palm(new(side * 7, 0, 2), side * 90, scale: 1.9f);
            beach.Palm(new(side * 13, 0, -4), side * 120, scale: 1.5f);
            beach.BeachHut(new(side * 8, 0, -7), side < 0 ? Orange : Violet, scale: 1.3f);
            // Joined to the plot and not the beach: at 24 m aside it floats beyond the shore,
            // which ends 20 m from the middle.
            plot.Sailboat(new(side * 24, 0, -14), side < 0 ? Yellow : Pink, yaw: side * 30, scale: 1.3f);
        }
    }
}
