/*
 * Builds the creature skins, which are stored as templates when the class is initialised. Each
 * hands Figure.Skin an outfit and a callback, which receives the finished body and adds parts to
 * it. Places are relative to the object a part is added to, with +Y up and +Z ahead until that
 * object is tilted. What goes straight on the head, chest or hips moves stiffly with it, while
 * ears, tail and topper are joints of their own, listed by name in Joints.Animated. Renaming a
 * property also renames its template, through nameof.
 */
using Trelk.Content.Art;
using Trelk.Content.Characters.Rig;
using Trelk.Engine.Rendering;
using static Trelk.Content.Art.Palette;
using static Trelk.Content.Characters.Skins.SkinColors;
using static Trelk.Engine.Rendering.Shapes;

namespace Trelk.Content.Characters.Skins;

public static partial class SkinModels
{
    /// <summary>A fox with a great white-tipped brush.</summary>
    public static Template Maple { get; } = Figure.Skin(
        nameof(Maple),
        new Outfit(Cream, Top: Ginger, Bottom: Ginger, Shoes: Espresso) { Hands = Espresso, Soles = Cream },
        figure =>
        {
            figure.Hair(Ginger);
            // The centre is sunk in the skull, whose front at this height is 0.46 × √(1 − 0.5²) ≈
            // 0.40, so only a low ridge shows.
            figure.Head.Part(Sphere, Ginger, at: new(0, 0.22f, 0.34f), size: new(0.24f, 0.42f, 0.18f), angles: new(-30, 0, 0));
            figure.Head.Part(Sphere, Espresso, at: new(0, -0.09f, 0.46f), size: new(0.11f, 0.075f, 0.09f));
            figure.PairOnHead(Cone, Cream, at: new(0.53f, -0.17f, 0.08f), size: new(0.28f, 0.32f, 0.24f), new(0, 0, -108));
            // The callback runs once per side in that ear's own space, so nothing built in it may
            // depend on left or right.
            figure.Ears(at: new(0.29f, 0.34f, 0), tilt: 22, ear =>
            {
                ear.Part(Cone, Ginger, at: new(0, 0.26f, 0), size: new(0.5f, 0.58f, 0.3f));
                ear.Part(Cone, Espresso, at: new(0, 0.25f, 0.06f), size: new(0.3f, 0.38f, 0.18f), angles: new(-5, 0, 0));
            });
            figure.Belly(Cream);

            // This is 18 degrees short of straight back, so the brush rises.
            var brush = figure.Tail(pitch: -72);
            brush.Part(Sphere, Ginger, at: new(0, 0.42f, 0), size: new(0.46f, 0.8f, 0.46f));
            brush.Part(Cone, Cream, at: new(0, 0.84f, 0), size: new(0.46f, 0.46f, 0.46f));
        });

    /// <summary>A bee with bobbing feelers and a striped tail.</summary>
    public static Template Nectar { get; } = Figure.Skin(
        nameof(Nectar),
        new Outfit(Caramel, Top: Yellow, Bottom: Espresso, Shoes: Yellow) { Sleeves = Espresso, Forearms = Espresso },
        figure =>
        {
            figure.Hood(Yellow);
            // 95 is the hood's -85 plus half a turn, so the stripe lies parallel to the hood's
            // rim.
            figure.Head.Part(Torus, Espresso, at: new(0, 0.02f, -0.26f), size: new(1.1f, 0.22f, 0.97f), angles: new(95, 0, 0));
            figure.Ears(at: new(0.2f, 0.46f, 0.08f), tilt: 20, feeler =>
            {
                feeler.Part(Capsule, Espresso, at: new(0, 0.18f, 0), size: new(0.06f, 0.44f, 0.06f));
                feeler.Part(Sphere, Orange, at: new(0, 0.42f, 0), size: new(0.2f));
            });
            figure.Band(Espresso, height: -0.04f);
            // On the left, x becomes -0.56 and the angles (0, -18, -28), so both wings sweep back
            // and up.
            Figure.Pair(figure.Chest, Sphere, Frost, at: new(0.56f, 0.2f, -0.3f), size: new(0.74f, 0.38f, 0.06f), new(0, 18, 28));

            var tail = figure.Tail(pitch: -105);
            tail.Part(Sphere, Yellow, at: new(0, 0.22f, 0), size: new(0.5f, 0.58f, 0.5f));
            tail.Part(Torus, Espresso, at: new(0, 0.28f, 0), size: new(0.53f, 0.16f, 0.53f));
            tail.Part(Cone, Espresso, at: new(0, 0.58f, 0), size: new(0.18f, 0.22f, 0.18f));
        });

    /// <summary>A dragon with golden horns, wings and a burning crest.</summary>
    public static Template Paprika { get; } = Figure.Skin(
        nameof(Paprika),
        new Outfit(Sand, Top: Berry, Bottom: Berry, Shoes: Gold) { Hands = Gold, Soles = Plum },
        figure =>
        {
            figure.Hood(Berry).Material.Gloss = 0.9f;
            figure.Belly(Gold);
            figure.PairOnHead(SkinShapes.Beads, Gold, at: new(0.44f, 0.66f, -0.04f), new(0.3f, 0.66f, 0.3f), new(-12, 0, -26));
            figure.PairOnHead(SkinShapes.Flame, Plum, new(0.68f, 0.04f, -0.04f), new(0.42f, 0.42f, 0.08f), new(0, 15, -78));
            figure.Head.Part(SkinShapes.Flame, Glowing(Orange), at: new(0, 0.76f, 0.08f), size: new(0.46f, 0.6f, 0.12f));
            // Smaller than the orange flame but 0.18 deep against 0.12, so it can stand out 0.03
            // beyond it on both faces.
            figure.Head.Part(SkinShapes.Flame, Glowing(Yellow), at: new(0, 0.66f, 0.08f), size: new(0.26f, 0.34f, 0.18f));
            figure.Crest(Cone, Gold, pitch: -58, distance: 0.62f, size: new(0.22f, 0.26f, 0.28f));
            figure.Crest(Cone, Gold, pitch: -96, distance: 0.61f, size: new(0.2f, 0.22f, 0.24f));
            foreach (var side in Side.Both)
            {
                // The yaw is 18 on the right and 162 on the left. That points the wing's +X
                // outwards and 18 degrees back on both sides, so one mesh serves without
                // mirroring.
                var shoulder = figure.Chest.Group("Wing", side.Mirror(new(0.22f, 0.04f, -0.22f)), yaw: 90 - (72 * side.Sign));
                shoulder.Part(SkinShapes.Wing, Glowing(Ginger), at: new(0.45f, 0.1f, 0), size: new(0.9f, 0.72f, 0.06f));
            }

            var tail = figure.Tail(pitch: -92);
            tail.Part(Cone, Berry, at: new(0, 0.42f, 0), size: new(0.4f, 0.96f, 0.38f));
            // The tail's -92 and this 110 turn about the same axis and leave 18, so the thin blade
            // lies nearly level.
            tail.Part(Prism(4), Polished(Gold), at: new(0, 0.88f, 0), size: new(0.34f, 0.1f, 0.44f), angles: new(110, 0, 0));
        });

    /// <summary>A glowing jellyfish queen under a ring of stars.</summary>
    public static Template Lumi { get; } = Figure.Skin(
        nameof(Lumi),
        new Outfit(Frost, Top: Violet, Bottom: Lilac, Shoes: Water) { Forearms = Lilac, Soles = Pink },
        figure =>
        {
            var bell = figure.Hat(at: new(0, 0.2f, -0.04f), angles: new(-13, 0, 0));
            bell.Part(HeadShapes.Cap, new Material(Violet) { Gloss = 1, Emission = 0.5f }, default, new(1.44f, 1.2f, 1.36f));
            bell.Part(Torus, Glowing(Blossom), at: default, size: new(1.58f, 0.19f, 1.5f));
            foreach (var degrees in (float[])[-150, -115, -80, 80, 115, 150])
            {
                var glow = Glowing(MathF.Abs(degrees) == 115 ? Blossom : Water);
                // From 0.97 at 80 degrees to 0.68 at 150, so the strands shorten towards the back.
                var length = 1.3f - (MathF.Abs(degrees) / 240);
                var strand = bell.Group("Tentacle", Modelling.Around(degrees, 0.58f), yaw: degrees);
                // Placed half its length down, so that its top stays at the rim whatever the
                // length; 172 turns the mesh's +Y end down and slightly outwards.
                strand.Part(SkinShapes.Beads, glow, new(0, -length / 2, 0.05f), new(0.22f, length, 0.22f), new(172, 0, 0));
            }

            bell.Part(SkinShapes.Flame, Polished(Gold), at: new(0, 0.72f, 0), size: new(0.46f, 0.42f, 0.2f));
            // As a child of the bell, the ring of stars spins about the bell's tilted axis and not
            // an upright one.
            var stars = bell.AddChild(Joints.Topper, Vector3.Up * 0.68f);
            for (var degrees = 60; degrees < 360; degrees += 120)
            {
                stars.Part(Star, Glowing(Yellow), Modelling.Around(degrees, 0.6f), new(0.26f, 0.26f, 0.08f), new(0, degrees, 0));
            }

            figure.Hips.Part(Hemisphere, Glowing(Water), at: new(0, 0.06f, 0), size: new(0.92f, 0.34f, 0.84f));
            figure.Hips.Part(Torus, Glowing(Blossom), at: new(0, -0.1f, 0), size: new(1, 0.12f, 0.92f));
        });
}
