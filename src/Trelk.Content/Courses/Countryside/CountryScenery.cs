/*
 * Lays out the farmland under and around a finished course. Build takes the ground's height and
 * middle from the checkpoints, makes the land and its ring of hills, reserves a farmyard near the
 * start and a windmill near the finish, then scatters more plots through Surroundings. The methods
 * passed to Scatter get a plot and a random source, and place their parts relative to that plot,
 * so they need to know nothing of the course. The theme also uses Sunflower, to dress the start
 * pad.
 */
using Trelk.Content.Art;
using Trelk.Content.Art.Scenery;
using Trelk.Content.Courses.Scenery;
using Trelk.Engine.Rendering;
using static Trelk.Content.Art.Modelling;
using static Trelk.Content.Courses.Countryside.CountryTheme;

namespace Trelk.Content.Courses.Countryside;

/// <summary>A sunny patchwork of fields round the tracks: windmills, barns, hay, fences, orchards, and hills far off.</summary>
internal static class CountryScenery
{
    /// <summary>Under the tracks and their falls.</summary>
    private const float GroundDepth = 9.5f;

    /// <summary>
    /// The sunflower colour needs its class name here, because this class has a method called
    /// Sunflower that hides the imported one.
    /// </summary>
    private static readonly Color[] Crops = [Hay, Meadow.Darken(0.1f), Lavender.Lighten(0.2f), CountryTheme.Sunflower, Meadow.Lighten(0.15f)];

    /// <summary>
    /// FogEnd equals the furthest that a hill's middle stands from the middle of the land, 230 m,
    /// so consider the two together when changing either.
    /// </summary>
    public static Atmosphere Sky { get; } = new()
    {
        Zenith = Color.Hex(0x3A8CFF),
        Horizon = Color.Hex(0xDDF3FF),
        Nadir = Color.Hex(0x9FD86E),
        FogStart = 70,
        FogEnd = 230,
        SunIntensity = 1.1f,
        GroundAmbient = Color.Hex(0xC9D9A0),
    };

    /// <summary>
    /// The checkpoints must run from start to finish, since the first and last choose the reserved
    /// plots. An empty list makes Min throw.
    /// </summary>
    public static void Build(Scene scene, IReadOnlyList<Transform> checkpoints)
    {
        var lowest = checkpoints.Min(checkpoint => checkpoint.Position.Y);
        // Measured from the lowest checkpoint, so that a course which descends stays above the
        // land: with its lowest at -2, the ground lies at -11.5.
        var ground = lowest - GroundDepth;
        var middle = checkpoints.Aggregate(Vector3.Zero, (sum, checkpoint) => sum + checkpoint.Position) / checkpoints.Count;
        var land = scene.Add("Land", new Vector3(middle.X, ground, middle.Z));
        // What lies flat, or far beyond the shadows' reach, casts none: that saves drawing the shadows at all for most of the picture.
        land.Part(Shapes.Cylinder, new Material(Meadow) { Gloss = 0 }, new(0, -0.5f, 0), new(900, 1, 900)).CastsShadow = false;
        // The fixed seed gives the same hills on every build, as does the one for the farmyard at
        // the start.
        Hills(land, new RandomSource(3));

        var (start, finish) = (checkpoints[0], checkpoints[^1]);
        var fields = new Surroundings(scene).OnFloor(ground, seek: (0, 0));
        Farmyard(fields.Reserve(start, new(-18, 0, 14), radius: 9), new RandomSource(1));
        fields.Reserve(finish, new(14, 0, 22), radius: 6).Windmill(default, scale: 2.4f);

        fields.Scatter(every: 30, radius: 9, aside: (14, 30), Field);
        fields.Scatter(every: 70, radius: 6, aside: (22, 50), (plot, random) =>
            plot.Windmill(default, yaw: random.Range(-30f, 30f), scale: random.Range(1.8f, 2.6f)));
        fields.Scatter(every: 45, radius: 7, aside: (18, 45), Orchard);
        fields.Scatter(every: 90, radius: 8, aside: (25, 55), Farmyard);
    }

    /// <summary>A tall sunflower, 3 m high.</summary>
    public static void Sunflower(SceneObject parent, Vector3 at, float scale = 1)
    {
        var flower = parent.Group("Sunflower", at, scale: scale);
        flower.Part(Shapes.Cylinder, Meadow.Darken(0.2f), new(0, 1.3f, 0), new(0.14f, 2.6f, 0.14f));
        flower.Part(Shapes.Box, Meadow.Darken(0.1f), new(0.3f, 1.2f, 0), new(0.6f, 0.08f, 0.3f), Vector3.Forward * -20);
        // The flower head looks towards -Z: the dark middle lies 0.07 further that way than the
        // petals, or it would be buried in them.
        flower.Part(Shapes.Cylinder, CountryTheme.Sunflower, new(0, 2.75f, -0.1f), new(1.1f, 0.12f, 1.1f), Vector3.Right * 80);
        flower.Part(Shapes.Cylinder, Earth.Darken(0.2f), new(0, 2.75f, -0.17f), new(0.5f, 0.1f, 0.5f), Vector3.Right * 80);
    }

    private static void Hills(SceneObject land, RandomSource random)
    {
        for (var hill = 0; hill < 14; hill++)
        {
            // Each hill draws its numbers from the one source in turn, so adding or reordering a
            // draw reshapes every hill after it.
            var size = random.Range(70f, 130f);
            // Hills stand about 25.7° apart and stray by up to 8° each, so neighbours keep at
            // least 9.7° between them. The negative height sinks the base into the land, by 12 m
            // for a size of 100.
            var at = Around((hill * 360f / 14) + random.Range(-8f, 8f), random.Range(190f, 230f), -size * 0.12f);
            var color = Meadow.Darken(random.Range(0f, 0.25f));
            land.Part(Shapes.Hemisphere, new Material(color) { Gloss = 0 }, at, new(size, size * random.Range(0.3f, 0.5f), size)).CastsShadow = false;
        }
    }

    /// <summary>A field of crops in rows, with a fence along its near side.</summary>
    private static void Field(SceneObject plot, RandomSource random)
    {
        var (width, length) = (random.Range(12f, 18f), random.Range(10f, 16f));
        var crop = random.Pick(Crops);
        plot.Part(Shapes.Box, Earth.Lighten(0.1f), new(0, 0.1f, 0), new(width, 0.2f, length), Vector3.Up * random.Range(-15f, 15f)).CastsShadow = false;
        var rows = plot.Group("Rows", default, yaw: random.Range(-15f, 15f));
        // Rounding down keeps the last row inside the width: 12 m gives 7 rows, with middles from
        // -5.2 to 4.4.
        for (var row = 0; row < (int)(width / 1.6f); row++)
        {
            rows.Part(Shapes.Box, crop, new((row * 1.6f) - (width / 2) + 0.8f, 0.4f, 0), new(1, 0.5f, length - 1));
        }

        Fence(plot, new(-width / 2, 0, (-length / 2) - 0.8f), width);
    }

    private static void Fence(SceneObject parent, Vector3 from, float length)
    {
        var fence = parent.Group("Fence", from);
        // Posts stand every 2.5 m from the start, while the rails run the full length and may pass
        // the last post: a 12 m fence has 5 posts, the last at 10 m.
        for (var post = 0; post <= length / 2.5f; post++)
        {
            fence.Part(Shapes.Box, Whitewash, new(post * 2.5f, 0.6f, 0), new(0.2f, 1.2f, 0.2f));
        }

        fence.Part(Shapes.Box, Whitewash, new(length / 2, 0.85f, 0), new(length, 0.14f, 0.1f));
        fence.Part(Shapes.Box, Whitewash, new(length / 2, 0.45f, 0), new(length, 0.14f, 0.1f));
    }

    private static void Orchard(SceneObject plot, RandomSource random)
    {
        for (var tree = 0; tree < 4; tree++)
        {
            var leaves = tree % 2 == 0 ? Palette.Green : Palette.Pine;
            // One tree to each quarter, straying by up to 20°, so neighbours stay at least 50°
            // apart and the middle is left free for the sunflower.
            plot.Tree(Around((tree * 90) + random.Range(-20f, 20f), random.Range(3f, 5f)), leaves, scale: random.Range(1.2f, 1.7f));
        }

        Sunflower(plot, new(0, 0, 0), scale: 1.4f);
    }

    /// <summary>A red barn with a white-trimmed roof, hay bales stacked beside it.</summary>
    private static void Farmyard(SceneObject plot, RandomSource random)
    {
        var barn = plot.Group("Barn", default, yaw: random.Range(-20f, 20f), scale: 1.6f);
        barn.Part(Shapes.Box, Barn, new(0, 2, 0), new(6, 4, 8));
        barn.Part(Shapes.Prism(3), new Material(Whitewash), new(0, 4.9f, 0), new(7, 2.6f, 8.4f), new(90, 0, 0));
        barn.Part(Shapes.Box, Whitewash, new(0, 1.5f, -4.02f), new(2.6f, 3, 0.1f));
        // The trim and the door each stand 0.04 in front of what is behind them, so that no two
        // faces share a plane and flicker.
        barn.Part(Shapes.Box, Barn.Darken(0.2f), new(0, 1.5f, -4.06f), new(2.2f, 2.6f, 0.1f));
        for (var bale = 0; bale < 3; bale++)
        {
            // Bales 0 and 1 lie side by side at Z -3 and -1.3, and bale 2 rests on bale 0, sunk
            // 0.2 into it. They belong to the plot, not the barn, so the barn's scale and turn
            // leave them alone.
            CountryPieces.HayBale(plot, new(5.8f, bale == 2 ? 1.4f : 0, (bale % 2 * 1.7f) - 3), yaw: 0);
        }

        Fence(plot, new(-8, 0, -8), 16);
    }
}
