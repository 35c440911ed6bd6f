/*
 * Rides the real bike on a straight, wide road and checks its speed, balance, lean, jumps and
 * camera. CreateOptions puts the scene from Build in place of the first course, and Enter goes
 * there from the menu and waits a second for the bike to settle. Body, Bike and Camera look up
 * their objects on each read, so they work only after Enter. The tests then feed keys, run the
 * game for a while and read the physics body or the camera.
 */
using Trelk.Content.Characters.Bike;
using Trelk.Content.Courses;
using Trelk.Content.Locations;
using Trelk.Content.Sounds;
using Trelk.Engine.Input;
using Trelk.Engine.Physics;
using Trelk.Engine.Rendering;
using Trelk.Game.Character.Life;
using Trelk.Game.Character.Riding;
using Trelk.Game.Framework.Locations;
using Trelk.Game.Tests.Course;
using Trelk.Services.Analytics;
using Trelk.Tools.Driving;

namespace Trelk.Game.Tests.Character.Riding;

/// <summary>The real bike player on a long straight course of the test's own, in place of the first location.</summary>
public sealed class BikeRideTests : GameTest
{
    private RigidBody Body => Game.Find<Player>()!.SceneObject.Require<RigidBody>();

    private CharacterBikeController Bike => Game.Find<CharacterBikeController>()!;

    private Camera Camera => Game.Find<Player>()!.SceneObject.GetInChildren<Camera>()!;

    [Fact]
    public void TheBikeRidesOffUprightOnTheKeyAndStopsWhenItIsLetGo()
    {
        Enter();
        var start = Body.Position;
        Assert.True(Body.Velocity.Length() < 0.2f, $"Moved at {Body.Velocity} before any key.");

        Host.Input.Feed(Key.W, true);
        Game.RunSeconds(3);
        // Measured along the player's forward, so that sliding sideways or rolling backward
        // doesn't pass as riding off.
        var ridden = Vector3.Dot(Body.Position - start, Game.Find<Player>()!.Transform.Forward);
        Assert.True(Body.Velocity.Flat.Length() > 4, $"Rode at {Body.Velocity}.");
        Assert.True(Body.Transform.Up.Y > 0.97f, $"Tipped to {Body.Transform.Up}.");
        Assert.True(ridden > 5, $"Rode {ridden} m.");
        Assert.True(Camera.FieldOfView > 70, $"The view stayed at {Camera.FieldOfView}°.");

        Host.Input.Feed(Key.W, false);
        Game.RunSeconds(3);
        Assert.True(Body.Velocity.Length() < 0.2f, $"Still rolls at {Body.Velocity}.");
        Assert.True(Body.Transform.Up.Y > 0.97f, $"Tipped to {Body.Transform.Up}.");
        // The last argument is a number of decimals and not a tolerance: a lean of 0.04° rounds to
        // 0.0 and passes, while 0.06° rounds to 0.1 and fails.
        Assert.Equal(0, Bike.LeanAngle, 1);
        Assert.True(Camera.FieldOfView < 62, $"The view stayed at {Camera.FieldOfView}°.");
    }

    [Fact]
    public void TurningLeansTheModelAndNotTheBody()
    {
        Enter();
        Host.Input.Feed(Key.W, true);
        Game.RunSeconds(1.5f);
        Host.Input.Feed(Key.D, true);
        var leaned = 0f;
        for (var frame = 0; frame < 60; frame++)
        {
            Game.RunFrames(1);
            // The angle is taken the short way round, so a lean given as 350° counts as 10°. The
            // greatest one is kept, as the lean may come and go within the 60 frames.
            leaned = MathF.Max(leaned, MathF.Abs(Scalar.DeltaAngle(0, Bike.LeanAngle)));
            Assert.True(Body.Transform.Up.Y > 0.97f, $"The body tipped to {Body.Transform.Up}.");
        }

        Assert.True(leaned > 10, $"Leaned only {leaned}°.");
    }

    [Fact]
    public void HoldingJumpJumpsOnceAndTheNextJumpNeedsARelease()
    {
        Enter();
        // Counts the moments when the upward speed passes 3 m/s, not the frames spent above it, so
        // one long rise is one take-off. A call must begin while the bike isn't rising, or its
        // first frame would count as a take-off.
        int Takeoffs(float seconds)
        {
            var (count, wasRising) = (0, false);
            for (var frame = 0; frame < seconds * Game.Fps; frame++)
            {
                Game.RunFrames(1);
                var rising = Body.Velocity.Y > 3;
                count += rising && !wasRising ? 1 : 0;
                wasRising = rising;
            }

            return count;
        }

        Host.Input.Feed(Key.Space, true);
        Assert.Equal(1, Takeoffs(3));
        Host.Input.Feed(Key.Space, false);
        // Letting go must not cause a jump itself. This half second also gives the game frames in
        // which to see the key up before the next press.
        Assert.Equal(0, Takeoffs(0.5f));
        Host.Input.Feed(Key.Space, true);
        Assert.Equal(1, Takeoffs(2));
        Host.Input.Feed(Key.Space, false);
        Game.RunSeconds(2);
        Assert.True(Body.Velocity.Length() < 0.2f && Body.Transform.Up.Y > 0.97f, "The bike did not settle after its jumps.");
    }

    protected override HostOptions CreateOptions() => CourseTest.InPlaceOfTheFirstCourse(base.CreateOptions(), Build);

    private static void Build(Scene scene)
    {
        new LocationFrame("fixture", Atmosphere.Day, CourseMusic.Loop) { Player = BikePlayer.Template }.Build(scene);
        // Two stages of the same 60 m road leave room ahead for the longest ride here.
        scene.AddCourse(new CourseTheme(), [StagePlan.Ahead(Road()), StagePlan.Ahead(Road())]);
    }

    private static Piece Road() => site =>
    {
        var end = new Vector3(0, 0, 60);
        // The road is 40 m wide so that a turning bike stays on it.
        site.Path(Vector3.Zero, end, width: 40);
        site.Walk(site.At(end));
        site.Exit(end);
    };

    [Theory]
    [InlineData(false, 4.1f, -7)]
    [InlineData(true, 2.2f, -5.5f)]
    public void AtRestTheCameraKeepsThePlacementThatTheRemoteSwitchChose(bool isObsolete, float height, float back)
    {
        // Written before Enter, because the value has to be in place when the game starts. The
        // doubled dollar sign makes single braces plain text, so only the part in double braces is
        // filled in.
        File.WriteAllText(Folder.PathOf(RemoteValueFiles.FileName), $$"""{"is_obsolete_cam":"{{(isObsolete ? "TRUE" : "FALSE")}}"}""");
        Enter();
        Game.RunSeconds(3);
        // The position is read from the camera's parent, relative to what carries it, so the place
        // where the bike came to rest doesn't matter.
        var placement = Camera.Transform.Parent!.LocalPosition;
        Assert.Equal(height, placement.Y, 0.01f);
        Assert.Equal(back, placement.Z, 0.01f);
    }

    private void Enter()
    {
        StartInMenu();
        Game.Enter(Game.Resolve<ScenesConfig>().GetSceneData(LocationId.RainbowTrelk)!);
        Game.RunSeconds(1);
    }
}
