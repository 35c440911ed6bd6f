/*
 * Lists the stages of the block world course in order. Each entry puts one or two pieces under a
 * heading from StagePlan; PopStairs, CaveDrops and MineCart come from CubePieces, the rest from
 * the shared piece classes. BlockWorldTrelk.Build hands the list to AddCourse and places the
 * scenery round the checkpoints it gets back, so a stage that climbs, sinks or stretches further
 * also moves the land around it.
 */
using Trelk.Content.Courses.Pieces;
using static Trelk.Content.Courses.BlockWorld.CubePieces;
using static Trelk.Content.Courses.Pieces.Boosts;
using static Trelk.Content.Courses.Pieces.Bumpers;
using static Trelk.Content.Courses.Pieces.Climbs;
using static Trelk.Content.Courses.Pieces.Crumbles;
using static Trelk.Content.Courses.Pieces.Gauntlets;
using static Trelk.Content.Courses.Pieces.Jumps;
using static Trelk.Content.Courses.Pieces.Rides;
using static Trelk.Content.Courses.Pieces.Walkways;
using static Trelk.Content.Courses.StagePlan;

namespace Trelk.Content.Courses.BlockWorld;

internal static class BlockWorldStages
{
    /// <summary>
    /// Each read builds a new array. The ranges in the comments below count positions, so an
    /// inserted stage shifts those after it. Difficulty is set by the arguments alone: the first
    /// pop stairs have 4 steps of 6.6 on a beat of 6 and climb 4 × 0.6 = 2.4, while a late set has
    /// 4 steps of 3 on a beat of 3 and leads down 4 × 0.8 = 3.2.
    /// </summary>
    public static StagePlan[] All =>
    [
        // 1 to 7: each of the land's own machines, slowly and with room to spare, between easy hops.
        Ahead(Hops(count: 3, gap: 2.8f, size: 6.8f)),
        HalfRight(PopStairs(count: 4, rise: 0.6f, size: 6.6f, gap: 2.4f, beat: 6).WithCoins()),
        HalfLeft(Ramp(length: 10, rise: -3, width: 4), Fences(count: 2)),
        Ahead(MineCart(distance: 10, size: 7, beat: 8).WithCoins()),
        HalfRight(CaveDrops(count: 2, width: 4.5f, spacing: 6, beat: 4).WithCoins()),
        HalfLeft(Stairs(count: 5, rise: 0.8f, width: 5, tread: 3.6f)),
        HalfLeft(FallingTiles(count: 4, size: 3.6f, seconds: 1.1f).WithCoins()),

        // 8 to 13: quicker, and mixed with the rest.
        Left(Pendulums(count: 2, width: 4).WithCoins()),
        HalfRight(MineCart(distance: 12, rise: -3, beat: 8), Pillars(count: 3, gap: 2.2f, size: 3.4f)),
        HalfRight(PopStairs(count: 5, rise: 0.8f, beat: 4), Ramp(length: 8, rise: 1.5f, width: 3.5f)),
        Right(CaveDrops(count: 4, spacing: 6.5f, beat: 2).WithCoins()),
        HalfLeft(Sweeper(arms: 2).WithCoins()),
        HalfLeft(MineCart(distance: 10, rise: 3, size: 3.4f, beat: 6), Zigzag(count: 4, size: 3.4f)),

        // 14 to 18: two ideas at once, on less floor.
        HalfRight(Bounces(count: 3).WithCoins(), Hops(count: 2, gap: 2.4f, size: 3.4f)),
        Left(PopStairs(count: 4, rise: -0.8f, size: 3, gap: 1.4f, beat: 3), FallingTiles(count: 3, size: 3)),
        HalfRight(CaveDrops(count: 3, width: 3.5f, spacing: 6.5f, beat: 2).WithCoins(), Hammers(count: 2, width: 3.5f)),
        HalfLeft(Stairs(count: 4, rise: -1.2f, gap: 2.2f, width: 3.2f, tread: 3.2f), CrossFerries(count: 2).WithCoins()),
        HalfRight(MineCart(distance: 13, rise: 2, size: 3.2f, beat: 8), PopStairs(count: 3, rise: 0.9f, size: 3, beat: 4)),
    ];
}
