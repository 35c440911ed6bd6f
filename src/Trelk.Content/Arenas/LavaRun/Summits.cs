using Trelk.Content.Art;
using Trelk.Engine.Rendering;
using static Trelk.Content.Arenas.LavaRun.LavaPalette;

namespace Trelk.Content.Arenas.LavaRun;

/// <summary>The safe top of every climb: a flag at each back corner and a block of rock below that tapers to a point.</summary>
/// <remarks>
/// A climb ends above its own beginning, so a column down into the lava would stand in the way below, where the player
/// walks through what has no collider and the camera looks through it.
/// </remarks>
internal static class Summits
{
    private const float Depth = 1.6f;
    private const float Point = 2.4f;

    public static void Dress(SceneObject top, float size)
    {
        top.Part(Shapes.Prism(8), Rock(Basalt), Vector3.Down * ((Depth / 2) + 0.7f), new(size * 0.7f, Depth, size * 0.7f));
        top.Part(Shapes.Cone, Rock(Basalt), Vector3.Down * (Depth + 0.7f + (Point / 2)), new(size * 0.7f, Point, size * 0.7f), new(180, 0, 0))
            .CastsShadow = false;
        foreach (var side in (int[])[-1, 1])
        {
            var pole = top.Group("Flag", new(side * ((size / 2) - 0.6f), 0, (size / 2) - 0.6f));
            pole.Part(Shapes.Cylinder, Palette.Cream, new(0, 1.6f, 0), new(0.16f, 3.2f, 0.16f));
            pole.Part(Shapes.Sphere, Palette.Yellow, new(0, 3.25f, 0), new(0.4f));
            pole.Group("Cloth", new(0, 2.6f, 0))
                .With(new Sway(1.8f) { Angles = Vector3.Up * 16 })
                .Part(Shapes.Box, new Material(Palette.Teal) { Emission = 0.2f }, new(side * -0.7f, 0, 0), new(1.4f, 0.9f, 0.08f));
        }
    }
}
