using Trelk.Content.Characters;
using Trelk.Content.Courses;
using Trelk.Content.Courses.Pieces;
using Trelk.Content.Courses.Skate;

namespace Trelk.Game.Tests.Course.Skate;

/// <summary>
/// The park's pieces at their hardest sizes on the course, and the kit's that it uses, each ridden on the board by its
/// declared route: a board coasts and jumps only from the ground, so what a walker crosses it may not.
/// </summary>
public sealed class SkatePieceCrossingTests
{
    private static readonly Dictionary<string, Piece> Pieces = new()
    {
        ["fun box"] = SkatePieces.FunBox(height: 1.2f),
        ["rail ramp"] = SkatePieces.RailRamp(rise: 3, width: 1.4f),
        ["kicker"] = SkatePieces.Kicker(gap: 4, rise: 1.2f, drop: 1),
        ["half-pipe"] = SkatePieces.HalfPipe(length: 26, width: 4.5f),
        ["bowl"] = SkatePieces.Bowl(depth: 2, diameter: 12),
        ["long slope"] = SkatePieces.LongSlope(length: 30, drop: 4),
        ["conveyor"] = Boosts.Treadmill(length: 16, speed: -4),
        ["jump pad"] = SkatePieces.LaunchDeck(rise: 3),
    };

    public static TheoryData<string> Names => [.. Pieces.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void The_autopilot_rides_it_without_falling(string piece) =>
        PieceCrossing.AssertCrossedWithoutDying(PlayerTemplate.OnBoard, new CourseTheme(), Pieces[piece]);
}
