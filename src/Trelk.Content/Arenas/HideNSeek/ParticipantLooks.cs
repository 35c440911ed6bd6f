/*
 * Turns a character's body into a Hide and Seek participant. AddParticipant puts the health,
 * player and feedback components on the body, while the four builders hang their shapes under the
 * model, so that these turn with it. The feedback component receives the root of each effect and
 * so holds them as whole groups. None of the shapes casts a shadow, and the four materials are
 * shared by all participants.
 */
using Trelk.Content.Art;
using Trelk.Engine.Rendering;
using Trelk.Game.Economy.Skins;
using Trelk.Game.MiniGames.HideNSeek;
using static Trelk.Content.Arenas.HideNSeek.CottagePalette;

namespace Trelk.Content.Arenas.HideNSeek;

/// <summary>What every participant carries: its health, its side, and the looks of its swings, hits and disguises.</summary>
internal static class ParticipantLooks
{
    private static readonly Material Glow = new(Color.Hex(0xFFF6C8)) { Emission = 0.9f, Gloss = 0 };
    private static readonly Material Ember = new(Color.Hex(0xFFD23F)) { Emission = 0.8f, Gloss = 0 };
    private static readonly Material Puff = new(Color.White) { Emission = 0.5f, Gloss = 0 };
    private static readonly Material SeekerRed = new(Cherry) { Emission = 0.45f, Gloss = 0.5f };

    /// <summary>Makes <paramref name="body"/> a participant, whose model turns on <paramref name="model"/>.</summary>
    public static HideNSeekPlayer AddParticipant(this SceneObject body, SceneObject model, CharacterViewRootBase view)
    {
        // Order matters: the player needs the health, and the feedback needs the player.
        var health = body.Add<Health>();
        var participant = body.Add(new HideNSeekPlayer { Health = health, characterView = view });
        body.Add(new HideNSeekFeedback
        {
            participant = participant,
            swingArc = SwingArc(model),
            hitFlash = HitFlash(model),
            poof = Poof(model),
            seekerMark = SeekerMark(model),
        });
        return participant;
    }

    /// <summary>A bright sweep in front, at the height of the arms.</summary>
    private static SceneObject SwingArc(SceneObject model)
    {
        var arc = model.AddChild("SwingArc", new Vector3(0, 1.2f, 0));
        for (var step = -5; step <= 5; step++)
        {
            // Eleven spheres 15 degrees apart span -75 to 75 degrees, each yawed to lie along the
            // arc. Thickness falls from 0.5 in the middle to 0.15 at the ends (0.5 - 5 * 0.07),
            // and height climbs from -0.3 to 0.3, which tilts the sweep.
            var along = step * 15;
            var thickness = 0.5f - (MathF.Abs(step) * 0.07f);
            arc.Part(Shapes.Sphere, MathF.Abs(step) < 2 ? Glow : Ember, Modelling.Around(along, 1.7f, step * 0.06f), new(0.7f, thickness, 0.3f), new(0, along, 0))
                .CastsShadow = false;
        }

        return arc;
    }

    private static SceneObject HitFlash(SceneObject model)
    {
        var flash = model.AddChild("HitFlash", new Vector3(0, 1.3f, 0));
        flash.Part(Shapes.Star, Glow, new(0, 0, 0.2f), new(1.6f, 1.6f, 0.2f)).CastsShadow = false;
        for (var spark = 0; spark < 6; spark++)
        {
            // Six sparks at 60 degrees close the circle; odd ones sit 0.2 higher, so the ring
            // zigzags.
            flash.Part(Shapes.Sphere, Ember, Modelling.Around(spark * 60, 1.1f, 0.2f * (spark % 2)), new(0.26f)).CastsShadow = false;
        }

        return flash;
    }

    private static SceneObject Poof(SceneObject model)
    {
        var poof = model.AddChild("Poof", new Vector3(0, 0.4f, 0));
        for (var puff = 0; puff < 8; puff++)
        {
            // Eight puffs 45 degrees apart and 0.8 wide overlap slightly at radius 1, which makes
            // a closed ring.
            poof.Part(Shapes.Sphere, Puff, Modelling.Around(puff * 45, 1.0f, 0.3f * (puff % 2)), new(0.8f, 0.65f, 0.8f)).CastsShadow = false;
        }

        return poof;
    }

    /// <summary>A red pointed hat with a white bobble over the head, and a red ring on the floor.</summary>
    private static SceneObject SeekerMark(SceneObject model)
    {
        var mark = model.AddChild("SeekerMark");
        var hat = mark.AddChild("Hat", new Vector3(0, 2.35f, 0));
        hat.Part(Shapes.Cone, SeekerRed, new(0, 0.3f, 0), new(0.7f, 0.7f, 0.7f)).CastsShadow = false;
        hat.Part(Shapes.Torus, Paint(Color.White, 0.2f), default, new(0.8f, 0.2f, 0.8f)).CastsShadow = false;
        hat.Part(Shapes.Sphere, Paint(Color.White, 0.2f), new(0, 0.7f, 0), new(0.26f)).CastsShadow = false;
        // Only the hat's group sways; the ring hangs on the mark itself and stays still, just
        // above the model's origin.
        hat.With(new Sway(1.2f) { Offset = Vector3.Up * 0.08f });
        mark.Part(Shapes.Torus, SeekerRed, new(0, 0.05f, 0), new(1.5f, 0.12f, 1.5f)).CastsShadow = false;
        return mark;
    }
}
