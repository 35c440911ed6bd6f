using Trelk.Content.Cards;
using Trelk.Content.Characters;
using Trelk.Content.Locations;
using Trelk.Content.Sounds;

namespace Trelk.Content.Courses.Skate;

/// <summary>A concrete skate park on the sea front, ridden on the gliding board from the promenade to the pier.</summary>
public static class SkateTrelk
{
    public const string LevelName = "skate_trelk";

    public static Viewpoint CardView { get; } = new(From: new(-6, 5, -13), Towards: new(1, 1, 12), FieldOfView: 46);

    public static void Build(Scene scene)
    {
        new LocationFrame(LevelName, SeafrontScenery.Sky, CourseMusic.Loop) { Player = PlayerTemplate.OnBoard, Bot = BotTemplate.RecordedOnBoard }.Build(scene);
        var checkpoints = scene.AddCourse(new SkateTheme(), SkateStages.All);
        SeafrontScenery.Build(scene, [.. checkpoints.Select(checkpoint => checkpoint.Transform)]);
    }
}
