using Trelk.Content.Cards;
using Trelk.Content.Locations;
using Trelk.Content.Sounds;

namespace Trelk.Content.Courses.Obstacle;

/// <summary>The second course: a water park in a lagoon, from the beach to the lighthouse.</summary>
public static class ObstacleTrelk
{
    public const string LevelName = "obstacle_trelk";

    public static Viewpoint CardView { get; } = new(From: new(-8, 6, -12), Towards: new(1, 0.5f, 14), FieldOfView: 46);

    public static void Build(Scene scene)
    {
        new LocationFrame(LevelName, LagoonScenery.Sky, CourseMusic.Loop).Build(scene);
        var checkpoints = scene.AddCourse(new LagoonTheme(), ObstacleStages.All);
        LagoonScenery.Build(scene, [.. checkpoints.Select(checkpoint => checkpoint.Transform)]);
    }
}
