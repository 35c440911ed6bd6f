/*
 * Dresses the sky round the rainbow course with floating islands, balloons, arches and clouds.
 * Build first reserves fixed plots near the start and a large one for the castle past the finish,
 * then scatters the rest along the way. Each builder works in the local space of the plot it is
 * given, so Farm and Spring serve both for reserved and for scattered plots. Variety comes from
 * the RandomSource passed in; Keep takes none and is the same each time.
 */
using Trelk.Content.Art;
using Trelk.Content.Art.Scenery;
using Trelk.Content.Courses.Scenery;
using Trelk.Engine.Physics;
using Trelk.Engine.Rendering;
using static Trelk.Content.Art.Modelling;
using static Trelk.Content.Art.Palette;

namespace Trelk.Content.Courses.Rainbow;

/// <summary>The summer sky round the first course: islands, balloons and rainbows over a sea of clouds.</summary>
internal static class RainbowScenery
{
    /// <summary>
    /// Blossom is listed twice, so an even pick gives it two chances in five.
    /// </summary>
    private static readonly Color[] Leaves = [Blossom, Green, Orange, Blossom, Yellow];

    public static Atmosphere Sky { get; } = new()
    {
        Zenith = Color.Hex(0x1F7BFF),
        Horizon = Color.Hex(0xBFEEFF),
        Nadir = Color.Hex(0x52B8FF),
        FogStart = 55,
        FogEnd = 175,
    };

    public static void Build(Scene scene, Transform start, Transform finish)
    {
        var around = new Surroundings(scene);
        // The seeds are fixed, so the islands seen first look the same on each build.
        Farm(around.Reserve(start, new(-21, -3, 30), radius: 8), new RandomSource(1));
        Spring(around.Reserve(start, new(20, -2, 24), radius: 8), new RandomSource(2));
        around.Reserve(start, new(19, 2, 48), radius: 4).Balloon(default, Pink, scale: 1.6f);
        // The island is 35 wide, so with its centre 23 ahead its near rim is 5.5 from the finish,
        // and its top lies 0.3 lower.
        Keep(around.Reserve(finish, new(0, -0.3f, 23), radius: 30));

        around.Scatter(new(Every: 130, Radius: 26, Aside: (55, 90), Height: (-12, -4)), Arch);
        around.Scatter(new(Every: 170, Radius: 9, Aside: (22, 45), Height: (-6, 0)), Farm);
        around.Scatter(new(Every: 190, Radius: 9, Aside: (25, 55), Height: (-6, 0)), Turrets);
        around.Scatter(new(Every: 120, Radius: 9, Aside: (18, 40), Height: (-6, 0)), Spring);
        around.Scatter(new(Every: 36, Radius: 7, Aside: (15, 38), Height: (-10, 1)), Grove);
        around.Scatter(new(Every: 75, Radius: 5, Aside: (14, 45), Height: (-3, 8)), Balloon);
        // A second layer of groves, 14 to 24 below the way where the first keeps between -10 and
        // 1, so that looking down also meets islands.
        around.Scatter(new(Every: 60, Radius: 8, Aside: (10, 35), Height: (-24, -14)), Grove);
        around.ScatterClouds();
    }

    /// <summary>
    /// The call inside goes to the three-argument extension, not back to this method.
    /// Palette.Rainbow needs its qualifier, because a bare Rainbow here would mean the namespace.
    /// </summary>
    private static void Balloon(SceneObject plot, RandomSource random) =>
        plot.Balloon(default, random.Pick(Palette.Rainbow), scale: random.Range(1.1f, 1.6f));

    private static void Arch(SceneObject plot, RandomSource random)
    {
        var width = random.Range(44f, 56f);
        plot.RainbowArch(default, width);
        // The clouds cover the feet of the arch and scale with it: at width 50 they sit 21.5 to
        // either side and are 18 wide.
        plot.Cloud(new(-0.43f * width, -2, 0), width * 0.36f, random);
        plot.Cloud(new(0.43f * width, -2, 0), width * 0.36f, random);
    }

    private static void Grove(SceneObject plot, RandomSource random)
    {
        var width = random.Range(8f, 12f);
        var island = plot.Island(default, width);
        var yaw = random.Range(0f, 360f);
        // One random yaw turns the whole group, while the fixed steps keep the plants 110 to 140
        // degrees apart. Distances are shares of the width below 0.5, so they stay on the island
        // at any size.
        island.Tree(Around(yaw, width * 0.2f), random.Pick(Leaves), scale: random.Range(1.2f, 1.6f));
        island.Fir(Around(yaw + 140, width * 0.28f), Pine, scale: random.Range(0.9f, 1.3f));
        island.Bush(Around(yaw + 250, width * 0.3f), random.Pick(Leaves), scale: 1.6f);
    }

    private static void Farm(SceneObject plot, RandomSource random)
    {
        var island = plot.Island(default, width: 14);
        island.Windmill(new(1, 0, 1), yaw: random.Range(-25f, 25f), scale: 1.4f);
        island.Tree(new(-4, 0, 1), random.Pick(Leaves), scale: 1.2f);
        island.Mushroom(new(4.2f, 0, -2.5f), Orange, scale: 2.2f);
    }

    private static void Spring(SceneObject plot, RandomSource random)
    {
        var island = plot.Island(default, width: 13);
        // The reach is half the island's width, which brings the water to the rim; change the two
        // together.
        island.Waterfall(reach: 6.5f, height: 15, random);
        island.Tree(new(-3.6f, 0, 2), random.Pick(Leaves), scale: 1.4f);
        island.Fir(new(3.6f, 0, 2.4f), Pine, scale: 1.3f);
    }

    private static void Turrets(SceneObject plot, RandomSource random)
    {
        var island = plot.Island(default, width: 13);
        // The centres are about 3.16 apart and the half widths add up to 3, so the towers stand
        // close without merging.
        island.Tower(new(-1, 0, 1), height: 7.5f, width: 3.4f, random.Pick(Palette.Rainbow));
        island.Tower(new(2, 0, 0), height: 4.5f, width: 2.6f, Violet);
        island.Fir(new(-4, 0, -1.5f), Pine);
    }

    private static void Keep(SceneObject plot)
    {
        var island = plot.Island(default, width: 35)
            .With(new CylinderCollider { Center = Vector3.Down, Radius = 17.5f, Height = 2 });
        island.Castle(new(0, 0, 4), scale: 1.6f);
        // The path runs from z = -17, just inside the near rim, to 2, and rises 0.1 above the
        // ground so that it shows.
        island.Part(Shapes.Box, Blossom, new(0, 0, -7.5f), new(3, 0.2f, 19));
        plot.RainbowArch(new(0, -12, 24), width: 66);
        // Mirrors each ornament across the path by the sign of x, with some colours chosen by
        // side. The cast is needed because a bare collection expression gives foreach no type.
        foreach (var side in (int[])[-1, 1])
        {
            island.Tree(new(side * 11, 0, -5), Blossom, scale: 1.7f);
            island.Fir(new(side * 13, 0, 3), Pine, scale: 2);
            island.Bush(new(side * 4.5f, 0, -7), Pine, scale: 2);
            island.Flower(new(side * 4, 0, -12), side < 0 ? Yellow : Violet, scale: 5);
            plot.Balloon(new(side * 20, 9, 0), side < 0 ? Orange : Teal, scale: 1.5f);
        }
    }
}
