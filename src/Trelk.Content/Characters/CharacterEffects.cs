/*
 * Defines particle templates by copying two base settings, one for dust and one for confetti, and
 * changing what differs. The dust templates do not play when enabled: they wait to be started, and
 * can be played again, while the confetti plays by itself once. Static initialisers run from top
 * to bottom, so the base settings must stay above the members that copy them.
 */
using Trelk.Content.Art;
using Trelk.Engine.Rendering;
using Trelk.Engine.Rendering.Particles;
using Trelk.Game.Character.Effects;

namespace Trelk.Content.Characters;

/// <summary>Dust, puffs and confetti. They are solid shapes that shrink away, which costs less than fading.</summary>
public static class CharacterEffects
{
    /// <summary>
    /// Sets no shape, speed, size or rate of emission, so each copy has to give its own.
    /// </summary>
    private static readonly ParticleSettings Dust = new(Shapes.Sphere, new Material { Emission = 0.55f, Gloss = 0 })
    {
        Duration = 0.1f,
        MaxParticles = 24,
        Lifetime = (0.3f, 0.45f),
        Gravity = -2,
        Drag = 6,
        Colors = [Color.White, Palette.Cream],
        SizeOverLife = [(0, 0.5f), (0.2f, 1), (1, 0)],
    };

    private static readonly ParticleSettings Flakes = new(Shapes.Cube, new Material { Emission = 0.5f })
    {
        // The two bursts add up to the cap of 70, and the later one starts within the duration of
        // 0.2, so a bigger burst needs a higher cap.
        Duration = 0.2f,
        Bursts = [new Burst(45), new Burst(25, Time: 0.1f)],
        MaxParticles = 70,
        Shape = EmitterShape.Cone(34, radius: 0.6f),
        Lifetime = (1.3f, 2),
        Speed = (10, 19),
        Size = (0.2f, 0.3f),
        Proportions = new Vector3(1, 0.6f, 0.08f),
        Spin = (300, 700),
        Gravity = 8,
        Drag = 2.8f,
        Colors = Palette.Rainbow,
        SizeOverLife = [(0.75f, 1), (1, 0)],
    };

    /// <summary>
    /// Keeps the flakes' speed, drag and lifetime, so the stars fly and fall among them.
    /// </summary>
    private static readonly ParticleSettings Stars = Flakes with
    {
        Mesh = Shapes.Star,
        Bursts = [new Burst(8)],
        Size = (0.35f, 0.5f),
        Proportions = new Vector3(1, 1, 0.25f),
        Colors = [Palette.Yellow],
    };

    public static Template FootstepDust { get; } = Replayable(nameof(FootstepDust), Dust with
    {
        Bursts = [new Burst(2)],
        Shape = EmitterShape.Cone(70, radius: 0.1f),
        Speed = (0.8f, 1.8f),
        Size = (0.18f, 0.32f),
    });

    public static Template LandingDust { get; } = Replayable(nameof(LandingDust), Dust with
    {
        Bursts = [new Burst(12)],
        Shape = EmitterShape.Ring(0.35f, degrees: 8),
        Speed = (5, 7.5f),
        Size = (0.32f, 0.52f),
    });

    public static Template JumpPuff { get; } = Replayable(nameof(JumpPuff), Dust with
    {
        Bursts = [new Burst(7)],
        Shape = EmitterShape.Ring(0.2f, degrees: 15),
        Speed = (2, 3.2f),
        Size = (0.24f, 0.4f),
    });

    /// <summary>
    /// At 30 a second and at most 0.45 seconds of life, about 14 particles are alive at once,
    /// within the 24 that the base settings allow.
    /// </summary>
    public static Template WindTrail { get; } = Replayable(nameof(WindTrail), Dust with
    {
        Loops = true,
        Rate = 30,
        Shape = EmitterShape.Cone(30, radius: 0.5f),
        Speed = (2, 9),
        Size = (0.06f, 0.12f),
    });

    /// <summary>Bursts upwards when created, and removes itself afterwards.</summary>
    public static Template Confetti { get; } = new(nameof(Confetti), root =>
    {
        // The flakes and the stars have different meshes, so each gets an emitter of its own on
        // the same root.
        root.Add(new ParticleEmitter(Flakes) { DestroysWhenFinished = true });
        root.Add(new ParticleEmitter(Stars) { DestroysWhenFinished = true });
    });

    public static VisualEffectsConfig CreateConfig() =>
        new() { smokeJumpEffectTemplate = JumpPuff, windRunEffectTemplate = WindTrail };

    private static Template Replayable(string name, ParticleSettings settings) => new(name, root =>
    {
        root.Add(new ParticleEmitter(settings) { PlaysOnEnable = false });
        root.Add<ParticleSystemHelper>();
    });
}
