using Trelk.Content.Courses.Pieces;

namespace Trelk.Content.Courses.Ember;

/// <summary>The tops of six-sided basalt columns, each a little higher, and every other one higher still.</summary>
public static class BasaltSteps
{
    public static Piece Columns(
        int count = 4, float gap = 2.4f, float size = 3.4f, float rise = 0.6f, float bump = 0, float swerve = 1) => site =>
    {
        var trail = new Trail(count, gap, size) { Outline = Outline.Hexagon, Rise = rise, Bump = bump, Swerve = swerve };
        foreach (var top in trail.Lay(site))
        {
            top.Body.Material = EmberTheme.Tiled(EmberTheme.Basalt.Lighten(0.25f));
            top.Layer(EmberTheme.Tiled(site.Color), top: 0.02f, thickness: 0.05f, inset: size * 0.22f);
            top.Layer(EmberTheme.Glow(EmberTheme.Magma, 0.6f), top: -0.55f, thickness: 0.12f, inset: -0.05f);
        }
    };
}
