using Trelk.Content.Cards;
using Trelk.Content.Locations;
using Trelk.Content.Sounds;

namespace Trelk.Content.Courses.BlockWorld;

/// <summary>A course through a sunny land of toy cubes: grassy hills, cube trees, a cave lit by glowing cubes.</summary>
public static class BlockWorldTrelk
{
    public const string LevelName = "block_world_trelk";

    public static Viewpoint CardView { get; } = new(From: new(-7, 6.5f, -12), Towards: new(2, 1, 14), FieldOfView: 48);

    public static void Build(Scene scene)
    {
        new LocationFrame(LevelName, CubeScenery.Sky, CourseMusic.Loop).Build(scene);
        var checkpoints = scene.AddCourse(new CubeTheme(), BlockWorldStages.All);
        CubeScenery.Build(scene, [.. checkpoints.Select(checkpoint => checkpoint.Transform)]);
    }
}
