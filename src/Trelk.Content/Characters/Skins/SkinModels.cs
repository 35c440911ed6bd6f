/*
 * Builds the templates of four playable characters out of simple meshes. A static property holds
 * each one, so it is made once, when the class is first used. Figure.Skin receives a name, an
 * Outfit with the body colours, and a callback that adds the hair, hood, hat or tail to the
 * figure. Within a callback +Z is the front and -Z the back, and parts hung on a hat, ear or tail
 * are placed relative to that node, so they move with it.
 */
using Trelk.Content.Art;
using Trelk.Content.Characters.Rig;
using static Trelk.Content.Art.Palette;
using static Trelk.Content.Characters.Skins.SkinColors;
using static Trelk.Engine.Rendering.Shapes;

namespace Trelk.Content.Characters.Skins;

/// <summary>The characters. Players mostly see them from behind, so each has something to show there too.</summary>
public static partial class SkinModels
{
    /// <summary>The default: a kid in a propeller cap.</summary>
    public static Template Pip { get; } = Figure.Skin(
        nameof(Pip),
        new Outfit(Peach, Top: Orange, Bottom: Indigo, Shoes: Teal) { Forearms = Peach, Shins = Color.White },
        figure =>
        {
            figure.Hair(Chestnut);
            figure.Fringe(Chestnut);
            figure.RoundEars(Peach);
            figure.Collar(Cream);
            figure.Chest.Part(Star, Cream, at: new(0, -0.03f, 0), size: new(0.34f, 0.34f, 0.55f)).Bevel = 0.015f;

            var cap = figure.Hat(at: new(0, 0.18f, -0.03f), angles: new(-20, 0, 0));
            cap.Part(HeadShapes.Cap, Blue, at: default, size: new(1.12f, 0.84f, 1.08f));
            // Shares the blue shell's centre but is narrower, taller and deeper (0.5, 0.92, 1.18
            // against 1.12, 0.84, 1.08), so it shows as a stripe from front to back. Any lower or
            // shorter than the blue, it would vanish inside.
            cap.Part(HeadShapes.Cap, Yellow, at: default, size: new(0.5f, 0.92f, 1.18f));
            cap.Part(Sphere, Yellow, at: new(0, 0.02f, 0.46f), size: new(0.8f, 0.12f, 0.62f), angles: new(14, 0, 0));
            cap.Part(Capsule, Yellow, at: new(0, 0.48f, 0), size: new(0.09f, 0.26f, 0.09f));
            // A node of its own, so the blades can turn together about the hub. Each blade is 0.4
            // wide and centred 0.2 out, so they meet at the hub, and their opposite tilts give the
            // twist.
            var propeller = cap.AddChild(Joints.Topper, Vector3.Up * 0.54f);
            propeller.Part(Sphere, Pink, at: new(0.2f, 0, 0), size: new(0.4f, 0.06f, 0.18f), angles: new(25, 0, 0));
            propeller.Part(Sphere, Green, at: new(-0.2f, 0, 0), size: new(0.4f, 0.06f, 0.18f), angles: new(-25, 0, 0));
        });

    /// <summary>A rabbit suit with long ears and a pompom.</summary>
    public static Template Mochi { get; } = Figure.Skin(
        nameof(Mochi),
        new Outfit(Peach, Top: Blossom, Bottom: Blossom, Shoes: Cream) { Hands = Cream, Soles = Pink },
        figure =>
        {
            figure.Hood(Blossom);
            figure.Belly(Cream);
            figure.PairOnHead(Cone, Teal, at: new(0.11f, -0.52f, 0.33f), size: new(0.2f, 0.24f, 0.12f), angles: new(0, 0, 90));
            figure.Ears(at: new(0.23f, 0.42f, -0.02f), tilt: 12, ear =>
            {
                ear.Part(Sphere, Blossom, at: new(0, 0.36f, 0), size: new(0.32f, 0.86f, 0.2f));
                // Reaches 0.12 forward (0.06 plus half of 0.12) where the outer ear reaches 0.1,
                // so the lining stands just clear of it.
                ear.Part(Sphere, Cream, at: new(0, 0.38f, 0.06f), size: new(0.18f, 0.58f, 0.12f));
            });
            figure.Tail().Part(Sphere, Cream, at: new(0, 0, -0.17f), size: new(0.34f));
        });

    /// <summary>A dinosaur suit, looking out through its jaws.</summary>
    public static Template Chomp { get; } = Figure.Skin(
        nameof(Chomp),
        new Outfit(Caramel, Top: Pine, Bottom: Pine, Shoes: Pine) { Hands = Pine, Soles = Yellow },
        figure =>
        {
            figure.Hood(Pine);
            figure.Belly(Yellow);
            figure.Head.Part(Sphere, Pine, at: new(0, 0.37f, 0.34f), size: new(0.8f, 0.3f, 0.62f));
            // Turned over so the tips point down. The roots, at about y 0.295, stay buried in the
            // snout above.
            figure.PairOnHead(Cone, Cream, at: new(0.19f, 0.23f, 0.52f), size: new(0.13f), angles: new(180, 0, 0));
            figure.PairOnHead(Sphere, Color.White, at: new(0.24f, 0.55f, 0.2f), size: new(0.27f));
            figure.PairOnHead(Sphere, Ink, at: new(0.24f, 0.58f, 0.3f), size: new(0.12f));
            // Spikes 40 degrees apart, from near the top of the head to almost straight back,
            // where players following behind see them.
            foreach (var pitch in (float[])[-8, -48, -88])
            {
                figure.Crest(Cone, Orange, pitch, distance: 0.64f, size: new(0.22f, 0.3f, 0.32f));
            }

            var tail = figure.Tail();
            // The size applies before the turn, so 0.8 is the tail's length. A turn of -90 would
            // point it straight back; -96 dips the tip a little.
            tail.Part(Cone, Pine, at: new(0, -0.02f, -0.34f), size: new(0.42f, 0.8f, 0.4f), angles: new(-96, 0, 0));
            tail.Part(Cone, Orange, at: new(0, 0.17f, -0.3f), size: new(0.14f, 0.22f, 0.24f), angles: new(-20, 0, 0));
        });

    /// <summary>A young witch with bunches and a hat too big for her.</summary>
    public static Template Hazel { get; } = Figure.Skin(
        nameof(Hazel),
        new Outfit(Honey, Top: Violet, Bottom: Teal, Shoes: Plum) { Soles = Yellow },
        figure =>
        {
            figure.Hair(Ginger);
            figure.Fringe(Ginger);
            // Ears serve as bunches here: a tilt of 142 goes well past level, so they hang down
            // and outwards.
            figure.Ears(at: new(0.44f, 0, -0.14f), tilt: 142, bunch =>
                bunch.Part(Sphere, Ginger, at: new(0, 0.24f, 0), size: new(0.32f, 0.52f, 0.32f)));
            figure.Collar(Yellow);
            figure.Hips.Part(Hemisphere, Violet, at: new(0, 0.06f, 0), size: new(0.9f, 0.38f, 0.8f));

            var hat = figure.Hat(at: new(0, 0.28f, -0.05f), angles: new(-15, 0, 5));
            hat.Part(Sphere, Plum, at: default, size: new(1.5f, 0.13f, 1.44f));
            // Centred at half its height, so the base sits on the brim and the tip is at 0.84. A
            // new height means moving this centre and the star at 0.88 too.
            hat.Part(Cone, Plum, at: new(0, 0.42f, 0), size: new(0.92f, 0.84f, 0.92f));
            hat.Part(Torus, Teal, at: new(0, 0.1f, 0), size: new(0.96f, 0.2f, 0.96f));
            hat.AddChild(Joints.Topper, Vector3.Up * 0.88f).Part(Star, Yellow, at: default, size: new(0.32f, 0.32f, 0.1f));
        });
}
