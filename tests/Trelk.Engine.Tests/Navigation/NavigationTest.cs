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

    protected void Wall(Vector3 from, Vector3 to, float height = 3, float thickness = 0.2f)
    {
        var length = Vector3.Distance(from, to);
        var wall = AddBox((from + to) / 2 + new Vector3(0, height / 2, 0), new Vector3(thickness, height, length));
        wall.Transform.Rotation = Quaternion.Euler(0, (to - from).Yaw, 0);
    }

    protected BoxCollider AddBox(Vector3 position, Vector3 size) =>
        Scene.Add("Box", position).Add(new BoxCollider { Size = size });

    protected NavMeshData Bake(NavMeshBuildSettings? settings = null)
    {
        var data = NavMeshData.Bake(Host.Physics, Area, settings ?? new NavMeshBuildSettings());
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
