using Trelk.Game.Character.Animation;
using Trelk.Game.Character.Movement;

namespace Trelk.Game.Character.Riding;

/// <summary>Keeps a rider on the board in the skateboarding pose.</summary>
public sealed class HoverboardAnimatorController : CharacterAnimatorBase
{
    /// <summary>The board's movement. The pose does not follow its jumps and landings.</summary>
    public Controller? controller;

    /// <summary>Shows a jump on the board. Nothing subscribes it to the board's events: the pose is set again each frame.</summary>
    public new void OnJump(Vector3 momentum) => React(Jumping);

    /// <summary>Shows a landing on the board; unsubscribed, as <see cref="OnJump"/> is.</summary>
    public new void OnLand(Vector3 momentum) => React(Landing);

    protected override void OnFrame() => PlayAnimation(Skateboarding);
}
