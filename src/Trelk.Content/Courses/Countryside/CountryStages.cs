/*
 * Lists the bicycle course's stages in the order they are ridden, each a direction and a run of
 * pieces laid end to end. The pieces are functions that build only when given a site, so this list
 * holds settings and no scene objects. AddCourse takes the list together with a theme, and also
 * uses its length when adding boosters.
 */
using Trelk.Content.Courses.Pieces;
using static Trelk.Content.Courses.Countryside.CountryPieces;
using static Trelk.Content.Courses.StagePlan;

namespace Trelk.Content.Courses.Countryside;

/// <summary>
/// Wherever a lane climbs, a later lane of the same stage drops by as much, such as 2.5 and -2.5,
/// so each stage ends level with its beginning. Keep such pairs together when editing.
/// </summary>
internal static class CountryStages
{
    /// <summary>
    /// Builds a new array at each reading.
    /// </summary>
    public static StagePlan[] All =>
    [
        // 1 to 5: the lanes, then one new thing at a time, with room to spare.
        Ahead(Lane(26).WithCoins(), Kicker(gap: 2, rise: 0.8f)),
        HalfRight(Lane(24, bend: -30).WithCoins(), Whoops(count: 3, height: 0.4f)),
        HalfLeft(Lane(14), Creek(gap: 1.5f), Lane(10), Lane(12, bend: 30)),
        Right(Lane(30, bend: -90, berm: 12).WithCoins(), Lane(10)),
        HalfLeft(Lane(16, rise: 2).WithCoins(), Lane(10), Lane(16, rise: -2)),

        // 6 to 11: bends between the jumps.
        HalfRight(Lane(12), Kicker(gap: 3).WithCoins(), Lane(18, bend: 45)),
        Left(Lane(12), Boardwalk(length: 16), Lane(10, bend: 20)),
        HalfRight(Lane(34, bend: 120, berm: 14).WithCoins()),
        Ahead(Whoops(count: 4, height: 0.6f).WithCoins(), Lane(10), Creek(gap: 3)),
        HalfLeft(Lane(14, bend: -40), Lane(8), Kicker(gap: 3.5f, rise: 1.4f).WithCoins()),
        Left(Lane(14, rise: 2.5f), Lane(24, bend: 60, berm: 10).WithCoins(), Lane(14, rise: -2.5f)),

        // 12 to 16: quicker, and in pairs, to the finish.
        HalfRight(Lane(12), Creek(gap: 3), Lane(12, bend: -30), Lane(8), Kicker(gap: 3).WithCoins()),
        HalfLeft(Boardwalk(length: 20, width: 3), Lane(20, bend: -60, berm: 12).WithCoins()),
        Right(Lane(12), Whoops(count: 5, height: 0.7f, pitch: 5.5f).WithCoins(), Kicker(gap: 3.5f, rise: 1.4f)),
        HalfLeft(Lane(30, bend: -100, berm: 14).WithCoins(), Lane(10), Creek(gap: 3)),
        HalfRight(Lane(14, rise: 2), Kicker(gap: 3.5f, rise: 1.5f).WithCoins(), Lane(16, bend: 30), Lane(12, rise: -2)),
    ];
}
