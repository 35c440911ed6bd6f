/*
 * Sends jump and land through the base's stun check but attack straight to React, while the
 * per-frame ShowMotion call picks standing, running or jumping from velocity and grounding.
 */
using Trelk.Game.Character.Movement;

namespace Trelk.Game.Character.Animation;

/// <summary>Animates a character by what its controller does.</summary>
public class CharacterAnimatorController : CharacterAnimatorBase
{
    public required Controller controller;

    protected override void OnCreate()
    {
        base.OnCreate();
        controller.OnJump += OnJump;
        controller.OnLand += OnLand;
        controller.OnAttack += () => React(Attack);
    }

    protected override void OnFrame() => ShowMotion(controller.GetVelocity(), controller.IsGrounded());
}
