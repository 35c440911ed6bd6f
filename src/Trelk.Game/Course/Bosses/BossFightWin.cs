/*
 * Runs the assigned animations, colliders and objects through InteractActions each time
 * OnBossDeath is raised.
 */
using Trelk.Game.Course.Interaction;

namespace Trelk.Game.Course.Bosses;

/// <summary>Opens the way on when the boss dies.</summary>
public sealed class BossFightWin : Component
{
    public List<InteractAnimation> animations = [];
    public List<InteractCollider> colliders = [];
    public List<InteractObject> objects = [];

    public void Interact() => InteractActions.Run(animations, colliders, objects);

    protected override void OnCreate() => BossController.OnBossDeath += Interact;

    /// <summary>
    /// The event is static, so it would otherwise hold this component and call it after its
    /// destruction.
    /// </summary>
    protected override void OnDestroy() => BossController.OnBossDeath -= Interact;
}
