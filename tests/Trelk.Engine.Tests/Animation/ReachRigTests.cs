/*
 * Checks a two-bone limb solver by posing a small leg and measuring its bones. The constructor
 * hangs a limb one unit long from a joint at height 1, so at rest its end lies at the world
 * origin. Each test sets its inputs and then runs a frame before it reads a result, because the
 * rig does its work within the frame.
 */
using Trelk.Engine.Animation;

namespace Trelk.Engine.Tests.Animation;

public sealed class ReachRigTests : EngineTest
{
    private static readonly Vector3 End = Vector3.Down * 0.5f;

    private readonly Transform _upper;
    private readonly Transform _lower;
    private readonly Transform _target;
    private readonly Transform _hint;
    private readonly ReachRig _rig;

    public ReachRigTests()
    {
        var model = Scene.Add("Model");
        // The yaw makes local axes differ from world axes, so a mix-up of the two would show.
        model.Transform.EulerAngles = new Vector3(0, 30, 0);
        _upper = model.AddChild("Thigh", Vector3.Up).Transform;
        _lower = _upper.SceneObject.AddChild("Shin", Vector3.Down * 0.5f).Transform;
        _target = Scene.Add("Pedal").Transform;
        _hint = Scene.Add("Knee").Transform;
        _rig = model.Add(new ReachRig { Weight = 1 });
        _rig.AddLimb(_upper, _lower, End, _target, _hint);
    }

    /// <summary>Reachable and unreachable targets, with the knee hinted to either side.</summary>
    [Theory]
    [InlineData(0.3f, 0.4f, 0.3f, 1)]
    [InlineData(0.3f, 0.4f, 0.3f, -1)]
    [InlineData(-0.2f, 0.9f, 0.5f, 1)]
    [InlineData(2, 1, 0, 1)]
    public void ALimbReachesItsTargetAndBendsTowardItsHint(float x, float y, float z, float side)
    {
        _target.Position = new Vector3(x, y, z);
        _hint.Position = new Vector3(0, 0.6f, side);
        RunFrames(1);

        var end = ReachRig.EndOf(_lower, End);
        var reach = _target.Position - Vector3.Up;
        // A target out of reach is approached to 0.999 of the limb's length: (2, 1, 0) is 2 from
        // the joint, so the end belongs at (0.999, 1, 0).
        var expected = Vector3.Up + (reach.Normalized * MathF.Min(reach.Length(), 0.999f));
        Assert.True(Vector3.Distance(expected, end) < 0.002f, $"Reached {end}, not {expected}.");
        Assert.Equal(0.5f, Vector3.Distance(_upper.Position, _lower.Position), 0.001f);
        Assert.Equal(0.5f, Vector3.Distance(_lower.Position, end), 0.001f);
        if (reach.Length() < 0.99f)
        {
            var knee = _lower.Position - Vector3.Up;
            // Removing the part that lies along the reach leaves the bend alone, and its Z must
            // have the sign of the hint's side.
            var offLine = knee - (reach.Normalized * Vector3.Dot(knee, reach.Normalized));
            Assert.True(offLine.Z * side > 0.05f, $"The knee bent to {offLine}.");
        }
    }

    [Fact]
    public void TheWeightBlendsFromTheAnimatedPose()
    {
        _target.Position = new Vector3(0.5f, 0.6f, 0);
        _hint.Position = new Vector3(0, 0.6f, 1);
        _rig.Weight = 0;
        RunFrames(1);
        Assert.True(ReachRig.EndOf(_lower, End).Length() < 0.001f, "A rig of no weight moved the limb.");

        _rig.Weight = 1;
        RunFrames(1);
        var full = _upper.Rotation;
        // Nothing animates these bones, so without this the half blend would start from the fully
        // solved pose.
        ResetPose();
        _rig.Weight = 0.5f;
        RunFrames(1);
        var half = Quaternion.Slerp(Quaternion.Euler(0, 30, 0), full, 0.5f);
        Assert.True(Quaternion.Angle(half, _upper.Rotation) < 0.1f);
    }

    [Fact]
    public void TheSpineTipsForwardByItsShareOfTheLean()
    {
        var spine = Scene.Add("Spine").Transform;
        _rig.Spine = spine;
        _rig.Lean = 30;
        _rig.Weight = 0.5f;
        RunFrames(1);
        // A lean of 30 degrees at a weight of 0.5.
        Assert.Equal(15, spine.EulerAngles.X, 0.01f);
    }

    private void ResetPose()
    {
        _upper.LocalRotation = Quaternion.Identity;
        _lower.LocalRotation = Quaternion.Identity;
    }
}
