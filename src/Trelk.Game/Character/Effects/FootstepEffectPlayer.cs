/*
 * Plays dust at the foot that has just stepped, with that foot's position and rotation. Both feet
 * share one copy, so each step moves it away from the last.
 */
namespace Trelk.Game.Character.Effects;

public sealed class FootstepEffectPlayer : FootstepResponder
{
    public required Template effect;
    public required Transform leftFoot;
    public required Transform rightFoot;

    private ReusedEffect _dust = null!;

    protected override void OnCreate() => _dust = new ReusedEffect(effect, SceneObject);

    protected override void OnLeftFoot() => _dust.PlayAt(leftFoot.Position, leftFoot.Rotation);

    protected override void OnRightFoot() => _dust.PlayAt(rightFoot.Position, rightFoot.Rotation);
}
