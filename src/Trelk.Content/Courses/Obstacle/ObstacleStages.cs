/*
 * Lays out the obstacle course as an ordered list of stage plans. In each entry a helper such as
 * HalfLeft takes the pieces of one stage, and WithCoins applies to the one piece it is called on,
 * not to the whole stage. ObstacleTrelk passes the list to AddCourse, then hands the checkpoints
 * that come back to the scenery. An argument left out here falls back to the default of its piece,
 * so a new default beat for Hammers would also change the stages that don't name one.
 */
using Trelk.Content.Courses.Pieces;
using static Trelk.Content.Courses.Pieces.Boosts;
using static Trelk.Content.Courses.Pieces.Bumpers;
using static Trelk.Content.Courses.Pieces.Climbs;
using static Trelk.Content.Courses.Pieces.Crumbles;
using static Trelk.Content.Courses.Pieces.Floats;
using static Trelk.Content.Courses.Pieces.Gates;
using static Trelk.Content.Courses.Pieces.Gauntlets;
using static Trelk.Content.Courses.Pieces.Rides;
using static Trelk.Content.Courses.Pieces.Rollers;
using static Trelk.Content.Courses.Pieces.Walkways;
using static Trelk.Content.Courses.Pieces.Wheels;
using static Trelk.Content.Courses.StagePlan;

namespace Trelk.Content.Courses.Obstacle;

/// <summary>
/// The heights written out up to the fourteenth stage come to 3 - 3 + 2 + 4 - 6 = 0: a ramp, a
/// slide, a barrel run, a springboard and the long slide. That leaves no slack, so a lower climb or
/// a deeper slide among them has to be made up for before the long slide ends. All builds a new
/// array each time it is read.
/// </summary>
internal static class ObstacleStages
{
    // The water lies 2.6 m under the start, so the rises of the stages so far must never add up to less than nothing.
    public static StagePlan[] All =>
    [
        // 1 to 9: the toys, one at a time, slow and with room to spare.
        Ahead(BallHops(count: 2, gap: 2.8f, size: 6.8f), Hammers(count: 2, width: 5, spacing: 10).WithCoins()),
        HalfLeft(Rafts(count: 4, gap: 2.4f, size: 7)),
        HalfRight(Sweeper(arms: 1, beat: 6).WithCoins(), Ramp(rise: 3, width: 4)),
        HalfRight(PunchingWall(width: 4.5f, spacing: 6.5f).WithCoins()),
        HalfRight(WaterSlide(drop: 3), RollingLogs(count: 1, speed: 1.2f)),
        HalfLeft(Door(), Fences(count: 2)),
        Left(BouncingBalls(count: 1, width: 4.5f, spacing: 20).WithCoins()),
        HalfRight(BarrelRun(barrels: 2, rise: 2)),
        HalfRight(Shutters(count: 2, spacing: 10).WithCoins()),

        // 10 to 18: quicker, and in pairs.
        Right(RollingLogs(count: 3, speed: 2)),
        HalfLeft(Drawbridge().WithCoins()),
        HalfLeft(DoubleSweeper().WithCoins(), Springboard(rise: 4)),
        HalfLeft(Hammers(count: 3, width: 3, spacing: 10).WithCoins()),
        HalfLeft(WaterSlide(length: 28, drop: 6), Rafts(count: 3, gap: 2.4f, swell: 1.4f)),
        HalfRight(Turntables(count: 2).WithCoins(), Pushers(spacing: 10).WithCoins()),
        Right(BallHops(count: 6, gap: 2.8f, size: 3, rise: 0.4f, turn: -45)),
        HalfRight(Sweeper(arms: 2, beat: 3).WithCoins(), CrossLogs()),
        HalfLeft(Ramp(length: 9, rise: -2.5f), Drifters().WithCoins()),

        // 19 to 25: on less and less floor.
        HalfLeft(BarrelRun(barrels: 3, rise: 3, width: 3.5f), BouncingBalls(count: 1, width: 2.6f, spacing: 20)),
        HalfLeft(PunchingWall(count: 4, width: 2.4f, beat: 2).WithCoins(), FallingTiles(count: 3)),
        HalfRight(RollingLogs(count: 2, speed: 3, gap: 2.8f), Pendulums(count: 2, width: 2.4f, spacing: 10).WithCoins()),
        Right(Bounces(count: 3, rise: 0).WithCoins(), WaterSlide(drop: 3)),
        HalfLeft(Shutters(count: 2, spacing: 10, beat: 3), DoubleSweeper(diameter: 11, beat: 3).WithCoins()),
        HalfLeft(Rafts(count: 4, gap: 2.8f, size: 3, swell: 1.6f), Hammers(count: 1, width: 1.8f, spacing: 10, beat: 2).WithCoins()),
        HalfRight(BarrelRun(barrels: 2, rise: 3), BallHops(count: 3, gap: 3, size: 2.8f), WaterSlide(drop: 3)),
    ];
}
