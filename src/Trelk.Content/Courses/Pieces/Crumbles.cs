using Trelk.Content.Courses.Machinery;
using Trelk.Content.Courses.Routes;

namespace Trelk.Content.Courses.Pieces;

/// <summary>Rows of tiles that give way soon after they are stepped on. A stagger shifts them to alternate sides.</summary>
public static class Crumbles
{
    public static Piece FallingTiles(int count = 4, float size = 3.2f, float gap = 2, float stagger = 0, float seconds = 0.9f) =>
        Row(count, size, gap, stagger, (site, at, _) => site.FallingTile(at, size, seconds));

    // Glass keeps to the first colours of the theme: a blue pane would vanish against the sky.
    public static Piece FadingTiles(int count = 4, float size = 3.2f, float gap = 2, float stagger = 0, float seconds = 1.2f) =>
        Row(count, size, gap, stagger, (site, at, index) => site.FadingTile(at, size, seconds, site.Theme.Tint(index % 3)));

    public static Piece ExplodingTiles(int count = 4, float size = 3.2f, float gap = 2, float stagger = 0, float seconds = 1) =>
        Row(count, size, gap, stagger, (site, at, _) => site.ExplodingTile(at, size, seconds));

    private static Piece Row(
        int count, float size, float gap, float stagger, Func<Site, Vector3, int, SceneObject> addTile) => site =>
    {
        for (var index = 0; index < count; index++)
        {
            var tile = addTile(site, Rows.Middle(index, size, gap) with { X = stagger * Movers.Alternate(index) }, index);
            site.Jump(new Spot(tile.Transform), leeway: size / 4, canRest: false);
        }

        site.Coin(Rows.Middle(count / 2, size, gap) with { X = stagger * Movers.Alternate(count / 2) });
        site.Exit(Rows.End(count, size, gap), by: Move.Jump);
    };
}
