/*
 * Rides the bicycle course by feeding key presses to the real physics, and checks the first jump,
 * the return after a fall and the riding sounds. Each test calls Enter, which saves a checkpoint
 * and then loads the level there, and afterwards reads the bike through Body. Respawns gives a
 * list that goes on filling while the game runs, so it is taken before the ride starts.
 */
using Trelk.Content.Courses.Countryside;
using Trelk.Content.Courses.Routes;
using Trelk.Content.Sounds;
using Trelk.Engine.Audio;
using Trelk.Engine.Input;
using Trelk.Engine.Physics;
using Trelk.Game.Character.Life;
using Trelk.Game.Course.Checkpoints;
using Trelk.Game.Framework.Locations;
using Trelk.Game.Framework.Saving;
using Trelk.Tools.Driving;

namespace Trelk.Game.Tests.Course.Countryside;

/// <summary>The real bike on the bicycle course, ridden by its keys.</summary>
public sealed class BikeLevelFirstTests : GameTest
{
    /// <summary>
    /// Looked up anew at each read, and usable only once Enter has loaded the course.
    /// </summary>
    private RigidBody Body => Game.Find<Player>()!.SceneObject.Require<RigidBody>();

    private CheckpointControllerBase Checkpoints => Game.Find<CheckpointControllerBase>()!;

    /// <summary>
    /// Public and static because xUnit reads it through MemberData.
    /// </summary>
    public static TheoryData<int> Pads => [0, 3, 7, 12];

    [Fact]
    public void Riding_straight_on_takes_the_first_kicker_and_lands_upright()
    {
        Enter(checkpoint: 0);
        // The route that holds checkpoint 1 gives the measures: its second leg ends at the lip of
        // the kicker and its fourth at the landing.
        var legs = Checkpoints.Checkpoints[1].SceneObject.GetInParents<Route>()!.Legs;
        var (lip, landing) = (legs[1].To.Position, legs[3].To.Position);
        var (highest, respawns) = (float.MinValue, Respawns());

        Host.Input.Feed(Key.W, true);
        // Stops at the landing or after 8 s of frames, so the position has to be checked again
        // after the loop.
        for (var frame = 0; frame < 8 * Game.Fps && Body.Position.Z < landing.Z; frame++)
        {
            Game.RunFrames(1);
            highest = MathF.Max(highest, Body.Position.Y);
            // An Up.Y of 0.9 allows a tilt of about 26 degrees, checked in each frame so that a
            // tumble that rights itself still fails.
            Assert.True(Body.Transform.Up.Y > 0.9f, $"Tipped to {Body.Transform.Up} at {Body.Position}.");
        }

        Assert.True(Body.Position.Z >= landing.Z, $"Stopped at {Body.Position}, short of the landing at {landing}.");
        Assert.True(highest > lip.Y + 0.3f, $"Rose to {highest} m only, with the lip at {lip.Y} m.");
        Assert.Empty(respawns);
    }

    [Theory]
    [MemberData(nameof(Pads))]
    public void A_bike_that_falls_off_is_put_back_on_its_pad_upright_and_still(int checkpoint)
    {
        Enter(checkpoint);
        var respawns = Respawns();
        // Pedalling while steering right takes the bike over the edge.
        Host.Input.Feed(Key.W, true);
        Host.Input.Feed(Key.D, true);
        Game.RunUntil(() => respawns.Count > 0, 15);
        // The keys are let go before the wait, or the bike would ride off its pad again instead of
        // coming to rest.
        Host.Input.Feed(Key.W, false);
        Host.Input.Feed(Key.D, false);
        Game.RunSeconds(1);

        var pad = Checkpoints.Checkpoints[checkpoint].Position;
        Assert.True(Vector3.Distance(Body.Position.Flat, pad.Flat) < 3, $"Came back at {Body.Position}, away from {pad}.");
        Assert.True(Body.Velocity.Length() < 0.2f, $"Still moves at {Body.Velocity}.");
        Assert.True(Body.Transform.Up.Y > 0.99f, $"Came back tipped to {Body.Transform.Up}.");
    }

    [Fact]
    public void Pedalling_and_coasting_each_have_their_sound()
    {
        Enter(checkpoint: 0);
        var sound = Game.Find<Player>()!.SceneObject.Require<AudioSource>();
        Host.Input.Feed(Key.W, true);
        Game.RunSeconds(1.5f);
        Assert.Same(RideSounds.Pedalling, sound.Clip);
        Assert.True(sound.Volume > 0.3f, $"Pedalling at {Body.Velocity} is heard at {sound.Volume} only.");

        Host.Input.Feed(Key.W, false);
        // Three frames are enough for the clip to change, while the fading to silence is given 3
        // s.
        Game.RunFrames(3);
        Assert.Same(RideSounds.Coasting, sound.Clip);
        Game.RunSeconds(3);
        Assert.Equal(0, sound.Volume);
    }

    private void Enter(int checkpoint)
    {
        StartInMenu();
        // The checkpoint must be saved between starting the menu, which makes the game, and
        // entering the level, which resumes from it.
        Game.Resolve<DataLoader>().Snapshot.PlayerData.SetLastCheckpoint(BikeLevelFirst.LevelName, checkpoint);
        Game.Enter(Game.Resolve<ScenesConfig>().GetSceneData(LocationId.BikeLevelFirst)!);
        Game.RunSeconds(1);
    }

    private List<PlayerRespawnEvent> Respawns()
    {
        List<PlayerRespawnEvent> respawns = [];
        Game.Resolve<ISubscriber<PlayerRespawnEvent>>().Subscribe(respawns.Add);
        return respawns;
    }
}
