using Trelk.Content;
using Trelk.Content.Courses;
using Trelk.Content.Locations;
using Trelk.Content.Sounds;
using Trelk.Engine.Rendering;
using Trelk.Game.Framework.Locations;
using Trelk.Tools.Play;

namespace Trelk.Game.Tests.Course;

public sealed class KitCrossingTests
{
    private const LocationId Location = LocationId.RainbowTrelk;

    public static TheoryData<string> Pieces => [.. Kit.Names];

    [Theory]
    [MemberData(nameof(Pieces))]
    public void TheAutopilotCrossesAPieceByItsRouteWithoutDying(string piece)
    {
        using var complaints = new StringWriter();
        var game = TrelkGame.CreateOptions();
        var report = new Playthrough(Location, new PlayOptions(), complaints).Run(game with
        {
            Scenes = [.. game.Scenes.Select(scene => scene.Name == $"{Location}" ? scene with { Build = Build } : scene)],
        });

        Assert.True(report is { Outcome: Outcome.Win, Deaths: 0, Errors: 0 }, complaints.ToString());

        void Build(Scene scene)
        {
            new LocationFrame("kit", Atmosphere.Day, CourseMusic.Loop).Build(scene);
            scene.AddCourse(new CourseTheme(), StagePlan.Ahead(Kit.Piece(piece)));
        }
    }
}
