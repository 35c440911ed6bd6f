/*
 * Loads the scene named after LocationId.ObstacleTrelk and measures its stages and falls against
 * the water. The constructor does so for each case, as xUnit makes a new instance every time. The
 * water is found through its Splashes component, and the top of its box is the level from which
 * the heights of the stages and the depth of a death are taken.
 */
using Trelk.Content.Courses.Routes;
using Trelk.Content.Courses.Scenery;
using Trelk.Engine.Physics;
using Trelk.Engine.Rendering.Particles;
using Trelk.Game.Character.Life;
using Trelk.Game.Course.Checkpoints;
using Trelk.Game.Framework.Locations;

namespace Trelk.Game.Tests.Course;

public sealed class ObstacleTrelkTests : GameTest
{
    private readonly Scene _scene;

    public ObstacleTrelkTests()
    {
        StartInMenu();
        _scene = Host.Scenes.LoadNow(Host.Scenes.Definitions.Single(scene => scene.Name == nameof(LocationId.ObstacleTrelk)));
        Game.RunFrames(5);
    }

    private BoxCollider Water => Game.Find<Splashes>()!.SceneObject.Require<BoxCollider>();

    /// <summary>
    /// The object's own position is not added, so this is a world height as long as the object
    /// stands at height 0 and is not scaled.
    /// </summary>
    private float WaterLevel => Water.Center.Y + (Water.Size.Y / 2);

    [Fact]
    public void All_of_its_25_stages_stay_above_the_water()
    {
        List<Route> stages = [.. _scene.Roots.SelectMany(root => root.GetAllInChildren<Route>())];

        Assert.Equal(25, stages.Count - 1);
        Assert.All(stages.SelectMany(stage => stage.Legs), leg => Assert.InRange(leg.To.Position.Y - WaterLevel, 0.5f, 12));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(24)]
    public void A_fall_ends_at_the_water_with_a_splash(int checkpoint)
    {
        var player = Game.Find<Player>()!;
        var deaths = Record<PlayerDeathEvent>();
        var lowest = 0f;
        var pad = Game.Resolve<CheckpointControllerBase>().Checkpoints[checkpoint].Transform;
        player.SceneObject.Require<RigidBody>().Teleport(pad.TransformPoint(new Vector3(-8, 0, 4)));
        for (var frame = 0; frame < 90 && deaths.Count == 0; frame++)
        {
            // Read before each frame, so in the end it holds the height just before the frame that
            // brought the death, whatever that frame did to the player.
            lowest = player.Transform.Position.Y;
            Game.RunFrames(1);
        }

        Assert.Single(deaths);
        Assert.InRange(lowest - WaterLevel, -3.5f, -1);
        Assert.NotEqual(0, Water.SceneObject.GetInChildren<ParticleEmitter>()!.Count);
    }
}
