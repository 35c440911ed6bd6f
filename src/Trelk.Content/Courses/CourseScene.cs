using Trelk.Content.Courses.Boosters;
using Trelk.Content.Courses.Building;
using Trelk.Content.Courses.Pads;
using Trelk.Game.Course.Checkpoints;
using Trelk.Game.Course.Checkpoints.Reactions;
using Trelk.Game.Course.Stages;

namespace Trelk.Content.Courses;

public static class CourseScene
{
    /// <summary>Builds a course from the origin towards +Z, in a scene that has its location frame.</summary>
    /// <returns>Its checkpoints from start to finish, for scenery to be placed by.</returns>
    public static List<CheckpointBase> AddCourse(this Scene scene, CourseTheme theme, params IReadOnlyList<StagePlan> stages)
    {
        // Not named "Stages": the controller would take it for one, and list every checkpoint twice.
        var course = scene.Add("Course")
            .With(new StagesRoot())
            .With(new CheckpointRenderer())
            .With(new CheckpointEventSender())
            .With(new TrelkCoinSpawner { coinTemplate = Coins.Template })
            .With(new CheckpointArrow { arrowTemplate = GuideArrow.Template, arrowOffset = Vector3.Up * 3.4f });
        new CourseBuilder(course, theme, stages).Build();
        scene.AddBoosters(course.Require<StagesRoot>(), stages.Count);
        return course.GetAllInChildren<CheckpointBase>();
    }
}
