/*
 * Builds the fixed backdrop of the prison course from the positions of its checkpoints. Build
 * boxes those positions in, widens the box by Margin and hands its corners to Walls, which also
 * raises a Watchtower at each one. Half the box's diagonal tells Town how far out to start. Walls,
 * towers and town hang from the root of one Surroundings, whose Scatter then calls LampPost to
 * fill plots along the way.
 */
using Trelk.Content.Art;
using Trelk.Content.Courses.Scenery;
using Trelk.Engine.Rendering;
using static Trelk.Content.Art.Modelling;

namespace Trelk.Content.Courses.Prison;

/// <summary>The jail round the course: its yard, high walls with watchtowers, and a town with hills beyond.</summary>
internal static class PrisonScenery
{
    /// <summary>
    /// Height of the wall feet and of the yard disc's centre. The disc is 1 thick, so its upper
    /// face lies at -8.5 and buries the lowest half metre of the walls.
    /// </summary>
    private const float Ground = -9;
    private const float WallHeight = 16;
    private const float Margin = 30;

    private static readonly Color[] Houses = [Color.Hex(0xF4C28B), Color.Hex(0xE8E0D0), Color.Hex(0xB7D3E8), Color.Hex(0xF2A27E)];
    private static readonly Color[] Roofs = [Color.Hex(0xD0533F), Color.Hex(0x8A5A44), Color.Hex(0x4E6FA8)];
    private static readonly Color Lawn = Color.Hex(0x86C46A);
    private static readonly Color Hill = Color.Hex(0x6DB35A);
    private static readonly Color TowerRoof = Color.Hex(0xC44F3A);

    public static Atmosphere Sky { get; } = new()
    {
        Zenith = Color.Hex(0x3C78D8),
        Horizon = Color.Hex(0xFFD9B0),
        Nadir = Color.Hex(0x7F8FB5),
        FogStart = 70,
        FogEnd = 260,
        SunColor = Color.Hex(0xFFE2BA),
        SkyAmbient = Color.Hex(0xB8C4E0),
        GroundAmbient = Color.Hex(0xB0A6A0),
    };

    public static void Build(Scene scene, IReadOnlyList<Transform> checkpoints)
    {
        var around = new Surroundings(scene);
        // Checkpoint positions alone count here, not the floors between them, so Margin must leave
        // room for whatever swings out past the outermost one. Checkpoints from x = 0 to 100 put
        // the walls at x = -30 and 130.
        var course = Bounds.Enclosing(checkpoints.Select(checkpoint => checkpoint.Position));
        var (min, max) = (course.Min - new Vector3(Margin, 0, Margin), course.Max + new Vector3(Margin, 0, Margin));
        var middle = (min + max) / 2;
        var root = around.Root;
        root.Part(Shapes.Cylinder, PrisonTheme.DarkConcrete.Lighten(0.1f), middle with { Y = Ground }, new(2 * (max - min).Length(), 1, 2 * (max - min).Length()));
        // The upper face lies 0.3 below the yard's, so grass shows only past the yard's rim and
        // the two faces don't flicker through each other.
        root.Part(Shapes.Cylinder, Lawn, middle with { Y = Ground - 0.3f }, new(900, 1, 900));
        Walls(root, min, max);
        // The fixed seed repeats the same town on each build. Draws are taken in sequence, so one
        // more or fewer inside Town changes whatever is drawn after it.
        Town(root, middle, (max - min).Length() / 2, new RandomSource(7));

        around.Scatter(new(Every: 45, Radius: 4, Aside: (14, 26), Height: (Ground, Ground)), LampPost);
    }

    private static void Walls(SceneObject root, Vector3 min, Vector3 max)
    {
        var concrete = new Material(PrisonTheme.Concrete);
        var top = Ground + WallHeight;
        // The corners go round in order, so each side joins neighbours and % 4 leads the last back
        // to the first. Y is 0 in all four, which keeps length and yaw level.
        var corners = new[] { new Vector3(min.X, 0, min.Z), new Vector3(max.X, 0, min.Z), new Vector3(max.X, 0, max.Z), new Vector3(min.X, 0, max.Z) };
        for (var index = 0; index < 4; index++)
        {
            var (start, end) = (corners[index], corners[(index + 1) % 4]);
            var centre = (start + end) / 2;
            var length = Vector3.Distance(start, end);
            var yaw = (end - start).Yaw;
            var wall = root.Group("Wall", centre with { Y = Ground }, yaw);
            wall.Part(Shapes.Box, concrete, Vector3.Up * WallHeight / 2, new(3, WallHeight, length));
            wall.Part(Shapes.Box, PrisonTheme.DarkConcrete, Vector3.Up * (WallHeight + 0.3f), new(3.6f, 0.6f, length + 0.6f));
            wall.Part(Shapes.Box, PrisonTheme.Jumpsuit, Vector3.Up * (WallHeight - 2), new(3.1f, 0.5f, length));
            // Stops short of the far end, because the next wall sets its first post there. A side
            // of 160 gets 14 posts, from -80 to 76.
            for (var post = -length / 2; post < length / 2; post += 12)
            {
                wall.Part(Shapes.Cylinder, PrisonTheme.DarkConcrete, new(0, WallHeight + 1.2f, post), new(0.2f, 2, 0.2f));
            }

            Watchtower(root, start with { Y = Ground }, top);
        }
    }

    private static void Watchtower(SceneObject root, Vector3 foot, float wallTop)
    {
        var tower = root.Group("Watchtower", foot);
        // Comes to 7 - (-9) + 6 = 22, so the shaft ends 6 above the wall's body and the cab fills
        // 22 to 25.
        var height = wallTop - Ground + 6;
        tower.Part(Shapes.Prism(8), PrisonTheme.Concrete.Darken(0.05f), Vector3.Up * height / 2, new(6, height, 6));
        tower.Part(Shapes.Prism(8), PrisonTheme.DarkConcrete, Vector3.Up * (height + 1.5f), new(8, 3, 8));
        tower.Part(Shapes.Prism(8), new Material(PrisonTheme.Lamp) { Emission = 0.8f }, Vector3.Up * (height + 1.5f), new(7.6f, 1.6f, 7.6f));
        tower.Part(Shapes.Cone, TowerRoof, Vector3.Up * (height + 4.6f), new(9, 3.4f, 9));
    }

    /// <summary>
    /// At least 25 is added to inner, which reaches from the middle to the corners of the walls, so
    /// a house falls outside them at any angle.
    /// </summary>
    private static void Town(SceneObject root, Vector3 middle, float inner, RandomSource random)
    {
        for (var index = 0; index < 70; index++)
        {
            var at = middle + Around(random.Range(0f, 360f), random.Range(inner + 25, inner + 140), Ground);
            var house = root.Group("House", at, random.Range(0f, 360f), random.Range(1.4f, 2.4f));
            var width = random.Range(4f, 7f);
            var storeys = random.Range(1, 4);
            // Three metres a storey before the group's scale: two storeys make a box 6 high
            // centred at 3, with the roof from 6 to 8.
            house.Part(Shapes.Box, random.Pick(Houses), Vector3.Up * storeys * 1.5f, new(width, storeys * 3, 5));
            house.Part(Shapes.Prism(3), random.Pick(Roofs), Vector3.Up * ((storeys * 3) + 1), new(width + 0.6f, 2, 5.6f), new(0, 0, 0));
            // The house front is at z = 2.5 and this panel reaches 2.545, just far enough out not
            // to be swallowed by it.
            house.Part(Shapes.Box, new Material(PrisonTheme.Lamp) { Emission = 0.7f }, new(0, 1.6f, 2.52f), new(1, 1, 0.05f));
        }

        for (var index = 0; index < 14; index++)
        {
            // Even steps of about 25.7 degrees put hills on every side, where random angles could
            // bunch them.
            var at = middle + Around(index * (360f / 14), inner + random.Range(170f, 220f), Ground - 4);
            root.Part(Shapes.Sphere, Hill.Darken(random.Range(0f, 0.15f)), at, new Vector3(random.Range(90f, 140f), random.Range(40f, 70f), random.Range(90f, 140f)));
        }
    }

    private static void LampPost(SceneObject plot, RandomSource random)
    {
        plot.Part(Shapes.Cylinder, PrisonTheme.DarkConcrete, Vector3.Up * 4, new(0.5f, 8, 0.5f));
        // The arm runs from z = -0.1, inside the post, to 1.7, so the globe at 1.5 hangs near its
        // tip.
        plot.Part(Shapes.Box, PrisonTheme.DarkConcrete, new(0, 8, 0.8f), new(0.3f, 0.3f, 1.8f));
        plot.Part(Shapes.Sphere, new Material(PrisonTheme.Lamp) { Emission = 0.9f }, new(0, 7.7f, 1.5f), new(0.8f)).CastsShadow = false;
    }
}
