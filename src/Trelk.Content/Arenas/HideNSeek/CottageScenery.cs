/*
 * Builds the surroundings of the map out to the horizon and holds the sky values that go with
 * them. Build lays the lawn and the path, calls PicketFence, Beds, Trees and Hills in turn, and
 * scatters the clouds last. One random source is handed from step to step, so the order of the
 * calls and the number of draws in a step decide where later things land. Positions are measured
 * from the origin.
 */
using Trelk.Content.Art;
using Trelk.Content.Art.Scenery;
using Trelk.Engine.Rendering;
using static Trelk.Content.Arenas.HideNSeek.CottagePalette;

namespace Trelk.Content.Arenas.HideNSeek;

/// <summary>The garden round the cottage: a lawn inside a picket fence, flower beds and trees, and green hills beyond.</summary>
internal static class CottageScenery
{
    // A clear midday over the garden: a deep blue overhead, a pale warm horizon and a high sun from the south-west.
    public static Atmosphere Sky { get; } = new()
    {
        Zenith = Color.Hex(0x4A8CF5),
        Horizon = Color.Hex(0xFFF0D2),
        Nadir = Color.Hex(0xB9E48E),
        FogStart = 110,
        FogEnd = 260,
        ToSun = new Vector3(-0.45f, 0.78f, -0.45f),
        SunColor = Color.Hex(0xFFF1D8),
        SkyAmbient = Color.Hex(0xC9D6F2),
        GroundAmbient = Color.Hex(0xE2CFA0),
    };

    /// <summary>
    /// Half the side of the square fence, whose lines run at x = ±32 and z = ±32. The path in Build
    /// is measured from it too.
    /// </summary>
    private const float Fence = 32;

    public static void Build(SceneObject root)
    {
        // The fixed seed keeps the garden the same from run to run. One more draw in Beds would
        // move the trees, hills and clouds after it.
        var random = new RandomSource(11);
        root.Part(Shapes.Cube, new Material(Lawn) { Gloss = 0, Emission = 0.06f }, new(0, -0.7f, 0), new(900, 1.2f, 900));
        // Centred at z = -32 / 2 - 10 = -26 and 12 long, the path runs from the fence at -32 to
        // -20. Its top lies at -0.03, above the lawn's top at -0.1, so it isn't buried.
        root.Part(Shapes.Cube, new Material(Color.Hex(0xF7D9A8)) { Gloss = 0.1f }, new(0, -0.08f, -Fence / 2 - 10), new(4, 0.1f, Fence - 20));
        PicketFence(root);
        Beds(root, random);
        Trees(root, random);
        Hills(root, random);
        for (var index = 0; index < 9; index++)
        {
            var at = new Vector3(random.Range(-200f, 200f), random.Range(50f, 80f), random.Range(-200f, 200f));
            root.Cloud(at, random.Range(18f, 30f), random);
        }
    }

    private static void PicketFence(SceneObject root)
    {
        var white = Paint(Color.White, 0.3f);
        foreach (var side in (int[])[-1, 1])
        {
            foreach (var alongX in (bool[])[true, false])
            {
                // A side of 64 in steps of 1.2 takes 54 pickets, the last near 31.6.
                for (var offset = -Fence; offset <= Fence; offset += 1.2f)
                {
                    var at = alongX ? new Vector3(offset, 0.55f, side * Fence) : new Vector3(side * Fence, 0.55f, offset);
                    root.Part(Shapes.Box, white, at, new(0.22f, 1.1f, 0.22f)).CastsShadow = false;
                }

                var rail = alongX ? new Vector3(2 * Fence, 0.12f, 0.1f) : new Vector3(0.1f, 0.12f, 2 * Fence);
                root.Part(Shapes.Box, white, new Vector3(alongX ? 0 : side * Fence, 0.75f, alongX ? side * Fence : 0), rail);
            }
        }
    }

    private static void Beds(SceneObject root, RandomSource random)
    {
        Color[] petals = [Cherry, Lemon, Lilac, Color.White, Apricot];
        for (var index = 0; index < 26; index++)
        {
            var angle = random.Range(0f, 360f);
            var distance = random.Range(23f, 30f);
            var at = Modelling.Around(angle, distance);
            // Keeps the path clear, which reaches 2 to either side of x = 0. A bed that lands here
            // is dropped and not drawn again, so fewer than 26 may grow.
            if (MathF.Abs(at.X) < 2.5f && at.Z < 0)
            {
                continue;
            }

            root.Bush(at, Leaf.Darken(random.Range(0f, 0.2f)), scale: random.Range(1.2f, 2f));
            root.Flower(at + new Vector3(1.2f, 0, 0.6f), random.Pick(petals), scale: random.Range(3f, 4.5f));
        }
    }

    private static void Trees(SceneObject root, RandomSource random)
    {
        for (var index = 0; index < 36; index++)
        {
            // A step of 10 degrees moved by up to 3 either way keeps neighbours at least 4 degrees
            // apart, so the ring stays even.
            var at = Modelling.Around(index * 10 + random.Range(-3f, 3f), random.Range(38f, 60f));
            if (random.Chance(0.4f))
            {
                root.Fir(at, Palette.Pine, random.Range(2f, 3.2f));
            }
            else
            {
                root.Tree(at, random.Chance(0.5f) ? Leaf : Palette.Green, random.Range(2f, 3f));
            }
        }
    }

    private static void Hills(SceneObject root, RandomSource random)
    {
        for (var index = 0; index < 10; index++)
        {
            // The centre is sunk to -6, so a hill 28 to 44 high shows only its upper 8 to 16 as a
            // dome.
            var at = Modelling.Around((index * 36) + random.Range(-8f, 8f), random.Range(120f, 160f), -6);
            var hill = root.Group("Hill", at);
            hill.Part(Shapes.Sphere, new Material(Lawn.Darken(random.Range(0.05f, 0.2f))) { Gloss = 0, Emission = 0.1f }, default,
                new(random.Range(70f, 110f), random.Range(28f, 44f), random.Range(60f, 90f))).CastsShadow = false;
        }

        // The landmarks have fixed places, 134 to 150 from the origin, which puts them among the
        // hills. They take no random draws.
        root.Windmill(new(-60, 9, 130), yaw: 160, scale: 3);
        root.Castle(new(90, 8, -120), yaw: -40, scale: 2.5f);
        root.Windmill(new(120, 6, 60), yaw: 250, scale: 2.6f);
    }
}
