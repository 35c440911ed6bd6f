using Trelk.Content.Cards;
using Trelk.Content.Locations;
using Trelk.Content.Sounds;

namespace Trelk.Content.Courses.Prison;

/// <summary>A course out of a jail: cells, ducts, the floodlit yard, a keycard door and the warden's guard at the gate.</summary>
public static class EscapeFromPrison
{
    public const string LevelName = "escape_from_prison";

    public static Viewpoint CardView { get; } = new(From: new(-6, 6, -13), Towards: new(1, 1.5f, 12), FieldOfView: 46);

    public static void Build(Scene scene)
    {
        new LocationFrame(LevelName, PrisonScenery.Sky, CourseMusic.Loop).Build(scene);
        var checkpoints = scene.AddCourse(new PrisonTheme(), PrisonStages.All);
        PrisonScenery.Build(scene, [.. checkpoints.Select(checkpoint => checkpoint.Transform)]);
    }
}
