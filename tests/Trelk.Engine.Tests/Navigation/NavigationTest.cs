using Trelk.Engine.Navigation;
using Trelk.Engine.Physics;

namespace Trelk.Engine.Tests.Navigation;

/// <summary>
/// Small maps built of boxes, all on a 20 × 20 m floor whose top is at height 0, and the checks that the navigation
/// tests share.
/// </summary>
public abstract class NavigationTest : EngineTest
{
    protected static readonly Bounds Area = new(new Vector3(0, 2, 0), new Vector3(10, 4, 10));

    protected NavigationTest() => AddBox(new Vector3(0, -0.5f, 0), new Vector3(20, 1, 20));

    protected NavMesh Mesh => Host.Navigation;

    /// <summary>
    /// Two rooms split along x = 0 by a wall with a doorway 1.4 m wide around z = 3, and in the right room a free
    /// standing wall along x = 5 from z = -4 to 4.
    /// </summary>
    protected void BuildRooms()
    {
        Wall(new Vector3(0, 0, -10), new Vector3(0, 0, 2.3f));
        Wall(new Vector3(0, 0, 3.7f), new Vector3(0, 0, 10));
        Wall(new Vector3(5, 0, -4), new Vector3(5, 0, 4));
    }

    /// <summary>
    /// A loft 6 × 6 m whose floor is at height 3, over x from 1 to 7 and z from -3 to 3, with room below it; a stair of
    /// nine steps, 0.3 m high, that climbs to it along +x; and a one-way link that jumps down off its far side.
    /// </summary>
    protected NavMeshLink BuildLoft()
    {
        AddBox(new Vector3(4, 2.75f, 0), new Vector3(6, 0.5f, 6));
        for (var step = 1; step <= 9; step++)
        {
            var rise = 0.3f * step;
            AddBox(new Vector3(1 - (0.4f * (9.5f - step)), rise / 2, 0), new Vector3(0.4f, rise, 2.4f));
        }

        return Scene.Add("Jump").Add(
            new NavMeshLink { startPoint = new Vector3(6.4f, 3, 0), endPoint = new Vector3(8.5f, 0, 0), bidirectional = false });
    }

    /// <summary>
    /// A furnished house of 40 × 40 m: four by four rooms of 10 m with a doorway in every wall between them, tables on
    /// thin legs, cupboards, crates and pillars drawn from <paramref name="seed"/>, and in one room a loft with a stair.
    /// </summary>
    protected void BuildHouse(int seed)
    {
        var random = new Random(seed);
        AddBox(new Vector3(0, -0.5f, 0), new Vector3(40, 1, 40));
        for (var line = -20; line <= 20; line += 10)
        {
            for (var cell = -20; cell < 20; cell += 10)
            {
                var isOuter = line is -20 or 20;
                var door = cell + 1.5f + (random.NextSingle() * 6);
                WallWithDoor(new Vector3(line, 0, cell), Vector3.Forward, isOuter ? -1 : door - cell);
                WallWithDoor(new Vector3(cell, 0, line), Vector3.Right, isOuter ? -1 : door - cell);
            }
        }

        for (var roomX = -20; roomX < 20; roomX += 10)
        {
            for (var roomZ = -20; roomZ < 20; roomZ += 10)
            {
                Furnish(new Vector3(roomX + 5, 0, roomZ + 5), random);
            }
        }

        AddBox(new Vector3(15, 2.75f, 15), new Vector3(6, 0.5f, 6));
        for (var step = 1; step <= 9; step++)
        {
            var rise = 0.3f * step;
            AddBox(new Vector3(12 - (0.4f * (9.5f - step)), rise / 2, 15), new Vector3(0.4f, rise, 2));
        }
    }

    /// <summary>A wall of 10 m from a corner along a direction, with a doorway of 1.4 m at a distance along it, or none.</summary>
    private void WallWithDoor(Vector3 corner, Vector3 along, float door)
    {
        if (door < 0)
        {
            Wall(corner, corner + (along * 10));
            return;
        }

        Wall(corner, corner + (along * (door - 0.7f)));
        Wall(corner + (along * (door + 0.7f)), corner + (along * 10));
    }

    private void Furnish(Vector3 middle, Random random)
    {
        Vector3 Somewhere() => middle + new Vector3((random.NextSingle() * 6) - 3, 0, (random.NextSingle() * 6) - 3);

        var table = Somewhere();
        AddBox(table + new Vector3(0, 0.75f, 0), new Vector3(1.6f, 0.05f, 0.9f));
        foreach (var (x, z) in new[] { (-0.75f, -0.4f), (0.75f, -0.4f), (-0.75f, 0.4f), (0.75f, 0.4f) })
        {
            Scene.Add("Leg", table + new Vector3(x, 0.37f, z)).Add(new CylinderCollider { Radius = 0.03f, Height = 0.74f });
        }

        for (var crate = random.Next(2, 5); crate > 0; crate--)
        {
            var size = new Vector3(0.4f + random.NextSingle(), 0.3f + random.NextSingle(), 0.4f + random.NextSingle());
            AddBox(Somewhere() + new Vector3(0, size.Y / 2, 0), size).Transform.Rotation =
                Quaternion.Euler(0, random.NextSingle() * 90, 0);
        }

        Scene.Add("Pillar", Somewhere() + new Vector3(0, 1.5f, 0)).Add(new CylinderCollider { Radius = 0.25f, Height = 3 });
    }

    protected void Wall(Vector3 from, Vector3 to, float height = 3, float thickness = 0.2f)
    {
        var length = Vector3.Distance(from, to);
        var wall = AddBox((from + to) / 2 + new Vector3(0, height / 2, 0), new Vector3(thickness, height, length));
        wall.Transform.Rotation = Quaternion.Euler(0, (to - from).Yaw, 0);
    }

    protected BoxCollider AddBox(Vector3 position, Vector3 size) =>
        Scene.Add("Box", position).Add(new BoxCollider { Size = size });

    protected NavMeshData Bake(Bounds? area = null)
    {
        var data = NavMeshData.Bake(Host.Physics, area ?? Area, new NavMeshBuildSettings());
        Mesh.RemoveAllData();
        Mesh.AddData(data);
        return data;
    }

    protected NavMeshPath PathBetween(Vector3 from, Vector3 to)
    {
        var path = new NavMeshPath();
        Assert.True(Mesh.CalculatePath(from, to, path), $"No path from {from}.");
        return path;
    }

    /// <summary>
    /// Checks every 5 cm of a path, apart from the links, for a ball of 0.3 m (under the agent's radius) at 1 m over the
    /// floor, which touches nothing if the path keeps clear of walls.
    /// </summary>
    protected void AssertClear(NavMeshPath path)
    {
        var corners = path.Corners;
        for (var corner = 1; corner < corners.Count; corner++)
        {
            if (path.LinkFrom(corner - 1) is not null)
            {
                continue;
            }

            var from = corners[corner - 1];
            var to = corners[corner];
            var samples = Math.Max(1, (int)(Vector3.Distance(from, to) / 0.05f));
            for (var sample = 0; sample <= samples; sample++)
            {
                AssertClear(Vector3.Lerp(from, to, sample / (float)samples));
            }
        }
    }

    protected void AssertClear(Vector3 point)
    {
        var found = new List<Collider>();
        Host.Physics.OverlapSphere(point + Vector3.Up, 0.3f, found);
        Assert.True(found.Count == 0, $"{point} is within 0.3 m of {(found.Count > 0 ? found[0] : null)}.");
    }

    protected static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 0.05f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected}, but found {actual}.");
}
