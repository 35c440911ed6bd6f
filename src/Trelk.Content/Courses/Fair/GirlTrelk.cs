using Trelk.Content.Cards;
using Trelk.Content.Locations;
using Trelk.Content.Sounds;

namespace Trelk.Content.Courses.Fair;

/// <summary>A pastel fair in the sky: balloons, sweets and teacups, to the great wheel.</summary>
public static class GirlTrelk
{
    public const string LevelName = "girl_trelk";

    public static Viewpoint CardView { get; } = new(From: new(-6, 6, -12), Towards: new(1, 1.5f, 14), FieldOfView: 46);

    public static void Build(Scene scene)
    {
        new LocationFrame(LevelName, FairScenery.Sky, CourseMusic.Loop).Build(scene);
        var checkpoints = scene.AddCourse(new FairTheme(), FairStages.All);
        FairScenery.Build(scene, start: checkpoints[0].Transform, finish: checkpoints[^1].Transform);
    }
}
