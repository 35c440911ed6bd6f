/*
 * Surrounds a finished course with a yard, a school house and a town, sized from the checkpoints'
 * positions. Build first makes a Surroundings, which reads the routes already in the scene, so the
 * course has to be there before. It then adds the ground and the buildings under that object's
 * root, and last scatters trees and hoops where the course leaves room. Fixed seeds make the
 * random parts come out alike in every run.
 */
using Trelk.Content.Art;
using Trelk.Content.Art.Scenery;
using Trelk.Content.Courses.Scenery;
using Trelk.Engine.Rendering;
using static Trelk.Content.Art.Modelling;

namespace Trelk.Content.Courses.School;

/// <summary>The school round the course: its yard and lawns, the school house with its clock, trees, and a town beyond.</summary>
internal static class SchoolScenery
{
    /// <summary>
    /// The height of the middle of the yard's slab, which is 1 m thick, so the surface is at -8.5.
    /// </summary>
    private const float Ground = -9;
    /// <summary>
    /// How far the yard reaches beyond the checkpoints, in X and Z only.
    /// </summary>
    private const float Margin = 30;

    private static readonly Color Lawn = Color.Hex(0x86CF5E);
    private static readonly Color Yard = Color.Hex(0xF0D3A0);
    private static readonly Color Roof = Color.Hex(0xC9503C);
    private static readonly Color Window = Color.Hex(0x9ED4F5);
    private static readonly Color[] Houses = [Color.Hex(0xF6D7A7), Color.Hex(0xF2B8A0), Color.Hex(0xCFE3F2), SchoolTheme.Cream];
    private static readonly Color[] Roofs = [Roof, Color.Hex(0x8A5A44), Color.Hex(0x4E7FB8)];
    private static readonly Color[] Leaves = [Color.Hex(0x5CBF4A), Color.Hex(0x7BD14E), Color.Hex(0x3FA85A)];

    public static Atmosphere Sky { get; } = new()
    {
        Zenith = Color.Hex(0x4A9BF0),
        Horizon = Color.Hex(0xFFE6C2),
        Nadir = Color.Hex(0x9FB98A),
        FogStart = 80,
        FogEnd = 280,
        SunColor = Color.Hex(0xFFEBC8),
        SkyAmbient = Color.Hex(0xC4D4F0),
        GroundAmbient = Color.Hex(0xC8B8A0),
    };

    public static void Build(Scene scene, IReadOnlyList<Transform> checkpoints)
    {
        var around = new Surroundings(scene);
        // Encloses the checkpoints' positions, not the stages' edges; the margin is added to that.
        var course = Bounds.Enclosing(checkpoints.Select(checkpoint => checkpoint.Position));
        var (min, max) = (course.Min - new Vector3(Margin, 0, Margin), course.Max + new Vector3(Margin, 0, Margin));
        var middle = (min + max) / 2;
        var size = max - min;
        var root = around.Root;
        root.Part(Shapes.Box, Yard, middle with { Y = Ground }, new(size.X, 1, size.Z));
        // Lies 0.3 m lower than the yard, so that the yard's top shows through. Its radius of 450
        // is well past the end of the fog at 280, which hides the rim from anywhere within 170 m
        // of the middle.
        root.Part(Shapes.Cylinder, Lawn, middle with { Y = Ground - 0.3f }, new(900, 1, 900));
        // Markings and Town each get a source of their own, so a change to one does not move the
        // other.
        Markings(root, middle, size, new RandomSource(3));
        Fence(root, min, max);
        // Turned by 180 degrees, the windowed +Z front looks back at the yard. The house is 22
        // deep, so its front stands 15 m beyond the fence.
        SchoolHouse(root, new Vector3(middle.X, Ground, max.Z + 26), yaw: 180);
        // Half the diagonal of the yard's box is at least the distance to its corners, so houses
        // counted outwards from it stay outside the fence.
        Town(root, middle, size.Length() / 2, new RandomSource(11));

        // Both scatterings draw from the one source in Surroundings and keep off each other's
        // plots, so a change to the trees, or to the order of the two calls, also moves the hoops.
        around.Scatter(new(Every: 24, Radius: 3, Aside: (13, 24), Height: (Ground, Ground)), (plot, random) =>
            plot.Tree(Vector3.Zero, random.Pick(Leaves), random.Range(2.2f, 3.2f)));
        around.Scatter(new(Every: 60, Radius: 3, Aside: (10, 16), Height: (Ground, Ground)), BasketballHoop);
    }

    /// <summary>Hopscotch and a painted court on the yard.</summary>
    private static void Markings(SceneObject root, Vector3 middle, Vector3 size, RandomSource random)
    {
        var paint = new Material(Palette.Cream) { Emission = 0.1f };
        for (var index = 0; index < 8; index++)
        {
            // Up to 0.4 of the size either way keeps a court's origin in the middle four fifths of
            // the yard.
            var at = middle + new Vector3(random.Range(-0.4f, 0.4f) * size.X, 0, random.Range(-0.4f, 0.4f) * size.Z);
            // The yard's surface is at Ground + 0.5, so paint 0.02 thick centred at 0.52 shows
            // just above it.
            var court = root.Group("Court", at with { Y = Ground + 0.52f }, random.Range(0f, 180f));
            var color = random.Pick((Color[])[Palette.Yellow, Palette.Cream, Palette.Blue, Palette.Pink]);
            for (var square = 0; square < 6; square++)
            {
                // X switches between 0 and 1.6 while Z moves on, which sets the six squares in a
                // zigzag.
                court.Part(Shapes.Box, color, new(square % 2 * 1.6f, 0, square * 1.6f), new(1.4f, 0.02f, 1.4f));
            }

            court.Part(Shapes.Torus, paint, new(8, 0, 4), new(7, 0.02f, 7));
            court.Part(Shapes.Box, paint, new(8, 0, 4), new(0.2f, 0.02f, 14));
        }
    }

    private static void Fence(SceneObject root, Vector3 min, Vector3 max)
    {
        var green = new Material(Color.Hex(0x3D8A5E));
        var corners = new[] { new Vector3(min.X, 0, min.Z), new Vector3(max.X, 0, min.Z), new Vector3(max.X, 0, max.Z), new Vector3(min.X, 0, max.Z) };
        for (var index = 0; index < 4; index++)
        {
            // The remainder closes the ring: the fourth side runs from corner 3 back to corner 0,
            // so the corners have to stay in order round the yard.
            var (start, end) = (corners[index], corners[(index + 1) % 4]);
            var length = Vector3.Distance(start, end);
            var side = root.Group("Fence", ((start + end) / 2) with { Y = Ground }, (end - start).Yaw);
            side.Part(Shapes.Box, green, Vector3.Up * 2.4f, new(0.2f, 0.2f, length));
            side.Part(Shapes.Box, green, Vector3.Up * 1.2f, new(0.2f, 0.2f, length));
            // Posts stand every 3 m from the side's start. A side of 100 m has its last post at
            // 49, and the next side's first post closes the corner.
            for (var post = -length / 2; post <= length / 2; post += 3)
            {
                side.Part(Shapes.Box, green, new(0, 1.4f, post), new(0.16f, 2.8f, 0.16f));
            }
        }
    }

    /// <summary>A long school house with a clock over its door, seen from across the yard.</summary>
    private static void SchoolHouse(SceneObject root, Vector3 foot, float yaw)
    {
        const float Length = 90, Depth = 22, Storeys = 3;
        var house = root.Group("SchoolHouse", foot, yaw);
        var wall = new Material(Color.Hex(0xFFE9C4));
        house.Part(Shapes.Box, wall, Vector3.Up * Storeys * 2.5f, new(Length, Storeys * 5, Depth));
        house.Part(Shapes.Prism(3), Roof, Vector3.Up * ((Storeys * 5) + 3), new(Length + 2, 6, Depth + 2), new(0, 90, 0));
        var glass = new Material(Window) { Gloss = 0.9f, Emission = 0.2f };
        for (var storey = 0; storey < Storeys; storey++)
        {
            // Fifteen windows to a storey, from -40 to 44 in steps of 6.
            for (var x = (-Length / 2) + 5; x < Length / 2; x += 6)
            {
                house.Part(Shapes.Box, glass, new(x, 2.5f + (storey * 5), (Depth / 2) + 0.05f), new(3, 2.6f, 0.1f));
                house.Part(Shapes.Box, Palette.Cream, new(x, 1.1f + (storey * 5), (Depth / 2) + 0.1f), new(3.4f, 0.3f, 0.2f));
            }
        }

        var tower = house.Group("ClockTower", new Vector3(0, 0, (Depth / 2) - 4));
        tower.Part(Shapes.Box, wall, Vector3.Up * 12, new(10, 24, 8));
        tower.Part(Shapes.Prism(4), Roof, Vector3.Up * 27, new(12, 6, 12), new(0, 45, 0));
        tower.Part(Shapes.Cylinder, Palette.Cream, new(0, 19, 4.1f), new(6, 0.3f, 6), new(90, 0, 0));
        // Both hands begin at the clock's centre, (0, 19): one 2.4 long is centred 1.2 above it,
        // the other 1.6 long is centred 0.8 beside it.
        tower.Part(Shapes.Box, Palette.Ink, new(0, 20.2f, 4.3f), new(0.3f, 2.4f, 0.1f));
        tower.Part(Shapes.Box, Palette.Ink, new(0.8f, 19, 4.3f), new(1.6f, 0.3f, 0.1f));
        tower.Part(Shapes.Box, SchoolTheme.Board, new(0, 2.5f, 4.05f), new(4, 5, 0.2f));
    }

    private static void Town(SceneObject root, Vector3 middle, float inner, RandomSource random)
    {
        for (var index = 0; index < 70; index++)
        {
            var at = middle + Around(random.Range(0f, 360f), random.Range(inner + 30, inner + 140), Ground);
            var house = root.Group("House", at, random.Range(0f, 360f), random.Range(1.4f, 2.4f));
            var width = random.Range(4f, 7f);
            var storeys = random.Range(1, 4);
            // A storey is 3 m before the group's scale: two give walls 6 m high centred at 3, and
            // the roof, 2 m high and centred at 7, sits right on them.
            house.Part(Shapes.Box, random.Pick(Houses), Vector3.Up * storeys * 1.5f, new(width, storeys * 3, 5));
            house.Part(Shapes.Prism(3), random.Pick(Roofs), Vector3.Up * ((storeys * 3) + 1), new(width + 0.6f, 2, 5.6f));
            house.Part(Shapes.Box, new Material(Window) { Emission = 0.3f }, new(0, 1.6f, 2.52f), new(1, 1, 0.05f));
            // Houses 0, 3, 6 and so on get a tree, 24 for the 70 houses.
            if (index % 3 == 0)
            {
                root.Tree(at + Around(random.Range(0f, 360f), 9), random.Pick(Leaves), random.Range(2.5f, 3.5f));
            }
        }

        for (var index = 0; index < 14; index++)
        {
            // Hills stand evenly round the town, about 25.7 degrees apart, with their centres sunk
            // below the ground so that only the upper part of each sphere shows.
            var at = middle + Around(index * (360f / 14), inner + random.Range(170f, 220f), Ground - 4);
            root.Part(Shapes.Sphere, Lawn.Darken(random.Range(0.05f, 0.2f)), at, new Vector3(random.Range(90f, 140f), random.Range(40f, 70f), random.Range(90f, 140f)));
        }
    }

    /// <summary>
    /// Board and ring are set towards -Z, the plot's side that faces the course. The random source
    /// goes unused but is part of the Ornament signature.
    /// </summary>
    private static void BasketballHoop(SceneObject plot, RandomSource random)
    {
        plot.Part(Shapes.Cylinder, Palette.Blue, Vector3.Up * 3, new(0.35f, 6, 0.35f));
        plot.Part(Shapes.Box, Palette.Cream, new(0, 6, -0.5f), new(2.4f, 1.6f, 0.15f));
        plot.Part(Shapes.Box, Palette.Red, new(0, 5.8f, -0.6f), new(0.9f, 0.7f, 0.05f));
        plot.Part(Shapes.Torus, Palette.Orange, new(0, 5.3f, -1.2f), new(0.9f, 0.08f, 0.9f));
    }
}
