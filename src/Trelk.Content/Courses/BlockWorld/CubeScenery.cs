/*
 * Surrounds the finished course with a meadow, hills, peaks, groves and clouds. Build measures the
 * checkpoints, sets the meadow's height below the lowest of them, places two hills and a peak by
 * hand, then scatters the rest through Surroundings. Hillside and Peak receive that height and end
 * in Column, which carries them down to the meadow; Grove needs none, as its plots come from
 * OnFloor. The checkpoints must already stand in their final places.
 */
using Trelk.Content.Art;
using Trelk.Content.Courses.Scenery;
using Trelk.Engine.Rendering;

namespace Trelk.Content.Courses.BlockWorld;

/// <summary>The land round the course: hills of grass cubes with blocky trees, stony peaks and square clouds, over a wide meadow.</summary>
internal static class CubeScenery
{
    private const float MeadowDepth = 30;

    public static Atmosphere Sky { get; } = new()
    {
        Zenith = Color.Hex(0x3C8DFF),
        Horizon = Color.Hex(0xCFF2FF),
        Nadir = Color.Hex(0x8FD66A),
        FogStart = 60,
        FogEnd = 190,
        GroundAmbient = Color.Hex(0xB7D69A),
    };

    /// <summary>
    /// Needs at least one pad, in course order: the first gets the two hills at the start, the last
    /// the peak behind the finish.
    /// </summary>
    public static void Build(Scene scene, IReadOnlyList<Transform> pads)
    {
        var land = Bounds.Enclosing(pads.Select(pad => pad.Position));
        var meadow = land.Min.Y - MeadowDepth;
        // The margin is 1.3 × 190 = 247 beyond the outermost pads, past the end of the fog, so the
        // meadow's edge is not seen from the course. It follows FogEnd if that changes.
        var extents = land.Extents.Flat + new Vector3(Sky.FogEnd * 1.3f, 0, Sky.FogEnd * 1.3f);
        var ground = scene.Add("Meadow");
        // Extents are half sizes, hence the doubling. The slab is 2 thick and centred 1 below the
        // meadow's height, which puts its top exactly there.
        ground.Part(Shapes.Cube, new Material(Color.Hex(0x6DBE45)) { Gloss = 0 }, land.Center with { Y = meadow - 1 }, (extents * 2) with { Y = 2 });

        var around = new Surroundings(scene);
        Hillside(around.Reserve(pads[0], new(-17, -4, 14), radius: 9), new RandomSource(1), meadow);
        Hillside(around.Reserve(pads[0], new(18, -6, 22), radius: 10), new RandomSource(2), meadow);
        // A radius of 24 is half the widest peak, 48, here and in the scatter below; change them
        // together with the range in Peak.
        Peak(around.Reserve(pads[^1], new(0, -8, 32), radius: 24), new RandomSource(3), meadow);

        around.Scatter(new(Every: 120, Radius: 24, Aside: (65, 110), Height: (-14, -4)), (plot, random) => Peak(plot, random, meadow));
        around.Scatter(new(Every: 40, Radius: 8, Aside: (15, 40), Height: (-9, -2)), (plot, random) => Hillside(plot, random, meadow));
        around.OnFloor(meadow, seek: (-MeadowDepth + 2, -12)).Scatter(every: 26, radius: 3, aside: (12, 30), Grove);
        around.Scatter(
            new(Every: 55, Radius: 10, Aside: (45, 100), Height: (14, 30)),
            (plot, random) => plot.CubeCloud(default, random.Range(14f, 24f), random));
    }

    /// <summary>A tier or three of grass on a column of earth that runs down to the meadow, with trees on top.</summary>
    private static void Hillside(SceneObject plot, RandomSource random, float meadow)
    {
        // Draws come from one seeded sequence, so adding or reordering one changes the look of
        // every hill after that point.
        var width = random.Range(9f, 14f);
        var top = plot.CubeHill(default, width, random, tiers: random.Range(0f, 1f) < 0.5f ? 2 : 3);
        Column(plot, width * 0.8f, meadow);
        var yaw = random.Range(0f, 360f);
        // Kinds 0 to 5 make about one tree in three blossom. The plants share one random yaw and
        // stand 150, 100 and 110 degrees apart, which keeps them from growing into each other.
        top.CubeTree(Modelling.Around(yaw, width * 0.12f), scale: random.Range(0.9f, 1.2f), kind: (int)random.Range(0f, 6f));
        top.CubeBush(Modelling.Around(yaw + 150, width * 0.2f), kind: (int)random.Range(0f, 3f));
        if (width > 11)
        {
            top.CubeFir(Modelling.Around(yaw + 250, width * 0.18f), scale: 0.8f);
        }
    }

    /// <summary>A stepped peak of stone with a cap of snow cubes.</summary>
    private static void Peak(SceneObject plot, RandomSource random, float meadow)
    {
        var width = random.Range(36f, 48f);
        var top = 0f;
        for (var tier = 0; tier < 5; tier++)
        {
            var size = width * (1 - (tier * 0.18f));
            var height = random.Range(3.5f, 5f);
            // Each tier is 0.18 of the width narrower and set 0.6 further along Z, so the peak
            // leans back. The fifth lies at 4 × 0.6 = 2.4, where the snow cap is placed too.
            plot.Part(Shapes.Box, tier < 2 ? CubeTheme.Dirt : CubeTheme.Stone, new(0, top + (height / 2), tier * 0.6f), new(size, height, size));
            if (tier < 2)
            {
                plot.Part(Shapes.Box, CubeTheme.Grass, new(0, top + height + 0.15f, tier * 0.6f), new(size + 0.1f, 0.3f, size + 0.1f));
            }

            top += height;
        }

        plot.Part(Shapes.Box, new Material(Color.White) { Gloss = 0.2f, Emission = 0.1f }, new(0, top + 1, 2.4f), new(width * 0.2f, 2, width * 0.2f));
        Column(plot, width, meadow);
        for (var tree = 0; tree < 3; tree++)
        {
            plot.CubeFir(Modelling.Around(random.Range(0f, 360f), width * 0.42f, 0.3f), scale: random.Range(1.1f, 1.5f));
        }
    }

    /// <summary>Trees and bushes on the meadow far below.</summary>
    private static void Grove(SceneObject plot, RandomSource random)
    {
        plot.CubeTree(default, scale: random.Range(1.3f, 1.9f), kind: (int)random.Range(0f, 6f));
        plot.CubeBush(Modelling.Around(random.Range(0f, 360f), 3), scale: 1.5f, kind: (int)random.Range(0f, 3f));
    }

    /// <summary>
    /// Fills the space from the plot's origin down to the meadow: a plot at 10 over a meadow at -30
    /// gets a box 40 high, centred 20 below it. The drop is measured in world units but used as a
    /// local size, so the plot must be unscaled. A plot at or under the meadow gets no column.
    /// </summary>
    private static void Column(SceneObject plot, float width, float meadow)
    {
        var drop = plot.Transform.Position.Y - meadow;
        if (drop > 0)
        {
            plot.Part(Shapes.Box, CubeTheme.Dirt, Vector3.Down * drop / 2, new(width * 0.6f, drop, width * 0.6f));
        }
    }
}
