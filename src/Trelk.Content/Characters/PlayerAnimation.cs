/*
 * Adds the parts that react to a walking controller to the player's body, all sharing that
 * controller or the character view. The animator controller is returned so that the caller can
 * store it in the player's reference.
 */
using Trelk.Game.Character.Animation;
using Trelk.Game.Character.Effects;
using Trelk.Game.Character.Movement;

namespace Trelk.Content.Characters;

public static class PlayerAnimation
{
    /// <summary>
    /// Half the gap between the step markers, which stand 0.32 apart.
    /// </summary>
    private const float HalfStance = 0.16f;

    /// <summary>Brings a walking player's model to life: clips, dust and footsteps.</summary>
    public static CharacterAnimatorController AnimateOnFoot(this PlayerParts player, Controller walker)
    {
        var (body, view) = (player.Body, player.View);
        body.Add(new VisualEffectsManager { PlayerController = walker });
        body.Add(new CharacterLandingEffect
        {
            effect = CharacterEffects.LandingDust,
            characterFeet = body.Transform,
            controller = walker,
        });
        body.Add(new FootstepFrameListener { characterView = view, controller = walker });
        body.Add<FootstepSoundPlayer>();
        // The markers hang from the model, since the body never turns on foot and dust would
        // otherwise miss the feet.
        body.Add(new FootstepEffectPlayer
        {
            effect = CharacterEffects.FootstepDust,
            leftFoot = player.Model.AddChild("LeftStep", Vector3.Left * HalfStance).Transform,
            rightFoot = player.Model.AddChild("RightStep", Vector3.Right * HalfStance).Transform,
        });
        return body.Add(new CharacterAnimatorController { characterView = view, controller = walker });
    }
}
