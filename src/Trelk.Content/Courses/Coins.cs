/*
 * Defines the coin once, as a template that the Coin method sets over floors and that the course
 * also hands to its coin spawner, so a change here shows in both. The root holds what must stay
 * put, the trigger and the pickup. What is seen is a child that spins and bobs on its own, and the
 * burst of stars waits in another child.
 */
using Trelk.Content.Art;
using Trelk.Engine.Physics;
using Trelk.Engine.Rendering;
using Trelk.Engine.Rendering.Particles;
using Trelk.Game.Course.Motion;
using Trelk.Game.Course.Pickups;
using Trelk.Game.Framework.Audio;

namespace Trelk.Content.Courses;

public static class Coins
{
    /// <summary>How far above a floor a coin's middle belongs.</summary>
    public const float Height = 1.2f;

    private static readonly ParticleSettings Stars = new(Shapes.Star, new Material { IsUnlit = true })
    {
        // With 0.1 s of emitting and lives of up to 0.6 s, the last star is gone after about 0.7
        // s.
        Duration = 0.1f,
        Bursts = [new(12)],
        Shape = EmitterShape.Sphere(0.3f),
        Speed = new(4, 7),
        Drag = 5,
        Lifetime = new(0.35f, 0.6f),
        Size = new(0.25f, 0.5f),
        Proportions = new(1, 1, 0.2f),
        Spin = new(120, 360),
        Colors = [Palette.Yellow, Palette.Yellow, Color.White],
        SizeOverLife = [(0, 0.4f), (0.2f, 1), (1, 0)],
        FacesCamera = true,
    };

    public const string SparkleName = "CoinSparkle";

    /// <summary>Its origin is the coin's middle.</summary>
    public static Template Template { get; } = new("Coin", coin =>
    {
        coin.Add(new SphereCollider { Radius = 0.8f, IsTrigger = true });
        var sparkle = coin.AddChild(SparkleName).With(new ParticleEmitter(Stars) { DestroysWhenFinished = true });
        // Switched off so that the burst does not go off as soon as the coin is built.
        sparkle.SetActive(false);
        coin.Add(new CoinPickup { pickupSound = SoundNames.CoinPickup, Sparkle = sparkle });

        var model = coin.AddChild("Model").Spinning(Vector3.Up * 150).With(new ObjectLoopAnimator
        {
            position = new()
            {
                vector = Vector3.Up * 0.2f,
                ease = Ease.InOutSine,
                transformType = ObjectLoopAnimator.TransformTypes.Local,
            },
        });
        model.Part(Shapes.Prism(12), Gold(Palette.Yellow), Vector3.Zero, new(1.1f, 0.18f, 1.1f), Vector3.Right * 90);
        // At 0.28 deep against the disc's 0.18, the star stands 0.05 proud of both faces.
        model.Part(Shapes.Star, Gold(Palette.Orange), Vector3.Zero, new(0.72f, 0.72f, 0.28f));
    });

    /// <summary>Puts a coin over a point of a floor.</summary>
    public static void Coin(this Site site, Vector3 over, SceneObject? on = null) =>
        Template.Create(on ?? site.Root, coin => coin.Transform.LocalPosition = over + (Vector3.Up * Height));

    private static Material Gold(Color color) => new(color) { Emission = 0.4f, Gloss = 0.9f };
}
