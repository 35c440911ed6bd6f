using Trelk.Content;
using Trelk.Content.Courses;
using Trelk.Content.Courses.Fair;
using Trelk.Content.Locations;
using Trelk.Content.Sounds;
using Trelk.Engine.Rendering;
using Trelk.Game.Framework.Locations;
using Trelk.Tools.Play;

namespace Trelk.Game.Tests.Course.Fair;

public sealed class FairCrossingTests
{
    private const LocationId Location = LocationId.RainbowTrelk;

    public static TheoryData<string> Rides =>
    [
        nameof(FairRides.BalloonHops),
        nameof(FairRides.CandyConveyor),
        nameof(FairRides.TeacupRing),
        nameof(FairRides.CandyCaneWalk),
    ];

    [Theory]
    [MemberData(nameof(Rides))]
    public void The_autopilot_crosses_each_ride_by_its_route_without_dying(string ride)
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
            new LocationFrame("fair", Atmosphere.Day, CourseMusic.Loop).Build(scene);
            scene.AddCourse(new CourseTheme(), StagePlan.Ahead(Piece()));
        }

        Piece Piece() => ride switch
        {
            nameof(FairRides.BalloonHops) => FairRides.BalloonHops(),
            nameof(FairRides.CandyConveyor) => FairRides.CandyConveyor(),
            nameof(FairRides.TeacupRing) => FairRides.TeacupRing(),
            _ => FairRides.CandyCaneWalk(),
        };
    }
}
