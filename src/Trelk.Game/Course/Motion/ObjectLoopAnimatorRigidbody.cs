/*
 * Gives the base class three motions on the physics clock. The body found at creation decides
 * whether they play: without one an error is logged and nothing moves. With one, even a motion
 * with a zero vector gets a tween, which keeps writing the value it first read.
 */
using Trelk.Engine.Physics;

namespace Trelk.Game.Course.Motion;

/// <summary>Loops a kinematic body on the physics clock, so that it pushes what is in its way.</summary>
public sealed class ObjectLoopAnimatorRigidbody : LoopAnimator
{
    public TransformTypeLoop position = new();
    public TransformTypeLoop rotation = new();
    public Loop scale = new();

    private RigidBody? _rigidbody;

    public enum TransformTypes
    {
        /// <summary>
        /// Being first, this is the default, so position and rotation loop relative to the parent.
        /// </summary>
        Local,
        Global,
    }

    protected override (LoopMotion Position, LoopMotion Rotation, LoopMotion Scale) Loops => (position, rotation, scale);

    protected override Clock Clock => Clock.Physics;

    protected override bool Plays(LoopMotion loop) => _rigidbody is not null;

    protected override void OnCreate()
    {
        _rigidbody = SceneObject.Get<RigidBody>();
        if (_rigidbody is null)
        {
            Log.Error("Rigidbody component is missing.", this);
        }
    }

    protected override void OnDisable()
    {
        // The base stops the tweens and may reset the pose, so the teleport has to come after it.
        base.OnDisable();
        _rigidbody?.Teleport(_rigidbody.Position);
    }

    public class Loop : LoopMotion;

    public sealed class TransformTypeLoop : Loop
    {
        public TransformTypes transformType;

        internal override bool IsLocal => transformType == TransformTypes.Local;
    }
}
