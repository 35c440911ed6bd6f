/*
 * Turns the shared body into a cactus, a snowman and a robot by sinking larger solids into it. The
 * callbacks add to the head, chest and hips that Figure has already built. Depth decides what is
 * seen: the cactus and robot faces show because the shell around them stops short of the head's
 * front, and buttons and lamps sit half sunk in the surface under them. Moving or resizing a solid
 * therefore means moving what rests on it.
 */
using Trelk.Content.Art;
using Trelk.Content.Characters.Rig;
using static Trelk.Content.Art.Palette;
using static Trelk.Content.Characters.Skins.SkinColors;
using static Trelk.Engine.Rendering.Shapes;

namespace Trelk.Content.Characters.Skins;

public static partial class SkinModels
{
    /// <summary>A cactus in flower, still wearing its pot.</summary>
    public static Template Prickle { get; } = Figure.Skin(
        nameof(Prickle),
        new Outfit(Grass, Top: Green, Bottom: Green, Shoes: Wood) { Soles = Sand },
        figure =>
        {
            // Its front reaches z = -0.08 + 0.43 = 0.35, behind the head's 0.46, so the face stays
            // clear.
            figure.Head.Part(Capsule, Green, at: new(0, 0.18f, -0.08f), size: new(0.94f, 1.2f, 0.86f));
            // The sign of the reach picks the side. The two arms differ in height, so Figure.Pair,
            // which mirrors one place, would not do.
            foreach (var (reach, height) in ((float, float)[])[(0.66f, 0.16f), (-0.66f, 0.02f)])
            {
                // Spans 0.27 to 0.79 from the middle, so it runs from inside the trunk to the
                // upright part at 0.66.
                figure.Head.Part(Capsule, Green, new(reach * 0.8f, height, -0.08f), new(0.24f, 0.52f, 0.24f), new(0, 0, 90));
                figure.Head.Part(Capsule, Green, at: new(reach, height + 0.19f, -0.08f), size: new(0.27f, 0.62f, 0.27f));
            }

            foreach (var (degrees, height) in ((float, float)[])[(25, 0.46f), (-35, 0.4f), (150, 0.36f), (215, 0.2f), (175, 0)])
            {
                // The shift back centres the spines on the trunk and not on the head.
                var at = Modelling.Around(degrees, 0.48f, height) + (Vector3.Back * 0.08f);
                figure.Head.Part(Cone, Cream, at, size: new(0.08f, 0.18f, 0.08f), angles: new(65, degrees, 0));
            }

            var flower = figure.Head.AddChild(Joints.Topper, new Vector3(0, 0.8f, -0.08f));
            flower.Part(Star, Pink, at: default, size: new(0.66f, 0.66f, 0.14f), angles: new(80, 0, 0));
            flower.Part(Sphere, Yellow, at: new(0, 0.08f, 0), size: new(0.24f, 0.2f, 0.24f));
            figure.Hips.Part(Cylinder, Ginger, at: new(0, 0, 0), size: new(0.68f, 0.3f, 0.6f));
            figure.Hips.Part(Cylinder, Orange, at: new(0, 0.16f, 0), size: new(0.78f, 0.14f, 0.7f));
        });

    /// <summary>A snowman in a bobble hat, with a scarf that flies behind.</summary>
    public static Template Flurry { get; } = Figure.Skin(
        nameof(Flurry),
        new Outfit(Snow, Top: Snow, Bottom: Snow, Shoes: Blue) { Sleeves = Wood, Forearms = Wood, Hands = Pink },
        figure =>
        {
            // Six degrees short of level, so the carrot points slightly up.
            figure.Head.Part(Cone, Orange, at: new(0, -0.07f, 0.57f), size: new(0.13f, 0.3f, 0.13f), angles: new(84, 0, 0));
            figure.Hips.Part(Sphere, Snow, at: new(0, 0.08f, 0), size: new(0.84f, 0.66f, 0.72f));
            // The buttons follow the ball's curve: 0.14 above its middle the surface is 0.36 × √(1
            // − (0.14 / 0.33)²) ≈ 0.33 ahead, hence 0.32 here and 0.35 for the lower one.
            figure.Hips.Part(Sphere, Navy, at: new(0, 0.22f, 0.32f), size: new(0.1f));
            figure.Hips.Part(Sphere, Navy, at: new(0, 0.04f, 0.35f), size: new(0.1f));
            figure.Chest.Part(Torus, Pink, at: new(0, 0.23f, 0), size: new(0.8f, 0.22f, 0.74f));
            figure.Chest.Part(Box, Pink, at: new(0.4f, 0.13f, -0.38f), size: new(0.22f, 0.56f, 0.07f), angles: new(62, -40, 0));

            var hat = figure.Hat(at: new(0, 0.22f, -0.04f), angles: new(-18, 0, -7));
            hat.Part(Hemisphere, Blue, at: new(0, 0.27f, 0), size: new(0.92f, 0.54f, 0.88f));
            hat.Part(Torus, Yellow, at: new(0, 0.02f, 0), size: new(1.06f, 0.24f, 1));
            hat.Part(Sphere, Pink, at: new(0, 0.64f, 0), size: new(0.32f));
        });

    /// <summary>A wind-up robot with a screen for a face and lamps on its aerials.</summary>
    public static Template Widget { get; } = Figure.Skin(
        nameof(Widget),
        new Outfit(Frost, Top: Teal, Bottom: Navy, Shoes: Teal) { Sleeves = Navy, Forearms = Steel, Hands = Gold, Shins = Steel },
        figure =>
        {
            // The case ends at z = 0.23, where the ring below frames the opening and the face
            // comes through.
            figure.Head.Part(RoundedBox, Polished(Teal), at: new(0, 0.03f, -0.13f), size: new(1.2f, 0.98f, 0.72f)).Bevel = 0.16f;
            figure.Head.Part(Torus, Navy, at: new(0, 0, 0.23f), size: new(1.04f, 0.1f, 0.9f), angles: new(90, 0, 0));
            figure.PairOnHead(Prism(6), Gold, at: new(0.64f, 0, -0.13f), size: new(0.38f, 0.16f, 0.38f), angles: new(0, 0, 90));
            figure.Ears(at: new(0.66f, 0.12f, -0.13f), tilt: 8, aerial =>
            {
                aerial.Part(Cube, Steel, at: new(0, 0.26f, 0), size: new(0.05f, 0.52f, 0.05f));
                aerial.Part(Sphere, Glowing(Pink), at: new(0, 0.56f, 0), size: new(0.2f));
            });
            // Half sunk in the case's back at -0.49; the lamps then sit on this panel's own face
            // at -0.53.
            figure.Head.Part(Box, Navy, at: new(0, 0.03f, -0.49f), size: new(0.74f, 0.42f, 0.08f));
            for (var cell = -1; cell <= 1; cell++)
            {
                figure.Head.Part(Cube, Glowing(Grass), at: new(cell * 0.2f, 0.03f, -0.53f), size: new(0.14f, 0.26f, 0.03f));
            }

            figure.Chest.Part(Prism(6), Glowing(Yellow), at: new(0, 0, 0.25f), size: new(0.28f, 0.08f, 0.28f), new(90, 0, 0));
            var key = figure.Head.AddChild(Joints.Topper, new Vector3(0, 0.52f, -0.13f));
            key.Part(Cube, Gold, at: new(0, 0.12f, 0), size: new(0.09f, 0.28f, 0.09f));
            // The rings are 0.32 wide and centred 0.16 out, so the two touch on the spin axis and
            // form the key's grip.
            Figure.Pair(key, Torus, Gold, at: new(0.16f, 0.27f, 0), size: new(0.32f, 0.09f, 0.32f), angles: new(90, 0, 0));
        });
}
