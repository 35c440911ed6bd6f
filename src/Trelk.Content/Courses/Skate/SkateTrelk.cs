using Trelk.Content.Cards;
using Trelk.Content.Characters;
using Trelk.Content.Locations;
using Trelk.Content.Sounds;
using Trelk.Game.Course.Checkpoints.Reactions;

namespace Trelk.Content.Courses.Skate;

/// <summary>A concrete skate park on the sea front, ridden on the gliding board from the promenade to the pier.</summary>
public static class SkateTrelk
{
    public const string LevelName = "skate_trelk";

    private const float ArrowHeight = 6.6f;

    public static Viewpoint CardView { get; } = new(From: new(-6, 5, -13), Towards: new(1, 1, 12), FieldOfView: 46);

    public static void Build(Scene scene)
    {
        new LocationFrame(LevelName, SeafrontScenery.Sky, CourseMusic.Loop) { Player = PlayerTemplate.OnBoard, Bot = BotTemplate.RecordedOnBoard }.Build(scene);
        var checkpoints = scene.AddCourse(new SkateTheme(), SkateStages.All);

        // The board leaves a pad faster than the arrow there sets off for the next one, so the arrow overtakes the player
        // from behind. Over the camera's height it never comes between the two; from there it is still seen over the pad.
        checkpoints[0].SceneObject.GetInParents<CheckpointArrow>()!.arrowOffset = Vector3.Up * ArrowHeight;
        SeafrontScenery.Build(scene, [.. checkpoints.Select(checkpoint => checkpoint.Transform)]);
    }
}
