/*
 * Checks the loaded skate scene for two things: that its route keeps clear of the water and that
 * its bots ride as the player does. The constructor loads the scene from the menu and runs five
 * frames before either test looks for components in it.
 */
using Trelk.Content.Courses.Routes;
using Trelk.Content.Courses.Scenery;
using Trelk.Engine.Physics;
using Trelk.Game.Character.Riding;
using Trelk.Game.Character.Walking;
using Trelk.Game.Course.Bots.Playback;
using Trelk.Game.Framework.Locations;

namespace Trelk.Game.Tests.Course.Skate;

public sealed class SkateTrelkTests : GameTest
{
    private readonly Scene _scene;

    public SkateTrelkTests()
    {
        StartInMenu();
        _scene = Host.Scenes.LoadNow(Host.Scenes.Definitions.Single(scene => scene.Name == nameof(LocationId.SkateTrelk)));
        Game.RunFrames(5);
    }

    [Fact]
    public void Its_stages_stay_above_the_sea()
    {
        var water = Game.Find<Splashes>()!.SceneObject.Require<BoxCollider>();
        // The surface is the top of the collider's box, half its height above the centre; a leg
        // may end from 0.5 to 12 above that.
        var level = water.Center.Y + (water.Size.Y / 2);
        List<Route> stages = [.. _scene.Roots.SelectMany(root => root.GetAllInChildren<Route>())];
        Assert.All(stages.SelectMany(stage => stage.Legs), leg => Assert.InRange(leg.To.Position.Y - level, 0.5f, 12));
    }

    [Fact]
    public void Its_bots_ride_boards_that_glide_as_the_player_s_does()
    {
        var player = Game.Find<HoverboardMovementController>()!;
        Game.RunSeconds(6);
        var bots = FindInPlay<BotController>();
        Assert.NotEmpty(bots);
        Assert.All(bots, bot =>
        {
            Assert.Equal(Gait.Glide, bot.Base.Gait);
            Assert.Equal(player.groundFriction, bot.Base.groundFriction);
            Assert.True(bot.SceneObject.GetInChildren<HoverboardModelRootAnimator>()!.hoverboardTransform.SceneObject.IsActiveSelf);
        });
        // One moving bot is enough, as others may be standing still at the moment of the check.
        Assert.Contains(bots, bot => bot.IsPlaying && bot.Base.GetVelocity().Flat.Length() > 1);
    }
}
