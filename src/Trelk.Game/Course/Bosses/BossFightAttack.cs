using Trelk.Game.Course.Hazards;

namespace Trelk.Game.Course.Bosses;

/// <summary>One attack: it grows from the boss to its full size and is gone, or goes at once when it has killed the player.</summary>
public sealed class BossFightAttack : Component
{
    public Vector3 scale = Vector3.One;

    /// <summary>Growths per second.</summary>
    public float speed = 1;

    public required KillPart killPart;

    protected override void OnCreate() => killPart.OnKill += Remove;

    protected override void OnStart() =>
        Transform.TweenScale(scale, 1 / speed).Eased(Ease.Linear).Then(Remove);

    private void Remove()
    {
        if (!SceneObject.IsDestroyed)
        {
            SceneObject.Destroy();
        }
    }
}
