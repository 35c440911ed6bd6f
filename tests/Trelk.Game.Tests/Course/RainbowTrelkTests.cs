/*
 * Measures the built Rainbow Trelk scene: the constructor opens the menu and loads the scene anew
 * for each test, and the tests then read the routes, coins and scenery under its roots.
 */
using Trelk.Content.Courses.Routes;
using Trelk.Engine.Rendering;
using Trelk.Game.Course.Pickups;
using Trelk.Game.Framework.Locations;

namespace Trelk.Game.Tests.Course;

public sealed class RainbowTrelkTests : GameTest
{
    private readonly Scene _scene;
    private readonly List<Route> _stages;

    public RainbowTrelkTests()
    {
        StartInMenu();
        _scene = Host.Scenes.LoadNow(Host.Scenes.Definitions.Single(scene => scene.Name == nameof(LocationId.RainbowTrelk)));
        _stages = [.. _scene.Roots.SelectMany(root => root.GetAllInChildren<Route>())];
    }

    [Fact]
    public void The_first_half_of_its_thirty_stages_holds_150_in_coins()
    {
        const int CoinWorth = 5;

        Assert.Equal(30, _stages.Count - 1);
        // The 31 routes include one beyond the thirty stages, so sixteen are summed here; at 5 a
        // coin, 150 takes at least 30 pickups.
        Assert.True(_stages[..16].Sum(stage => stage.SceneObject.GetAllInChildren<CoinPickup>().Count) * CoinWorth >= 150);
    }

    [Fact]
    public void Scenery_leaves_room_over_the_way()
    {
        var scenery = _scene.Roots.Single(root => root.Name == "Scenery").GetAllInChildren<MeshRenderer>();
        var heads = _stages.SelectMany(stage => stage.Legs).Select(leg => leg.To.Position + (Vector3.Up * 2));

        Assert.NotEmpty(scenery);
        // Each leg's end is raised by 2, and no renderer's bounds may come nearer than 3 to that
        // point.
        Assert.DoesNotContain(heads, head => scenery.Exists(part => part.Bounds.DistanceTo(head) < 3));
    }
}
