using Trelk.Content.Courses.Pieces;
using static Trelk.Content.Courses.Pieces.Boosts;
using static Trelk.Content.Courses.Pieces.Climbs;
using static Trelk.Content.Courses.Pieces.Crumbles;
using static Trelk.Content.Courses.Pieces.Gauntlets;
using static Trelk.Content.Courses.Pieces.Jumps;
using static Trelk.Content.Courses.Pieces.RedZones;
using static Trelk.Content.Courses.Pieces.Rides;
using static Trelk.Content.Courses.Pieces.Walkways;
using static Trelk.Content.Courses.Pieces.Wheels;
using static Trelk.Content.Courses.StagePlan;

namespace Trelk.Content.Courses.Rainbow;

internal static class RainbowStages
{
    public static StagePlan[] All =>
    [
        // 1 to 10: running and jumping, with room to spare. In the first five, a running jump from anywhere within 1.5 m
        // of an edge (a press 150 ms early or late at 8 m/s) flies 5.5 to 7.9 m past it on the level and 4.9 to 7.3 m up
        // a 0.8 m step, so each landing begins well before that and ends well after it, with room to see the next edge.
        // The very first gaps are narrow enough for a run to carry the player over, and a jump still lands on a block.
        Ahead(Arches(count: 2), Hops(count: 4, gap: 0.8f, size: 7.6f)),
        HalfRight(Stairs(count: 5, rise: 0.8f, gap: 2.2f, tread: 7.4f)),
        HalfLeft(RainbowBridge(hump: 2.4f, rise: -2), Discs(count: 4, gap: 2.8f, size: 6.8f, turn: -45)),
        Ahead(Ferry(size: 8).WithCoins()),
        HalfRight(Fences(count: 2), Hurdles(count: 3, height: 0.8f, width: 5, spacing: 10)),
        HalfLeft(Springboard(rise: 3.5f), CloudHops(count: 4, gap: 2, size: 4.4f)),
        HalfLeft(Spiral(count: 7, rise: 0.8f, gap: 1.6f, size: 4)),
        HalfLeft(Ramp(length: 14, rise: -3, width: 4), Speedway().WithCoins()),
        HalfLeft(Turntables(count: 4, gap: 1.6f).WithCoins()),
        HalfRight(Chicane(walls: 2), Pendulums(count: 2, width: 4.5f, spacing: 7).WithCoins()),

        // 11 to 20: the other machines, one at a time.
        HalfRight(FadingTiles(count: 6, size: 3.8f, stagger: 0.8f, seconds: 1.8f).WithCoins()),
        Left(Treadmill(length: 12, speed: 3), CrossBelts().WithCoins()),
        HalfLeft(Beams(width: 1.7f), Ramp(rise: -3, width: 2)),
        HalfRight(FerrisWheel().WithCoins()),
        HalfLeft(Sweeper(arms: 1).WithCoins(), Sweeper(arms: 2).WithCoins()),
        HalfLeft(Hoops(count: 4, rise: -1)),
        Right(Traffic().WithCoins(), Strips(count: 2, width: 5)),
        HalfRight(Lift(rise: 5), FallingTiles(size: 3.6f, seconds: 1.1f).WithCoins()),
        HalfRight(Zigzag(count: 4), Pushers().WithCoins()),
        Left(Bounces(count: 4).WithCoins()),

        // 21 to 30: two ideas at once, on less and less floor.
        HalfLeft(CrossFerries(count: 2), Honeycomb(rows: 4)),
        HalfRight(RainbowBridge(width: 3.5f, rise: -4, isBroken: true), Windmills(spacing: 16).WithCoins()),
        HalfRight(Pillars(count: 4, gap: 2.6f, size: 3), ExplodingTiles(count: 3).WithCoins()),
        HalfRight(TurningBridge(beat: 8), Slalom(count: 3).WithCoins()),
        Left(LiftStairs(rise: 2.4f), Ledges(count: 3, gap: 2.8f, rise: 0.5f)),
        HalfLeft(Stairs(count: 4, rise: -1.5f, gap: 3.2f, width: 2.6f, tread: 3.2f), Pushers(width: 3).WithCoins()),
        HalfLeft(Drifters(size: 3.4f, gap: 2.2f).WithCoins(), Planks(count: 2, shift: 1.5f)),
        Right(Kickers(count: 2, gap: 4.4f, width: 2.6f), CrossBelts(count: 3, speed: 4, gap: 2.4f, size: 3.4f).WithCoins()),
        HalfRight(Pendulums(width: 2), FallingTiles(size: 2.8f, gap: 2.6f, stagger: 1).WithCoins(), Sweeper(arms: 3)),
        HalfLeft(
            Bounces(count: 2, size: 3.4f),
            FadingTiles(count: 3, size: 2.8f, gap: 2.8f, stagger: 1),
            RainbowBridge(width: 2.8f, isBroken: true),
            Arches(count: 2)),
    ];
}
