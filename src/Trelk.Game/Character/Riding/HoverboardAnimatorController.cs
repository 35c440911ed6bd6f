using Trelk.Game.Character.Animation;
using Trelk.Game.Character.Movement;

namespace Trelk.Game.Character.Riding;

/// <summary>Keeps a rider on the board in the skateboarding pose.</summary>
public sealed class HoverboardAnimatorController : CharacterAnimatorBase
{
    /// <summary>The board's movement. The pose does not follow its jumps and landings.</summary>
    public Controller? controller;

    protected override void OnFrame() => PlayAnimation(Skateboarding);
}
