using Trelk.Engine.Physics;

namespace Trelk.Game.Course.Platforms;

/// <summary>Carries the riders of a body that something else moves or turns, by what it did in the last step.</summary>
public sealed class MovingTrigger : Component
{
    private RigidBody _rigidbody = null!;
    private TriggerArea? _triggerArea;
    private Quaternion _previousRotation;

    /// <summary>Before whatever moves the body again.</summary>
    protected override int Order => -1;

    protected override void OnEnable() => _previousRotation = Transform.Rotation;

    protected override void OnStart()
    {
        _rigidbody = SceneObject.TakeKinematicBody();
        _triggerArea = SceneObject.GetInChildren<TriggerArea>();
    }

    protected override void OnPhysicsStep()
    {
        var turn = _rigidbody.Rotation * Quaternion.Conjugate(_previousRotation);
        _previousRotation = _rigidbody.Rotation;
        _triggerArea?.Carry(_rigidbody.Velocity * Time.PhysicsStep, turn, _rigidbody.Position);
    }
}
