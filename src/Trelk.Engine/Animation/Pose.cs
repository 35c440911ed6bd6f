namespace Trelk.Engine.Animation;

/// <summary>What a clip fills in: how far each joint is from its rest pose.</summary>
public sealed class Pose
{
    private readonly AnimatorGraph _graph;
    private readonly JointPose[] _joints;

    internal Pose(AnimatorGraph graph)
    {
        _graph = graph;
        _joints = new JointPose[graph.Joints.Count];
    }

    /// <summary>One of the graph's joints; any other name throws.</summary>
    public ref JointPose this[string joint] => ref _joints[_graph.IndexOfJoint(joint)];

    /// <summary>Poses a state at a normalised time. The result lasts until the next call.</summary>
    internal ReadOnlySpan<JointPose> Sample(AnimatorState state, double time)
    {
        Array.Fill(_joints, new JointPose { Scale = Vector3.One });
        state.Clip.Animate(this, new Phase((float)(state.Loops ? time % 1 : Math.Min(time, 1)), state.Loops));
        return _joints;
    }
}

/// <summary>One joint, relative to its rest pose. Angles are degrees about the joint's own axes.</summary>
public struct JointPose
{
    /// <summary>Added to the local position.</summary>
    public Vector3 Position;

    /// <summary>Positive nods a head forward and swings a hanging limb back.</summary>
    public float Pitch;

    /// <summary>Positive turns to the right.</summary>
    public float Yaw;

    /// <summary>Positive tips a head to the left and lifts a hanging limb to the right.</summary>
    public float Roll;

    /// <summary>Multiplies the local scale.</summary>
    public Vector3 Scale;

    /// <summary>Makes the joint taller (above 1) or squashes it (below 1), keeping its volume.</summary>
    public void Stretch(float height)
    {
        var width = 1 / MathF.Sqrt(height);
        Scale *= new Vector3(width, height, width);
    }
}
