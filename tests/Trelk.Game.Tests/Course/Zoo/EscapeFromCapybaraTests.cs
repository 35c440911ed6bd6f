/*
 * Checks that the quest courses can be finished from any checkpoint, and that the capybara course
 * keeps above its river. Each test calls Load for the location it needs, which starts in the menu,
 * loads the scene of that name and runs a few frames; Stages then collects the routes whose
 * objects stand for the stages.
 */
using Trelk.Content.Courses.Routes;
using Trelk.Content.Courses.Scenery;
using Trelk.Engine.Physics;
using Trelk.Game.Course.Bosses;
using Trelk.Game.Course.Gates;
using Trelk.Game.Framework.Locations;

namespace Trelk.Game.Tests.Course.Zoo;

public sealed class EscapeFromCapybaraTests : GameTest
{
    public static TheoryData<LocationId> Questing => [LocationId.EscapeFromPrison, LocationId.EscapeFromCapybara];

    private Scene Load(LocationId location)
    {
        StartInMenu();
        var scene = Host.Scenes.LoadNow(Host.Scenes.Definitions.Single(scene => scene.Name == location.ToString()));
        Game.RunFrames(5);
        return scene;
    }

    private static List<Route> Stages(Scene scene) => [.. scene.Roots.SelectMany(root => root.GetAllInChildren<Route>())];

    // Whoever comes back to a checkpoint finds again, within the stage, all that its gate or boss needs.
    [Theory]
    [MemberData(nameof(Questing))]
    public void Every_gate_and_boss_has_what_opens_it_in_its_own_stage(LocationId location)
    {
        var stages = Stages(Load(location));
        // Totals over all stages, checked after the loop, so that a scene without gates or fights
        // cannot pass merely because nothing was needed.
        var (gates, bosses) = (0, 0);
        foreach (var stage in stages.Select(stage => stage.SceneObject))
        {
            var meatGates = stage.GetAllInChildren<MeatController>().Count;
            var cardGates = stage.GetAllInChildren<KeycardController>().Count;
            var fights = stage.GetAllInChildren<BossFightController>().Count;
            var needed = (
                meatGates * MeatController.TotalMeatToCollect,
                cardGates * KeycardController.TotalKeycardsToCollect,
                fights * BossFightController.ButtonsNeeded);
            var found = (
                stage.GetAllInChildren<MeatPickup>().Count,
                stage.GetAllInChildren<KeycardPickup>().Count,
                stage.GetAllInChildren<BossFightButton>().Count);
            // Counts must match exactly, so a stage with neither gate nor fight expects (0, 0, 0)
            // and a stray pickup there fails too.
            Assert.Equal(needed, found);
            (gates, bosses) = (gates + meatGates + cardGates, bosses + fights);
        }

        Assert.Equal((1, 1), (gates, bosses));
    }

    [Fact]
    public void All_of_its_16_stages_stay_above_the_river()
    {
        var scene = Load(LocationId.EscapeFromCapybara);
        var water = Game.Find<Splashes>()!.SceneObject.Require<BoxCollider>();
        // Top of the water's box: half its height above its centre.
        var level = water.Center.Y + (water.Size.Y / 2);
        var stages = Stages(scene);

        // One route is not counted among the stages, so the scene holds 17.
        Assert.Equal(16, stages.Count - 1);
        Assert.All(stages.SelectMany(stage => stage.Legs), leg => Assert.InRange(leg.To.Position.Y - level, 0.5f, 12));
    }
}
