/*
 * Fills the sky around the course with floating islands. Build first places three plots by hand,
 * two near the start and a full-size wheel near the finish, then has Surroundings scatter smaller
 * wheels, tents, orchards, balloons and clouds. The builders for tents, orchards and wheels lay an
 * island on their plot and place models in that island's own coordinates. Random choices are drawn
 * from the source passed in, so adding or reordering draws changes the layout.
 */
using Trelk.Content.Art;
using Trelk.Content.Art.Scenery;
using Trelk.Content.Courses.Scenery;
using Trelk.Engine.Rendering;
using static Trelk.Content.Art.Modelling;
using static Trelk.Content.Courses.Fair.FairTheme;

namespace Trelk.Content.Courses.Fair;

/// <summary>A fair on islands over pink clouds: striped tents, candy trees, balloons and a great wheel at the end.</summary>
internal static class FairScenery
{
    /// <summary>
    /// Picked at random for tents, trees, lollipops and balloons, but taken in this order for the
    /// cabs of the great wheel.
    /// </summary>
    private static readonly Color[] Sweets = [Rose, Lilac, Powder, Lemon, Peach, Mint];

    public static Atmosphere Sky { get; } = new()
    {
        Zenith = Color.Hex(0x8B8CFF),
        Horizon = Color.Hex(0xFFE1F0),
        Nadir = Color.Hex(0xFFB8DC),
        FogStart = 60,
        FogEnd = 180,
        GroundAmbient = Color.Hex(0xE8C4E0),
    };

    public static void Build(Scene scene, Transform start, Transform finish)
    {
        var around = new Surroundings(scene);
        // Fixed seeds keep the two plots by the start the same on every build. The radius covers
        // the island put there: the tents need 18 / 2 = 9 of 10, an orchard at most 13 / 2 = 6.5
        // of 8. If an island is widened, its radius must follow, here and in the scattering below.
        Midway(around.Reserve(start, new(-20, -3, 26), radius: 10), new RandomSource(1));
        Orchard(around.Reserve(start, new(19, -2, 22), radius: 8), new RandomSource(2));
        // To the left: the way loops back below the finish, and ahead of it the island would hang over the way.
        GreatWheel(around.Reserve(finish, new(-35, -1, 5), radius: 20));

        // Nothing about a wheel is random, so the source is ignored. At 0.7 its island is 21 wide,
        // which fits the radius of 16.
        around.Scatter(
            new(Every: 140, Radius: 16, Aside: (55, 90), Height: (-10, -4)),
            (plot, _) => GreatWheel(plot, scale: 0.7f));
        around.Scatter(new(Every: 90, Radius: 10, Aside: (24, 50), Height: (-6, 0)), Midway);
        around.Scatter(new(Every: 40, Radius: 7, Aside: (15, 38), Height: (-10, 1)), Orchard);
        around.Scatter(new(Every: 55, Radius: 4, Aside: (12, 45), Height: (-2, 10)), Balloon);
        around.ScatterClouds();
    }

    private static void Balloon(SceneObject plot, RandomSource random) =>
        plot.Balloon(default, random.Pick(Sweets), scale: random.Range(1.1f, 1.6f));

    /// <summary>Tents in a row, with lollipops between.</summary>
    private static void Midway(SceneObject plot, RandomSource random)
    {
        var island = plot.Island(default, width: 18, lawn: Mint);
        for (var place = -1; place <= 1; place++)
        {
            // Tents stand at x = -5.2, 0 and 5.2, the middle one larger. Each lollipop is half a
            // step further on, so the last is at x = 7.8, z = -4: about 8.8 from the middle, just
            // within the island's half width of 9.
            Tent(island, new(place * 5.2f, 0, place == 0 ? 2 : 0), random.Pick(Sweets), scale: place == 0 ? 1.3f : 1);
            FairRides.Lollipop(island, new((place * 5.2f) + 2.6f, 0, -4), random.Pick(Sweets));
        }
    }

    private static void Orchard(SceneObject plot, RandomSource random)
    {
        var width = random.Range(9f, 13f);
        var island = plot.Island(default, width, lawn: Mint);
        var yaw = random.Range(0f, 360f);
        for (var tree = 0; tree < 3; tree++)
        {
            // Trees stand a third of a turn apart, and the lollipop at 60 degrees fills the gap
            // between the first two. Distances are shares of the width: on an island 10 wide, 2.4
            // for trees and 3 for the lollipop.
            CandyFloss(island, Around(yaw + (tree * 120), width * 0.24f), random.Pick(Sweets), random.Range(1f, 1.5f));
        }

        FairRides.Lollipop(island, Around(yaw + 60, width * 0.3f), random.Pick(Sweets));
    }

    /// <summary>A round tent with a striped roof and a pennant.</summary>
    private static void Tent(SceneObject parent, Vector3 at, Color color, float scale = 1)
    {
        var tent = parent.Group("Tent", at, scale: scale);
        for (var panel = 0; panel < 8; panel++)
        {
            var cloth = new Material(panel % 2 == 0 ? color : Palette.Cream) { Emission = 0.12f };
            // Eight walls 1.75 from the middle must each be 2 * 1.75 * tan(22.5°) = 1.45 wide to
            // meet, so 1.5 closes the corners.
            tent.Part(Shapes.Box, cloth, Around(panel * 45, 1.75f, 1.2f), new(1.5f, 2.4f, 0.2f), Vector3.Up * panel * 45);
            tent.Part(Shapes.Cone, cloth, new(0, 3.4f, 0), new(4.6f, 2.2f, 4.6f), Vector3.Up * panel * 45);
        }

        tent.Part(Shapes.Cylinder, Palette.Cream, new(0, 4.8f, 0), new(0.1f, 1, 0.1f));
        tent.Part(Shapes.Cube, color, new(0.35f, 5.1f, 0), new(0.7f, 0.4f, 0.05f));
    }

    /// <summary>A candy-floss tree: a striped trunk under puffs.</summary>
    private static void CandyFloss(SceneObject parent, Vector3 at, Color color, float scale)
    {
        var tree = parent.Group("CandyFloss", at, scale: scale);
        tree.Part(Shapes.Cylinder, Palette.Cream, new(0, 1.3f, 0), new(0.4f, 2.6f, 0.4f));
        var floss = new Material(color.Lighten(0.25f)) { Gloss = 0, Emission = 0.25f };
        // The underside is at 3.4 - 1.2 = 2.2, below the trunk's top at 2.6, so the two overlap.
        tree.Part(Shapes.Sphere, floss, new(0, 3.4f, 0), new(2.8f, 2.4f, 2.8f));
        tree.Part(Shapes.Sphere, floss, new(0.9f, 3, 0.4f), new(1.8f));
        tree.Part(Shapes.Sphere, floss, new(-0.8f, 3.1f, -0.5f), new(1.7f));
    }

    /// <summary>A ferris wheel for show, slowly turning on its island.</summary>
    private static void GreatWheel(SceneObject plot, float scale = 1)
    {
        // The island is outside the scaled frame, so its width is scaled here; everything in the
        // frame keeps full-size numbers.
        var island = plot.Island(default, width: 30 * scale, lawn: Mint);
        var frame = island.Group("Wheel", default, scale: scale);
        // These leave the lowest cab just touching the ground before the wheel turns: 13 - 11,
        // less 1.2 for its drop and 0.8 for half its height, is 0.
        const float Radius = 11, Height = 13;
        foreach (var side in (int[])[-1, 1])
        {
            foreach (var lean in (int[])[-1, 1])
            {
                var foot = new Vector3(lean * 5, 0, side * 1.6f);
                var top = new Vector3(0, Height, side * 1.2f);
                var leg = new Vector3(0.5f, Vector3.Distance(foot, top), 0.5f);
                frame.Part(Shapes.Box, Palette.Cream, (foot + top) / 2, leg, Vector3.Forward * lean * -21);
            }
        }

        // The group's origin is the hub, so rim, spokes and cabs turn about it together while the
        // legs, which belong to the frame, stay still.
        var wheel = frame.Group("Rim", new(0, Height, 0)).Spinning(new(0, 0, 8));
        var rim = new Material(Rose) { Emission = 0.3f };
        wheel.Part(Shapes.Torus, rim, default, new(Radius * 2, Radius * 2, 0.5f), Vector3.Right * 90);
        wheel.Part(Shapes.Cylinder, Palette.Cream, default, new(1.4f, 3, 1.4f), Vector3.Right * 90);
        for (var spoke = 0; spoke < 8; spoke++)
        {
            var angle = spoke * 45f;
            var turn = Quaternion.Euler(0, 0, angle);
            var spokeSize = new Vector3(Radius, 0.25f, 0.25f);
            // Centred halfway out, a spoke as long as the radius reaches from hub to rim: the
            // first spans 0 to 11 around 5.5.
            wheel.Part(Shapes.Box, Palette.Cream, turn.Rotate(Vector3.Right * Radius / 2), spokeSize, Vector3.Forward * angle);
            var cab = turn.Rotate(Vector3.Right * Radius);
            // Eight cabs share six colours, so the last two repeat Rose and Lilac.
            var paint = new Material(Sweets[spoke % Sweets.Length]) { Emission = 0.2f };
            wheel.Part(Shapes.RoundedBox, paint, cab + (Vector3.Down * 1.2f), new(1.8f, 1.6f, 1.8f));
            wheel.Part(Shapes.Sphere, new Material(Lemon) { Emission = 0.8f }, cab, new(0.6f));
        }
    }
}
