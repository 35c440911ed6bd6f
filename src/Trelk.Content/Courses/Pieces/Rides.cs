/*
 * Builds gaps that are crossed by riding moving platforms, with a jump onto each and a last jump
 * off to the exit. Each method returns a Piece that works out the two ends of every platform's
 * travel, mostly from the measures in Rows, when it runs on a site. Carriage turns a pair of ends
 * into a shuttle with a deck, rails and markings, and returns the deck as the target for the jump.
 * Drifters goes without Carriage, as its discs ride on sliders that lag behind one another.
 */
using Trelk.Content.Art;
using Trelk.Content.Courses.Machinery;
using Trelk.Content.Courses.Routes;
using Trelk.Engine.Rendering;
using Trelk.Game.Course.Platforms;

namespace Trelk.Content.Courses.Pieces;

/// <summary>Platforms that travel. A shorter beat, a smaller size or a wider gap makes each harder.</summary>
public static class Rides
{
    private const float DockGap = 1;
    private const float RailDepth = 1.15f;

    /// <summary>One platform that shuttles over a long gap.</summary>
    public static Piece Ferry(float distance = 10, float size = 4.5f, float beat = 8) => site =>
    {
        var dock = Vector3.Forward * (DockGap + (size / 2));
        var farDock = dock + (Vector3.Forward * distance);
        site.Jump(Carriage(site, dock, farDock, size, beat, wait: beat / 8, site.Tint(1)), leeway: size / 4);
        site.Coin((dock + farDock) / 2);
        // Adding dock once more supplies the half platform and the gap on the far side. With the
        // defaults, dock is at 3.25, farDock at 13.25 and the exit at 16.5.
        site.Exit(farDock + dock, by: Move.Jump);
    };

    /// <summary>Platforms that shuttle from side to side, each against its neighbours.</summary>
    public static Piece CrossFerries(int count = 3, float sweep = 6, float size = 4, float gap = 2, float beat = 8) => site =>
    {
        for (var index = 0; index < count; index++)
        {
            // The sign of side swaps with each index, so neighbours start at opposite ends of
            // their sweep. A sweep of 6 runs from 3 on one side to 3 on the other.
            var (middle, side) = (Rows.Middle(index, size, gap), Vector3.Right * Movers.Alternate(index) * sweep / 2);
            site.Jump(Carriage(site, middle - side, middle + side, size, beat, beat / 16, site.Tint(index)), leeway: size / 4);
        }

        site.Exit(Rows.End(count, size, gap), by: Move.Jump);
    };

    /// <summary>One platform to another level; a negative rise leads down.</summary>
    public static Piece Lift(float rise = 6, float size = 4.5f, float beat = 8) => site =>
    {
        var dock = Rows.Middle(0, size, DockGap);
        site.Jump(Carriage(site, dock, dock with { Y = rise }, size, beat, wait: beat / 8, site.Tint(1)), leeway: size / 4);
        site.Exit(Rows.End(1, size, DockGap) with { Y = rise }, by: Move.Jump);
    };

    /// <summary>A stair of lifts, each of which comes down to meet the last at its top.</summary>
    public static Piece LiftStairs(int count = 3, float rise = 3, float size = 3.5f, float gap = 1.5f, float beat = 4) => site =>
    {
        for (var index = 0; index < count; index++)
        {
            var low = Rows.Middle(index, size, gap) with { Y = index * rise };
            var high = low + (Vector3.Up * rise);
            // Even lifts start low and odd ones high, all on the same beat and wait, so each is at
            // its top when the next is at its bottom. With a rise of 3, lift 0 tops out at 3 just
            // as lift 1 comes down from 6 to 3. Give them different timings and they no longer
            // meet.
            var (from, to) = index % 2 == 0 ? (low, high) : (high, low);
            site.Jump(Carriage(site, from, to, size, beat, wait: beat / 6, site.Tint(index)), leeway: size / 4);
        }

        site.Exit(Rows.End(count, size, gap) with { Y = count * rise }, by: Move.Jump);
    };

    /// <summary>Discs that drift from side to side without a pause, one after another like a snake.</summary>
    public static Piece Drifters(int count = 4, float sweep = 4, float size = 3.6f, float gap = 1.8f, float beat = 4) => site =>
    {
        for (var index = 0; index < count; index++)
        {
            var start = Rows.Middle(index, size, gap) with { X = -sweep / 2 };
            var drifter = site.Slider(start, Vector3.Right * sweep, beat, lag: index / 8f).With(new MovingTrigger());
            var disc = site.Disc(Vector3.Zero, size, site.Tint(index), on: drifter).WithRiders();
            drifter.Part(Shapes.Cone, site.Theme.Machinery, Vector3.Down * 1.4f, new(size / 2, 1, size / 2), Vector3.Right * 180);
            site.Jump(disc, leeway: size / 4);
        }

        site.Exit(Rows.End(count, size, gap), by: Move.Jump);
    };

    /// <summary>
    /// The deck sits at the shuttle's own origin and moves with it, while the rails are placed on
    /// the site and stay still. The two ends must differ, or a level ride has no direction for its
    /// rails and arrows.
    /// </summary>
    private static Slab Carriage(Site site, Vector3 from, Vector3 to, float size, float beat, float wait, Color color)
    {
        var shuttle = site.Shuttle(from, to, beat, wait);
        var isLift = from.Y != to.Y;
        var deck = site.Slab(Vector3.Zero, size, size, color, on: shuttle);
        if (isLift)
        {
            var side = Vector3.Right * ((size / 2) + 0.25f);
            // Min and Max work on each component, so this holds for lifts that start at either
            // end, as long as both ends share X and Z. A lift from 0 down to -6 gets rails from
            // -7.15 to 1.
            var (bottom, top) = (Vector3.Min(from, to) + Vector3.Down * RailDepth, Vector3.Max(from, to) + Vector3.Up);
            foreach (var post in (Vector3[])[side, -side])
            {
                site.Rail(bottom + post, top + post);
                site.Knob(post + (Vector3.Down * 0.35f), 0.7f, on: shuttle);
            }

            shuttle.Part(Shapes.Torus, site.Theme.Trim, Vector3.Zero, new(size * 0.55f, 0.08f, size * 0.55f));
            return deck.WithRiders(Movers.StandingRoom);
        }

        // The unit vector carries the rail 1 past the deck's centre at each end of the ride, and
        // sets one arrow for each direction of travel.
        var way = (to - from).Normalized;
        site.Rail(from - way + (Vector3.Down * RailDepth), to + way + (Vector3.Down * RailDepth));
        site.Knob(Vector3.Down * RailDepth, 0.9f, on: shuttle);
        shuttle.Arrow(way * size / 4, way.Yaw, size / 3, site.Theme.Trim);
        shuttle.Arrow(-way * size / 4, way.Yaw + 180, size / 3, site.Theme.Trim);
        return deck.WithRiders();
    }
}
