using Trelk.Engine.Physics;
using Trelk.Game.Character.Movement;
using Trelk.Game.Course.Hazards;
using Trelk.Game.Course.Platforms;

namespace Trelk.Tools.Autopilot.Foresight;

/// <summary>What touching a collider does to a walker, apart from stopping it.</summary>
/// <param name="Drift">The velocity that it adds.</param>
/// <param name="ThrowPower">The multiple of its jump speed at which the walker is thrown; 0 if it is not.</param>
public readonly record struct Effect(bool IsDeadly = false, Vector3 Drift = default, int ThrowPower = 0, float ThrowDelay = 0)
{
    /// <returns>Null for what a walker can ignore: other characters, coins, checkpoints.</returns>
    public static Effect? Of(Collider collider)
    {
        var owner = collider.SceneObject;
        if (owner.Get<KillPart>() is not null || collider.AttachedBody?.SceneObject.Get<KillPart>() is not null)
        {
            return new Effect(IsDeadly: true);
        }

        if (!collider.IsTrigger)
        {
            return owner.GetInParents<Mover>() is null ? new Effect() : null;
        }

        return owner.Get<TriggerArea>() is null ? null
            : owner.GetInParents<Conveyor>() is { } belt ? new Effect(Drift: belt.moveDirection.Normalized * belt.speed)
            : owner.GetInParents<JumpPad>() is { } pad ? new Effect(ThrowPower: pad.jumpPower)
            : owner.GetInParents<ExplosivePlatform>() is { } mine
                ? new Effect(ThrowPower: mine.explosionPower, ThrowDelay: mine.explosionDelay)
            : null;
    }
}
