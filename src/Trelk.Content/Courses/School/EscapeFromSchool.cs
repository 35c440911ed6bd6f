using Trelk.Content.Cards;
using Trelk.Content.Locations;
using Trelk.Content.Sounds;

namespace Trelk.Content.Courses.School;

/// <summary>
/// A course out of a school: desks and lockers, the gym and the canteen, the staff room's keycard and the kitchen's meat, and
/// the head teacher in the hall.
/// </summary>
public static class EscapeFromSchool
{
    public const string LevelName = "escape_from_school";

    public static Viewpoint CardView { get; } = new(From: new(8, 6, -5), Towards: new(-2, 0.5f, 12), FieldOfView: 50);

    public static void Build(Scene scene)
    {
        new LocationFrame(LevelName, SchoolScenery.Sky, CourseMusic.Loop).Build(scene);
        var checkpoints = scene.AddCourse(new SchoolTheme(), SchoolStages.All);
        SchoolScenery.Build(scene, [.. checkpoints.Select(checkpoint => checkpoint.Transform)]);
    }
}
