using Trelk.Content.Art;
using Trelk.Content.Courses;
using Trelk.Content.Courses.Pieces;
using Trelk.Engine.Rendering;
using static Trelk.Content.Arenas.LavaRun.LavaPalette;

namespace Trelk.Content.Arenas.LavaRun;

/// <summary>Climbs of the volcano's own: stones that wind up a basalt column, and columns that rise out of the lava.</summary>
internal static class LavaPieces
{
    private const float ColumnDepth = 26;

    /// <summary>Ledges that wind up round a basalt column, each held out to it on a spoke.</summary>
    /// <param name="turn">Degrees to the right, over the whole piece.</param>
    public static Piece BasaltSpiral(int count = 10, float turn = 360, float rise = 1.1f, float gap = 1.7f, float size = 3.6f) =>
        site =>
        {
            const float Width = 6;
            var bend = turn / count;
            var steps = new Trail(count, gap, size) { Outline = Outline.Octagon, Bend = bend, Rise = rise }.Lay(site);
            var radius = (gap + size) / 2 / float.SinPi(bend / 360);
            var axis = steps[0].Transform.LocalPosition.Flat + Modelling.Around((bend / 2) + 90, radius);
            foreach (var step in steps)
            {
                var spoke = new Vector3(MathF.Abs(radius) - (Width / 2), 0.35f, 0.8f);
                step.SceneObject.Part(Shapes.Box, Rock(Basalt), new((radius / 2) + (Width / 4), -0.75f, 0), spoke);
            }

            var top = (count * rise) + 3;
            var foot = axis + (Vector3.Down * ColumnDepth);
            var column = site.Block(foot, new(Width, top + ColumnDepth, Width), Basalt, Outline.Hexagon).SceneObject;
            for (var band = 0; band < 4; band++)
            {
                var height = (band * top / 4) + 1.2f - top;
                column.Part(Shapes.Prism(6), Hot(Molten, 0.7f), Vector3.Up * height, new(Width + 0.12f, 0.18f, Width + 0.12f));
            }

            column.Part(Shapes.Cone, Rock(BasaltLight), Vector3.Up, new(Width * 0.9f, 2, Width * 0.9f));
        };

    /// <summary>Hexagonal basalt columns that stand out of the lava, each a step higher than the last.</summary>
    public static Piece BasaltColumns(int count = 6, float rise = 0.9f, float gap = 2, float size = 3.4f, float turn = 0) => site =>
    {
        var trail = new Trail(count, gap, size) { Outline = Outline.Hexagon, Rise = rise, Bend = turn / count, Swerve = 0.6f };
        foreach (var cap in trail.Lay(site))
        {
            cap.Layer(Rock(Basalt), top: -cap.Size.Y, thickness: ColumnDepth, inset: size * 0.08f);
            cap.Layer(Hot(Molten, 0.6f), top: -cap.Size.Y - 1.4f, thickness: 0.16f, inset: size * 0.06f);
        }
    };
}
