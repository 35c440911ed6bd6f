using Trelk.Content.Courses.Building;
using Trelk.Game.Course.Checkpoints;
using Trelk.Game.Course.Stages;

namespace Trelk.Content.Courses;

public static class CourseScene
{
    /// <summary>Builds a course from the origin towards +Z. The scene needs the location frame as well.</summary>
    /// <returns>Its checkpoints from start to finish, for scenery to be placed by.</returns>
    public static List<CheckpointBase> AddCourse(this Scene scene, CourseTheme theme, params IReadOnlyList<StagePlan> stages)
    {
        // Not named "Stages": the controller would take it for one, and list every checkpoint twice.
        var root = scene.Add("Course").With(new StagesRoot());
        new CourseBuilder(root, theme, stages).Build();
        return root.GetAllInChildren<CheckpointBase>();
    }
}
