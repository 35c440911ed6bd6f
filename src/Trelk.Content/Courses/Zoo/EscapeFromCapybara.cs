using Trelk.Content.Cards;
using Trelk.Content.Locations;
using Trelk.Content.Sounds;

namespace Trelk.Content.Courses.Zoo;

/// <summary>A course through a riverside zoo: stones, log rafts, rope bridges, hippos, a pen and a giant capybara.</summary>
public static class EscapeFromCapybara
{
    public const string LevelName = "escape_from_capybara";

    public static Viewpoint CardView { get; } = new(From: new(-6, 6, -13), Towards: new(1, 1, 12), FieldOfView: 46);

    public static void Build(Scene scene)
    {
        new LocationFrame(LevelName, ZooScenery.Sky, CourseMusic.Loop).Build(scene);
        var checkpoints = scene.AddCourse(new ZooTheme(), ZooStages.All);
        ZooScenery.Build(scene, [.. checkpoints.Select(checkpoint => checkpoint.Transform)]);
    }
}
