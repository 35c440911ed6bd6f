/*
 * Loads the game's scene named after LocationId.NetherBlockWorldTrelk and measures it against the
 * lava. xUnit makes a new instance for each case, so the constructor brings up the menu, loads the
 * scene and lets it run a few frames every time. One test reads the scene's routes directly; the
 * other drops the player beside a checkpoint and steps frames until a death is recorded.
 */
using Trelk.Content.Courses.Ember;
using Trelk.Content.Courses.Routes;
using Trelk.Engine.Physics;
using Trelk.Game.Character.Life;
using Trelk.Game.Course.Checkpoints;
using Trelk.Game.Framework.Locations;

namespace Trelk.Game.Tests.Course.Ember;

public sealed class EmberDepthsTests : GameTest
{
    private readonly Scene _scene;

    public EmberDepthsTests()
    {
        StartInMenu();
        var depths = Host.Scenes.Definitions.Single(scene => scene.Name == nameof(LocationId.NetherBlockWorldTrelk));
        _scene = Host.Scenes.LoadNow(depths);
        Game.RunFrames(5);
    }

    [Fact]
    public void Its_thirty_stages_keep_clear_above_the_lava()
    {
        List<Route> stages = [.. _scene.Roots.SelectMany(root => root.GetAllInChildren<Route>())];

        // The scene holds one Route more than its stages, so 31 are found for 30.
        Assert.Equal(30, stages.Count - 1);
        Assert.All(
            stages.SelectMany(stage => stage.Legs),
            leg => Assert.InRange(leg.To.Position.Y - EmberTheme.LavaLevel, 3, 22));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(10)]
    [InlineData(29)]
    public void A_fall_from_a_pad_ends_within_a_second_and_a_half(int checkpoint)
    {
        var player = Game.Find<Player>()!;
        var deaths = Record<PlayerDeathEvent>();
        var pad = Game.Resolve<CheckpointControllerBase>().Checkpoints[checkpoint].Transform;
        player.SceneObject.Require<RigidBody>().Teleport(pad.TransformPoint(new Vector3(-7, 0, 3)));

        // At 60 frames a second, 90 frames last a second and a half; the loop ends early on the
        // first death.
        for (var frame = 0; frame < 90 && deaths.Count == 0; frame++)
        {
            Game.RunFrames(1);
        }

        Assert.Single(deaths);
    }
}
