using Trelk.Content.Courses.Pieces;
using static Trelk.Content.Courses.Pieces.Climbs;
using static Trelk.Content.Courses.Pieces.Jumps;
using static Trelk.Content.Courses.School.SchoolPieces;
using static Trelk.Content.Courses.StagePlan;

namespace Trelk.Content.Courses.School;

internal static class SchoolStages
{
    public static StagePlan[] All =>
    [
        // 1 to 5: out of the classroom and down the locker corridor, to the staff room's keycard.
        Ahead(Desks(count: 3, gap: 2.8f, size: 6.8f).WithCoins()),
        // Doors 8 m apart leave a spot between them that neither door's swing reaches, to stand on and watch the next.
        HalfLeft(Lockers(count: 2, spacing: 8, beat: 4)),
        HalfRight(Stairs(count: 3, rise: 0.8f, gap: 2.2f, tread: 7.4f).WithCoins()),
        Right(StaffRoom()),
        HalfLeft(Desks(count: 4, gap: 2.8f, size: 6.8f).WithCoins()),

        // 6 to 10: through the gym, over its horses, past its ropes and through its hoops.
        HalfRight(Lockers(count: 3, spacing: 9, beat: 4).WithCoins()),
        HalfLeft(VaultingHorses(count: 3).WithCoins()),
        Left(RopeSwings(count: 2)),
        HalfRight(Hoops(count: 3, size: 6.8f, rise: -1.4f).WithCoins()),
        HalfRight(RopeSwings(count: 3, beat: 3).WithCoins()),

        // 11 to 13: the canteen's serving line, its kitchen and its tables.
        HalfLeft(LunchTrays(count: 3).WithCoins()),
        HalfLeft(Kitchen()),
        HalfRight(LunchTrays(count: 4, beat: 5)),

        // 14 to 16: the last corridor and the stairs up to the hall, where the head teacher waits.
        HalfRight(Lockers(count: 4, beat: 3).WithCoins()),
        Left(Stairs(count: 4, rise: 0.7f, gap: 1.3f).WithCoins()),
        HalfRight(HeadTeacherHall()),
    ];
}
