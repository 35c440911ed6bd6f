using static Trelk.Content.Courses.Pieces.Boosts;
using static Trelk.Content.Courses.Pieces.Climbs;
using static Trelk.Content.Courses.Pieces.Walkways;
using static Trelk.Content.Courses.Skate.SkatePieces;
using static Trelk.Content.Courses.StagePlan;

namespace Trelk.Content.Courses.Skate;

internal static class SkateStages
{
    // The sea lies 2.6 m under the start, so the rises of the stages so far must never add up to less than a metre above it.
    public static StagePlan[] All =>
    [
        // 1 to 7: each shape of the park once, with room to spare, and a jump pad.
        Ahead(FunBox(height: 1.2f)),
        HalfRight(RailRamp(rise: 2, width: 2.6f)),
        HalfLeft(Kicker(gap: 2, rise: 0.8f, width: 5.5f, linesUp: true)),
        Left(HalfPipe(length: 20)),
        HalfRight(Bowl(depth: 1.5f, width: 8)),
        Right(LongSlope(drop: 2.5f)),
        Ahead(LaunchDeck(rise: 3)),

        // 8 to 14: longer and narrower, with a conveyor that hurries the board on.
        HalfLeft(RailRamp(rise: 3, width: 1.4f)),
        HalfLeft(Planks(count: 2, gap: 2.4f)),
        Right(Kicker(gap: 3.5f, rise: 1, drop: 1)),
        HalfRight(HalfPipe(length: 26, width: 4.5f)),
        HalfLeft(Stairs(count: 3, rise: 0.8f, tread: 6)),
        HalfRight(Treadmill(length: 16, speed: -4)),
        Left(LongSlope(length: 30, drop: 4)),

        // 15 to 18: two at a time.
        HalfRight(Bowl(depth: 2, diameter: 12)),
        HalfLeft(FunBox(height: 1.2f), Kicker(gap: 2.5f)),
        Right(RailRamp(rise: 2.5f, width: 1.4f)),
        HalfLeft(HalfPipe(), Kicker(gap: 4, rise: 1.2f, drop: 1)),
    ];
}
