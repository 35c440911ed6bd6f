/*
 * Runs a course of two stages built from pieces with known beats, and checks that a stage's loop
 * lasts as long as its route's beat and that its rigid bodies return to the same pose after whole
 * loops.
 */
using Trelk.Content.Courses;
using Trelk.Content.Courses.Pieces;
using Trelk.Content.Courses.Routes;
using Trelk.Engine.Physics;
using Trelk.Game.Course.Stages;

namespace Trelk.Game.Tests.Course;

public sealed class BeatTests : CourseTest
{
    [Fact]
    public void AStagesLoopIsItsBeatAndEverythingInItRepeatsByThat()
    {
        Stages =
        [
            StagePlan.HalfRight(Rides.Ferry(distance: 9.7f, beat: 6), Gauntlets.Windmills(beat: 2), Gauntlets.Stampers(beat: 3)),
            StagePlan.HalfLeft(Wheels.FerrisWheel(), Gauntlets.Traffic(), Gauntlets.Pendulums(), Rides.LiftStairs()),
        ];
        Enter(savedIndex: 1);
        Game.Fps = 1 / Time.PhysicsStep;
        Game.RunSeconds(4.3f);
        // Skip(1) passes over the first stage found, so the two planned ones pair with 6 and 12; 6
        // is the least common multiple of the beats 6, 2 and 3.
        foreach (var (stage, beat) in Host.Scenes.Active.FindAll<Stage>().Skip(1).Zip([6f, 12f]))
        {
            Assert.Equal(beat, stage.SceneObject.Require<Route>().Beat);
            Assert.Equal(beat, stage.Loop, 1e-4f);

            var bodies = stage.SceneObject.GetAllInChildren<RigidBody>();
            var (before, timing) = (bodies.ConvertAll(Corner), stage.Timing);
            Game.RunSeconds(0.5f);
            Assert.Contains(bodies.Zip(before), pair => Vector3.Distance(Corner(pair.First), pair.Second) > 1);
            // Half a second has already run, so this ends ten whole loops after the snapshot.
            Game.RunSeconds((10 * beat) - 0.5f);
            Assert.All(bodies.Zip(before), pair => Assert.InRange(Vector3.Distance(Corner(pair.First), pair.Second), 0, 0.01f));
            Assert.Equal(timing, stage.Timing, 0.001f);
        }
    }

    /// <summary>
    /// A point off the body's centre, so that turning in place also counts as movement.
    /// </summary>
    private static Vector3 Corner(RigidBody body) => body.Position + body.Rotation.Rotate(Vector3.One);
}
