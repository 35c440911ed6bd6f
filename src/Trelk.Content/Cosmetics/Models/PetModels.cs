/*
 * Builds the pets from simple shapes. Each template goes through Pet, which puts two nested
 * swaying objects between the root and the model, so a builder works at full size around the
 * origin and need not deal with the hovering. All but Hoot call Head for a ball with eyes and a
 * mouth, and add the rest around it. A piece that moves by itself is a child object whose motion
 * comes on top of that of the whole.
 */
using Trelk.Content.Art;
using Trelk.Content.Characters;
using Trelk.Content.Characters.Rig;
using Trelk.Engine.Rendering;
using static Trelk.Content.Art.Palette;
using static Trelk.Engine.Rendering.Shapes;

namespace Trelk.Content.Cosmetics.Models;

/// <summary>The pets. Each is built around a ball 1 m across that faces +Z, and is shrunk and set hovering as a whole.</summary>
public static class PetModels
{
    /// <summary>
    /// Applies to the whole pet, so sizes in the builders are before shrinking: the ball of 1 m
    /// ends up 0.62 m across, and Zib's saucer of 1.5 m ends up 0.93 m.
    /// </summary>
    private const float Scale = 0.62f;

    /// <summary>A bee.</summary>
    public static Template Bumble { get; } = Pet(nameof(Bumble), pet =>
    {
        Head(pet, Yellow, Faces.Giggly);
        // The stripes are balls set one behind another. They reach back to -0.61, -0.79 and -0.91,
        // so each shows as a band behind the one before; moving one changes the width of its
        // neighbour's band.
        pet.Part(Sphere, Ink, at: new(0, -0.04f, -0.26f), size: new(0.98f, 0.86f, 0.7f));
        pet.Part(Sphere, Yellow, at: new(0, -0.08f, -0.46f), size: new(0.86f, 0.8f, 0.66f));
        pet.Part(Sphere, Ink, at: new(0, -0.12f, -0.66f), size: new(0.6f, 0.56f, 0.5f));
        // At -90 the tip would point straight back; the other 10 degrees make it droop.
        pet.Part(Cone, Cream, at: new(0, -0.16f, -0.98f), size: new(0.16f, 0.24f, 0.16f), angles: new(-100, 0, 0));
        Figure.Pair(pet, Capsule, Ink, at: new(0.2f, 0.54f, 0.18f), size: new(0.05f, 0.34f, 0.05f), angles: new(15, 0, -18));
        Figure.Pair(pet, Sphere, Orange, at: new(0.26f, 0.72f, 0.23f), size: new(0.16f));
        // The shortest beat of all the pets, 0.16 against 0.5 or more, which makes it a buzz and
        // not a flap.
        pet.WingPair(at: new(0.2f, 0.3f, -0.3f), angles: new(20, 15, 0), beat: new(0, 0, 16), seconds: 0.16f, wing =>
        {
            wing.Feather(Color.White, 42, new(0.8f, 0.44f, 0.08f));
            wing.Feather(Mist, 8, new(0.62f, 0.3f, 0.06f));
        });
    });

    /// <summary>A small cloud with its own shower.</summary>
    public static Template Drizzle { get; } = Pet(nameof(Drizzle), pet =>
    {
        // The puffs share this material, and Head makes its own from the same colour, so the ball
        // and the puffs blend into one cloud.
        var fluff = Soft(Color.Hex(0xF4F8FF));
        Head(pet, fluff.Color, Faces.Sleepy);
        pet.Part(Sphere, fluff, at: new(0.5f, -0.12f, -0.05f), size: new(0.62f, 0.58f, 0.66f));
        pet.Part(Sphere, fluff, at: new(-0.52f, -0.14f, -0.05f), size: new(0.58f, 0.54f, 0.62f));
        pet.Part(Sphere, fluff, at: new(-0.26f, 0.26f, -0.14f), size: new(0.6f));
        pet.Part(Sphere, fluff, at: new(0.1f, -0.08f, -0.4f), size: new(0.66f));
        var sun = pet.AddChild("Sun", new Vector3(0.42f, 0.42f, -0.16f)).Spinning(Vector3.Forward * 50);
        sun.Part(Star, new Material(Yellow) { Emission = 0.4f }, at: default, size: new(0.66f, 0.66f, 0.16f));
        // The drops stand at x = -0.36, 0 and 0.36, with the middle one lower.
        for (var index = 0; index < 3; index++)
        {
            var drop = pet.AddChild("Drop", new Vector3((index - 1) * 0.36f, index == 1 ? -0.82f : -0.7f, 0))
                .With(new Sway(0.9f) { Offset = Vector3.Up * 0.08f, Lag = index / 3f });
            // The ball and the cone above it form one drop, and move together because both belong
            // to the swaying object.
            drop.Part(Sphere, Blue, at: default, size: new(0.19f));
            drop.Part(Cone, Blue, at: new(0, 0.12f, 0), size: new(0.165f, 0.15f, 0.165f));
        }
    });

    /// <summary>A goldfish that swims in the air.</summary>
    public static Template Guppy { get; } = Pet(nameof(Guppy), pet =>
    {
        Head(pet, Orange, Faces.Cheerful);
        pet.Part(Sphere, Cream, at: new(0, 0, -0.2f), size: new(0.99f, 0.88f, 0.7f));
        // The body reaches back to -0.38 - 0.4 = -0.78, past the tail's root at -0.66, so no gap
        // opens when the tail swings.
        pet.Part(Sphere, Soft(Orange), at: new(0, 0, -0.38f), size: new(0.8f, 0.76f, 0.8f));
        pet.Part(Sphere, Pink, at: new(0, 0.46f, -0.16f), size: new(0.12f, 0.46f, 0.66f), angles: new(20, 0, 0));
        pet.WingPair(at: new(0.4f, -0.14f, 0), angles: new(0, 25, 0), beat: new(0, 22, 10), seconds: 0.7f, fin =>
            fin.Feather(Yellow, -35, new(0.42f, 0.24f, 0.09f)));
        // Feathers reach out along +X. A yaw of 90 would point them straight back, and the other
        // 10 turn the tail a little aside, so that it is not edge-on from the front.
        var tail = pet.Group("Tail", at: new(0, 0, -0.66f), yaw: 100).With(new Sway(0.55f) { Angles = Vector3.Up * 30 });
        tail.Feather(Pink, 36, new(0.9f, 0.46f, 0.14f));
        tail.Feather(Pink, -30, new(0.82f, 0.42f, 0.14f));
        // One object for both bubbles, so they rise and sink together.
        var bubbles = pet.AddChild("Bubbles", new Vector3(0.42f, 0.46f, 0.4f))
            .With(new Sway(1.3f) { Offset = Vector3.Up * 0.08f });
        var glass = new Material(Water) { Gloss = 1, Emission = 0.3f };
        bubbles.Part(Sphere, glass, at: default, size: new(0.13f));
        bubbles.Part(Sphere, glass, at: new(0.08f, 0.22f, 0), size: new(0.21f));
    });

    /// <summary>An owlet.</summary>
    public static Template Hoot { get; } = Pet(nameof(Hoot), pet =>
    {
        // Has no call to Head: the eyes and the beak below are plain shapes, so the owlet takes no
        // Face.
        pet.Part(Sphere, Soft(Violet), at: default, size: new(1, 1.06f, 0.92f));
        pet.Part(Sphere, Soft(Mist), at: new(0, -0.22f, 0.2f), size: new(0.62f, 0.52f, 0.5f));
        Figure.Pair(pet, Sphere, Cream, at: new(0.19f, 0.13f, 0.34f), size: new(0.46f, 0.46f, 0.26f), angles: new(-8, 22, 0));
        // Each layer of the eye must stand out from the one beneath. Leaving the slight turn
        // aside, the fronts lie at z = 0.47 for the cream, 0.50 for the ink and 0.515 for the
        // white.
        Figure.Pair(pet, Sphere, Ink, at: new(0.2f, 0.13f, 0.44f), size: new(0.24f, 0.27f, 0.12f), angles: new(-8, 20, 0));
        Figure.Pair(pet, Sphere, Color.White, at: new(0.18f, 0.19f, 0.495f), size: new(0.08f, 0.08f, 0.04f));
        pet.Part(Cone, Orange, at: new(0, -0.05f, 0.5f), size: new(0.16f, 0.2f, 0.14f), angles: new(140, 0, 0));
        Figure.Pair(pet, Cone, Violet, at: new(0.32f, 0.52f, 0.04f), size: new(0.28f, 0.34f, 0.22f), angles: new(0, 0, -30));
        Figure.Pair(pet, Sphere, Orange, at: new(0.17f, -0.52f, 0.14f), size: new(0.2f, 0.12f, 0.26f));
        pet.Part(Sphere, Blossom, at: new(0, -0.3f, -0.48f), size: new(0.42f, 0.12f, 0.5f), angles: new(-15, 0, 0));
        // The three feathers get shorter and thinner from the top down, so the upper ones cover
        // the lower where they meet.
        pet.WingPair(at: new(0.38f, 0, -0.06f), angles: new(25, 0, 0), beat: new(0, 0, 32), seconds: 0.5f, wing =>
        {
            wing.Feather(Blossom, 18, new(0.66f, 0.28f, 0.13f));
            wing.Feather(Violet, -10, new(0.56f, 0.26f, 0.1f));
            wing.Feather(Mist, -36, new(0.44f, 0.22f, 0.08f));
        });
    });

    /// <summary>A visitor in a flying saucer.</summary>
    public static Template Zib { get; } = Pet(nameof(Zib), pet =>
    {
        // The pilot and the saucer are siblings, so the pilot looks from side to side while the
        // saucer spins below. The feelers belong to the pilot and turn with the head.
        var pilot = pet.Group("Pilot", at: new(0, 0.2f, 0), scale: 0.86f).With(new Sway(3) { Angles = Vector3.Up * 25 });
        Head(pilot, Grass, Faces.Starstruck);
        Figure.Pair(pilot, Capsule, Grass, at: new(0.28f, 0.52f, 0), size: new(0.07f, 0.36f, 0.07f), angles: new(0, 0, -26));
        Figure.Pair(pilot, Sphere, Pink, at: new(0.37f, 0.7f, 0), size: new(0.19f));
        var saucer = pet.AddChild("Saucer", Vector3.Down * 0.26f).Spinning(Vector3.Up * 90);
        saucer.Part(Sphere, new Material(Mist) { Gloss = 0.9f }, at: default, size: new(1.5f, 0.36f, 1.5f));
        saucer.Part(Torus, Violet, at: new(0, 0.13f, 0), size: new(0.92f, 0.14f, 0.92f));
        saucer.Part(Sphere, new Material(Water) { Emission = 0.8f }, at: new(0, -0.16f, 0), size: new(0.62f, 0.4f, 0.62f));
        // Spreads one lamp for each colour evenly round the rim, so a change to Rainbow needs none
        // here. The f in 360f keeps the division from dropping fractions of a degree.
        for (var index = 0; index < Rainbow.Count; index++)
        {
            var lamp = new Material(Rainbow[index]) { Emission = 0.7f };
            saucer.Part(Sphere, lamp, at: Modelling.Around(360f * index / Rainbow.Count, 0.66f, 0.05f), size: new(0.19f));
        }
    });

    /// <summary>A baby dragon with a flame on its tail.</summary>
    public static Template Cinder { get; } = Pet(nameof(Cinder), pet =>
    {
        // Horns, ears and crest are added to this object and not to the pet, so they follow the
        // head as it sways and share its scale of 0.95.
        var head = pet.Group("Head", at: new(0, 0.22f, 0.1f), scale: 0.95f).With(new Sway(2.6f) { Angles = new(0, 12, 6) });
        Head(head, Teal, Faces.Cheerful);
        Figure.Pair(head, Cone, Yellow, at: new(0.25f, 0.52f, 0), size: new(0.22f, 0.38f, 0.22f), angles: new(-12, 0, -20));
        Figure.Pair(head, Cone, Orange, at: new(0.55f, 0.1f, -0.06f), size: new(0.26f, 0.3f, 0.1f), angles: new(0, 0, -70));
        head.Part(Cone, Orange, at: new(0, 0.36f, -0.36f), size: new(0.14f, 0.26f, 0.26f), angles: new(-45, 0, 0));
        pet.Part(Sphere, Soft(Teal), at: new(0, -0.4f, -0.1f), size: new(0.66f, 0.68f, 0.68f));
        pet.Part(Sphere, Soft(Sand), at: new(0, -0.44f, 0.06f), size: new(0.46f, 0.5f, 0.44f));
        Figure.Pair(pet, Sphere, Teal, at: new(0.25f, -0.7f, 0.08f), size: new(0.22f, 0.2f, 0.3f));
        Figure.Pair(pet, Sphere, Teal, at: new(0.27f, -0.34f, 0.2f), size: new(0.16f, 0.16f, 0.24f));
        // One webbed mesh takes the place of feathers, so a wing is a single part.
        pet.WingPair(at: new(0.2f, -0.26f, -0.3f), angles: new(0, 20, 0), beat: new(0, 26, 14), seconds: 0.6f, wing =>
            wing.Part(Wings.Webbed, Orange, at: default, size: new(0.85f, 0.8f, 0.06f)));
        // The flame belongs to the tail, so it stays on the tip as the tail swings. The cone's -75
        // lays it back with the tip slightly raised.
        var tail = pet.AddChild("Tail", new Vector3(0, -0.52f, -0.3f)).With(new Sway(1.1f) { Angles = Vector3.Up * 28 });
        tail.Part(Cone, Teal, at: new(0, 0.06f, -0.3f), size: new(0.34f, 0.7f, 0.34f), angles: new(-75, 0, 0));
        tail.Part(Sphere, new Material(Orange) { Emission = 0.9f }, at: new(0, 0.2f, -0.66f), size: new(0.26f));
        tail.Part(Cone, new Material(Yellow) { Emission = 0.9f }, at: new(0, 0.38f, -0.66f), size: new(0.2f, 0.26f, 0.2f));
    });

    /// <summary>
    /// Two objects, because each carries one Sway: Hover shrinks the pet and bobs it up and down,
    /// and Rock turns it within that. Their different times, 1.7 and 2.9, keep the two motions out
    /// of step.
    /// </summary>
    private static Template Pet(string name, Action<SceneObject> build) => new(name, root => build(root
        .Group("Hover", default, scale: Scale).With(new Sway(1.7f) { Offset = Vector3.Up * 0.08f })
        .AddChild("Rock").With(new Sway(2.9f) { Angles = new(0, 8, 5) })));

    /// <summary>
    /// The slight glow of its own lightens the shaded side, and the low gloss keeps highlights
    /// weak.
    /// </summary>
    private static Material Soft(Color color) => new(color) { Gloss = 0.2f, Emission = 0.2f };

    /// <summary>
    /// Centres the ball on the parent's origin, so a head that is moved or scaled needs a group of
    /// its own, as Zib and Cinder have. The eyes and the mouth hang on objects with the joint names
    /// of the rig.
    /// </summary>
    private static void Head(SceneObject parent, Color color, Face face)
    {
        parent.Part(Sphere, Soft(color), at: default, Figure.HeadSize);
        Figure.AddFeature(parent.AddChild(Joints.Eyes), HeadShapes.Eyes, "Eye", face.Eyes);
        Figure.AddFeature(parent.AddChild(Joints.Mouth), HeadShapes.Mouth, "Mouth", face.Mouth);
    }
}
