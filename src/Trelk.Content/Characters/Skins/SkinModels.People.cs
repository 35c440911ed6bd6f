/*
 * Dresses the shared body as a sprinter, a chef, a pirate, a knight and an astronaut. Figure's
 * helpers put hair, ears, bands and collars at set places, while hats are built in a tilted group,
 * so one angle leans the whole hat. Forearms and shins default to cloth and round ears take their
 * own colour, so a change of complexion must be repeated wherever a skin shows bare limbs or ears.
 */
using Trelk.Content.Art;
using Trelk.Content.Characters.Rig;
using static Trelk.Content.Art.Palette;
using static Trelk.Content.Characters.Skins.SkinColors;
using static Trelk.Engine.Rendering.Shapes;

namespace Trelk.Content.Characters.Skins;

public static partial class SkinModels
{
    /// <summary>A sprinter with a high bunch of curls and a sweatband.</summary>
    public static Template Juno { get; } = Figure.Skin(
        nameof(Juno),
        new Outfit(Cocoa, Top: Yellow, Bottom: Pink, Shoes: Violet) { Forearms = Cocoa, Shins = Cocoa },
        figure =>
        {
            figure.Hair(Espresso);
            figure.Head.Part(Torus, Pink, at: new(0, 0.17f, -0.02f), size: new(1.1f, 0.17f, 1.04f), angles: new(-17, 0, 0));
            var bunch = figure.Hat(at: new(0, 0.48f, -0.16f), angles: new(-22, 0, 0));
            bunch.Part(Cylinder, Teal, at: default, size: new(0.46f, 0.16f, 0.46f));
            bunch.Part(Sphere, Espresso, at: new(0, 0.38f, 0), size: new(0.46f));
            // Five steps of 72 close the ring. Neighbours are 2 × 0.22 × sin 36° ≈ 0.26 apart but
            // 0.4 across, so they merge into one mass.
            for (var curl = 0; curl < 5; curl++)
            {
                bunch.Part(Sphere, Espresso, at: Modelling.Around(72 * curl, 0.22f, height: 0.24f), size: new(0.4f));
            }

            figure.RoundEars(Cocoa);
            figure.Band(Color.White, height: -0.02f);
        });

    /// <summary>A chef with a tall hat and an apron tied behind.</summary>
    public static Template Basil { get; } = Figure.Skin(
        nameof(Basil),
        new Outfit(Honey, Top: Snow, Bottom: Navy, Shoes: Wood) { Forearms = Honey },
        figure =>
        {
            figure.Hair(Espresso);
            figure.RoundEars(Honey);
            figure.Collar(Pine);
            figure.Fringe(Espresso);
            figure.Hips.Part(Cylinder, Pine, at: new(0, 0.03f, 0.02f), size: new(0.7f, 0.32f, 0.58f));
            // Rolled so that the tips of the cones meet in the middle, which makes a bow against
            // the back of the apron at z = -0.27.
            Figure.Pair(figure.Hips, Cone, Snow, at: new(0.11f, 0.1f, -0.29f), size: new(0.22f, 0.26f, 0.1f), new(0, 0, 90));

            var hat = figure.Hat(at: new(0, 0.28f, -0.04f), angles: new(-10, 0, -6));
            hat.Part(Cylinder, Snow, at: new(0, 0.18f, 0), size: new(0.84f, 0.42f, 0.84f));
            // The puffs reach 0.25 + 0.32 = 0.57 from the middle, past the hat's 0.42, so the top
            // bulges over the sides.
            for (var puff = 0; puff < 4; puff++)
            {
                hat.Part(Sphere, Snow, at: Modelling.Around(90 * puff, 0.25f, height: 0.52f), size: new(0.64f, 0.5f, 0.64f));
            }
        });

    /// <summary>A pirate captain with a cocked hat and two braids.</summary>
    public static Template Marina { get; } = Figure.Skin(
        nameof(Marina),
        new Outfit(Toffee, Top: Berry, Bottom: Cream, Shoes: Espresso) { Forearms = Cream, Shins = Espresso, Soles = Gold },
        figure =>
        {
            figure.Hair(Espresso);
            // A tilt of 156 turns the joint's +Y to 24 degrees off straight down, so a braid is
            // built along +Y yet hangs.
            figure.Ears(at: new(0.45f, 0.02f, -0.1f), tilt: 156, braid =>
                braid.Part(SkinShapes.Beads, Espresso, at: new(0, 0.32f, 0), size: new(0.28f, 0.72f, 0.28f)));
            figure.Band(Espresso, height: -0.2f);
            figure.Chest.Part(Box, Polished(Gold), at: new(0, -0.2f, 0.26f), size: new(0.2f, 0.17f, 0.06f));
            figure.Chest.Part(Cone, Cream, at: new(0, 0.06f, 0.23f), size: new(0.34f, 0.32f, 0.14f), angles: new(0, 0, 180));
            figure.Hips.Part(Hemisphere, Berry, at: new(0, 0.02f, -0.1f), size: new(0.82f, 0.36f, 0.62f), angles: new(14, 0, 0));

            var hat = figure.Hat(at: new(0, 0.24f, -0.02f), angles: new(-8, 0, 6));
            hat.Part(HeadShapes.Cap, Berry, at: new(0, -0.03f, 0), size: new(1.12f, 0.66f, 1.06f));
            hat.Part(SkinShapes.CockedHat, Navy, at: new(0, 0.38f, 0), size: new(1.5f, 0.62f, 0.62f));
            // Longer than the navy hat by 0.06 at each end but only 0.4 deep against 0.62, so it
            // shows as a gold edging.
            hat.Part(SkinShapes.CockedHat, Polished(Gold), at: new(0, 0.44f, 0), size: new(1.62f, 0.74f, 0.4f));
            // Deeper than the hat's 0.62, so one star shows at both the front and the back.
            hat.Part(Star, Gold, at: new(0, 0.46f, 0), size: new(0.3f, 0.3f, 0.68f)).Bevel = 0.015f;
            hat.Part(Sphere, Teal, at: new(0.46f, 0.72f, -0.1f), size: new(0.24f, 0.64f, 0.12f), angles: new(-20, 0, -28));
        });

    /// <summary>A knight with his visor up and a crest down the back of his helmet.</summary>
    public static Template Plume { get; } = Figure.Skin(
        nameof(Plume),
        new Outfit(Peach, Top: Blue, Bottom: Stone, Shoes: Steel) { Sleeves = Stone, Forearms = Steel, Hands = Steel },
        figure =>
        {
            // Hood takes only a colour but returns its renderer, so the shine is set through that.
            figure.Hood(Steel).Material.Gloss = 1;
            figure.Head.Part(HeadShapes.Cap, Polished(Gold), new(0, 0.18f, 0.2f), size: new(1.14f, 0.7f, 0.86f), new(-10, 0, 0));
            for (var slit = -1; slit <= 1; slit++)
            {
                // The outer slits sit 0.02 further back and are turned 16 degrees outwards below,
                // to follow the round of the visor.
                var at = new Vector3(slit * 0.16f, 0.39f, slit == 0 ? 0.55f : 0.53f);
                figure.Head.Part(Cube, Navy, at, size: new(0.06f, 0.15f, 0.06f), angles: new(-30, slit * 16, 0));
            }

            figure.PairOnHead(Sphere, Gold, at: new(0.58f, 0.1f, 0), size: new(0.16f, 0.26f, 0.26f));
            // Crest turns each plume to point away from the head's centre. Steps of 35 degrees at
            // 0.72 put their centres about 0.43 apart, close to their depth of 0.42, so they read
            // as one ridge.
            foreach (var pitch in (float[])[5, -30, -65])
            {
                figure.Crest(Sphere, Pink, pitch, distance: 0.72f, size: new(0.26f, 0.56f, 0.42f));
            }

            Figure.Pair(figure.Chest, Hemisphere, Steel, at: new(0.38f, 0.2f, 0), size: new(0.4f, 0.2f, 0.38f), new(0, 0, -28));
            // At 0.55 through a torso 0.5 deep, the star shows on both chest and back.
            figure.Chest.Part(Star, Gold, at: new(0, 0, 0), size: new(0.28f, 0.28f, 0.55f)).Bevel = 0.015f;
            figure.Band(Gold, height: -0.2f);
            figure.Hips.Part(Hemisphere, Blue, at: new(0, 0.04f, 0), size: new(0.78f, 0.3f, 0.66f));
        });

    /// <summary>An astronaut, with a small ringed planet and its moon circling overhead.</summary>
    public static Template Orbit { get; } = Figure.Skin(
        nameof(Orbit),
        new Outfit(Toffee, Top: Snow, Bottom: Snow, Shoes: Orange) { Hands = Orange, Soles = Navy },
        figure =>
        {
            // Figure.Hood has a fixed size and takes no material, so the larger helmet is added
            // directly. Its -87 and the ring's 93 are half a turn apart, which keeps the ring
            // parallel to the rim.
            figure.Head.Part(HeadShapes.Hood, Polished(Snow), new(0, 0.04f, -0.08f), new(1.34f, 1.2f, 1.1f), new(-87, 0, 0));
            figure.Head.Part(Torus, Glowing(Water), at: new(0, 0.03f, 0.24f), size: new(1.2f, 0.2f, 1.08f), new(93, 0, 0));
            figure.PairOnHead(Cylinder, Orange, at: new(0.66f, 0, -0.04f), size: new(0.4f, 0.18f, 0.4f), angles: new(0, 0, 90));
            figure.Head.Part(Star, Glowing(Orange), at: new(0, 0.1f, -0.6f), size: new(0.46f, 0.46f, 0.2f), new(6, 0, 0));
            figure.Chest.Part(Box, Navy, at: new(0, 0, 0.24f), size: new(0.36f, 0.22f, 0.1f));
            Figure.Pair(figure.Chest, Cube, Water, at: new(0.075f, 0, 0.29f), size: new(0.09f, 0.09f, 0.03f));
            figure.Band(Orange, height: -0.2f);

            var sky = figure.Head.AddChild(Joints.Topper, Vector3.Up * 0.88f);
            sky.Part(Sphere, Glowing(Violet), at: default, size: new(0.34f));
            sky.Part(Torus, Glowing(Yellow), at: default, size: new(0.64f, 0.05f, 0.64f), angles: new(14, 0, 20));
            // Set 0.52 off the joint's axis, so it circles as the joint spins, clear of the ring,
            // which ends at 0.32; the planet is on the axis and turns in place.
            sky.Part(Sphere, Glowing(Pink), at: new(0.52f, -0.1f, 0), size: new(0.15f));
        });
}
