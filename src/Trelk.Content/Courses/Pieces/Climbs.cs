using Trelk.Content.Art;
using Trelk.Content.Art.Scenery;
using Trelk.Content.Courses.Routes;
using Trelk.Engine.Rendering;

namespace Trelk.Content.Courses.Pieces;

/// <summary>Still pieces that change height. A negative rise descends.</summary>
public static class Climbs
{
    /// <summary>Wide floating steps, each a jump above the last.</summary>
    public static Piece Stairs(int count = 5, float rise = 1, float gap = 1, float width = 5.5f, float tread = 3.8f) => site =>
    {
        var pitch = gap + tread;
        for (var index = 0; index < count; index++)
        {
            var at = new Vector3(0, (index + 1) * rise, gap + (tread / 2) + (index * pitch));
            site.Jump(site.Slab(at, width, tread, site.Tint(index)), leeway: tread / 5);
            if (index % 2 == 1)
            {
                site.Coin(at);
            }
        }

        site.Exit(new Vector3(0, (count + 1) * rise, (count * pitch) + gap), by: Move.Jump);
    };

    /// <summary>A slope that ends in a short level landing.</summary>
    public static Piece Ramp(float length = 12, float rise = 3, float width = 3) => site =>
    {
        const float Landing = 3;
        var top = new Vector3(0, rise, length);
        site.Path(Vector3.Zero, top, width);
        site.Coin(top / 2);

        var landing = site.Slab(top + (Vector3.Forward * Landing / 2), width, Landing);
        site.Walk(site.At(Vector3.Zero));
        site.Walk(landing);
        site.Exit(landing);
    };

    /// <summary>Kickers: run up each one and leap from its lip to the foot of the next.</summary>
    public static Piece Kickers(int count = 3, float gap = 3.6f, float width = 3.4f) => site =>
    {
        const float RunUp = 3.5f;
        var slope = new Vector3(0, 1.4f, 5);
        var start = Vector3.Zero;
        for (var index = 0; index < count; index++)
        {
            var foot = start + (Vector3.Forward * RunUp);
            site.Go(index == 0 ? Move.Walk : Move.Jump, site.Path(start, foot, width, site.Tint(index)));
            site.Walk(site.Path(foot, foot + slope, width, site.Tint(index)).At(0, 1));
            site.Coin(foot + (slope / 2));
            start = foot + (Vector3.Forward * (slope.Z + gap));
        }

        site.Exit(start, by: Move.Jump);
    };

    /// <summary>Steps that wind up round a tower.</summary>
    /// <param name="turn">Degrees to the right, over the whole piece.</param>
    public static Piece Spiral(int count = 6, float turn = 180, float rise = 1.1f, float gap = 1.8f, float size = 3.6f) => site =>
    {
        const float Width = 5;
        const float Collar = Width + 0.5f;
        var bend = turn / count;
        var steps = new Trail(count, gap, size) { Outline = Outline.Octagon, Bend = bend, Rise = rise }.Lay(site);

        // Negative for a turn to the left, which puts the tower on that side.
        var radius = (gap + size) / 2 / float.SinPi(bend / 360);
        var axis = steps[0].Transform.LocalPosition.Flat + Modelling.Around((bend / 2) + 90, radius);
        foreach (var step in steps)
        {
            var spoke = new Vector3(MathF.Abs(radius), 0.35f, 0.7f);
            step.SceneObject.Part(Shapes.Box, site.Theme.Trim, new(radius / 2, -0.75f, 0), spoke);
            step.SceneObject.Part(Shapes.Cylinder, step.Body.Material, new(radius, -0.75f, 0), new(Collar, 0.8f, Collar));
        }

        var (foot, top) = (MathF.Min(0, count * rise) - 2, MathF.Max(0, count * rise) + 2);
        site.Root.Island(axis + (Vector3.Up * (foot - 0.05f)), Width * 1.5f);
        site.Root.Tower(axis + (Vector3.Up * foot), top - foot, Width, site.Color);
        site.Block(axis + (Vector3.Up * foot), new(Width - 0.1f, top - foot, Width - 0.1f), outline: Outline.Round);
    };
}
