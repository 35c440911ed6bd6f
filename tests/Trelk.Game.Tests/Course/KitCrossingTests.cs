/*
 * Has the autopilot cross, as a course of its own, each piece that Kit finds by reflection.
 */
using Trelk.Content.Courses;

namespace Trelk.Game.Tests.Course;

public sealed class KitCrossingTests
{
    public static TheoryData<string> Pieces => [.. Kit.Names];

    [Theory]
    [MemberData(nameof(Pieces))]
    public void TheAutopilotCrossesAPieceByItsRouteWithoutDying(string piece) =>
        PieceCrossing.AssertCrossedWithoutDying(new CourseTheme(), Kit.Piece(piece));
}
