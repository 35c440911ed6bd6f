using Trelk.Engine.Physics;

namespace Trelk.Game.Course.Motion;

/// <summary>Runs on the physics clock if its object is a body, which is drawn smoothly, and else in frames.</summary>
public abstract class SteadyMotion : Component
{
    protected RigidBody? Body { get; private set; }

    protected sealed override void OnCreate() => Body = SceneObject.Get<RigidBody>();

    protected sealed override void OnPhysicsStep()
    {
        if (Body is not null)
        {
            Advance();
        }
    }

    protected sealed override void OnFrame()
    {
        if (Body is null)
        {
            Advance();
        }
    }

    /// <summary>Moves on by <see cref="Time.Delta"/>.</summary>
    protected abstract void Advance();
}
