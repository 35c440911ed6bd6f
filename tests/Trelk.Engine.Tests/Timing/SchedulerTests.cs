/*
 * Checks when waiting steps, delayed calls and physics steps run as frames go by. Steps are
 * iterators that yield a wait and write a note once resumed, so the journal shows what resumed and
 * in which order. Time moves only when a test runs frames, 50 a second unless it says otherwise.
 */
namespace Trelk.Engine.Tests.Timing;

public sealed class SchedulerTests : EngineTest
{
    private readonly List<string> _journal = [];

    [Theory]
    [InlineData(30)]
    [InlineData(50)]
    [InlineData(144)]
    public void Physics_takes_fifty_steps_a_second_at_any_frame_rate(int fps)
    {
        RunSeconds(10, fps);

        // Ten seconds make 500 steps; rounding in the sum of frame times may leave the last one
        // due.
        Assert.InRange(Time.PhysicsStepCount, 499, 500);
    }

    [Theory]
    [InlineData(30)]
    [InlineData(144)]
    public void Waits_in_physics_steps_go_on_in_the_same_step_at_any_frame_rate(int fps)
    {
        // Begun between two steps, as a scene's first frame at 30 fps is.
        RunFrames(1, 30);
        var start = Time.PhysicsStepCount;
        var resumed = new List<(long Step, bool InStep)>();
        Host.Scheduler.Start(Note(Wait.PhysicsSeconds(1), resumed));
        Host.Scheduler.Start(Note(Wait.PhysicsUntil(() => Time.PhysicsStepCount >= start + 7), resumed));
        Host.Scheduler.Start(Note(Wait.PhysicsSeconds(0), resumed));

        RunFrames(2 * fps, fps);

        // A wait of zero goes on between steps, without waiting for one. One second is 50 steps,
        // and the other two waits resume inside the very step that fulfils them.
        Assert.Equal([(start, false), (start + 7, true), (start + 50, true)], resumed);
    }

    [Fact]
    public void A_stall_is_not_caught_up_in_full()
    {
        Host.RunFrame(30);

        // Thirty seconds would be 1500 steps, but one frame runs no more than 5, while real time
        // still moves by the full 30.
        Assert.Equal(5, Time.PhysicsStepCount);
        Assert.Equal(30, Time.RealNow);
    }

    [Fact]
    public void A_pause_holds_game_time_but_not_real_time()
    {
        Host.Scheduler.Start(NoteAfter(Wait.Seconds(1), "game step"));
        Host.Scheduler.Start(NoteAfter(Wait.RealSeconds(1), "real step"));
        Host.Scheduler.Start(NoteAfter(Wait.PhysicsStep, "physics step"));
        Host.Scheduler.CallAfter(1, () => _journal.Add("game call"));
        Host.Scheduler.CallAfter(1, () => _journal.Add("real call"), Clock.Real);

        Time.Scale = 0;
        RunSeconds(2);
        Assert.Equal(["real step", "real call"], _journal);

        Time.Scale = 1;
        // 49 frames make 0.98 seconds, just short of the wait of 1; the frame after them completes
        // it. The physics wait needed only the first step.
        RunFrames(49);
        Assert.Equal(["physics step"], _journal.Skip(2));
        RunFrames(1);
        Assert.Equal(["game step", "game call"], _journal.Skip(3));
    }

    [Fact]
    public void Hiding_an_object_ends_its_steps_and_destroying_it_ends_its_calls()
    {
        var owner = Scene.Add("Owner").Add<Owner>();
        // The cleanup note comes from a finally block, which runs only if the iterator has reached
        // its try. The inner step must therefore have begun before the object is hidden below.
        owner.StartStep(NoteAfter(Wait.For(Guarded()), "step"));
        owner.CallAfter(0.5f, () => _journal.Add("early call"));
        owner.CallAfter(2, () => _journal.Add("late call"));

        owner.SceneObject.SetActive(false);
        RunSeconds(1);
        // At 1 second the early call has run although its owner was hidden, and the late one, due
        // at 2, is dropped.
        owner.SceneObject.Destroy();
        RunSeconds(2);

        Assert.Equal(["cleaned up", "early call"], _journal);
        Assert.Equal(0, Host.Scheduler.Count);
    }

    [Fact]
    public void A_step_may_stop_itself_or_throw_without_harming_the_others()
    {
        var owner = Scene.Add("Owner").Add<Owner>();
        // The step stops itself from inside the wait it depends on, so its own note must never
        // come.
        owner.StartStep(NoteAfter(Wait.For(Do(owner.StopAllSteps)), "stopped"));
        Host.Scheduler.Start(NoteAfter(Wait.For(Do(() => throw new InvalidOperationException("broken"))), "thrown"));
        Host.Scheduler.Start(NoteAfter(Wait.Until(() => Time.FrameCount == 2), "healthy"));

        RunFrames(3);

        Assert.Equal(["healthy"], _journal);
        Assert.Contains("broken", Assert.Single(TakeErrors()));
    }

    [Fact]
    public void A_call_that_schedules_itself_runs_once_per_frame()
    {
        void Again()
        {
            _journal.Add("call");
            // A delay of zero means the next frame. If it ran in the same one, this would never
            // end.
            Host.Scheduler.CallAfter(0, Again);
        }

        Host.Scheduler.Post(Again);
        RunFrames(3);

        Assert.Equal(3, _journal.Count);
    }

    private static IEnumerator<Wait> Do(Action action)
    {
        // Waits a frame first, so the action runs from the scheduler and not inside the call that
        // starts the step.
        yield return Wait.NextFrame;
        action();
    }

    private static IEnumerator<Wait> Note(Wait wait, List<(long Step, bool InStep)> resumed)
    {
        yield return wait;
        resumed.Add((Time.PhysicsStepCount, Time.InPhysicsStep));
    }

    private IEnumerator<Wait> NoteAfter(Wait wait, string note)
    {
        yield return wait;
        _journal.Add(note);
    }

    private IEnumerator<Wait> Guarded()
    {
        try
        {
            yield return Wait.Seconds(0.1f);
        }
        finally
        {
            _journal.Add("cleaned up");
        }
    }

    private sealed class Owner : Component;
}
