/*
 * Checks the static side of navigation on maps built of boxes: which points are walkable, which
 * route a path takes, and what sampling and raycasts return. A test builds its colliders, bakes
 * them into a map that Bake puts in place of any other on the host's mesh, and then queries that
 * mesh. PathBetween requires that a path is found at all, while its status tells whether it gets
 * to the target; AssertClear then probes the route for contact with the colliders.
 */
using Trelk.Engine.Navigation;

namespace Trelk.Engine.Tests.Navigation;

public sealed class NavMeshTests : NavigationTest
{
    [Theory]
    [InlineData("through the doorway", -5, -5, 3, 5)]
    [InlineData("round the free wall", 3.5f, 0, 6.5f, 0)]
    [InlineData("across the open room", -8, -8, -2, -2)]
    public void PathsGoRoundWallsAndThroughDoorwaysButNeverThroughAWall(
        string way, float fromX, float fromZ, float toX, float toZ)
    {
        BuildRooms();
        Bake();
        var from = new Vector3(fromX, 0, fromZ);
        var to = new Vector3(toX, 0, toZ);
        var path = PathBetween(from, to);

        Assert.Equal(NavMeshPathStatus.Complete, path.Status);
        AssertNear(from, path.Corners[0]);
        AssertNear(to, path.Corners[^1]);
        AssertClear(path);
        var straight = Vector3.Distance(from, to);
        switch (way)
        {
            case "across the open room":
                Assert.Equal(2, path.Corners.Count);
                break;
            case "round the free wall":
                // Round an end at z = ±4, no farther out than it needs.
                Assert.InRange(path.Length, 2 * MathF.Sqrt(1.5f * 1.5f + 4.4f * 4.4f), 11);
                break;
            default:
                Assert.Contains(path.Corners, corner => MathF.Abs(corner.X) < 0.7f && corner.Z is > 2.3f and < 3.7f);
                // No route is shorter than the straight line, here √(8² + 10²) ≈ 12.8 m, and the
                // doorway may cost 2 m more at most.
                Assert.InRange(path.Length, straight, straight + 2);
                break;
        }
    }

    [Fact]
    public void StackedFloorsAreEachWalkableAndJoinedByTheStairAndTheLink()
    {
        var jump = BuildLoft();
        var data = Bake();

        Assert.True(data.IsWalkable(new Vector3(4, 3, 0)), "on the loft");
        Assert.True(data.IsWalkable(new Vector3(4, 0, 0)), "under the loft");
        Assert.False(data.IsWalkable(new Vector3(4, 1.5f, 0)), "in the air");
        // Only 0.2 m from the edge at x = 7, nearer than an agent's middle may come.
        Assert.False(data.IsWalkable(new Vector3(6.8f, 3, 0)), "at the loft's edge");
        Assert.True(jump.IsBound);

        var up = PathBetween(new Vector3(-5, 0, 0), new Vector3(4, 3, 1));
        Assert.Equal(NavMeshPathStatus.Complete, up.Status);
        // LinkFrom(i) tells of the leg from corner i to i + 1 and gives null where that leg is
        // walked, and also at the last corner.
        Assert.True(Enumerable.Range(0, up.Corners.Count).All(corner => up.LinkFrom(corner) is null));
        AssertNear(new Vector3(4, 3, 1), up.Corners[^1]);
        AssertClear(up);

        var down = PathBetween(new Vector3(5, 3, 0), new Vector3(9, 0, 2));
        Assert.Equal(NavMeshPathStatus.Complete, down.Status);
        var leap = Enumerable.Range(0, down.Corners.Count).Single(corner => down.LinkFrom(corner) is not null);
        Assert.Same(jump, down.LinkFrom(leap));
        AssertNear(new Vector3(6.4f, 3, 0), down.Corners[leap]);
        AssertNear(new Vector3(8.5f, 0, 0), down.Corners[leap + 1]);
        AssertClear(down);

        // The jump goes one way only, so the way back up is the stair, round the far side of the loft.
        var back = PathBetween(new Vector3(9, 0, 2), new Vector3(5, 3, 0));
        Assert.Equal(NavMeshPathStatus.Complete, back.Status);
        Assert.True(Enumerable.Range(0, back.Corners.Count).All(corner => back.LinkFrom(corner) is null));
        // The two points lie only about 5.4 m apart in a straight line.
        Assert.True(back.Length > 15, $"The way back is only {back.Length} m.");
        AssertClear(back);
    }

    [Fact]
    public void APathToAnEnclosedTargetEndsAtTheNearestReachablePoint()
    {
        Wall(new Vector3(3, 0, 3), new Vector3(7, 0, 3));
        Wall(new Vector3(7, 0, 3), new Vector3(7, 0, 7));
        Wall(new Vector3(7, 0, 7), new Vector3(3, 0, 7));
        Wall(new Vector3(3, 0, 7), new Vector3(3, 0, 3));
        Bake();

        var path = PathBetween(new Vector3(5, 0, -5), new Vector3(5, 0, 5));

        Assert.Equal(NavMeshPathStatus.Partial, path.Status);
        // The wall along z = 3 is 0.2 m thick, so its near face is at 2.9, and the path ends about
        // 0.5 m before it.
        AssertNear(new Vector3(5, 0, 2.4f), path.Corners[^1], 0.25f);
        AssertClear(path);
        Assert.True(Mesh.Raycast(new Vector3(5, 0, -5), new Vector3(5, 0, 5), out var hit));
        AssertNear(new Vector3(5, 0, 2.4f), hit, 0.25f);
        // A ray that isn't blocked returns false and gives its own end point.
        Assert.False(Mesh.Raycast(new Vector3(5, 0, -5), new Vector3(-5, 0, 2), out var end));
        AssertNear(new Vector3(-5, 0, 2), end);
    }

    [Fact]
    public void SamplingFindsTheNearestPointWithinReachOnly()
    {
        BuildRooms();
        var data = Bake();

        Assert.True(Mesh.SamplePosition(new Vector3(0.1f, 0.5f, -5), 1, out var beside));
        Assert.True(data.IsWalkable(beside));
        Assert.InRange(MathF.Abs(beside.X), 0.45f, 0.65f);
        // From x = 0.1 a reach of 0.2 gets to 0.3 at most, short of the walkable ground that
        // begins past 0.45.
        Assert.False(Mesh.SamplePosition(new Vector3(0.1f, 0, -5), 0.2f, out _));
        Assert.False(Mesh.SamplePosition(new Vector3(40, 0, 0), 5, out _));

        Mesh.RemoveAllData();
        Assert.False(Mesh.SamplePosition(Vector3.Zero, 5, out _));
        Assert.False(Mesh.CalculatePath(new Vector3(-5, 0, 0), new Vector3(-3, 0, 0), new NavMeshPath()));
    }

    [Fact]
    public void AnUnloadedSceneTakesItsMapAlong()
    {
        BuildLoft();
        Bake();

        Host.Scenes.LoadNow(new SceneDefinition("Next", _ => { }));

        Assert.Empty(Mesh.Data);
        Assert.False(Mesh.SamplePosition(new Vector3(4, 3, 0), 1, out _));
    }

    [Fact]
    public void RandomPathsOverAFurnishedHouseKeepClearOfEverythingAndMakeNoGarbage()
    {
        BuildHouse(seed: 7);
        var clock = System.Diagnostics.Stopwatch.StartNew();
        var data = Bake(new Bounds(new Vector3(0, 3, 0), new Vector3(20, 5, 20)));
        var bakeMs = clock.Elapsed.TotalMilliseconds;
        var random = new Random(11);
        // Draws points at floor or loft height until one lies within 0.1 m of the map. The loft
        // covers 6 × 6 m of the 40 × 40, so tries at height 3 often miss. On an empty map it would
        // loop forever.
        Vector3 Anywhere()
        {
            while (true)
            {
                var point = new Vector3((random.NextSingle() * 40) - 20, random.Next(2) * 3, (random.NextSingle() * 40) - 20);
                if (Mesh.SamplePosition(point, 0.1f, out var onMesh))
                {
                    return onMesh;
                }
            }
        }

        var path = new NavMeshPath();
        var times = new double[1000];
        var complete = 0;
        for (var trial = 0; trial < times.Length; trial++)
        {
            var (from, to) = (Anywhere(), Anywhere());
            clock.Restart();
            // True for a partial path as well, so the complete ones are counted apart.
            Assert.True(Mesh.CalculatePath(from, to, path));
            times[trial] = clock.Elapsed.TotalMilliseconds;
            if (path.Status == NavMeshPathStatus.Complete)
            {
                complete++;
                AssertNear(to, path.Corners[^1]);
            }

            if (trial % 10 == 0)
            {
                AssertClear(path);
            }
        }

        // A crate may shut a doorway or a corner, but most of the house is one piece.
        Assert.InRange(complete, 800, 1000);
        var (first, second) = (Anywhere(), Anywhere());
        // The same path object has been through 1000 searches by now, so this counts what a
        // repeated query allocates, not the first growth of buffers.
        Garbage.AssertNone(() =>
        {
            for (var trial = 0; trial < 20; trial++)
            {
                Mesh.CalculatePath(first, second, path);
                Mesh.Raycast(first, second, out _);
                Mesh.SamplePosition(second, 1, out _);
            }
        });
        // Sorted, the times give their percentiles by index: 500 of 1000 is the median, 990 the
        // 99th. They are only printed, with no limit that could fail the test.
        Array.Sort(times);
        TestContext.Current.TestOutputHelper?.WriteLine(string.Create(
            System.Globalization.CultureInfo.InvariantCulture,
            $"bake {bakeMs:F0} ms, {data.SpanCount} spans; paths p50 {times[500]:F3} ms, p99 {times[990]:F3} ms"));
    }
}
