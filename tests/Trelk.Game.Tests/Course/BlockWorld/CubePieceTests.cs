/*
 * Sends the autopilot over each block-world piece in a table of variants, from default settings to
 * steeper, narrower or quicker ones, and requires that it gets across without dying.
 */
using Trelk.Content.Courses;
using Trelk.Content.Courses.BlockWorld;

namespace Trelk.Game.Tests.Course.BlockWorld;

public sealed class CubePieceTests
{
    /// <summary>
    /// The key is both the name shown for the test case and the way back to the piece, so a new
    /// entry here becomes a new case by itself.
    /// </summary>
    private static readonly Dictionary<string, Piece> Pieces = new()
    {
        ["stairs that pop up"] = CubePieces.PopStairs(),
        ["stairs that pop down, quickly"] = CubePieces.PopStairs(count: 4, rise: -0.8f, size: 3, beat: 3),
        ["a cave of slow drops"] = CubePieces.CaveDrops(),
        ["a narrow cave of quick drops"] = CubePieces.CaveDrops(count: 4, width: 3.5f, beat: 2),
        ["a level cart"] = CubePieces.MineCart(),
        ["a cart that rolls down"] = CubePieces.MineCart(distance: 12, rise: -3),
        ["a cart that climbs"] = CubePieces.MineCart(distance: 13, rise: 3, size: 3.2f),
    };

    public static TheoryData<string> Cases => [.. Pieces.Keys];

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_autopilot_crosses_it_by_its_route_without_dying(string piece) =>
        PieceCrossing.AssertCrossedWithoutDying(new CourseTheme(), Pieces[piece]);
}
