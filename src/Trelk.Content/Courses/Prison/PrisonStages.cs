using Trelk.Content.Courses.Pieces;
using static Trelk.Content.Courses.Pieces.Bosses;
using static Trelk.Content.Courses.Pieces.Climbs;
using static Trelk.Content.Courses.Pieces.Gates;
using static Trelk.Content.Courses.Pieces.Gauntlets;
using static Trelk.Content.Courses.Pieces.Jumps;
using static Trelk.Content.Courses.Pieces.Quests;
using static Trelk.Content.Courses.Pieces.Walkways;
using static Trelk.Content.Courses.Prison.PrisonPieces;
using static Trelk.Content.Courses.StagePlan;

namespace Trelk.Content.Courses.Prison;

internal static class PrisonStages
{
    public static StagePlan[] All =>
    [
        // 1 to 6: out of the cell block and through the ducts, to the guard room's keycard.
        Ahead(CellBlock(count: 2, beat: 5).WithCoins()),
        HalfLeft(Door(), Fences(count: 1)),
        HalfRight(Vent(count: 2, beat: 4)),
        HalfLeft(Hops(count: 3, gap: 1.8f, size: 7).WithCoins()),
        Right(KeycardRoom()),
        HalfLeft(Stairs(count: 3, rise: 0.8f).WithCoins()),

        // 7 to 12: the yard under the searchlights, and back inside by the workshops.
        HalfRight(SearchlightYard(count: 2, beat: 6)),
        HalfLeft(Pushers(count: 2).WithCoins()),
        Left(Vent(count: 3, beat: 3)),
        HalfRight(Fences(count: 2).WithCoins(), Door(width: 4)),
        HalfRight(CellBlock(count: 3, beat: 4)),
        HalfLeft(SearchlightYard(count: 3, beat: 5).WithCoins()),

        // 13 to 16: over the moat and past the warden's guard to the gate.
        HalfLeft(Drawbridge()),
        HalfRight(Stampers(count: 3, spacing: 6.5f).WithCoins()),
        Left(Ledges(count: 3, rise: 0.5f)),
        HalfRight(BossArena()),
    ];
}
