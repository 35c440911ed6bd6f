/*
 * Builds the sea and shoreline seen around the skate course. Build lays the water, places a mural
 * island and a palm island by the first pad and a town beyond the last, then scatters more of the
 * same, with sailboats and clouds. MuralIsland and Town share the plot-and-random signature that
 * Scatter takes, so the same builders serve both placed and scattered plots. Randomness comes in
 * through a RandomSource, so an added or reordered draw changes whatever is drawn after it.
 */
using Trelk.Content.Art;
using Trelk.Content.Art.Scenery;
using Trelk.Content.Courses.Scenery;
using Trelk.Engine.Rendering;
using static Trelk.Content.Art.Modelling;
using static Trelk.Content.Art.Palette;

namespace Trelk.Content.Courses.Skate;

/// <summary>The sea front round the park: painted walls and palms on sandy islands, and a pastel town along the shore.</summary>
internal static class SeafrontScenery
{
    private static readonly Color[] Paints = [Pink, Orange, Yellow, Violet, Teal];

    public static Atmosphere Sky { get; } = new()
    {
        Zenith = Color.Hex(0x3A86FF),
        Horizon = Color.Hex(0xFFEEDD),
        Nadir = Color.Hex(0x2BC4E0),
        FogStart = 75,
        FogEnd = 190,
        GroundAmbient = Color.Hex(0xC9C2D6),
    };

    /// <summary>
    /// Needs at least one pad, since both the first and the last are indexed; with a single pad,
    /// all three placed plots are set out from it.
    /// </summary>
    public static void Build(Scene scene, IReadOnlyList<Transform> pads)
    {
        scene.AddSea(pads, Sky, SkateTheme.WaterLevel);

        var around = new Surroundings(scene, seed: 7);
        // The same level as the sea above, so that beaches and boats sit on its surface.
        var water = around.OnFloor(SkateTheme.WaterLevel);
        MuralIsland(water.Reserve(pads[0], new(-17, 0, 14), radius: 11), new RandomSource(1));
        Seaside.PalmIsland(water.Reserve(pads[0], new(18, 0, 10), radius: 8), new RandomSource(2));
        Town(water.Reserve(pads[^1], new(0, 0, 34), radius: 24), new RandomSource(3));

        // The aside range starts at 75, the distance at which the sky's fog begins.
        water.Scatter(every: 120, radius: 26, aside: (75, 120), Town);
        water.Scatter(every: 70, radius: 11, aside: (20, 50), MuralIsland);
        water.Scatter(every: 40, radius: 7, aside: (14, 40), Seaside.PalmIsland);
        water.Scatter(every: 55, radius: 5, aside: (16, 60), (plot, random) =>
            plot.Sailboat(default, random.Pick(Paints), yaw: random.Range(-60f, 60f), scale: random.Range(1f, 1.5f)));
        around.ScatterHighClouds(height: (20, 34));
    }

    /// <summary>A free-standing wall, 8 m wide, painted with bands, suns and dots on the face towards -Z.</summary>
    public static SceneObject Mural(this SceneObject parent, Vector3 at, float yaw, RandomSource random)
    {
        var wall = parent.Group("Mural", at, yaw);
        const float Width = 8;
        const float Height = 3.4f;
        wall.Part(Shapes.Box, new Material(Cream) { Gloss = 0.05f }, Vector3.Up * (Height / 2), new(Width, Height, 0.5f)).Bevel = 0.08f;
        // The wall is 0.5 deep, so its front is at -0.25; 0.02 further out keeps the paint from
        // sinking into it.
        var face = wall.Group("Face", new Vector3(0, 0, -0.27f));
        var (first, second) = (random.Pick(Paints), random.Pick(Paints));
        face.Part(Shapes.Cube, Painted(first), new(0, 0.6f, 0), new(Width - 0.3f, 0.7f, 0.02f));
        face.Part(Shapes.Cube, Painted(second), new(0, 1.25f, 0), new(Width - 0.3f, 0.35f, 0.02f));
        var sun = face.Part(Shapes.Cylinder, Painted(Yellow), new(random.Range(-2.5f, 2.5f), 2.35f, 0), new(1.6f, 0.02f, 1.6f), new(90, 0, 0));
        sun.CastsShadow = false;
        for (var dot = 0; dot < 5; dot++)
        {
            // Dots run from x = -3.4 to 3.4, alternately 2.6 and 2.9 high, and sit 0.01 in front
            // of the sun, which they may overlap. Five dots index Paints directly, so it needs
            // five colours.
            var spot = new Vector3(-3.4f + (dot * 1.7f), 2.6f + (0.3f * (dot % 2)), -0.01f);
            face.Part(Shapes.Cylinder, Painted(Paints[dot]), spot, new(0.5f, 0.02f, 0.5f), new(90, 0, 0)).CastsShadow = false;
        }

        return wall;
    }

    private static Material Painted(Color color) => new(color) { Gloss = 0.1f, Emission = 0.2f };

    private static void MuralIsland(SceneObject plot, RandomSource random)
    {
        var beach = plot.Beach(default, random.Range(14f, 18f));
        var yaw = random.Range(0f, 360f);
        beach.Mural(default, yaw, random);
        // The painted face looks along yaw + 180, so at 100 and -110 degrees the palms stand near
        // the wall's ends, slightly in front of it.
        beach.Palm(Around(yaw + 100, 3.5f), yaw + 100, random.Range(1.1f, 1.5f));
        beach.Palm(Around(yaw - 110, 3.2f), yaw - 110, random.Range(0.9f, 1.2f));
    }

    /// <summary>A row of pastel houses with flat roofs, a lighthouse at its end.</summary>
    private static void Town(SceneObject plot, RandomSource random)
    {
        var beach = plot.Beach(default, width: 50);
        for (var house = -3; house <= 3; house++)
        {
            var height = random.Range(5f, 11f);
            var color = Color.Lerp(random.Pick(Paints), Cream, 0.35f);
            // Houses 4.8 wide at 5.2 spacing leave gaps of 0.4, and the row ends at x = 18, short
            // of the lighthouse at 20.
            var at = new Vector3(house * 5.2f, height / 2, random.Range(-1f, 2f));
            beach.Part(Shapes.Box, new Material(color) { Gloss = 0.1f }, at, new(4.8f, height, 6)).Bevel = 0.2f;
            // Keeps the top window below the roof: a height of 5 gives floors 1 and 2, the upper
            // pane ending at 4.85.
            for (var floor = 1; floor < height / 2.4f; floor++)
            {
                var window = new Vector3(house * 5.2f, floor * 2.2f, at.Z - 3.02f);
                beach.Part(Shapes.Cube, new Material(Water.Lighten(0.3f)) { Gloss = 0.8f }, window, new(2.6f, 0.9f, 0.05f));
            }
        }

        beach.Lighthouse(new(20, 0, -4), Pink, scale: 1.1f);
        beach.Palm(new(-19, 0, -7), -60, scale: 1.7f);
        beach.Palm(new(12, 0, -9), 40, scale: 1.5f);
    }
}
