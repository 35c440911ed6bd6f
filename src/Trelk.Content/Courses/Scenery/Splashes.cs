/*
 * Throws one burst of drops at the water's surface for a body with a Mover that enters the
 * trigger, using a single emitter that is made at the start and moved to each splash.
 */
using Trelk.Content.Art;
using Trelk.Engine.Physics;
using Trelk.Engine.Rendering;
using Trelk.Engine.Rendering.Particles;
using Trelk.Game.Character.Life;
using Trelk.Game.Character.Movement;
using Trelk.Game.Framework.Audio;

namespace Trelk.Content.Courses.Scenery;

/// <summary>
/// Throws up spray where a character enters the trigger of some water, or of whatever is drawn in <paramref name="colors"/>.
/// Only the player's is heard.
/// </summary>
public sealed class Splashes(float level, Color[]? colors = null) : Component, ITriggerEnter
{
    private const int Drops = 60;

    private static readonly Color[] Water = [Color.White, Palette.Water.Lighten(0.6f)];

    private readonly ParticleSettings _sprayLook = new(Shapes.Sphere, new Material { IsUnlit = true })
    {
        Shape = EmitterShape.Cone(degrees: 28, radius: 0.8f),
        Speed = new(4, 11),
        Gravity = 24,
        Lifetime = new(0.5f, 0.9f),
        Size = new(0.25f, 0.65f),
        Colors = colors ?? Water,
        SizeOverLife = [(0, 1), (0.6f, 0.8f), (1, 0)],
    };

    private ParticleEmitter _spray = null!;

    public void OnTriggerEnter(Collider other)
    {
        // Colliders whose object has no Mover of its own pass through without spray or sound.
        if (other.SceneObject.Get<Mover>() is null)
        {
            return;
        }

        // Only the height is replaced: a collider at (3, -1, 7) with a level of 0 splashes at (3,
        // 0, 7).
        _spray.Transform.Position = other.Transform.Position with { Y = level };
        _spray.Emit(Drops);
        if (other.SceneObject.Get<PlayerReference>() is not null)
        {
            AudioManager.PlaySound(SoundNames.Splash);
        }
    }

    /// <summary>
    /// The emitter must exist before the first trigger; it does not play on enable, so drops come
    /// from Emit alone.
    /// </summary>
    protected override void OnStart() =>
        _spray = SceneObject.AddChild("Spray").Add(new ParticleEmitter(_sprayLook) { PlaysOnEnable = false });
}
