/*
 * Makes pieces of still platforms joined by jumps, each a function that builds only when it is
 * given a site. Most hand spacing, shape and route to Trail.Lay and then at most decorate the
 * slabs it returns, in coordinates local to each slab. Ledges and Honeycomb place their own slabs
 * instead, so they must also add each jump in order and finish with the exit.
 */
using Trelk.Content.Art;
using Trelk.Content.Art.Scenery;
using Trelk.Content.Courses.Routes;
using Trelk.Engine.Rendering;
using Trelk.Engine.Rendering.Meshes;

namespace Trelk.Content.Courses.Pieces;

/// <summary>Still pieces that are crossed by jumping. Wider gaps and smaller sizes make them harder.</summary>
public static class Jumps
{
    private const float HoopWidth = 7.4f;
    /// <summary>
    /// Radius of the tube as a share of the hoop's width, so it grows with the scale: 0.03 * 7.4 is
    /// about 22 cm.
    /// </summary>
    private const float HoopTube = 0.03f;

    /// <summary>
    /// A ring of width 1, measured at the middle of its tube, to be scaled where it is used. The
    /// profile is a hexagon whose seventh point, at 360 degrees, repeats the first to close the
    /// tube.
    /// </summary>
    private static readonly Mesh Hoop = new(new MeshBuilder().AddLathe(
        28,
        [
            .. Enumerable.Range(0, 7)
                .Select(step => Modelling.Around(step * 60, 1))
                .Select(way => new Vector2(way.X, way.Z))
                .Select(way => new ProfilePoint(new Vector2(0.5f, 0) + (way * HoopTube), way)),
        ]));

    public static Piece Hops(int count = 4, float gap = 2, float size = 4.4f) => site => new Trail(count, gap, size).Lay(site);

    /// <param name="swerve">How far the stones stand to either side.</param>
    public static Piece Zigzag(int count = 5, float gap = 1.6f, float size = 3.6f, float swerve = 1.8f) =>
        site => new Trail(count, gap, size) { Outline = Outline.Hexagon, Swerve = swerve }.Lay(site);

    /// <summary>Round stones on a curve.</summary>
    /// <param name="turn">Degrees to the right, over the whole piece.</param>
    public static Piece Discs(int count = 5, float gap = 2.2f, float size = 4, float turn = 90, float rise = 0) => site =>
    {
        foreach (var disc in new Trail(count, gap, size) { Outline = Outline.Round, Bend = turn / count, Rise = rise }.Lay(site))
        {
            // Both under a blob shadow, which lies 2.5 cm over the floor.
            disc.Layer(site.Theme.Paint(site.Theme.Trim), top: 0.01f, thickness: 0.05f, inset: size * 0.17f);
            // Higher and further inset than the trim below it, so a ring of trim shows round it
            // and the two faces do not flicker.
            disc.Layer(disc.Body.Material, top: 0.02f, thickness: 0.05f, inset: size * 0.25f);
        }
    };

    /// <summary>Columns that rise from far below, every other one taller.</summary>
    public static Piece Pillars(int count = 5, float gap = 2.4f, float size = 3.2f, float bump = 1) => site =>
    {
        const float Drum = 2.4f;
        foreach (var cap in new Trail(count, gap, size) { Outline = Outline.Octagon, Bump = bump, Swerve = 0.8f }.Lay(site))
        {
            for (var drum = 0; drum < 6; drum++)
            {
                var paint = drum % 2 == 0 ? site.Theme.Paint(site.Theme.Trim) : cap.Body.Material;
                // Drums stack down from the cap's underside, 14.4 m in all. The inset grows with
                // the square of the drum's number, from 0.16 to 0.385 of the size, so the column
                // narrows faster the deeper it goes.
                cap.Layer(paint, top: -cap.Size.Y - (drum * Drum), Drum, inset: size * (0.16f + (drum * drum * 0.009f)));
            }
        }
    };

    /// <summary>Long jumps, each through a ring.</summary>
    public static Piece Hoops(int count = 3, float gap = 3.6f, float size = 4.4f, float rise = 0) => site =>
    {
        foreach (var stone in new Trail(count, gap, size) { Rise = rise }.Lay(site))
        {
            // Half a pitch back from the stone is the middle of the gap before it, and half the
            // rise down is midway between the two stones' heights. The hoop's lower arc lies below
            // the stones, out of the jumper's way.
            var middle = new Vector3(0, 2.6f - (rise / 2), -(gap + size) / 2);
            var glow = new Material(stone.Body.Material.Color) { Emission = 0.35f };
            stone.SceneObject.Part(Hoop, glow, middle, new(HoopWidth), new(90, 0, 0));
            stone.SceneObject.Part(Hoop, site.Theme.Trim, middle, new(HoopWidth * 1.11f), new(90, 0, 0));
        }
    };

    /// <summary>White stones, each borne by a cloud.</summary>
    public static Piece CloudHops(int count = 4, float gap = 2.6f, float size = 3.8f, float rise = 0, float turn = 0) => site =>
    {
        // Started afresh from the count at each build, then shared along the row, so its state
        // moves on from one cloud to the next.
        var random = new RandomSource(count);
        var trail = new Trail(count, gap, size) { Outline = Outline.Round, Rise = rise, Bend = turn / count, Swerve = 0.8f };
        foreach (var stone in trail.Lay(site))
        {
            stone.Layer(site.Theme.Paint(site.Theme.Trim), top: 0.02f, thickness: 0.05f, inset: 0.35f);
            stone.SceneObject.Cloud(Vector3.Down * size * 0.62f, width: size * 1.45f, random);
        }
    };

    /// <summary>Shelves along a wall.</summary>
    /// <param name="side">1 for a wall on the right, -1 for one on the left.</param>
    public static Piece Ledges(int count = 4, float gap = 2.4f, float width = 2.2f, float rise = 0.6f, int side = 1) => site =>
    {
        const float Length = 4;
        var pitch = gap + Length;
        for (var index = 0; index < count; index++)
        {
            var at = new Vector3(0, (index + 1) * rise, gap + (Length / 2) + (index * pitch));
            var color = site.Tint(index);
            site.Jump(site.Slab(at, width, Length, color), leeway: width / 5);

            // The wall's near face meets the shelf's edge, and it runs from 3 m below the shelf to
            // 4 m above. Each shelf has its own section, 10 cm short of the pitch, which leaves a
            // joint between them.
            var foot = at + new Vector3(side * ((width / 2) + 0.5f), -3, 0);
            var wall = site.Block(foot, new(1, 7, pitch - 0.1f), color.Lighten(0.55f));
            wall.Layer(site.Theme.Paint(color), top: 0.3f, thickness: 0.5f, inset: -0.12f);
            // At 1.2 m deep in a 1 m wall, the star shows on both faces, so it serves either side.
            wall.SceneObject.Part(Shapes.Star, color, new(0, -2, 0), new(1.8f, 1.8f, 1.2f), Vector3.Up * 90);
            if (index % 2 == 1)
            {
                site.Coin(at);
            }
        }

        // Level with the last shelf and one gap beyond it: by default the last shelf ends at 4 *
        // 6.4 = 25.6 m and the exit is at 28 m.
        site.Exit(new Vector3(0, count * rise, (count * pitch) + gap), by: Move.Jump);
    };

    /// <summary>A field of cells, three abreast, with holes in it.</summary>
    public static Piece Honeycomb(int rows = 6, float size = 3.2f, float gap = 1.6f) => site =>
    {
        // Lanes of the cells that the route uses. Neighbouring rows, also where the list repeats,
        // differ by at most one lane, which keeps each jump short.
        int[] sureLanes = [0, 1, 0, -1, -1, 0];
        var pitch = size + gap;
        for (var row = 0; row < rows; row++)
        {
            var sure = sureLanes[row % sureLanes.Length];
            // The second cell never shares the sure one's lane, so each row has two cells and one
            // hole. It is paler, holds the coins of odd rows and is not part of the route.
            var spare = sure == 0 ? (row % 4 == 0 ? 1 : -1) : -sure;
            var z = gap + (size / 2) + (row * pitch);
            site.Jump(site.Slab(new(sure * size * 1.1f, 0, z), size, size, site.Tint(row), Outline.Hexagon), leeway: size / 5);

            var detour = new Vector3(spare * size * 1.25f, 0, z);
            site.Slab(detour, size, size, site.Tint(row).Lighten(0.3f), Outline.Hexagon);
            if (row % 2 == 1)
            {
                site.Coin(detour);
            }
        }

        site.Exit(Vector3.Forward * ((rows * pitch) + gap), by: Move.Jump);
    };
}
