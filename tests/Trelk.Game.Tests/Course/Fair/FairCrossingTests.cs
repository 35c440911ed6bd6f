/*
 * Has the autopilot play four fair rides, each as a course of its own, keyed by method name so
 * that xUnit can list the cases as plain strings and the piece is looked up inside the test.
 */
using Trelk.Content.Courses;
using Trelk.Content.Courses.Fair;

namespace Trelk.Game.Tests.Course.Fair;

public sealed class FairCrossingTests
{
    private static readonly Dictionary<string, Piece> Rides = new()
    {
        [nameof(FairRides.BalloonHops)] = FairRides.BalloonHops(),
        [nameof(FairRides.CandyConveyor)] = FairRides.CandyConveyor(),
        [nameof(FairRides.TeacupRing)] = FairRides.TeacupRing(),
        [nameof(FairRides.CandyCaneWalk)] = FairRides.CandyCaneWalk(),
    };

    public static TheoryData<string> Names => [.. Rides.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void The_autopilot_crosses_each_ride_by_its_route_without_dying(string ride) =>
        PieceCrossing.AssertCrossedWithoutDying(new CourseTheme(), Rides[ride]);
}
