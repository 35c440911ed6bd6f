/*
 * Plays one reused dust effect at the feet, unrotated, whenever the controller reports a landing;
 * how hard the landing was makes no difference.
 */
using Trelk.Game.Character.Movement;

namespace Trelk.Game.Character.Effects;

public sealed class CharacterLandingEffect : Component
{
    public required Template effect;
    public required Transform characterFeet;
    public required Controller controller;

    protected override void OnCreate()
    {
        var dust = new ReusedEffect(effect, SceneObject);
        controller.OnLand += _ => dust.PlayAt(characterFeet.Position, Quaternion.Identity);
    }
}
