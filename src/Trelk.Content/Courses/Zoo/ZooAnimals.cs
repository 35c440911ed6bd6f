/*
 * Builds a giraffe, an elephant and a flamingo out of plain shapes. Each method adds one group to
 * the parent at the given place and yaw and hangs the parts on it, so their positions count from
 * the animal's feet, with +Z ahead. A caller can thus turn the whole animal, or scale the giraffe,
 * without touching a part. Nothing is returned or kept between calls.
 */
using Trelk.Content.Art;
using Trelk.Engine.Rendering;

namespace Trelk.Content.Courses.Zoo;

/// <summary>The animals in the zoo's enclosures, which stand still on the lawn.</summary>
internal static class ZooAnimals
{
    private static readonly Color Coat = Color.Hex(0xF2B845);
    private static readonly Color Patches = Color.Hex(0xA8642E);
    private static readonly Color Hide = Color.Hex(0x9AA3B8);
    /// <summary>
    /// A colour and not a material, because the leg takes a darker shade of it than the body does.
    /// </summary>
    private static readonly Color Feathers = Color.Hex(0xFF8FB8);

    /// <summary>A giraffe 7.2 m tall, looking towards +Z.</summary>
    public static void Giraffe(this SceneObject parent, Vector3 at, float yaw, float scale = 1)
    {
        var giraffe = parent.Group("Giraffe", at, yaw, scale);
        var coat = new Material(Coat) { Gloss = 0.1f };
        var patch = new Material(Patches);
        giraffe.Part(Shapes.RoundedBox, coat, new(0, 3.2f, 0), new(1.5f, 1.4f, 2.6f));
        foreach (var (x, z) in ((float, float)[])[(-0.5f, 0.9f), (0.5f, 0.9f), (-0.5f, -0.9f), (0.5f, -0.9f)])
        {
            // Centred at half its height, a leg runs from the ground to 2.6, which is 0.1 inside
            // the belly at 2.5.
            giraffe.Part(Shapes.Cylinder, coat, new(x, 1.3f, z), new(0.3f, 2.6f, 0.3f));
        }

        // Tilted 25 degrees forwards, the neck runs from inside the body to about y 6.6, z 2.2,
        // inside the head; moving either end means moving the head too.
        giraffe.Part(Shapes.Cylinder, coat, new(0, 5, 1.4f), new(0.55f, 3.6f, 0.55f), new(25, 0, 0));
        giraffe.Part(Shapes.RoundedBox, coat, new(0, 6.8f, 2.3f), new(0.7f, 0.7f, 1.3f));
        giraffe.Part(Shapes.Sphere, Palette.Ink, new(0.36f, 7, 2.4f), new(0.18f));
        giraffe.Part(Shapes.Sphere, Palette.Ink, new(-0.36f, 7, 2.4f), new(0.18f));
        for (var spot = 0; spot < 6; spot++)
        {
            // Patches change sides in turn while they step along the body: spot 4 lies on the
            // right at y 3.2, z 0.6. At 0.72 out they stand just proud of the flank at 0.75.
            var place = new Vector3(spot % 2 == 0 ? 0.72f : -0.72f, 2.9f + (spot % 3 * 0.3f), (spot - 2.5f) * 0.4f);
            giraffe.Part(Shapes.Sphere, patch, place, new(0.1f, 0.45f, 0.45f));
        }
    }

    /// <summary>An elephant 4.4 m tall, its trunk towards +Z.</summary>
    public static void Elephant(this SceneObject parent, Vector3 at, float yaw)
    {
        var elephant = parent.Group("Elephant", at, yaw);
        var hide = new Material(Hide) { Gloss = 0.15f };
        elephant.Part(Shapes.Sphere, hide, new(0, 2.6f, 0), new(3, 2.8f, 4));
        foreach (var (x, z) in ((float, float)[])[(-0.8f, 1.1f), (0.8f, 1.1f), (-0.8f, -1.1f), (0.8f, -1.1f)])
        {
            elephant.Part(Shapes.Cylinder, hide, new(x, 0.8f, z), new(0.9f, 1.6f, 0.9f));
        }

        elephant.Part(Shapes.Sphere, hide, new(0, 3.4f, 2.2f), new(2, 2, 1.8f));
        elephant.Part(Shapes.Capsule, hide, new(0, 2.2f, 3.1f), new(0.5f, 2.4f, 0.5f), new(15, 0, 0));
        foreach (var side in (int[])[-1, 1])
        {
            var ear = new Material(Hide.Lighten(0.1f));
            elephant.Part(Shapes.Sphere, ear, new(side * 1.1f, 3.5f, 1.8f), new(0.3f, 1.6f, 1.3f));
            elephant.Part(Shapes.Sphere, Palette.Ink, new(side * 0.55f, 3.7f, 3.05f), new(0.2f));
            // Turned 70 degrees about X, the cone points forwards and a little up.
            elephant.Part(Shapes.Cone, Palette.Cream, new(side * 0.45f, 2.6f, 3), new(0.2f, 0.7f, 0.2f), new(70, 0, 0));
        }
    }

    /// <summary>A flamingo 2.7 m tall, its beak towards +Z.</summary>
    public static void Flamingo(this SceneObject parent, Vector3 at, float yaw)
    {
        var flamingo = parent.Group("Flamingo", at, yaw);
        var feathers = new Material(Feathers) { Gloss = 0.2f };
        flamingo.Part(Shapes.Cylinder, Feathers.Darken(0.2f), new(0, 0.7f, 0), new(0.08f, 1.4f, 0.08f));
        flamingo.Part(Shapes.Sphere, feathers, new(0, 1.6f, 0), new(0.6f, 0.5f, 0.9f));
        // Leaning by 10 degrees puts the neck's upper end at about y 2.54, z 0.38, which is where
        // the head is centred.
        flamingo.Part(Shapes.Cylinder, feathers, new(0, 2.1f, 0.3f), new(0.1f, 0.9f, 0.1f), new(10, 0, 0));
        flamingo.Part(Shapes.Sphere, feathers, new(0, 2.55f, 0.38f), new(0.22f));
        // Past 90 degrees, so that the beak dips below the level.
        flamingo.Part(Shapes.Cone, Palette.Ink, new(0, 2.5f, 0.58f), new(0.1f, 0.25f, 0.1f), new(110, 0, 0));
    }
}
