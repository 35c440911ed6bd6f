/*
 * Places the landscape around the field from one seeded random source, which Build hands to
 * Orchard and Farmland for each side, then to Ends, and last to the clouds. The source is shared
 * state: every draw moves it on, so adding, removing or reordering a draw changes everything
 * placed afterwards. Positions follow from the field's half width and its two ends, with side as
 * -1 or 1 to choose the flank. Nothing here adds a collider directly.
 */
using Trelk.Content.Art;
using Trelk.Content.Art.Scenery;
using Trelk.Engine.Rendering;
using static Trelk.Content.Arenas.RedLight.Harvest;
using static Trelk.Content.Art.Palette;

namespace Trelk.Content.Arenas.RedLight;

/// <summary>The valley round the field: orchards, bales and pumpkins near by, barns and windmills on the hills beyond.</summary>
internal static class RedLightScenery
{
    // Warm late-afternoon light: a peach horizon under a deep blue, and a low sun from the west.
    public static Atmosphere Sky { get; } = new()
    {
        Zenith = Color.Hex(0x3F78F0),
        Horizon = Color.Hex(0xFFDDB5),
        Nadir = Color.Hex(0xE9C27E),
        FogStart = 120,
        FogEnd = 280,
        ToSun = new Vector3(-0.6f, 0.62f, -0.3f),
        SunColor = Color.Hex(0xFFE6C4),
        SkyAmbient = Color.Hex(0xC8BEE0),
        GroundAmbient = Color.Hex(0xD6C08A),
    };

    /// <param name="halfWidth">Of the field, which runs along +Z from <paramref name="back"/> to <paramref name="far"/>.</param>
    public static void Build(SceneObject root, float halfWidth, float back, float far)
    {
        var random = new RandomSource(7);
        var middle = (back + far) / 2;
        // The slab's top lies at -0.9 + 1.1 / 2 = -0.35, which is the height used for whatever
        // stands on flat ground here. Change one and the other must follow, or the props float or
        // sink.
        root.Part(Shapes.Cube, new Material(Meadow) { Gloss = 0, Emission = 0.05f }, new(0, -0.9f, middle), new(900, 1.1f, 1000));

        // Both sides draw from the same running sequence, so the right flank is not a mirror image
        // of the left.
        foreach (var side in (int[])[-1, 1])
        {
            Orchard(root, side, halfWidth, back, far, random);
            Farmland(root, side, back, far, random);
        }

        Ends(root, back, far, random);
        // Clouds come last, so their number can change without moving anything on the ground.
        for (var index = 0; index < 10; index++)
        {
            var at = new Vector3(random.Range(-220f, 220f), random.Range(55f, 85f), random.Range(back - 150, far + 200));
            root.Cloud(at, random.Range(18f, 30f), random);
        }
    }

    /// <summary>Trees, bales, pumpkins and sunflowers, just beyond the hedges.</summary>
    private static void Orchard(SceneObject root, int side, float halfWidth, float back, float far, RandomSource random)
    {
        // The step is drawn after each pass, so the spacing is uneven. With the arena's back of
        // -24 and far of 134, the row starts at -34 and stops before 154.
        for (var z = back - 10; z < far + 20; z += random.Range(10f, 14f))
        {
            var x = side * random.Range(halfWidth + 5, halfWidth + 14);
            root.Tree(new(x, -0.35f, z), random.Pick(Autumn), scale: random.Range(1.4f, 2.1f));
            // For a half width of 16 this gives 18.5 to 20 m from the middle, between the hedge
            // and the trees, which start at 21 m.
            var near = new Vector3(side * random.Range(halfWidth + 2.5f, halfWidth + 4), -0.35f, z + random.Range(-2f, 2f));
            // There is no default case: a draw that matches none of the three leaves a gap, so the
            // row looks less regular.
            switch (random.Range(0, 4))
            {
                case 0:
                    root.Bale(near, random.Range(0f, 180f));
                    break;
                case 1:
                    root.Pumpkin(near, random.Range(0.9f, 1.5f));
                    root.Pumpkin(near + new Vector3(0, 0, 1.4f), random.Range(0.6f, 0.9f));
                    break;
                case 2:
                    root.Flower(near, Yellow, scale: random.Range(5f, 7f));
                    break;
            }

            if (random.Chance(0.35f))
            {
                root.Fir(new(side * random.Range(halfWidth + 16, halfWidth + 26), -0.35f, z), Pine, random.Range(1.6f, 2.4f));
            }
        }
    }

    /// <summary>Hills with barns and windmills on them, reaching into the haze.</summary>
    private static void Farmland(SceneObject root, int side, float back, float far, RandomSource random)
    {
        for (var z = back - 60; z < far + 120; z += random.Range(35f, 50f))
        {
            var x = side * random.Range(75f, 110f);
            var height = random.Range(8f, 16f);
            root.Hillock(new(x, -2, z), random.Range(60f, 90f), height, random.Chance(0.5f) ? Hill : Meadow.Lighten(0.1f));
            // Shifted 5 to 15 m from the hill's centre towards the field, and raised with the
            // hill: a height of 8 gives y = 3, and 16 gives y = 9.
            var top = new Vector3(x - (side * random.Range(5f, 15f)), (height * 0.75f) - 3, z + random.Range(-8f, 8f));
            switch (random.Range(0, 3))
            {
                case 0:
                    // The middle yaw is 0 on the left side (-1) and 180 on the right (1), so barns
                    // on opposite flanks are turned opposite ways.
                    root.Barn(top, yaw: 90 + (side * 90) + random.Range(-30f, 30f), random.Chance(0.5f) ? Plum : Teal);
                    break;
                case 1:
                    root.Windmill(top, yaw: random.Range(0f, 360f), scale: random.Range(2.2f, 2.8f));
                    break;
                default:
                    root.Tree(top, random.Pick(Autumn), scale: 3);
                    root.Tree(top + new Vector3(6, -1, 4), random.Pick(Autumn), scale: 2.6f);
                    break;
            }

            root.Bale(new(side * random.Range(34f, 60f), -0.35f, z + random.Range(-10f, 10f)), random.Range(0f, 180f));
            root.Tree(new(side * random.Range(36f, 62f), -0.35f, z + random.Range(-15f, 15f)), random.Pick(Autumn), 2.4f);
        }
    }

    /// <summary>A farmyard behind the pen, and the owl's wood behind the finish.</summary>
    private static void Ends(SceneObject root, float back, float far, RandomSource random)
    {
        root.Barn(new(-8, -0.35f, back - 16), yaw: 0, Plum);
        root.Windmill(new(14, -0.35f, back - 20), yaw: 20, scale: 2.4f);
        // The near and far rows share each x but draw their own depths. The firs start 36 m past
        // the far end, behind the deepest tree at 34 m.
        for (var x = -40f; x <= 40; x += random.Range(8f, 12f))
        {
            root.Tree(new(x, -0.35f, back - random.Range(28f, 40f)), random.Pick(Autumn), scale: random.Range(1.8f, 2.6f));
            root.Tree(new(x, -0.35f, far + random.Range(22f, 34f)), random.Pick(Autumn), scale: random.Range(2.2f, 3.2f));
            root.Fir(new(x + 3, -0.35f, far + random.Range(36f, 48f)), Pine, random.Range(2.4f, 3.4f));
        }

        // These hills take no random draws. The barn and windmill below have fixed heights of 18
        // and 10, not derived from a hill as in Farmland, so moving or resizing a hill here means
        // adjusting them too.
        root.Hillock(new(0, -4, far + 120), 200, 26, Hill);
        root.Hillock(new(-70, -4, far + 90), 120, 18, Meadow.Lighten(0.1f));
        root.Hillock(new(80, -4, far + 95), 130, 20, Meadow.Lighten(0.05f));
        root.Hillock(new(0, -4, back - 110), 190, 20, Hill);
        root.Barn(new(-30, 18, far + 96), yaw: 180, Teal);
        root.Windmill(new(40, 10, far + 88), yaw: 180, scale: 3);
    }
}
