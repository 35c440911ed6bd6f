using Trelk.Content.Courses;
using Trelk.Content.Courses.Ember;
using Trelk.Content.Courses.Pieces;

namespace Trelk.Game.Tests.Course.Ember;

/// <summary>
/// The depths' own pieces, at their hardest sizes on the course, each crossed by its declared route. On the course each
/// follows a run of floor, as it does here.
/// </summary>
public sealed class EmberPieceCrossingTests
{
    private static readonly Dictionary<string, Piece> Pieces = new()
    {
        ["crumbling magma"] = MagmaBlocks.Crumbling(count: 4, size: 2.8f, gap: 4.2f, stagger: 1.2f, seconds: 0.8f),
        ["rising magma"] = MagmaBlocks.Crumbling(count: 3, size: 3, gap: 2.4f, rise: 1),
        ["geysers"] = LavaGeysers.Geysers(count: 3, width: 2.4f, spacing: 5, beat: 2),
        ["chained blocks"] = ChainedBlocks.Swinging(count: 3, width: 2.4f, spacing: 5.5f, beat: 2),
        ["basalt columns"] = BasaltSteps.Columns(count: 5, gap: 4.6f, size: 3, rise: 0.3f, bump: 0.4f, swerve: 1.4f),
    };

    public static TheoryData<string> Names => [.. Pieces.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void The_autopilot_crosses_it_without_dying(string piece) =>
        PieceCrossing.AssertCrossedWithoutDying(new EmberTheme(), Climbs.Ramp(length: 6, rise: 0, width: 4), Pieces[piece]);
}
