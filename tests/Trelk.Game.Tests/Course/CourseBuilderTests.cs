/*
 * Builds small courses from stage plans and checks what the builder makes of them: nets that end a
 * fall, errors for jumps too long and for stages that collide, and loop times worked out from
 * obstacles. Stages is set before Enter, which builds the course, and complaints are then read
 * with TakeErrors. The last tests call the level tools' methods directly on a built Stage.
 */
using System.Globalization;
using Trelk.Content.Courses.Routes;
using Trelk.Game.Character.Life;
using Trelk.Game.Course.Stages;
using static Trelk.Content.Courses.StagePlan;

namespace Trelk.Game.Tests.Course;

public sealed class CourseBuilderTests : CourseTest
{
    [Fact]
    public void AFallEndsSoonAtEveryHeightAndNoNetCutsThroughAStageBelow()
    {
        // A square spiral, whose second turn runs 8 m over its first, and then a long climb.
        Stages = [.. Enumerable.Repeat(Right(Path(12, rise: 2)), 8), Ahead(Path(60, rise: 30)), Ahead(Path())];
        Enter();
        var deaths = Record<PlayerDeathEvent>();
        Visit(1, 2, 3, 4, 5, 6, 7, 8, 9);
        // Puts the player on four routes of the spiral in turn; a net of a higher stage that cut
        // through one of them would kill here.
        foreach (var path in Host.Scenes.Active.FindAll<Route>().Skip(5).Take(4).Select(route => route.Legs[0].To.Position))
        {
            Body.Teleport(path);
            Game.RunFrames(5);
        }

        Assert.Empty(deaths);
        // Beside the long climb: it rises 1 m in 2, so 20 m back from its end and 9 m down is
        // close to the height of the path there.
        Body.Teleport(Controller.Checkpoints[9].Position + new Vector3(8, 0, -20) + (Vector3.Down * 9));
        Game.RunUntil(() => deaths.Count == 1, timeoutSeconds: 1.5f);
        Body.Teleport(Controller.Checkpoints[9].Position + new Vector3(8, 2.7f, 0));
        Game.RunUntil(() => deaths.Count == 2, timeoutSeconds: 1.5f);
    }

    /// <summary>
    /// On the level a gap of 6 passes and 6.6 does not. Rising 2 makes the same 6 too far, while a
    /// drop of 3 lets even 7 pass.
    /// </summary>
    [Theory]
    [InlineData(6, 0, true)]
    [InlineData(6.6f, 0, false)]
    [InlineData(6, 2, false)]
    [InlineData(1, 3, false)]
    [InlineData(7, -3, true)]
    public void AJumpMayNeedNineTenthsOfTheReachAtMost(float gap, float rise, bool isAllowed)
    {
        Stages = [Ahead(site => site.Exit(new Vector3(0, rise, gap), by: Move.Jump))];
        Enter();
        var errors = TakeErrors();
        Assert.Equal(isAllowed ? 0 : 1, errors.Length);
        Assert.All(errors, error => Assert.Contains("Stage1 has a jump", error, StringComparison.Ordinal));
    }

    [Fact]
    public void StagesMayNotRunIntoEachOther()
    {
        // Three right turns point the fourth stage back across the first, and its 30 m are long
        // enough to reach it.
        Stages = [Ahead(Path(30)), Right(Path()), Right(Path()), Right(Path(30))];
        Enter();
        Assert.Contains(TakeErrors(), error => error.Contains("Stage4 runs into Stage1", StringComparison.Ordinal));
    }

    /// <summary>
    /// The expected loop comes first, then the obstacles' periods in seconds. No obstacles give -1,
    /// and periods of 2 and 4 give 4; a loop above 30 s is also reported as an error.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(4.3f, 4.3f)]
    [InlineData(4, 2f, 4f)]
    [InlineData(12, 2f, 3f)]
    [InlineData(30.1f, 1.7f, 2.9f)]
    public void AStageLoopsWhenAllItsObstaclesDo(float loop, params float[] periods)
    {
        // Adding the delegates runs both on the same site: the path is laid first, then one
        // obstacle is added for each period.
        Stages = [Ahead(Path() + (site => Array.ForEach(periods, period => site.Root.Add(new Obstacle(period)))))];
        Enter();
        var stage = Host.Scenes.Active.FindAll<Stage>()[1];
        Assert.Equal(loop, stage.Loop, 0.11f);
        Assert.Equal(loop > 30 ? 1 : 0, TakeErrors().Length);

        var before = stage.Timing;
        Game.RunSeconds(5);
        // Timing is the fraction of the loop gone by, wrapped at 1: with a loop of 4 s, 5 s are
        // 1.25 loops and move it on by 0.25. Without a loop it stays at -1.
        Assert.Equal(loop < 0 ? -1 : (before + (5 / loop)) % 1, stage.Timing, 0.01f);

        // The level tools' command works the same loop out again, and only tells it.
        Game.Entries.Clear();
        stage.RecomputeLoop();
        var told = Assert.Single(Game.Entries, entry => entry.Message.StartsWith("loop ", StringComparison.Ordinal));
        Assert.Equal(stage.Loop, float.Parse(told.Message["loop ".Length..], CultureInfo.InvariantCulture));
        TakeErrors();
    }

    [Fact]
    public void TheLevelToolsFindAStagesCheckpointAndItsCore()
    {
        Enter();
        var stage = Host.Scenes.Active.FindAll<Stage>()[1];
        var checkpoint = stage.trelkCheckpoint;
        var core = stage.SceneObject.AddChild("Core");
        // Cleared so that FindReferences has to find the checkpoint again by itself.
        stage.trelkCheckpoint = null;

        stage.FindReferences();
        Assert.Equal((checkpoint, core), (stage.trelkCheckpoint, stage.core));
        // A core that is already set must survive the second search, although the child named Core
        // is still there.
        var other = stage.core = stage.SceneObject.AddChild("Other");
        stage.FindReferences();
        Assert.Same(other, stage.core);
    }

    /// <summary>
    /// Stands in for a moving obstacle; only its period matters to the loop, so its timing stays at
    /// 0.
    /// </summary>
    private sealed class Obstacle(float period) : Component, IObstacleAnimateable
    {
        public float Timing => 0;

        public float SecondsInLoop => period;
    }
}
