/*
 * Checks platforms that move, carry, throw, give way or change the player's speed. Tests with a
 * player begin with the base class's Build, which lays the piece and enters the course; they then
 * set the frame rate where it matters, put the player down with StandOn and step the game. The
 * lengths of platform loops are read from bare components, without a course.
 */
using Trelk.Content.Courses.Pieces;
using Trelk.Content.Courses.Routes;
using Trelk.Engine.Physics;
using Trelk.Engine.Rendering;
using Trelk.Game.Course.Platforms;

namespace Trelk.Game.Tests.Course;

public sealed class PlatformTests : CourseTest
{
    /// <summary>
    /// Index 1 passes over a Route that is not the piece's own; the first leg ends on the piece's
    /// first landing place.
    /// </summary>
    private Spot FirstSpot => Host.Scenes.Active.FindAll<Route>()[1].Legs[0].To;

    [Theory]
    [InlineData(nameof(Rides.Ferry), 30, 0.02f)]
    [InlineData(nameof(Rides.Lift), 144, 0.1f)]
    [InlineData(nameof(Rides.Drifters), 60, 0.15f)]
    [InlineData(nameof(Wheels.TurningBridge), 60, 0.02f)]
    [InlineData(nameof(Wheels.FerrisWheel), 144, 0.15f)]
    public void ARiderIsShownOnTheSameSpotInEveryFrame(string piece, float fps, float tolerance)
    {
        Build(Kit.Piece(piece));
        Game.Fps = fps;
        var (spot, start) = (FirstSpot, FirstSpot.Position);
        StandOn(start);
        Game.RunSeconds(0.5f);
        // After half a second to settle, the player's place is kept in the spot's local space, so
        // turning it back each frame tells where the rider should be shown.
        var seat = spot.Frame.InverseTransformPoint(Body.Transform.Position);
        var travelled = 0f;
        for (var frame = 0; frame < 12 * fps; frame++)
        {
            Game.RunFrames(1);
            Assert.InRange(Vector3.Distance(spot.Frame.TransformPoint(seat), Body.Transform.Position), 0, tolerance);
            travelled = MathF.Max(travelled, Vector3.Distance(start, Body.Position));
        }

        // Without this a ride that stood still would pass, since its rider would keep its spot.
        Assert.True(travelled > 3);
    }

    [Theory]
    [InlineData(30)]
    [InlineData(144)]
    public void AConveyorCarriesAtItsSpeed(float fps)
    {
        Build(Boosts.Treadmill(speed: 4));
        Game.Fps = fps;
        StandOn(Game.Find<Conveyor>()!.Transform.Position);
        var start = Body.Position;
        Game.RunSeconds(1);
        // The treadmill runs back along the course, so one second at 4 m/s gives -4 m on Z at
        // either frame rate.
        Assert.Equal(-4, Body.Position.Z - start.Z, 0.1f);
    }

    [Fact]
    public void AJumpPadThrowsEquallyHighEveryTime()
    {
        Build(Boosts.Bounces());
        StandOn(FirstSpot.Position);
        for (var bounce = 0; bounce < 3; bounce++)
        {
            // Waits for the throw and then for the turn to falling, so the height is read at the
            // top of the bounce.
            Game.RunUntil(() => Body.Velocity.Y > 0);
            Game.RunUntil(() => Body.Velocity.Y < 0);
            Assert.InRange(Body.Position.Y, 8, 9.5f);
        }
    }

    [Theory]
    [InlineData(nameof(Crumbles.FallingTiles))]
    [InlineData(nameof(Crumbles.FadingTiles))]
    [InlineData(nameof(Crumbles.ExplodingTiles))]
    public void AnUnsafeTileHoldsThenGivesWayAndComesBackEvenWhileHidden(string piece)
    {
        Build(Kit.Piece(piece));
        var (tile, place) = (FirstSpot.Frame.SceneObject, FirstSpot.Position);
        var alpha = tile.GetInChildren<MeshRenderer>()!.Material.Color.A;
        for (var round = 0; round < 2; round++)
        {
            StandOn(place);
            Game.RunSeconds(0.7f);
            Assert.Equal(place.Y, Body.Position.Y, 0.02f);
            Game.RunUntil(() => Body.Position.Y < place.Y - 1, 1.6f);

            // Brings the falling player back to the start before the tile is hidden. Four seconds
            // later its alpha must have returned although it was inactive meanwhile, and the
            // second round shows that it holds and gives way again.
            Visit(0);
            tile.SetActive(false);
            Game.RunSeconds(4);
            tile.SetActive(true);
            Game.RunFrames(2);
            Assert.Equal(alpha, tile.GetInChildren<MeshRenderer>()!.Material.Color.A);
        }
    }

    [Fact]
    public void EachSpeedStripWorksOnce()
    {
        Build(site =>
        {
            site.Zone("Faster", new(0, 1, 4), new(4, 2, 1)).Add(new SpeedBooster { speedMultiplier = 1.5f });
            site.Zone("Slower", new(0, 1, 12), new(4, 2, 1)).Add(new SpeedBooster { speedMultiplier = 1 / 1.5f });
            site.Exit(site.Path(Vector3.Zero, Vector3.Forward * 16, width: 4));
        });
        var (strips, speed) = (Host.Scenes.Active.FindAll<SpeedBooster>(), Walker.movementSpeed);
        // The factors are relative to the starting speed: strip 0 gives 1.5, a second pass does
        // not make it 2.25, strip 1 brings it to 1.5 / 1.5 = 1, and strip 0 then leaves it at 1.
        foreach (var (strip, factor) in ((int, float)[])[(0, 1.5f), (0, 1.5f), (1, 1), (0, 1)])
        {
            StandOn(strips[strip].Transform.Position.Flat);
            Assert.Equal(speed * factor, Walker.movementSpeed, 1e-4f);
            // Takes the player off the strip, so that the next StandOn enters a strip anew.
            Visit(0);
        }
    }

    [Fact]
    public void APlatformsLoopCountsEveryLegAndWait()
    {
        var square = new MovingPlatform { Waypoints = [new(0, 0, 0), new(4, 0, 0), new(4, 0, 4), new(0, 0, 4)] };
        Assert.Equal(12, square.SecondsInLoop);
        // The two rates combine at right angles: the root of 30² + 40² is 50 degrees a second, and
        // 360 / 50 = 7.2 s.
        Assert.Equal(7.2f, new RotatingPlatform { rotationSpeedY = 30, rotationSpeedZ = 40 }.SecondsInLoop);
    }

    [Fact]
    public void APlatformWithOneWaypointComplainsAndStays()
    {
        Build(Path());
        var mover = new MovingPlatform { Waypoints = [Vector3.One] };
        var platform = new Template("Platform", root => root.With(new RigidBody()).Add(mover))
            .Create(Vector3.Left * 50, Quaternion.Identity);
        Game.RunSeconds(1);
        // The Russian text means "at least 2 points".
        Assert.Contains("хотя бы 2 точки", Assert.Single(TakeErrors()));
        Assert.Equal(Vector3.Left * 50, platform.Transform.Position);
    }

}
