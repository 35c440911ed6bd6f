using Trelk.Content.Courses.Routes;
using Trelk.Game.Character.Life;
using static Trelk.Content.Courses.School.SchoolPieces;

namespace Trelk.Game.Tests.Course.School;

public sealed class SchoolPieceTests : CourseTest
{
    // Metres along a corridor with one locker door: the waiting spot before it, the middle of its swing, the spot after it.
    public static TheoryData<float, bool> CorridorPlaces => new()
    {
        { 1, true },
        { 4.6f, false },
        { 7, true },
    };

    [Theory]
    [MemberData(nameof(CorridorPlaces))]
    public void A_locker_door_burns_only_whoever_stands_in_its_swing(float along, bool survives)
    {
        Build(Lockers(count: 1, beat: 4));
        var corridor = Host.Scenes.Active.FindAll<Route>()[1].Legs[0].To.Frame;
        var deaths = Record<PlayerDeathEvent>();
        StandOn(corridor.TransformPoint(new Vector3(0, 0, along)));

        Game.RunSeconds(8);

        Assert.Equal(survives, deaths.Count == 0);
    }
}
