using Trelk.Content.Art;
using Trelk.Engine.Rendering;

namespace Trelk.Content.Courses.School;

/// <summary>The school's furniture and bits, which only show.</summary>
internal static class SchoolProps
{
    /// <summary>The colour of a school dinner's stew.</summary>
    public static readonly Color Stew = Color.Hex(0xB35C3A);

    /// <summary>A green board in a wooden frame on legs, with the day's sums chalked on it.</summary>
    /// <param name="foot">The middle of its foot; it faces its yaw.</param>
    public static SceneObject Blackboard(SceneObject parent, Vector3 foot, float yaw, float length)
    {
        var board = parent.Group("Blackboard", foot, yaw);
        var frame = new Material(Color.Hex(0xB9773E));
        board.Part(Shapes.Box, frame, Vector3.Up * 2.2f, new(length + 0.3f, 2.4f, 0.2f));
        board.Part(Shapes.Box, SchoolTheme.Board, new(0, 2.2f, 0.08f), new(length, 2.1f, 0.1f));
        foreach (var side in (int[])[-1, 1])
        {
            board.Part(Shapes.Box, frame, new(side * length / 2, 0.5f, 0), new(0.2f, 2, 0.2f));
        }

        var chalk = new Material(Palette.Cream) { Emission = 0.3f };
        var scrawl = new RandomSource(7);
        for (var line = 0; line < 3; line++)
        {
            var y = 2.8f - (line * 0.55f);
            var x = -(length / 2) + 0.4f;
            while (x < (length / 2) - 0.6f)
            {
                var letter = scrawl.Range(0.18f, 0.48f);
                board.Part(Shapes.Box, chalk, new(x + (letter / 2), y, 0.15f), new(letter, 0.07f, 0.02f), new(0, 0, scrawl.Range(-30f, 30f)));
                x += letter + 0.12f;
            }
        }

        board.Part(Shapes.Box, frame, new(0, 1.05f, 0.2f), new(length, 0.1f, 0.3f));
        board.Part(Shapes.Box, Palette.Cream, new(length * 0.3f, 1.15f, 0.22f), new(0.5f, 0.12f, 0.2f));
        return board;
    }

    /// <summary>A plate of lunch and a carton of milk.</summary>
    public static void Meal(SceneObject parent, Vector3 at, int variety)
    {
        var plate = parent.Group("Meal", at);
        plate.Part(Shapes.Cylinder, Palette.Cream, Vector3.Up * 0.05f, new(1, 0.1f, 1)).CastsShadow = false;
        Color[] foods = [Palette.Orange, Palette.Green, Palette.Yellow, Stew];
        plate.Part(Shapes.Sphere, foods[variety % foods.Length], new(-0.15f, 0.16f, 0.05f), new(0.4f, 0.22f, 0.4f));
        plate.Part(Shapes.Sphere, foods[(variety + 1) % foods.Length], new(0.18f, 0.16f, -0.1f), new(0.32f, 0.2f, 0.32f));
        plate.Part(Shapes.Box, Palette.Blue, new(-0.75f, 0.3f, 0.45f), new(0.3f, 0.6f, 0.3f));
        plate.Part(Shapes.Prism(3), Palette.Cream, new(-0.75f, 0.68f, 0.45f), new(0.3f, 0.18f, 0.3f), new(0, 0, 0));
    }
}
