/*
 * Defines how a booster pickup looks on the course, and the particle settings for the player's
 * booster effects. Pickup is a template whose callback builds a floor disc, a swaying badge and a
 * BoosterPickup wired to that badge. SpeedTrail is a steady stream and JumpRing a single burst
 * copied from it, so a change to SpeedTrail carries over wherever JumpRing does not override it.
 */
using Trelk.Content.Art;
using Trelk.Content.Art.Icons;
using Trelk.Engine.Physics;
using Trelk.Engine.Rendering;
using Trelk.Engine.Rendering.Particles;
using Trelk.Game.Course.Boosters.Offers;
using Trelk.Game.Framework.Utilities;

namespace Trelk.Content.Courses.Boosters;

/// <summary>How boosters look in the world.</summary>
public static class BoosterModels
{
    /// <summary>Its origin is on the floor.</summary>
    public static Template Pickup { get; } = new("BoosterPickup", root =>
    {
        root.Part(Shapes.Prism(8), new Material(Palette.Yellow) { Emission = 0.4f }, new(0, 0.05f, 0), new(0.95f, 0.1f, 0.95f));
        var badge = root.Group("Badge", Vector3.Up * 1.15f)
            .With(new Sway(2.6f) { Angles = Vector3.Up * 35 })
            .With(new SphereCollider { Radius = 0.5f, IsTrigger = true });
        var face = new Material { UsesTextureAlpha = true, IsUnlit = true, IsTwoSided = true };
        // The relay goes on the badge because the trigger collider sits there. Each icon must be a
        // TextureSprite, or the cast throws.
        root.Add(new BoosterPickup
        {
            boosterIcon = badge.Part(Shapes.Quad, face, default, new(1.4f, 1.4f, 1)),
            boosterSprites = BoosterIcons.All.ToDictionary(icon => icon.Key, icon => ((TextureSprite)icon.Value).Texture),
            collisionRelay = badge.Add<CollisionEventRelay>(),
        });
    });

    internal static ParticleSettings SpeedTrail { get; } = new(Shapes.Star, new Material { IsUnlit = true })
    {
        // At 60 a second and at most 0.5 s of life, about 30 stars are alive at once, which fits
        // under MaxParticles.
        Loops = true,
        Rate = 60,
        MaxParticles = 40,
        Shape = EmitterShape.Sphere(0.4f),
        Lifetime = (0.3f, 0.5f),
        Speed = (0.3f, 1.2f),
        Size = (0.22f, 0.42f),
        Proportions = new(1, 1, 0.2f),
        Spin = (120, 360),
        Colors = [Palette.Yellow, Palette.Water, Color.White],
        SizeOverLife = [(0, 1), (1, 0)],
        FacesCamera = true,
    };

    /// <summary>
    /// Static initialisers run from top to bottom, so this must stay below SpeedTrail, or it would
    /// copy null.
    /// </summary>
    internal static ParticleSettings JumpRing { get; } = SpeedTrail with
    {
        Loops = false,
        Rate = 0,
        Duration = 0.1f,
        Bursts = [new Burst(16)],
        Shape = EmitterShape.Ring(0.3f),
        Speed = (6, 7),
        Drag = 5,
        Size = (0.4f, 0.55f),
        Colors = [Palette.Violet, Palette.Grass, Color.White],
    };
}
