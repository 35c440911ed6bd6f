/*
 * Builds pieces that do not move: beams, planks, bridges and walled floors. Each method returns a
 * Piece which, when run on a site, places the ground and also the route over it, as walks and
 * jumps in the order they are taken, ending with the exit. Fence and StripedPath are shared
 * builders for the walls and the rainbow surfaces. Positions are worked out from the piece's own
 * start, mostly as a count times a pitch, so the route and the solids must be changed together.
 */
using Trelk.Content.Art;
using Trelk.Content.Art.Scenery;
using Trelk.Content.Courses.Routes;
using Trelk.Engine.Rendering;

namespace Trelk.Content.Courses.Pieces;

/// <summary>Still pieces that are crossed mostly on foot.</summary>
public static class Walkways
{
    /// <summary>Narrow beams that tack from side to side, with a disc at each corner.</summary>
    public static Piece Beams(int corners = 3, float width = 1.4f, float swerve = 2.5f, float pitch = 7) => site =>
    {
        // Half a width in, so that the first beam begins at the piece's edge; the exit adds the
        // same half at the far end.
        var from = Vector3.Forward * width / 2;
        site.Walk(Corner(from, 0), leeway: width / 4);
        for (var index = 1; index <= corners + 1; index++)
        {
            // One beam more than there are corners, the last of which returns to the middle. The
            // defaults give corners at 2.5, -2.5 and 2.5 to the side, 7.7, 14.7 and 21.7 ahead,
            // then an end at 0 and 28.7.
            var to = new Vector3(index > corners ? 0 : index % 2 == 0 ? -swerve : swerve, 0, from.Z + pitch);
            site.Path(from, to, width, site.Tint(index - 1));
            site.Walk(Corner(to, index), leeway: width / 4);
            if (index % 2 == 1)
            {
                site.Coin((from + to) / 2);
            }

            // Must come last, as the path and the coin above both need the old corner.
            from = to;
        }

        site.Exit(from + (Vector3.Forward * width / 2));

        // A little proud of the beams, or their tops would flicker through it.
        Slab Corner(Vector3 at, int index) => site.Disc(at + (Vector3.Up * 0.04f), width + 1.2f, site.Tint(index).Lighten(0.45f));
    };

    /// <summary>Beams end to end, with a jump between them.</summary>
    public static Piece Planks(int count = 3, float width = 1.5f, float gap = 2.6f, float shift = 0) => site =>
    {
        const float Length = 6.5f;
        for (var index = 0; index < count; index++)
        {
            // Only odd planks are shifted. With the defaults the middles lie at 5.85, 14.95 and
            // 24.05, and the exit at 29.9 is one gap past the last plank's edge.
            var at = new Vector3(index % 2 * shift, 0, gap + (Length / 2) + (index * (gap + Length)));
            var plank = site.Slab(at, width, Length, site.Tint(index));
            site.Jump(plank.At(0, -1.5f), leeway: width / 4);
            site.Walk(plank.At(0, 1.5f), leeway: width / 4);
            site.Coin(at);
        }

        site.Exit(Vector3.Forward * (gap + (count * (gap + Length))), by: Move.Jump);
    };

    /// <summary>A humped bridge striped like a rainbow.</summary>
    /// <param name="rise">How much higher it ends than it starts.</param>
    /// <param name="isBroken">Leaves a gap at the top.</param>
    public static Piece RainbowBridge(
        float length = 24, float hump = 3, float width = 4.2f, float rise = 0, bool isBroken = false) =>
        site =>
        {
            const int Spans = 16;
            const int Crown = Spans / 2;
            for (var span = 0; span < Spans; span++)
            {
                // The two spans that meet at the crown are left out, from Point(7) to Point(9),
                // which is 3 of a length of 24. The pattern needs Crown to be a constant.
                if (!isBroken || span is not (Crown - 1 or Crown))
                {
                    StripedPath(site, Point(span), Point(span + 1), width);
                }
            }

            site.Walk(site.At(Point(0)));
            site.Walk(site.At(Point(Crown - 2)));
            // Point(6) and Point(10) each stand one span clear of the gap, which leaves solid
            // bridge for take-off and landing. The coin moves to Point(10) as well, since the
            // crown has no floor when broken.
            site.Go(isBroken ? Move.Jump : Move.Walk, site.At(Point(Crown + 2)));
            site.Walk(site.At(Point(Spans)));
            site.Coin(Point(4));
            site.Coin(Point(isBroken ? Crown + 2 : Crown));
            site.Coin(Point(Spans - 4));
            site.Exit(Point(Spans));

            Vector3 Point(float span)
            {
                // The division keeps its fraction because span is a float. The factor 4 * share *
                // (1 - share) is 0 at both ends and 1 halfway, so hump is the height added at the
                // middle: Point(4) of a level bridge with a hump of 3 is 2.25 up.
                var share = span / Spans;
                return new Vector3(0, (hump * 4 * share * (1 - share)) + (rise * share), length * share);
            }
        };

    /// <summary>A striped road under a row of rainbows, which clear the camera even at the top of a jump.</summary>
    public static Piece Arches(int count = 3, float width = 4.2f, float rise = 0) => site =>
    {
        var end = new Vector3(0, rise, count * 6);
        StripedPath(site, Vector3.Zero, end, width);
        var random = new RandomSource(count);
        for (var index = 0; index < count; index++)
        {
            // Scaling the end point lets arches, clouds and coins climb with the road. Three
            // arches stand at 3, 9 and 15 along, and a rise of 3 puts them at heights of 0.5, 1.5
            // and 2.5.
            var at = end * (index + 0.5f) / count;
            site.Root.RainbowArch(at + Vector3.Down, width: 28);
            site.Root.Cloud(at + new Vector3(-12, -1.8f, 0), width: 6.4f, random);
            site.Root.Cloud(at + new Vector3(12, -1.8f, 0), width: 6.4f, random);
            site.Coin(at);
        }

        site.Walk(site.At(Vector3.Zero));
        site.Walk(site.At(end));
        site.Exit(end);
    };

    /// <summary>A floor with walls that shut off its left and right in turn.</summary>
    /// <param name="opening">The width left free beside each wall.</param>
    public static Piece Chicane(int walls = 4, float width = 7, float opening = 2.8f, float pitch = 5) => site =>
    {
        // The extra 0.6 leaves as much floor after the last wall as before the first: with a pitch
        // of 5, walls at 4, 9, 14 and 19 on a floor of 23.
        var length = (walls + 0.6f) * pitch;
        var floor = site.Path(Vector3.Zero, Vector3.Forward * length, width);
        site.Walk(site.At(0, 0, 0.5f));
        for (var index = 0; index < walls; index++)
        {
            var (side, z) = (index % 2 == 0 ? 1 : -1, (index + 0.8f) * pitch);
            Fence(site, new(-side * opening / 2, 0, z), width - opening, height: 3.2f, site.Tint(index + 1));

            // The middle of the opening. The route passes it from 1 before to 1 after, so that it
            // runs straight through and crosses over only between walls.
            var gate = new Vector3(side * (width - opening) / 2, 0, z);
            site.Walk(site.At(gate + Vector3.Back), leeway: 0.4f);
            site.Walk(site.At(gate + Vector3.Forward), leeway: 0.4f);
            if (side < 0)
            {
                site.Coin(gate);
            }
        }

        site.Walk(site.At(0, 0, length - 0.5f));
        site.Exit(floor);
    };

    /// <summary>A floor with low walls to jump over.</summary>
    public static Piece Fences(int count = 3, float height = 1, float width = 5, float pitch = 8) => site =>
    {
        var floor = site.Path(Vector3.Zero, Vector3.Forward * count * pitch, width);
        site.Walk(site.At(0, 0, 0.5f));
        for (var index = 0; index < count; index++)
        {
            var z = (index + 0.5f) * pitch;
            Fence(site, Vector3.Forward * z, width, height, site.Tint(index + 1));
            // The 2.8 is fixed, so the pitch has to leave room for it. At 8, a fence at 4 is left
            // from 1.2 and cleared at 6.8, short of the next take-off at 9.2; at 6.6 the first
            // take-off would fall on the starting point.
            site.Walk(site.At(0, 0, z - 2.8f));
            site.Jump(site.At(0, 0, z + 2.8f), leeway: 1);
            site.Coin(new Vector3(0, height + 0.8f, z));
        }

        site.Exit(floor);
    };

    /// <summary>
    /// The block is 0.3 narrower than asked, which leaves 0.15 free at each end.
    /// </summary>
    private static void Fence(Site site, Vector3 at, float width, float height, Color color) => site
        .Block(at, new(width - 0.3f, height, 0.6f), color)
        .Layer(site.Theme.Paint(site.Theme.Trim), top: 0.04f, thickness: 0.3f, inset: -0.08f);

    /// <summary>
    /// The stripes hang on the path's own object, and so take on its slope.
    /// </summary>
    private static void StripedPath(Site site, Vector3 from, Vector3 to, float width)
    {
        var path = site.Path(from, to, width, material: new Material());
        path.Body.Enabled = false;
        var size = path.Size with { X = width / Palette.Rainbow.Count };
        foreach (var (index, color) in Palette.Rainbow.Index())
        {
            // Stripes are laid from the left edge, half a stripe in, and sunk by half their
            // thickness so that their tops lie at the path's own level. Six colours on a width of
            // 4.2 would be 0.7 wide each, from -1.75 to 1.75.
            var middle = new Vector3(((index + 0.5f) * size.X) - (width / 2), -size.Y / 2, 0);
            path.SceneObject.Part(Shapes.Cube, new Material(color) { Emission = 0.15f, Gloss = 0.1f }, middle, size);
        }
    }
}
