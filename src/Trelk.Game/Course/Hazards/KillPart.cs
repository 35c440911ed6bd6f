using Trelk.Engine.Physics;

namespace Trelk.Game.Course.Hazards;

/// <summary>
/// Kills the player or a course bot at a touch, be it solid or a trigger. Mini-game bots are left to the kill box and to
/// their own game's rules.
/// </summary>
public sealed class KillPart : Component, ITriggerEnter, ICollisionEnter
{
    /// <summary>It has killed the player.</summary>
    public event Action? OnKill;

    public void OnTriggerEnter(Collider other) => Touch(other);

    public void OnCollisionEnter(Collision collision) => Touch(collision.Other);

    private void Touch(Collider other)
    {
        other.KillCourseBot();
        if (other.KillPlayer())
        {
            OnKill?.Invoke();
        }
    }
}
