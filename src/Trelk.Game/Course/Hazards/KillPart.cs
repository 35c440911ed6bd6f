using Trelk.Engine.Physics;

namespace Trelk.Game.Course.Hazards;

/// <summary>Kills at a touch, be it solid or a trigger.</summary>
public sealed class KillPart : Component, ITriggerEnter, ICollisionEnter
{
    /// <summary>It has killed the player.</summary>
    public event Action? OnKill;

    public void OnTriggerEnter(Collider other) => Touch(other);

    public void OnCollisionEnter(Collision collision) => Touch(collision.Other);

    private void Touch(Collider other)
    {
        other.KillBot();
        if (other.KillPlayer())
        {
            OnKill?.Invoke();
        }
    }
}
