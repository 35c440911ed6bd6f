/*
 * Tests the animator through a small graph of three states, built so that the expected numbers can
 * be worked out by hand. Each test gets a fresh model with an arm, sets triggers or plays states,
 * lets time run and reads the state or the arm's transform. The clips at the end move the arm by
 * known amounts.
 */
using Trelk.Engine.Animation;

namespace Trelk.Engine.Tests.Animation;

public sealed class AnimatorTests : EngineTest
{
    /// <summary>
    /// Idle comes first and is where an animator starts. Run lasts one second at speed 2, so it
    /// turns over twice a second. Its trigger has two ways in: from Idle with a blend of 0.4 s, and
    /// from Attack only from 0.8 of the clip on.
    /// </summary>
    private static readonly AnimatorGraph Graph = new(
        ["Arm", "Tail"],
        [
            new(new Clip("Idle", 1, (_, _) => { })),
            new(new Clip("Run", 1, Run)) { Speed = 2 },
            new(new Clip("Attack", 1, Attack), Loops: false),
        ],
        [
            Transition.OnTrigger("Attack"),
            Transition.OnTrigger("Run") with { From = ["Idle"], BlendSeconds = 0.4f },
            Transition.OnTrigger("Run") with { From = ["Attack"], ExitTime = 0.8f },
            Transition.AtEnd("Attack", "Idle"),
        ]);

    private readonly Transform _arm;
    private readonly Animator _animator;

    public AnimatorTests()
    {
        var model = Scene.Add("Model");
        _arm = model.AddChild("Body").AddChild("Arm", new Vector3(0, 1, 0)).Transform;
        // Turn and scale differ from the defaults, so a clip that replaced the rest pose instead
        // of building on it would be caught.
        _arm.LocalEulerAngles = new Vector3(0, 20, 0);
        _arm.LocalScale = new Vector3(2);
        _animator = model.Add(new Animator(Graph));
    }

    [Fact]
    public void Clips_pose_joints_relative_to_their_rest_pose()
    {
        _animator.Play("Attack", blendSeconds: 0);
        RunSeconds(0.5f);
        // Halfway through Attack the yaw is 90 × 0.5 = 45, on top of the 20 at rest. Stretching by
        // 4 takes the scale of 2 to 8 along Y and to 1 across, which keeps the volume.
        Assert.Equal(new Vector3(-4, 1, 0), _arm.LocalPosition);
        Assert.Equal(65, _arm.LocalEulerAngles.Y, 0.01f);
        Assert.Equal(new Vector3(1, 8, 1), _arm.LocalScale);

        // Attack ends half a second into this, and Idle poses nothing, so the arm returns to rest.
        RunSeconds(1);
        Assert.Equal("Idle", _animator.StateName);
        Assert.Equal(new Vector3(0, 1, 0), _arm.LocalPosition);
    }

    [Fact]
    public void Normalised_time_counts_on_at_the_pace_of_state_animator_and_clock()
    {
        _animator.SetTrigger("Run");
        _animator.Speed = 1.5f;
        // One second × 2 for the state × 1.5 for the animator gives 3. The next second adds
        // nothing, as the clock's scale is 0.
        RunSeconds(1);
        Time.Scale = 0;
        RunSeconds(1);
        Assert.Equal(Animator.Hash("Run"), _animator.StateHash);
        Assert.Equal(3, _animator.NormalizedTime, 1e-3f);

        _animator.UsesRealTime = true;
        // Real time ignores that scale: 0.5 × 3 adds 1.5. At 4.5 the loop is halfway through,
        // where the Run clip puts X at 6.
        RunSeconds(0.5f);
        Assert.Equal(4.5f, _animator.NormalizedTime, 1e-3f);
        Assert.Equal(6, _arm.LocalPosition.X, 1e-3f);
    }

    [Theory]
    [InlineData(false, "Run")]
    [InlineData(true, "Attack")]
    public void A_trigger_waits_for_its_exit_time_unless_it_is_reset(bool isReset, string expected)
    {
        _animator.SetTrigger("Attack");
        // The Attack trigger was used up the moment it was set, so this takes nothing back.
        _animator.ResetTrigger(Animator.Hash("Attack"));
        _animator.SetTrigger("Run");
        RunSeconds(0.7f);
        Assert.Equal("Attack", _animator.StateName);
        if (isReset)
        {
            _animator.ResetTrigger(Animator.Hash("Run"));
        }

        // Brings the time to 0.9: past the exit time of 0.8, but before the end of Attack, which
        // would lead to Idle.
        RunSeconds(0.2f);
        Assert.Equal(expected, _animator.StateName);
    }

    [Fact]
    public void The_pose_never_jumps_even_when_a_blend_is_interrupted()
    {
        foreach (var state in new[] { "Run", "Attack", "Run", "Idle" })
        {
            _animator.Play(state, blendSeconds: 0.4f);
            // 20 frames at 100 a second are 0.2 s, half a blend, so each later Play interrupts the
            // one before.
            for (var frame = 0; frame < 20; frame++)
            {
                var before = _arm.LocalPosition.X;
                RunFrames(1, fps: 100);
                // The lower bound proves that the arm moves in every frame. A cut from Run to
                // Attack would be a step of at least 8.
                Assert.InRange(MathF.Abs(_arm.LocalPosition.X - before), 1e-4f, 0.4f);
            }
        }
    }

    [Theory]
    [InlineData(false, "Run")]
    [InlineData(true, "Idle")]
    public void Enabling_again_resumes_or_restarts(bool restarts, string expected)
    {
        var animator = Scene.Add("Other").Add(new Animator(Graph) { RestartsOnEnable = restarts });
        // Moves to Run at once, with no frame in between, so the switch off and on finds the
        // animator there.
        animator.SetTrigger("Run");
        animator.SceneObject.SetActive(false);
        animator.SceneObject.SetActive(true);
        Assert.Equal(expected, animator.StateName);
    }

    [Fact]
    public void An_unknown_state_is_reported_and_changes_nothing()
    {
        _animator.Play("Fly");
        Assert.Contains("'Fly'", Assert.Single(TakeErrors()));
        Assert.Equal("Idle", _animator.StateName);
    }

    [Fact]
    public void Keys_are_met_never_overshot_and_flow_through_the_seam()
    {
        static float At(float phase) =>
            new Phase(phase, true).Keys((0, 0), (0.1f, 9), (0.5f, 10), (0.6f, 10), (0.9f, -9), (1, 0));
        Assert.Equal(9, At(0.1f), 1e-4f);
        // Between two equal keys the curve must stay flat; a plain smooth spline could bulge above
        // 10.
        Assert.Equal(10, At(0.55f), 1e-4f);
        Assert.All(Enumerable.Range(0, 100), step => Assert.InRange(At(step / 100f), -9.001f, 10.001f));
        // The slope at the seam comes from the keys on either side: from -9 to 9 over 0.2 is 90,
        // and across 0.002 that makes 0.18.
        Assert.Equal(0.18f, At(0.001f) - At(0.999f), 0.01f);
    }

    [Fact]
    public void Playing_and_blending_make_no_garbage()
    {
        void Exercise()
        {
            _animator.SetTrigger("Attack");
            _animator.SetTrigger("Run");
            // Long enough for Attack to reach 0.8 and hand over to Run, so both transitions are
            // measured.
            RunSeconds(2);
        }

        Garbage.AssertNone(Exercise);
    }

    /// <summary>
    /// Begins and ends at 4, so the loop closes without a jump.
    /// </summary>
    private static void Run(Pose pose, Phase phase) => pose["Arm"].Position.X = phase.Keys((0, 4), (0.5f, 6), (1, 4));

    private static void Attack(Pose pose, Phase phase)
    {
        pose["Arm"].Position.X = -4;
        pose["Arm"].Yaw = 90 * phase.Value;
        pose["Arm"].Stretch(4);
        // The test model has no Tail, so this also covers a joint that the graph names but the
        // model lacks.
        pose["Tail"].Pitch = 30;
    }
}
