/*
 * Turns a kinematic body a little in each physics step and hands the same turn to the trigger
 * area, so that riders swing round with it. While canRotate is off, both turn and phase stand
 * still.
 */
using Trelk.Engine.Physics;
using Trelk.Game.Course.Stages;

namespace Trelk.Game.Course.Platforms;

/// <summary>Turns about the world's axes, in degrees per second, and carries whoever stands on it.</summary>
public sealed class RotatingPlatform : Component, IObstacleAnimateable
{
    public float rotationSpeedX;
    public float rotationSpeedY;
    public float rotationSpeedZ = 10;
    public bool canRotate = true;

    private RigidBody _rigidbody = null!;
    private TriggerArea? _triggerArea;

    public float Timing { get; private set; }

    public float SecondsInLoop => 360 / Speed.Length();

    /// <summary>
    /// The direction is the axis and the length the rate: (0, 0, 10) gives 10 degrees a second and
    /// a loop of 36 s.
    /// </summary>
    private Vector3 Speed => new(rotationSpeedX, rotationSpeedY, rotationSpeedZ);

    protected override void OnStart()
    {
        _rigidbody = SceneObject.TakeKinematicBody();
        _triggerArea = SceneObject.GetInChildren<TriggerArea>();
    }

    protected override void OnPhysicsStep()
    {
        if (!canRotate)
        {
            return;
        }

        var turn = Quaternion.AngleAxis(Speed.Length() * Time.PhysicsStep, Speed);
        // The step multiplies from the left, which makes it a turn about the world's axes.
        _rigidbody.MoveRotation(turn * _rigidbody.Rotation);
        _triggerArea?.Carry(Vector3.Zero, turn, _rigidbody.Position);
        Timing += Time.PhysicsStep / SecondsInLoop;
        Timing -= Timing > 1 ? 1 : 0;
    }
}
