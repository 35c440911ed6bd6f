/*
 * Dresses the scene round a finished course: Sky holds its light and fog, Molten is the lava's
 * texture, and Build places the rest. Build lays the lava first, then reserves plots for landmarks
 * by the first and last pads, and then scatters mountains, cliffs, spires, islets and embers. Each
 * builder adds its parts relative to the plot it is given; Crag and LavaFall are shared by the
 * larger ones. The pads must already stand in their places when Build is called.
 */
using Trelk.Content.Art;
using Trelk.Content.Courses.Scenery;
using Trelk.Engine.Rendering;
using Trelk.Engine.Rendering.Textures;
using static Trelk.Content.Art.Modelling;
using static Trelk.Content.Courses.Ember.EmberTheme;

namespace Trelk.Content.Courses.Ember;

/// <summary>The underworld round the course: a sea of lava under a glowing sky, with cube cliffs, falls and crystals.</summary>
internal static class EmberScenery
{
    private const int Pixels = 128;

    private static readonly Color[] Rocks = [Brick.Darken(0.2f), Charcoal, Basalt.Lighten(0.1f), Brick.Darken(0.4f)];

    private static readonly Color[] Gems = [Crystal, Amber, Color.Hex(0xFF6FD8)];

    public static Atmosphere Sky { get; } = new()
    {
        Zenith = Color.Hex(0x5C1A3C),
        Horizon = Color.Hex(0xFF9A52),
        Nadir = Color.Hex(0xE0502A),
        FogStart = 60,
        FogEnd = 175,
        ToSun = new(-0.3f, 0.8f, -0.4f),
        SunColor = Color.Hex(0xFFD9B0),
        SkyAmbient = Color.Hex(0xD9A0A8),
        GroundAmbient = Color.Hex(0xE07A50),
    };

    /// <summary>Molten rock: dark crusts on orange, with yellow veins, which repeats without a seam.</summary>
    public static Texture Molten { get; } = new PixelTexture("Lava", Pixels, Pixels).Paint((column, row) =>
    {
        // Both run from 0 to 2 over the texture, and SinPi repeats every 2, so a whole-number
        // factor of x or y completes whole waves and the edges meet. The 0.5 and 0.4 only bend the
        // waves and may be fractions.
        var (x, y) = (column * 2f / Pixels, row * 2f / Pixels);
        var swirl = float.SinPi((2 * x) + (0.5f * float.SinPi(2 * y))) * float.SinPi((2 * y) + (0.4f * float.SinPi(4 * x)));
        // Veins are full at a swirl of 0 and gone at 0.2 either way; crust starts at 0.55 and is
        // full from about 0.88, so the two never overlap. A swirl of 0.7 gives no vein and a crust
        // of 0.45.
        var vein = Math.Clamp(1 - (MathF.Abs(swirl) * 5), 0, 1);
        var crust = Math.Clamp((swirl - 0.55f) * 3, 0, 1);
        return Color.Lerp(Color.Lerp(Color.Hex(0xF0481C), Color.Hex(0xFFD23A), vein), Color.Hex(0x8A2414), crust);
    });

    public static void Build(Scene scene, IReadOnlyList<Transform> pads)
    {
        Color[] spatter = [Amber, Magma, Color.Hex(0xFFE27A)];
        var molten = new Liquid("Lava", Molten, Tiling: 6, Drift: new(0.01f, 0.006f), Plunge: 1.4f, SplashColors: spatter);
        scene.AddLiquid(molten, pads, Sky, LavaLevel);

        var around = new Surroundings(scene);
        var lava = around.OnFloor(LavaLevel);
        // Needs at least one pad, as pads[0] and pads[^1] throw on an empty list; with a single
        // pad the gate and the throne share it.
        Gate(lava.Reserve(pads[0], new(0, 0, -22), radius: 14));
        Cliff(lava.Reserve(pads[0], new(-32, 0, 28), radius: 12), new RandomSource(1));
        Spires(lava.Reserve(pads[0], new(22, 0, 20), radius: 8), new RandomSource(2));
        Throne(lava.Reserve(pads[^1], new(0, 0, 30), radius: 20));

        lava.Scatter(every: 120, radius: 30, aside: (70, 115), Mountain);
        lava.Scatter(every: 70, radius: 12, aside: (30, 60), Cliff);
        lava.Scatter(every: 38, radius: 6, aside: (14, 40), Spires);
        lava.Scatter(every: 45, radius: 5, aside: (12, 34), Islet);
        around.Scatter(new(Every: 40, Radius: 2, Aside: (20, 60), Height: (10, 26)), Ember);
    }

    /// <summary>A stack of cubes, stepped in like a crag.</summary>
    private static void Crag(SceneObject plot, Vector3 at, float width, float height, Color color, RandomSource random)
    {
        // Each cube is 0.6 of its width high, and the next is 0.62 to 0.78 as wide: a width of 10
        // gives a layer of 6, then a cube 6.2 to 7.8 wide. The last layer is cut to end at height,
        // but the loop also stops once size is 1.5 or less, so a narrow crag can end lower.
        var (y, size) = (0f, width);
        while (y < height && size > 1.5f)
        {
            var layer = MathF.Min(size * 0.6f, height - y);
            var shift = new Vector3(random.Range(-0.12f, 0.12f) * size, 0, random.Range(-0.12f, 0.12f) * size);
            var block = new Vector3(size, layer, size * random.Range(0.8f, 1.1f));
            plot.Part(Shapes.Cube, Tiled(color), at + shift + (Vector3.Up * (y + (layer / 2))), block);
            (y, size) = (y + layer, size * random.Range(0.62f, 0.78f));
        }
    }

    /// <summary>
    /// The splash lies height below top. Callers pass a top whose Y equals height, which brings the
    /// splash to the plot's floor.
    /// </summary>
    private static void LavaFall(SceneObject plot, Vector3 top, float height, float width)
    {
        var fall = plot.Part(Shapes.Box, Glow(Magma, 0.95f), top + (Vector3.Down * height / 2), new(width, height, 0.6f));
        fall.CastsShadow = false;
        // Moved by 0.15 and 0.5 deep against 0.6, the core stands 0.1 proud of the sheet on the
        // Back side, so their faces don't coincide.
        var core = top + (Vector3.Down * height / 2) + (Vector3.Back * 0.15f);
        plot.Part(Shapes.Box, Glow(Amber, 1), core, new(width * 0.4f, height, 0.5f)).CastsShadow = false;
        plot.Part(Shapes.Hemisphere, Glow(Amber, 1), top + (Vector3.Down * height), new(width * 2.2f, 1.4f, 2.4f));
    }

    private static void Mountain(SceneObject plot, RandomSource random)
    {
        var height = random.Range(30f, 48f);
        Crag(plot, default, random.Range(36f, 50f), height, random.Pick(Rocks), random);
        Crag(plot, new(random.Range(16f, 22f), 0, 6), random.Range(18f, 26f), height * 0.55f, Brick.Darken(0.3f), random);
        LavaFall(plot, new(-4, height * 0.55f, -14), height * 0.55f, 4.5f);
    }

    private static void Cliff(SceneObject plot, RandomSource random)
    {
        var height = random.Range(12f, 20f);
        Crag(plot, default, random.Range(14f, 20f), height, random.Pick(Rocks), random);
        LavaFall(plot, new(random.Range(-2f, 2f), height * 0.8f, -5.5f), height * 0.8f, random.Range(2f, 3f));
        plot.Crystals(new(random.Range(-3f, 3f), height * 0.92f, 0), scale: random.Range(1.4f, 2.2f), random.Pick(Gems));
    }

    private static void Spires(SceneObject plot, RandomSource random)
    {
        for (var spire = 0; spire < 4; spire++)
        {
            var height = random.Range(5f, 16f);
            var width = random.Range(1.6f, 3f);
            // Each spire keeps to its own quarter turn, give or take 30 degrees, so neighbours
            // stay at least 30 degrees apart.
            var at = Around(spire * 90 + random.Range(-30f, 30f), random.Range(1.5f, 4f));
            var rock = Tiled(Basalt.Lighten(0.08f * spire));
            plot.Part(Shapes.Prism(6), rock, at + (Vector3.Up * height / 2), new(width, height, width));
            if (spire % 2 == 0)
            {
                plot.Crystals(at + (Vector3.Up * height), scale: 0.8f, random.Pick(Gems));
            }
        }
    }

    private static void Islet(SceneObject plot, RandomSource random)
    {
        var width = random.Range(5f, 8f);
        var rock = new Vector3(width, 1.6f, width * random.Range(0.7f, 1f));
        plot.Part(Shapes.Cube, Tiled(random.Pick(Rocks)), Vector3.Up * 0.8f, rock);
        // Within 1 of the centre the cluster stays on the rock, which is at least 5 by 3.5 and has
        // its top at 1.6.
        var middle = new Vector3(random.Range(-1f, 1f), 1.6f, random.Range(-1f, 1f));
        plot.Crystals(middle, scale: random.Range(0.9f, 1.5f), random.Pick(Gems));
    }

    private static void Ember(SceneObject plot, RandomSource random)
    {
        var tilt = new Vector3(random.Range(0f, 45f), random.Range(0f, 90f), 0);
        plot.Part(Shapes.Cube, Glow(random.Pick(Gems), 1), default, new(random.Range(0.4f, 0.9f)), tilt)
            .SceneObject.Spinning(new(0, random.Range(20f, 50f), 0));
    }

    private static void Gate(SceneObject plot)
    {
        foreach (var side in (int[])[-1, 1])
        {
            // A new source with the same number for each side gives both crags the same draws, so
            // the towers match.
            Crag(plot, new(side * 10, 0, 0), 8, 18, Charcoal, new RandomSource(4));
            plot.Crystals(new(side * 10, 18, 0), scale: 2, Crystal);
            LavaFall(plot, new(side * 10, 14, 4.2f), 14, 3);
        }

        plot.Part(Shapes.Cube, Tiled(Basalt), new(0, 20, 0), new(26, 3, 5));
    }

    private static void Throne(SceneObject plot)
    {
        Crag(plot, new(0, 0, 8), 30, 30, Brick.Darken(0.25f), new RandomSource(5));
        LavaFall(plot, new(0, 24, -7.5f), 24, 6);
        foreach (var side in (int[])[-1, 1])
        {
            // Here 6 + side gives 5 and 7, so the two towers draw different values, unlike those
            // of the gate.
            Crag(plot, new(side * 18, 0, 0), 12, 20, Basalt, new RandomSource(6 + side));
            plot.Crystals(new(side * 18, 19, 0), scale: 2.6f, side < 0 ? Crystal : Amber);
        }
    }
}
