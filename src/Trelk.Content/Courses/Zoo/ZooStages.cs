using Trelk.Content.Courses.Pieces;
using static Trelk.Content.Courses.Pieces.Climbs;
using static Trelk.Content.Courses.Pieces.Gauntlets;
using static Trelk.Content.Courses.Pieces.Jumps;
using static Trelk.Content.Courses.Pieces.Rollers;
using static Trelk.Content.Courses.Pieces.Walkways;
using static Trelk.Content.Courses.StagePlan;
using static Trelk.Content.Courses.Zoo.ZooPieces;

namespace Trelk.Content.Courses.Zoo;

internal static class ZooStages
{
    // The river lies 2.6 m under the start, so the rises of the stages so far must never add up to less than nothing.
    public static StagePlan[] All =>
    [
        // 1 to 6: along the river bank, over the water, and into the feeding pen. In the first five a running jump
        // pressed 150 ms early or late lands well inside each stone, raft and hippo, and clear of the next gap.
        Ahead(Fences(count: 2, pitch: 12).WithCoins(), SteppingStones(count: 4, gap: 2.8f, size: 6.8f)),
        HalfLeft(LogRafts(count: 3, size: 7, gap: 2.4f, beat: 4)),
        HalfRight(RopeBridge(gaps: 0)),
        HalfLeft(Pushers(count: 2).WithCoins()),
        Right(HippoPool(count: 3, gap: 2.4f, size: 7)),
        HalfLeft(FeedingPen()),

        // 7 to 12: up the bank and through the enclosures.
        HalfRight(Stairs(count: 3, rise: 0.8f).WithCoins(), RopeBridge(length: 16, gaps: 1)),
        HalfLeft(RollingLogs(count: 2, speed: 1.6f).WithCoins()),
        Left(SteppingStones(count: 6, gap: 2.1f, size: 3, swerve: 1.8f)),
        HalfRight(Pendulums(count: 2).WithCoins()),
        HalfRight(LogRafts(count: 4, sweep: 6, size: 3.6f)),
        HalfLeft(Sweeper(arms: 1).WithCoins()),

        // 13 to 16: the hippos, a long bridge, and the capybara's paddock.
        HalfLeft(HippoPool(count: 4, gap: 2, size: 3.3f, dip: 1.5f)),
        HalfRight(RopeBridge(length: 22, sag: 1.6f, gaps: 2)),
        Left(Ledges(count: 3, rise: 0.5f).WithCoins()),
        HalfRight(CapybaraArena()),
    ];
}
