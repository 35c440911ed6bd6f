using Trelk.Content.Cards;
using Trelk.Content.Characters.Bike;
using Trelk.Content.Courses.Pieces;
using Trelk.Content.Locations;
using Trelk.Content.Sounds;
using Trelk.Engine.Rendering;
using static Trelk.Content.Courses.StagePlan;

namespace Trelk.Content.Courses.Countryside;

/// <summary>The bicycle course: dirt tracks through sunny fields. Its stages are still being laid out.</summary>
public static class BikeLevelFirst
{
    public const string LevelName = "bike_level_first";

    public static Viewpoint CardView { get; } = new(From: new(-8, 6, -12), Towards: new(1, 0.5f, 14), FieldOfView: 46);

    public static void Build(Scene scene)
    {
        new LocationFrame(LevelName, Atmosphere.Day, CourseMusic.Loop) { Player = BikePlayer.Template }.Build(scene);
        scene.AddCourse(new CourseTheme(),
        [
            Ahead(Track(30)),
            Ahead(Climbs.Ramp(length: 16, rise: 2.5f, width: 6)),
            Right(Track(30)),
            Left(Track(40)),
        ]);
    }

    private static Piece Track(float length) => site =>
    {
        var end = new Vector3(0, 0, length);
        site.Path(Vector3.Zero, end, width: 8);
        site.Walk(site.At(end));
        site.Exit(end);
    };
}
