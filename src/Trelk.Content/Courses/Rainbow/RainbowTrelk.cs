using Trelk.Content.Cards;
using Trelk.Content.Locations;
using Trelk.Content.Sounds;

namespace Trelk.Content.Courses.Rainbow;

/// <summary>The first course: a trail through a summer sky, from a few easy hops to a castle.</summary>
public static class RainbowTrelk
{
    public const string LevelName = "rainbow_trelk";

    private static readonly RainbowTheme Theme = new();

    public static Viewpoint CardView { get; } = new(From: new(-4, 5.5f, -14), Towards: new(1, 2.6f, 12), FieldOfView: 44);

    public static void Build(Scene scene)
    {
        new LocationFrame(LevelName, RainbowScenery.Sky, CourseMusic.Loop).Build(scene);
        var checkpoints = scene.AddCourse(Theme, RainbowStages.All);
        RainbowScenery.Build(scene, start: checkpoints[0].Transform, finish: checkpoints[^1].Transform);
    }
}
