namespace Trelk.Engine.Animation;

/// <summary>The joints of one model with their rest pose. It mixes poses and puts the result on the transforms.</summary>
internal sealed class Skeleton
{
    private readonly Transform?[] _joints;
    private readonly Placement[] _rest;
    private readonly Placement[] _shown;
    private readonly Placement[] _outgoing;

    public Skeleton(SceneObject root, IReadOnlyList<string> joints)
    {
        _joints = [.. joints.Select(name => root.Find(name)?.Transform)];
        _rest = [.. _joints.Select(joint => joint is null ? default : Placement.Of(joint))];
        _shown = new Placement[joints.Count];
        _outgoing = new Placement[joints.Count];
    }

    /// <summary>Makes the pose last shown the one that is blended away from.</summary>
    public void HoldAsOutgoing() => _shown.CopyTo(_outgoing, 0);

    public void SetOutgoing(ReadOnlySpan<JointPose> pose)
    {
        for (var index = 0; index < pose.Length; index++)
        {
            _outgoing[index] = _rest[index].With(pose[index]);
        }
    }

    /// <param name="weight">The share of <paramref name="pose"/>; the remainder is the outgoing pose.</param>
    public void Show(ReadOnlySpan<JointPose> pose, float weight)
    {
        for (var index = 0; index < pose.Length; index++)
        {
            if (_joints[index] is { } joint)
            {
                var target = _rest[index].With(pose[index]);
                _shown[index] = weight < 1 ? Placement.Blend(_outgoing[index], target, weight) : target;
                (joint.LocalPosition, joint.LocalRotation, joint.LocalScale) = _shown[index];
            }
        }
    }

    private readonly record struct Placement(Vector3 Position, Quaternion Rotation, Vector3 Scale)
    {
        public static Placement Of(Transform joint) => new(joint.LocalPosition, joint.LocalRotation, joint.LocalScale);

        public static Placement Blend(in Placement from, in Placement to, float weight) => new(
            Vector3.Lerp(from.Position, to.Position, weight),
            Quaternion.Lerp(from.Rotation, to.Rotation, weight),
            Vector3.Lerp(from.Scale, to.Scale, weight));

        public Placement With(in JointPose pose) =>
            new(Position + pose.Position, Rotation * Quaternion.Euler(pose.Pitch, pose.Yaw, pose.Roll), Scale * pose.Scale);
    }
}
