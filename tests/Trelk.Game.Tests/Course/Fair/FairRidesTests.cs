/*
 * Checks that the fair's pieces carry a player who stands still on them. Each test lays one piece
 * through the base class's Build, which also enters the course, then puts the player down with
 * StandOn and steps the game. The first follows the rider frame by frame; the second measures how
 * far a belt takes it in a fixed time.
 */
using Trelk.Content.Courses.Fair;
using Trelk.Content.Courses.Routes;
using Trelk.Game.Course.Platforms;

namespace Trelk.Game.Tests.Course.Fair;

public sealed class FairRidesTests : CourseTest
{
    // The balloons bounce 1.4 m; a cup goes round a ring 11 m across.
    public static TheoryData<string, float, float> Rides => new()
    {
        { nameof(FairRides.BalloonHops), 30, 1.2f },
        { nameof(FairRides.BalloonHops), 144, 1.2f },
        { nameof(FairRides.TeacupRing), 60, 9 },
    };

    /// <summary>
    /// The first Route found is not the piece's own, hence index 1.
    /// </summary>
    private Spot FirstSpot => Host.Scenes.Active.FindAll<Route>()[1].Legs[0].To;

    [Theory]
    [MemberData(nameof(Rides))]
    public void A_rider_keeps_its_seat_through_bounces_and_turns(string ride, float fps, float reach)
    {
        Build(ride == nameof(FairRides.BalloonHops) ? FairRides.BalloonHops() : FairRides.TeacupRing());
        Game.Fps = fps;
        var (spot, start) = (FirstSpot, FirstSpot.Position);
        StandOn(start);
        Game.RunSeconds(0.5f);
        // The seat is kept in the ride's local space, so turning it back to world space each frame
        // tells where the rider should be, however the ride has moved.
        var seat = spot.Frame.InverseTransformPoint(Body.Transform.Position);
        var travelled = 0f;
        for (var frame = 0; frame < 12 * fps; frame++)
        {
            Game.RunFrames(1);
            Assert.InRange(Vector3.Distance(spot.Frame.TransformPoint(seat), Body.Transform.Position), 0, 0.2f);
            travelled = MathF.Max(travelled, Vector3.Distance(start, Body.Position));
        }

        Assert.True(travelled > reach, $"The ride moved its rider only {travelled} m.");
    }

    [Fact]
    public void The_candy_conveyor_carries_on_towards_the_next_gap_and_a_gumdrop_stops_whoever_meets_it()
    {
        Build(FairRides.CandyConveyor(length: 22, speed: 3, gumdrops: 1));
        var belt = Game.Find<Conveyor>()!;
        StandOn(belt.Transform.Position + new Vector3(-1.25f, 0, -8));
        var start = Body.Position;
        Game.RunSeconds(1);
        Assert.Equal(3, Body.Position.Z - start.Z, 0.15f);

        // The one gumdrop stands on the right half, across the middle of the belt.
        StandOn(belt.Transform.Position + new Vector3(1.25f, 0, -4));
        // At 3 m/s the belt alone would take the player from -4 to +5; ending between -2 and 0
        // shows that the gumdrop held it.
        Game.RunSeconds(3);
        Assert.InRange(Body.Position.Z - belt.Transform.Position.Z, -2, 0);
    }

}
