/*
 * Checks the values, timing and callbacks of tweens and sequences on one box. Most tests start a
 * linear move along X, run a stretch of time and compare the position with a number worked out by
 * hand. Because the moves are linear, that number is simply the share of the duration that has
 * passed. Callbacks write into a list, and the count of running tweens shows whether finished ones
 * are let go.
 */
using Trelk.Engine.Timing.Tweens;

namespace Trelk.Engine.Tests.Timing.Tweens;

public sealed class TweenTests : EngineTest
{
    private readonly SceneObject _box;
    private readonly List<string> _calls = [];

    public TweenTests() => _box = Scene.Add("Box");

    private float X => _box.Transform.LocalPosition.X;

    /// <summary>
    /// For example, OutQuad at 0.5 is 1 - 0.5 * 0.5 = 0.75, and InOutCubic at 0.25 is 4 * 0.25
    /// cubed = 0.0625. OutBack goes past 1 on its way.
    /// </summary>
    [Theory]
    [InlineData(Ease.OutSine, 0.5f, 0.7071f)]
    [InlineData(Ease.OutQuad, 0.5f, 0.75f)]
    [InlineData(Ease.InOutCubic, 0.25f, 0.0625f)]
    [InlineData(Ease.InOutCirc, 0.75f, 0.9330f)]
    [InlineData(Ease.OutBack, 0.5f, 1.0877f)]
    [InlineData(Ease.OutBounce, 0.5f, 0.7656f)]
    [InlineData(Ease.OutBounce, 0.95f, 0.9845f)]
    public void Eases_have_their_usual_shapes(Ease ease, float t, float expected) => Assert.Equal(expected, ease.At(t), 1e-3f);

    [Fact]
    public void A_tween_reads_its_start_after_its_delay_and_ends_on_time()
    {
        Move(10, 1).After(0.5f).Then(() => _calls.Add("done"));
        RunSeconds(0.4f);
        // Moved during the delay, so the tween starts from 6. Half a second into it the box is at
        // 8; a start read too early would give 5.
        _box.Transform.LocalPosition = new Vector3(6, 0, 0);
        RunSeconds(0.6f);
        Assert.Equal(8, X, 1e-3f);

        RunSeconds(0.5f);
        Assert.Equal(10, X);
        Assert.Equal(["done"], _calls);
        Assert.Equal(0, Host.Tweens.Count);
    }

    /// <summary>
    /// The move covers 1 unit a second. During the half-second pause only the real clock goes on.
    /// Afterwards, at 25 frames a second, a tween updates once per frame, but on the physics clock
    /// once per step, 50 times.
    /// </summary>
    [Theory]
    [InlineData(Clock.Game, 0, 25)]
    [InlineData(Clock.Real, 0.5f, 25)]
    [InlineData(Clock.Physics, 0, 50)]
    public void Each_clock_sets_the_pace(Clock clock, float afterPause, int updatesPerSecond)
    {
        var updates = 0;
        Move(10, 10).On(clock).OnUpdate(() => updates++);
        Time.Scale = 0;
        RunSeconds(0.5f);
        Assert.Equal(afterPause, X, 1e-3f);

        (Time.Scale, updates) = (1, 0);
        RunSeconds(1, fps: 25);
        Assert.Equal(afterPause + 1, X, 1e-3f);
        Assert.Equal(updatesPerSecond, updates);
    }

    [Theory]
    [InlineData(LoopType.Restart, 0.3f)]
    [InlineData(LoopType.Yoyo, 0.7f)]
    public void Endless_loops_do_not_drift(LoopType type, float expected)
    {
        // After 100 seconds 301 loops are done and 0.3 of the next. That one runs backwards for
        // Yoyo, hence 0.7. Frames do not line up with the loop ends, so time lost at each end
        // would add up.
        Move(1, 100 / 301.3f).Looped(Tween.Endless, type);
        RunSeconds(100, fps: 37);
        Assert.Equal(expected, X, 1e-3f);
    }

    [Fact]
    public void Tweens_chained_by_completion_do_not_drift()
    {
        // A leg of 0.33 seconds is 16.5 physics steps, so it ends inside a step and the rest must
        // count for the next leg. Rounding each leg up to 17 steps would leave the box near 9.7
        // after 10 seconds.
        void NextLeg() => Move(X + 0.33f, 0.33f).On(Clock.Physics).Then(NextLeg);
        NextLeg();
        RunSeconds(10);
        Assert.Equal(10, X, 1e-3f);
    }

    [Fact]
    public void A_sequence_plays_its_items_in_turn_and_beside_each_other()
    {
        // The move to 1 ends at 0.25 seconds, the interval at 0.5, the second move at 1.5, and the
        // scale, which starts beside that move, at 2.5. At 1 second the move is half done, X = 2,
        // and the scale a quarter, 0.75.
        Tween.Sequence(_box)
            .Append(Move(1, 0.25f))
            .Call(() => _calls.Add(X == 1 ? "arrived" : "early"))
            .Interval(0.25f)
            .Append(Move(3, 1))
            .Join(_box.Transform.TweenScale(Vector3.Zero, 2).Eased(Ease.Linear))
            .Then(() => _calls.Add("done"));
        RunSeconds(1);
        Assert.Equal(2, X, 1e-3f);
        Assert.Equal(0.75f, _box.Transform.LocalScale.X, 1e-3f);
        // The items belong to the sequence and are not counted on their own.
        Assert.Equal(1, Host.Tweens.Count);

        RunSeconds(1.5f);
        Assert.Equal(["arrived", "done"], _calls);
    }

    [Fact]
    public void A_yoyo_sequence_retraces_its_way()
    {
        Tween.Sequence(_box).Append(Move(2, 1)).Append(Move(10, 1)).Looped(Tween.Endless, LoopType.Yoyo);
        // Sampled every half second: up to 2 in the first second, up to 10 in the second, then the
        // same places in reverse, and up again.
        foreach (var expected in new float[] { 1, 2, 6, 10, 6, 2, 1, 0, 1, 2, 6 })
        {
            RunSeconds(0.5f);
            Assert.Equal(expected, X, 1e-3f);
        }
    }

    [Fact]
    public void Long_frames_skip_no_call_of_a_looping_sequence()
    {
        // One loop lasts 0.03 seconds and a frame 0.1, so a single frame holds several loops and
        // must make the calls of each, in order.
        Tween.Sequence(_box).Call(() => _calls.Add("a")).Interval(0.03f).Call(() => _calls.Add("b")).Looped(5);
        RunFrames(3, fps: 10);
        Assert.Equal("ababababab", string.Concat(_calls));
    }

    [Fact]
    public void Kill_stops_on_the_spot_and_Complete_jumps_to_the_end()
    {
        Move(1, 1).Then(() => _calls.Add("killed one completed")).Finally(() => _calls.Add("killed"));
        RunSeconds(0.5f);
        // Killing leaves the box halfway and skips the Then callback, but still runs the Finally
        // one.
        _box.Transform.KillTweens();
        RunSeconds(1);
        Assert.Equal(0.5f, X, 1e-3f);

        var tween = Tween.Sequence(_box).Append(Move(4, 1)).Call(() => _calls.Add("call")).Then(() => _calls.Add("completed"));
        tween.Complete();
        // The second call does nothing, as the single "completed" below shows.
        tween.Complete();
        Assert.Equal(4, X);
        Assert.Equal(["killed", "call", "completed"], _calls);
    }

    [Fact]
    public void A_tween_ends_silently_with_its_target()
    {
        var doomed = Scene.Add("Doomed");
        doomed.Transform.TweenScale(Vector3.Zero, 0.1f).Then(() => _calls.Add("target"));
        doomed.Destroy();
        RunSeconds(1);
        Assert.Empty(_calls);
        Assert.Equal(0, Host.Tweens.Count);
    }

    [Fact]
    public void Callbacks_may_throw_kill_and_start_tweens()
    {
        // Throws on its first update and is not updated again, or there would be more than two
        // errors. The sequence, by contrast, goes on past its throwing call, and the move it
        // starts outlives its kill.
        Tween.Value(_box, 0, 1, 1, _ => throw new InvalidOperationException());
        var sequence = Tween.Sequence(_box);
        sequence.Call(() => throw new InvalidOperationException())
            .Call(() => Move(5, 0.1f))
            .Call(sequence.Kill)
            .Call(() => _calls.Add("after the kill"));
        RunSeconds(1);
        Assert.Equal(2, TakeErrors().Length);
        Assert.Empty(_calls);
        Assert.Equal(5, X);
    }

    [Fact]
    public void A_rotation_takes_the_shortest_way()
    {
        _box.Transform.EulerAngles = new Vector3(0, 350, 0);
        // From 350 to 30 degrees is 40 forwards through 0, so halfway is 10. The long way round
        // would pass 190.
        _box.Transform.TweenLocalRotation(Quaternion.Euler(0, 30, 0), 1).Eased(Ease.Linear);
        RunSeconds(0.5f);
        Assert.Equal(10, _box.Transform.EulerAngles.Y, 0.01f);
    }

    [Fact]
    public void A_position_tween_heads_for_a_place_in_the_world_whatever_the_parent()
    {
        var child = Scene.Add("Parent", new Vector3(10, 0, 0)).AddChild("Child");
        child.Transform.TweenPosition(new Vector3(2, 4, 0), 1).Eased(Ease.Linear);
        RunSeconds(0.5f);
        // The child starts at 10 in the world, its parent's place, and heads for 2. At the end its
        // local X is 2 - 10 = -8.
        Assert.Equal(6, child.Transform.Position.X, 0.01f);
        Assert.Equal(2, child.Transform.Position.Y, 0.01f);

        RunSeconds(1);
        Assert.Equal(new Vector3(-8, 4, 0), child.Transform.LocalPosition);
    }

    [Fact]
    public void A_shake_stays_within_its_strength_and_ends_where_it_began()
    {
        var rest = _box.Transform.LocalPosition = new Vector3(1, 2, 3);
        var reach = 0f;
        _box.Transform.Shake(1, 0.3f, 15).OnUpdate(() => reach = MathF.Max(reach, (_box.Transform.Position - rest).Length()));
        RunSeconds(1);
        // The lower bound shows that the box really shakes; the upper one is the strength plus a
        // little for rounding.
        Assert.InRange(reach, 0.2f, 0.301f);
        Assert.Equal(rest, _box.Transform.LocalPosition);
    }

    [Fact]
    public void Running_tweens_make_no_garbage()
    {
        // One round takes 0.2 seconds, so the measured second also covers the restarts and the
        // call.
        Tween.Sequence(_box).Append(Move(1, 0.1f)).Call(() => { }).Append(_box.Transform.Shake(0.1f, 1)).Looped(Tween.Endless);
        Garbage.AssertNone(() => RunSeconds(1));
    }

    /// <summary>
    /// Linear, so that the expected positions can be worked out in proportion to time.
    /// </summary>
    private Tween Move(float x, float seconds) =>
        _box.Transform.TweenLocalPosition(new Vector3(x, 0, 0), seconds).Eased(Ease.Linear);
}
