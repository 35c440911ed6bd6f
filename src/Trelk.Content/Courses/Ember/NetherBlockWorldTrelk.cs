using Trelk.Content.Cards;
using Trelk.Content.Locations;
using Trelk.Content.Sounds;

namespace Trelk.Content.Courses.Ember;

/// <summary>The hardest course: cube bridges, crumbling magma and swinging blocks over a sea of lava.</summary>
public static class NetherBlockWorldTrelk
{
    public const string LevelName = "ember_trelk";

    public static Viewpoint CardView { get; } = new(From: new(-7, 7, -13), Towards: new(1, 1.5f, 14), FieldOfView: 48);

    public static void Build(Scene scene)
    {
        new LocationFrame(LevelName, EmberScenery.Sky, CourseMusic.Loop).Build(scene);
        var checkpoints = scene.AddCourse(new EmberTheme(), EmberStages.All);
        EmberScenery.Build(scene, [.. checkpoints.Select(checkpoint => checkpoint.Transform)]);
    }
}
