/*
 * Builds flat paths with deadly obstacles across them, along with the route a runner takes past
 * each. A method only returns a Piece, and nothing is placed until that delegate runs on a site.
 * Hurdles and Strips hand Leaps a callback that places one obstacle at a given z, while Leaps lays
 * the path, the walks and the jumps. Slalom does all of this itself, since its route winds round
 * the walls instead of over them.
 */
using Trelk.Content.Art;
using Trelk.Content.Courses.Machinery;
using Trelk.Engine.Rendering;
using Trelk.Game.Course.Hazards;

namespace Trelk.Content.Courses.Pieces;

/// <summary>Paths with things on them that stand still and kill.</summary>
public static class RedZones
{
    public static Piece Hurdles(int count = 3, float height = 1, float width = 4.5f, float spacing = 7) =>
        Leaps(count, width, spacing, (site, z) =>
        {
            site.DeadlyBox(new Vector3(0, height / 2, z), new Vector3(width - 0.4f, height, 0.4f));
            foreach (var side in (float[])[-1, 1])
            {
                var foot = new Vector3(side * ((width / 2) - 0.1f), -0.3f, z);
                site.Strut(foot, foot with { Y = height + 0.2f }, 0.5f, site.Theme.Trim);
            }
        });

    /// <param name="length">Of each strip, along the way.</param>
    public static Piece Strips(int count = 3, float length = 2, float width = 4.5f, float spacing = 7) =>
        Leaps(count, width, spacing, (site, z) => site.DeadlyFloor(Vector3.Forward * z, width, length));

    /// <summary>Walls too high to jump, with openings on alternate sides.</summary>
    public static Piece Slalom(int count = 4, float opening = 2.8f, float width = 7, float spacing = 4.5f) => site =>
    {
        const float Height = 3;
        var path = site.Path(Vector3.Zero, Vector3.Forward * (count + 0.5f) * spacing, width, site.Backdrop);
        for (var index = 0; index < count; index++)
        {
            // With the defaults and a side of 1, a wall 7 - 2.8 = 4.2 wide, centred on -1.4, spans
            // -3.5 to 0.7. The opening runs from there to 3.5, and the lane at 2.1 is its middle.
            // The zone is one solid box, so the gaps between the bars kill too.
            var (side, z) = (Movers.Alternate(index), (index + 0.75f) * spacing);
            var bars = site.Zone("Deadly", new(-side * opening / 2, Height / 2, z), new(width - opening, Height, 0.2f));
            bars.Add<KillPart>();
            var reach = Vector3.Right * (width - opening) / 2;
            site.Strut(-reach - (Vector3.Up * Height / 2), -reach + (Vector3.Up * Height / 2), 0.35f, site.Theme.Trim, bars);
            site.Strut(reach - (Vector3.Up * Height / 2), reach + (Vector3.Up * Height / 2), 0.35f, site.Theme.Trim, bars);
            for (var y = -1f; y < Height / 2; y += 0.75f)
            {
                bars.Part(Shapes.Box, site.Theme.Deadly, Vector3.Up * y, new Vector3(width - opening, 0.2f, 0.2f));
            }

            var lane = side * (width - opening) / 2;
            site.Walk(site.At(lane, 0, z - 1.3f), leeway: 0.3f);
            site.Walk(site.At(lane, 0, z + 1.3f), leeway: 0.3f);
        }

        site.Exit(path);
    };

    private static Piece Leaps(int count, float width, float spacing, Action<Site, float> addObstacle) => site =>
    {
        var path = site.Path(Vector3.Zero, Vector3.Forward * count * spacing, width, site.Backdrop);
        // At most half the spacing, so that a landing does not lie past the next take-off. A
        // spacing of 7 gives 2.6: the obstacle at 3.5 is left from 0.9 and cleared at 6.1.
        var stride = MathF.Min(spacing / 2, 2.6f);
        for (var index = 0; index < count; index++)
        {
            var z = (index + 0.5f) * spacing;
            addObstacle(site, z);
            site.Walk(site.At(0, 0, z - stride));
            site.Jump(site.At(0, 0, z + stride));
        }

        site.Exit(path);
    };
}
