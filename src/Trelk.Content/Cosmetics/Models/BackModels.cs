/*
 * Builds the models worn on the back out of simple shapes. Each template goes through Accessory,
 * which hangs a "Back" object at the shoulder blades, and its builder adds parts to that object,
 * so positions count from there and not from the neck. Pieces that move get a child object with
 * its own sway, spin or wing beat, and the parts below it follow. Loops and pairs multiply the
 * parts, so count them out when adding to a model.
 */
using Trelk.Content.Art;
using Trelk.Content.Characters.Rig;
using Trelk.Engine.Rendering;
using Trelk.Engine.Rendering.Meshes;
using static Trelk.Content.Art.Palette;
using static Trelk.Engine.Rendering.Shapes;

namespace Trelk.Content.Cosmetics.Models;

/// <summary>What is worn on the back, built from the shoulder blades towards -Z. Bots wear them: ten parts at most.</summary>
public static class BackModels
{
    /// <summary>From the neck.</summary>
    private static readonly Vector3 ShoulderBlades = new(0, -0.24f, -0.24f);

    /// <summary>
    /// Turns +Y onto -Z, so that a flat shape such as a cylinder or a ring shows its round side to
    /// whoever stands behind.
    /// </summary>
    private static readonly Vector3 FacingBack = new(-90, 0, 0);

    /// <summary>
    /// The points run once round the outline: along the wavy hem from left to right, then up the
    /// right side and down the left. The top edge lies at y = 0, so the cloth hangs from its
    /// object's origin and swings about the shoulders. It is 1 wide at the hem and 0.48 at the top.
    /// </summary>
    private static readonly Mesh Cloth = Extrude(
        new(-0.5f, -0.94f), new(-0.33f, -1), new(-0.17f, -0.93f), new(0, -1), new(0.17f, -0.93f), new(0.33f, -1),
        new(0.5f, -0.94f), new(0.4f, -0.4f), new(0.24f, 0), new(-0.24f, 0), new(-0.4f, -0.4f));

    public static Template Backpack { get; } = Accessory(nameof(Backpack), back =>
    {
        back.Part(RoundedBox, Yellow, at: new(0, -0.04f, -0.16f), size: new(0.6f, 0.62f, 0.36f));
        // Larger than the yellow box in width and depth, so that their faces do not coincide: it
        // reaches back to -0.18 - 0.195 = -0.375, the yellow one to -0.34.
        back.Part(RoundedBox, Blue, at: new(0, 0.16f, -0.18f), size: new(0.63f, 0.26f, 0.39f));
        back.Part(RoundedBox, Orange, at: new(0, -0.17f, -0.35f), size: new(0.4f, 0.24f, 0.12f));
        back.Part(Star, Cream, at: new(0, 0.08f, -0.38f), size: new(0.19f, 0.19f, 0.05f));
        Figure.Pair(back, RoundedBox, Orange, at: new(0.32f, -0.16f, -0.17f), size: new(0.12f, 0.26f, 0.22f));
        back.Part(Capsule, Teal, at: new(0, -0.42f, -0.2f), size: new(0.22f, 0.76f, 0.22f), angles: new(0, 0, 90));
    });

    public static Template Balloons { get; } = Accessory(nameof(Balloons), back =>
    {
        back.Part(Sphere, Cream, at: new(0, 0, -0.05f), size: new(0.14f));
        (Color, float, float, float)[] bunch = [(Pink, -32, 34, 1.15f), (Yellow, -40, -8, 1.3f), (Teal, -28, -40, 1.1f)];
        // One ball at the base and three parts for each balloon make ten, which is the limit.
        foreach (var (color, pitch, lean, length) in bunch)
        {
            var tether = back.AddChild("Tether", Vector3.Back * 0.06f);
            tether.Transform.LocalEulerAngles = new Vector3(pitch, 0, lean);
            // The lag comes from the lean, 0.34, -0.08 and -0.4, so the balloons do not sway in
            // step.
            tether.Add(new Sway(2.2f) { Angles = new(3, 0, 5), Lag = lean / 100 });
            tether.Part(Cube, Cream, at: Vector3.Up * length / 2, size: new(0.02f, length, 0.02f));
            // Sits at the lower end of the balloon, which is 0.54 high: at length 1.15 the balloon
            // ends at 0.88 and this is centred on 0.89.
            tether.Part(Cone, color, at: Vector3.Up * (length - 0.26f), size: new(0.1f, 0.08f, 0.1f));
            tether.Part(Sphere, new Material(color) { Gloss = 1 }, at: Vector3.Up * length, size: new(0.46f, 0.54f, 0.46f));
        }
    });

    public static Template TurtleShell { get; } = Accessory(nameof(TurtleShell), back =>
    {
        var shell = back.AddChild("Shell", new Vector3(0, -0.1f, -0.04f));
        shell.Part(Torus, Orange, at: default, size: new(0.92f, 0.16f, 0.98f), FacingBack);
        shell.Part(Sphere, Wood, at: new(0, 0, -0.02f), size: new(0.8f, 0.86f, 0.62f));
        shell.Part(Prism(6), Teal, at: new(0, 0, -0.3f), size: new(0.28f, 0.09f, 0.3f), FacingBack);
        // The plates lie 60 degrees apart, at 30, 90 and so on to 330. Turning an empty object
        // about the shell's centre lets all six share one offset and one slope.
        for (var plate = 0; plate < 6; plate++)
        {
            var sector = shell.AddChild("Plate");
            sector.Transform.LocalEulerAngles = Vector3.Forward * (30 + (60 * plate));
            sector.Part(Prism(6), Sand, at: new(0, 0.255f, -0.225f), size: new(0.26f, 0.09f, 0.24f), angles: new(-54, 0, 0));
        }
    });

    public static Template WindUpKey { get; } = Accessory(nameof(WindUpKey), back =>
    {
        var brass = new Material(Yellow) { Gloss = 1, Emission = 0.15f };
        back.Part(Cylinder, Stone, at: new(0, -0.04f, -0.03f), size: new(0.34f, 0.12f, 0.34f), FacingBack);
        // Spins about Z, the line along which the shaft runs. The stone disc belongs to the back
        // and not to the key, so it stays still.
        var key = back.AddChild("Key", Vector3.Down * 0.04f).Spinning(Vector3.Forward * 110);
        key.Transform.LocalEulerAngles = Vector3.Back * 50;
        key.Part(Cylinder, brass, at: new(0, 0, -0.28f), size: new(0.12f, 0.5f, 0.12f), FacingBack);
        key.Part(Sphere, Orange, at: new(0, 0, -0.54f), size: new(0.2f));
        foreach (var side in Side.Both)
        {
            // Only the position is mirrored. The angles can be the same on both sides because a
            // turn about X looks alike in a left-right mirror.
            var loop = side.Mirror(new(0.26f, 0, -0.54f));
            key.Part(Torus, brass, loop, size: new(0.42f, 0.13f, 0.46f), angles: new(-60, 0, 0));
        }
    });

    public static Template HeroCape { get; } = Accessory(nameof(HeroCape), back =>
    {
        back.Part(Capsule, Yellow, at: new(0, 0.2f, -0.04f), size: new(0.15f, 0.66f, 0.15f), angles: new(0, 0, 90));
        var cape = back.AddChild("Cape", new Vector3(0, 0.2f, -0.06f));
        // A positive turn about X swings the hanging cloth towards -Z, away from the body.
        cape.Transform.LocalEulerAngles = Vector3.Right * 30;
        cape.Add(new Sway(0.9f) { Angles = new(6, 0, 3) });
        cape.Part(Cloth, new Material(Yellow) { Gloss = 0 }, at: default, size: new(1.16f, 1, 0.03f));
        // Smaller but thicker than the yellow cloth, so it covers that on both faces and leaves it
        // as a border: (1.16 - 1.04) / 2 = 0.06 on each side at the hem, and 0.07 below.
        cape.Part(Cloth, new Material(Blue) { Gloss = 0 }, at: default, size: new(1.04f, 0.93f, 0.06f));
        cape.Part(Cylinder, Cream, at: new(0, -0.48f, -0.02f), size: new(0.46f, 0.05f, 0.46f), FacingBack);
        cape.Part(Star, new Material(Orange) { Gloss = 0 }, at: new(0, -0.48f, -0.04f), size: new(0.4f, 0.4f, 0.05f));
    });

    public static Template Butterfly { get; } = Accessory(nameof(Butterfly), back =>
    {
        back.Part(Capsule, Indigo, at: new(0, -0.02f, -0.1f), size: new(0.15f, 0.5f, 0.15f));
        // The builder describes one wing, which reaches out along +X, and WingPair makes the two
        // of it.
        back.WingPair(at: new(0, 0, -0.1f), angles: new(0, 26, 0), beat: new(0, 15, 0), seconds: 1.1f, wing =>
        {
            wing.Feather(Violet, 30, new(1.02f, 0.62f, 0.06f));
            wing.Feather(Pink, -36, new(0.72f, 0.46f, 0.05f));
            // The spots lie along the feathers: (0.58, 0.33) is at about 30 degrees and (0.38,
            // -0.28) at about -36. They are thicker than the feathers, so they show on both faces.
            wing.Part(Sphere, Water, at: new(0.58f, 0.33f, 0), size: new(0.46f, 0.32f, 0.09f), angles: new(0, 0, 30));
            wing.Part(Sphere, Yellow, at: new(0.38f, -0.28f, 0), size: new(0.22f, 0.22f, 0.08f));
        });
    });

    public static Template Jetpack { get; } = Accessory(nameof(Jetpack), back =>
    {
        back.Part(RoundedBox, Indigo, at: new(0, 0, -0.12f), size: new(0.5f, 0.42f, 0.26f));
        back.Part(Star, Yellow, at: new(0, 0, -0.27f), size: new(0.2f, 0.2f, 0.08f));
        // Two parts on the back and four for each rocket make ten, so there is no room for
        // another.
        foreach (var side in Side.Both)
        {
            var rocket = back.AddChild("Rocket", side.Mirror(new(0.25f, -0.02f, -0.24f)));
            rocket.Part(Capsule, new Material(Mist) { Gloss = 1 }, at: default, size: new(0.3f, 0.62f, 0.3f));
            rocket.Part(Cone, Pink, at: new(0, 0.32f, 0), size: new(0.31f, 0.28f, 0.31f));
            rocket.Part(Hemisphere, Indigo, at: new(0, -0.27f, 0), size: new(0.32f, 0.18f, 0.32f));
            // The object sways rather than the cone, which is turned by 180 to point down. The lag
            // depends on the side, so that the two flames differ.
            rocket.AddChild("Flame", Vector3.Down * 0.48f)
                .With(new Sway(0.14f) { Offset = Vector3.Up * 0.035f, Lag = side.Sign / 4 })
                .Part(Cone, Glowing(Orange), at: default, size: new(0.24f, 0.4f, 0.24f), angles: new(180, 0, 0));
        }
    });

    public static Template SunWings { get; } = Accessory(nameof(SunWings), back =>
    {
        back.Part(Star, Glowing(Yellow), at: new(0, 0.02f, -0.2f), size: new(0.4f, 0.4f, 0.14f));
        back.WingPair(at: new(0.04f, 0, -0.1f), angles: new(0, 18, 0), beat: new(0, 12, 7), seconds: 1.5f, wing =>
        {
            // From the top feather down, length and thickness both shrink, so where feathers
            // overlap near the root the upper one covers the lower and no two faces coincide.
            wing.Feather(Glowing(Cream), 38, new(1.35f, 0.34f, 0.14f));
            wing.Feather(Glowing(Yellow), 19, new(1.2f, 0.32f, 0.11f));
            wing.Feather(Glowing(Orange), 0, new(1, 0.29f, 0.08f));
            wing.Feather(Glowing(Pink), -20, new(0.78f, 0.26f, 0.05f));
        });
    });

    /// <summary>
    /// The root stays at the neck, where the model is attached, and only the child is moved to the
    /// shoulder blades.
    /// </summary>
    private static Template Accessory(string name, Action<SceneObject> build) =>
        new(name, root => build(root.AddChild("Back", ShoulderBlades)));

    private static Material Glowing(Color color) => new(color) { Emission = 0.45f, Gloss = 0.8f };
}
