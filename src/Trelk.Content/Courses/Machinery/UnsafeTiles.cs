/*
 * Builds three kinds of floor that vanish after a step and come back. Each builder lays its
 * colliders through Floor, which adds a solid box and a trigger 0.8 m high on top of it, then adds
 * the visible parts and last the platform component that runs the cycle. The caller's seconds sets
 * the delay or fade before the tile goes, while SecondsAway is shared by all three as the time
 * until it returns.
 */
using Trelk.Content.Art;
using Trelk.Content.Sounds;
using Trelk.Engine.Physics;
using Trelk.Engine.Rendering;
using Trelk.Engine.Rendering.Particles;
using Trelk.Game.Course.Platforms;
using Trelk.Game.Framework.Audio;

namespace Trelk.Content.Courses.Machinery;

/// <summary>Floors that give way soon after they are stepped on. The origin of each is the middle of its top.</summary>
public static class UnsafeTiles
{
    /// <summary>
    /// Floor's solid box and the glass and striped plates all use this, so what is seen and what is
    /// stood on keep the same depth.
    /// </summary>
    private const float Thickness = 0.5f;
    private const float SecondsAway = 2;

    /// <summary>
    /// One burst of 26 pieces within a tenth of a second; SizeOverLife swells each from half size
    /// to full at a fifth of its life, then shrinks it to nothing, so none pops out of sight.
    /// </summary>
    private static readonly ParticleSettings Fireball = new(Shapes.RoundedBox, new Material { Emission = 0.6f })
    {
        Duration = 0.1f,
        Bursts = [new(26)],
        Shape = EmitterShape.Sphere(1),
        Speed = new(4, 11),
        Drag = 4,
        Gravity = -3,
        Lifetime = new(0.4f, 0.8f),
        Size = new(0.5f, 1.2f),
        Spin = new(90, 300),
        Colors = [Palette.Yellow, Palette.Orange, Palette.Cream],
        SizeOverLife = [(0, 0.5f), (0.2f, 1), (1, 0)],
    };

    /// <summary>
    /// Fireball has to stay above this property: static initialisers run from top to bottom, and a
    /// template that built itself at once would otherwise get null settings.
    /// </summary>
    public static Template Explosion { get; } = new("Explosion", blast => blast
        .With(new ParticleEmitter(Fireball) { DestroysWhenFinished = true })
        .With(new OneShotSound { SoundName = SoundNames.Explosion }));

    extension(Site site)
    {
        /// <summary>Loose planks, which rattle and drop.</summary>
        public SceneObject FallingTile(Vector3 at, float size, float seconds)
        {
            // The planks split the tile along Z. At size 4 their middles lie at -1.5, -0.5, 0.5
            // and 1.5, each 0.87 m deep, which leaves gaps of 0.13 m.
            const int Planks = 4;
            var tile = Floor(site.Body("FallingTile", at), size);
            var view = tile.AddChild("View");
            for (var plank = 0; plank < Planks; plank++)
            {
                // Neighbours get opposite signs, which drive shade, sideways shift and tilt
                // together, so the planks look loose. The colliders stay square and level.
                var skew = Movers.Alternate(plank);
                view.Part(
                    Shapes.Box,
                    skew > 0 ? Palette.Soil : Palette.Soil.Darken(0.14f),
                    new Vector3(skew * 0.1f, -0.15f, (((plank + 0.5f) / Planks) - 0.5f) * size),
                    new Vector3(size, 0.3f, (size / Planks) - 0.13f),
                    new Vector3(0, skew * 2.5f, skew));
            }

            // A crossbeam set askew below. Its top, at -0.275, reaches just into the planks, whose
            // undersides are at -0.3, so no gap shows between them.
            view.Part(Shapes.Box, Palette.Wood, Vector3.Down * 0.4f, new(0.4f, 0.25f, size * 1.15f), Vector3.Up * 35);
            return tile.With(
                new FallingPlatform { view = view, fallDelay = seconds, backCooldown = SecondsAway, shakeStrength = 0.14f });
        }

        /// <summary>Tinted glass, which melts away.</summary>
        public SceneObject FadingTile(Vector3 at, float size, float seconds, Color color)
        {
            var glass = new Material(color.Lighten(0.55f).WithAlpha(0.72f)) { Gloss = 1, Emission = 0.3f };
            var tile = site.Root.AddChild("FadingTile", at);
            // The mesh is centred on its object, so the glass hangs 0.25 m below the tile's origin
            // to bring its surface level with it. Passing top as 0.25 moves the colliders back up
            // by as much: the solid box then centres on the mesh, and the trigger starts at the
            // surface.
            Floor(tile.AddChild("Glass", Vector3.Down * Thickness / 2), size, top: Thickness / 2)
                .With(new MeshRenderer(Shapes.Box, glass) { Size = new Vector3(size, Thickness, size) })
                .With(new FadingPart { fadeSpeed = seconds, unfadeDelay = SecondsAway });
            return tile;
        }

        /// <summary>A plate in warning stripes, with a charge that blinks and blows.</summary>
        public SceneObject ExplodingTile(Vector3 at, float size, float seconds)
        {
            var tile = Floor(site.Root.AddChild("ExplodingTile", at), size);
            // A separate area 1.2 m high, standing on the surface, that tracks who is on the tile;
            // Floor's own trigger is lower and sits on the tile itself.
            site.Zone("Riders", Vector3.Up * 0.6f, new Vector3(size, 1.2f, size), tile).Add<TriggerArea>();
            var view = tile.AddChild("View");
            view.Part(Shapes.Box, Palette.Ink.Lighten(0.12f), Vector3.Down * Thickness / 2, new(size, Thickness, size));
            // Visits 45, 135, 225 and 315 degrees, the four corners.
            for (var corner = 45; corner < 360; corner += 90)
            {
                var cap = Modelling.Around(corner, size * 0.55f, -Thickness / 2);
                view.Part(Shapes.Box, Palette.Yellow, cap, new(size * 0.26f, Thickness + 0.06f, size * 0.26f));
            }

            // Both stars lie flat at the surface. The smaller yellow one is twice as thick, so it
            // stands clear of the orange one instead of flickering against it.
            view.Part(Shapes.Star, Palette.Orange, Vector3.Zero, new(size * 0.75f, size * 0.75f, 0.06f), new(90, 36, 0));
            view.Part(Shapes.Star, Palette.Yellow, Vector3.Zero, new(size * 0.6f, size * 0.6f, 0.12f), new(90, 0, 0));
            // Larger than the plate by 0.08 m on every side, so that it hides the plate and both
            // stars whenever it is shown. It starts hidden.
            var flash = view.Part(
                Shapes.Box,
                new Material(Palette.Cream) { Emission = 1 },
                Vector3.Down * Thickness / 2,
                new Vector3(size + 0.16f, Thickness + 0.16f, size + 0.16f)).SceneObject;
            flash.SetActive(false);
            // The blink interval follows the fuse: a delay of 2 seconds gives 0.25, so short and
            // long fuses blink equally often.
            return tile.With(new ExplosivePlatform
            {
                view = view,
                blinkingCube = flash,
                explosionParticle = Explosion,
                explosionPower = 1,
                explosionDelay = seconds,
                blinkingCooldown = seconds / 8,
                backCooldown = SecondsAway,
            });
        }
    }

    /// <summary>Adds the solid box, then the trigger that feels a step on it.</summary>
    private static SceneObject Floor(SceneObject tile, float size, float top = 0) => tile
        .With(new BoxCollider { Size = new(size, Thickness, size), Center = Vector3.Up * (top - (Thickness / 2)) })
        .With(new BoxCollider
        {
            Size = new(size, Movers.StandingRoom, size),
            Center = Vector3.Up * (top + (Movers.StandingRoom / 2)),
            IsTrigger = true,
        });
}
