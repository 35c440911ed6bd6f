/*
 * Lists the twenty stages of the fair in playing order, as data. Each entry names a direction and
 * gives it one to three pieces, which are set up by named arguments where their defaults don't
 * suit. GirlTrelk passes the list to AddCourse with the theme, then places scenery from the first
 * and last checkpoints. The great wheel by the finish relies on where the way runs there, so check
 * its offset after changing directions or lengths.
 */
using Trelk.Content.Courses.Pieces;
using static Trelk.Content.Courses.Fair.FairRides;
using static Trelk.Content.Courses.Pieces.Boosts;
using static Trelk.Content.Courses.Pieces.Bumpers;
using static Trelk.Content.Courses.Pieces.Climbs;
using static Trelk.Content.Courses.Pieces.Crumbles;
using static Trelk.Content.Courses.Pieces.Gauntlets;
using static Trelk.Content.Courses.Pieces.Jumps;
using static Trelk.Content.Courses.Pieces.Rides;
using static Trelk.Content.Courses.Pieces.Walkways;
using static Trelk.Content.Courses.Pieces.Wheels;
using static Trelk.Content.Courses.StagePlan;

namespace Trelk.Content.Courses.Fair;

internal static class FairStages
{
    /// <summary>
    /// Builds a new array of plans on each read. Rides come back harder, so keep an easy form
    /// before its harder ones: BalloonHops starts at size 7 with 3 balloons and ends at size 3.6
    /// with 4, and the conveyor is later given speeds of 4 and then 5. WithCoins applies to the one
    /// piece it is called on, not to the whole stage.
    /// </summary>
    public static StagePlan[] All =>
    [
        // 1 to 8: the rides, one at a time, slow and with room to spare.
        Ahead(CandyCaneWalk(count: 2), Hops(count: 3, gap: 2.8f, size: 6.8f)),
        HalfRight(BalloonHops(count: 3, gap: 2.4f, size: 7, bounce: 1).WithCoins()),
        HalfLeft(CandyConveyor(gumdrops: 2).WithCoins()),
        HalfLeft(Stairs(count: 4, rise: 0.8f, gap: 2.2f, tread: 7.4f), Sweeper(arms: 1).WithCoins()),
        HalfRight(TeacupRing().WithCoins()),
        Right(Ramp(length: 12, rise: -3, width: 4), Fences(count: 2)),
        HalfLeft(FerrisWheel().WithCoins()),
        HalfLeft(Discs(count: 4, gap: 1.8f, size: 4.4f, turn: -45), Bounces(count: 2).WithCoins()),

        // 9 to 15: quicker, and in pairs.
        HalfRight(CandyCaneWalk(count: 3, width: 3.4f, rise: 2), Pushers().WithCoins()),
        HalfRight(BalloonHops(count: 4, rise: 0.6f).WithCoins()),
        HalfRight(Pendulums(count: 2, width: 4).WithCoins(), Ramp(rise: -2.5f, width: 3.5f)),
        Left(CandyConveyor(length: 26, width: 4.4f, speed: 4, gumdrops: 4).WithCoins()),
        HalfLeft(Turntables(count: 3, gap: 1.8f), FadingTiles(count: 4, size: 3.6f, stagger: 0.8f).WithCoins()),
        HalfRight(TeacupRing(radius: 6, cups: 4, size: 3.2f, beat: 8).WithCoins(), Hammers(count: 2, width: 4)),
        HalfRight(Lift(rise: 4), Beams(corners: 2, width: 1.6f).WithCoins()),

        // 16 to 20: on less and less floor, to the great wheel.
        HalfLeft(Zigzag(count: 4, gap: 1.8f), Windmills(count: 1, spacing: 20).WithCoins()),
        Right(BalloonHops(count: 4, gap: 2.2f, size: 3.6f, bounce: 1.8f, beat: 2).WithCoins(), Drifters(count: 3)),
        HalfLeft(CandyConveyor(length: 18, speed: 5, gumdrops: 3), Springboard(rise: 3.5f)),
        HalfRight(Spiral(count: 6, rise: 0.9f), FallingTiles(count: 3, size: 3.4f).WithCoins()),
        HalfLeft(TeacupRing(radius: 5, cups: 4, size: 3.2f, beat: 8), FerrisWheel(beat: 8).WithCoins(), CandyCaneWalk(count: 2)),
    ];
}
