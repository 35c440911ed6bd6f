using Trelk.Content.Art;
using Trelk.Content.Courses.Machinery;
using Trelk.Engine.Rendering;

namespace Trelk.Content.Courses.Skate;

/// <summary>The shapes of a concrete skate park, for a board that glides: they are ridden, with a jump here and there.</summary>
public static class SkatePieces
{
    private const float Coping = 0.22f;
    private const float Kerb = 0.4f;

    // Higher than the step that a board rides up onto.
    private const float KerbHeight = 0.8f;

    /// <summary>A floor between two curved walls, each rising in four facets to a coping rail.</summary>
    public static Piece HalfPipe(float length = 22, float width = 5, float wallHeight = 2.6f) => site =>
    {
        var floor = site.Path(Vector3.Zero, Vector3.Forward * length, width);
        foreach (var side in (float[])[-1, 1])
        {
            Wall(site, side, length, width / 2, wallHeight);
        }

        site.Walk(site.At(0, 0, 0.5f));
        site.Walk(site.At(0, 0, length - 0.5f));
        for (var coin = 1; coin <= 3; coin++)
        {
            site.Coin(new Vector3(0, 0, length * coin / 4));
        }

        site.Exit(floor);
    };

    /// <summary>A round bowl sunk below the deck: down one slope, across its floor and up another.</summary>
    public static Piece Bowl(float depth = 2, float diameter = 11, float slope = 6, float width = 4) => site =>
    {
        var bottom = new Vector3(0, -depth, slope);
        var far = bottom + (Vector3.Forward * diameter);
        var down = site.Path(Vector3.Zero, bottom, width);
        site.Disc(bottom + (Vector3.Forward * diameter / 2), diameter + 1, site.Tint(1));
        var up = site.Path(far, far + new Vector3(0, depth, slope), width);
        foreach (var ramp in (Slab[])[down, up])
        {
            // Kerbs down both sides hold a board that comes in across the ramp, as it does off a turn at speed.
            foreach (var side in (float[])[-1, 1])
            {
                site.Block(new Vector3(side * ((width / 2) - (Kerb / 2)), 0, 0), new Vector3(Kerb, KerbHeight, ramp.Size.Z), site.Theme.Trim, on: ramp.SceneObject);
            }
        }
        var lip = site.Slab(far + new Vector3(0, depth, slope + 1.5f), width, 3);

        // The rim stands round the bowl like a fence of coping, clear of the way in and out.
        for (var post = 0; post < 10; post++)
        {
            var angle = 36 * (post + 0.5f);
            if (MathF.Abs(MathF.IEEERemainder(angle, 180)) > 40)
            {
                var at = bottom + (Vector3.Forward * diameter / 2) + Modelling.Around(angle, (diameter / 2) + 1.2f, depth);
                site.Block(at, new Vector3(3, 0.5f, 0.6f), site.Tint(post)).Transform.LocalEulerAngles = Vector3.Up * (angle + 90);
            }
        }

        site.Walk(site.At(Vector3.Zero));
        site.Walk(site.At(bottom));
        site.Walk(site.At(far));
        site.Walk(lip);
        site.Coin(bottom + (Vector3.Forward * diameter / 2));
        site.Exit(lip);
    };

    /// <summary>A kicker that lifts the board over a gap onto a lower deck.</summary>
    /// <param name="linesUp">
    /// Whether the way first runs up the middle of the run-up, for a wide one after a turn: a board that comes in across
    /// it, off the pad, then leaves the lip straight. A fast one does better to keep its line.
    /// </param>
    public static Piece Kicker(float gap = 3, float rise = 1, float drop = 0.5f, float width = 4, bool linesUp = false) => site =>
    {
        const float RunUp = 5;
        const float Deck = 6;
        var lip = new Vector3(0, rise, RunUp);
        site.Path(Vector3.Zero, lip, width, site.Tint(1));
        var deck = site.Slab(lip + new Vector3(0, -rise - drop, gap + (Deck / 2)), width + 1, Deck);
        site.Walk(site.At(Vector3.Zero));

        // Ridden over at speed: a board that stops on the lip has nothing to leap with.
        if (linesUp)
        {
            site.Walk(site.At(lip * 0.5f), leeway: 0.4f, canRest: false);
        }

        site.Walk(site.At(lip + (Vector3.Back * 0.4f)), leeway: 0.4f, canRest: false);
        site.Jump(deck.At(0, -0.5f), leeway: 1.2f);
        site.Walk(deck.At(0, (Deck / 2) - 0.5f));
        site.Coin(lip + new Vector3(0, 1.6f, gap / 2));
        site.Exit(deck);
    };

    /// <summary>A narrow steel rail that climbs, or falls, to a deck: it is ridden like a ramp.</summary>
    public static Piece RailRamp(float length = 12, float rise = 2.5f, float width = 1.6f) => site =>
    {
        var top = new Vector3(0, rise, length);
        var rail = site.Path(Vector3.Zero, top, width, material: Steel());
        foreach (var side in (float[])[-1, 1])
        {
            rail.SceneObject.Part(Shapes.Cylinder, Steel(), new Vector3(side * width / 2, 0.05f, 0), new(Coping, rail.Size.Z, Coping), new(90, 0, 0));
        }

        var deck = site.Slab(top + (Vector3.Forward * 2), 4, 4);
        site.Walk(site.At(Vector3.Zero), leeway: width / 4);
        site.Walk(site.At(top), leeway: width / 4);
        site.Walk(deck);
        site.Coin(top / 2);
        site.Exit(deck);
    };

    /// <summary>A long, wide slope with a slalom of cones down its middle.</summary>
    public static Piece LongSlope(float length = 26, float drop = 3, float width = 6) => site =>
    {
        var end = new Vector3(0, -drop, length);
        site.Path(Vector3.Zero, end, width);
        for (var cone = 1; cone < 5; cone++)
        {
            var share = cone / 5f;
            var side = cone % 2 == 0 ? 1 : -1;
            var at = (end * share) + (Vector3.Right * side * width * 0.3f);
            site.Root.Part(Shapes.Cone, new Material(Palette.Orange) { Gloss = 0.5f }, at + (Vector3.Up * 0.45f), new(0.5f, 0.9f, 0.5f));
            site.Coin((end * share) - (Vector3.Right * side * width * 0.15f));
        }

        var landing = site.Slab(end + (Vector3.Forward * 2), width, 4);
        site.Walk(site.At(Vector3.Zero));
        site.Walk(site.At(end));
        site.Walk(landing);
        site.Exit(landing);
    };

    /// <summary>A low box in the middle of the way, ramped at both ends, to ride over.</summary>
    public static Piece FunBox(float height = 1, float top = 5, float ramp = 4, float width = 4) => site =>
    {
        var (up, down) = (new Vector3(0, height, ramp), new Vector3(0, height, ramp + top));
        var end = down + new Vector3(0, -height, ramp);
        site.Path(Vector3.Zero, up, width, site.Tint(1));
        site.Slab(Vector3.Lerp(up, down, 0.5f), width, top, site.Tint(2));
        site.Path(down, end, width, site.Tint(1));
        var landing = site.Slab(end + (Vector3.Forward * 1.5f), width + 2, 3);

        // Solid concrete sides under the ramps and the deck, so that the box reads as one mass with sloping ends.
        var sides = new Material(site.Tint(3).Darken(0.2f)) { Gloss = 0.1f };
        var (under, tall) = (0.08f, height - 0.08f);
        site.Root.Part(Shapes.Wedge, sides, new Vector3(0, (tall / 2) - under, ramp / 2), new(width - 0.02f, tall, ramp));
        site.Root.Part(Shapes.Cube, sides, new Vector3(0, (tall / 2) - under, ramp + (top / 2)), new(width - 0.02f, tall, top));
        site.Root.Part(Shapes.Wedge, sides, new Vector3(0, (tall / 2) - under, (2 * ramp) + top - (ramp / 2)), new(width - 0.02f, tall, ramp), new(0, 180, 0));
        site.Walk(site.At(Vector3.Zero));
        site.Walk(site.At(Vector3.Lerp(up, down, 0.5f)));
        site.Walk(landing);
        site.Coin(Vector3.Lerp(up, down, 0.5f));
        site.Exit(landing);
    };

    /// <summary>A jump pad that throws the board up onto a long deck, with room to land at speed and coast to a stop.</summary>
    public static Piece LaunchDeck(float rise = 3, float gap = 3.5f, float deck = 16, float width = 5) => site =>
    {
        const float Pad = 3.5f;
        site.Path(Vector3.Zero, Vector3.Forward * 2, Pad * 0.7f);
        site.Walk(site.JumpPad(new Vector3(0, 0.05f, 1.4f + (Pad / 2)), Pad), canRest: false);
        var landing = site.Slab(new Vector3(0, rise, 1.4f + Pad + gap + (deck / 2)), width, deck, site.Tint(2));
        site.Launch(landing.At(0, 0), leeway: 2);
        site.Walk(landing.At(0, (deck / 2) - 1));
        site.Coin(new Vector3(0, rise + 3, 1.4f + Pad + (gap / 2)));
        site.Exit(landing);
    };

    private static Material Steel() => new(Palette.Stone.Lighten(0.3f)) { Gloss = 0.9f };

    private static void Wall(Site site, float side, float length, float halfWidth, float height)
    {
        const int Facets = 4;
        var (from, reach) = (new Vector3(side * halfWidth, 0, length / 2), height * 0.8f);
        for (var facet = 0; facet < Facets; facet++)
        {
            // Each facet is steeper than the last, so the four make a quarter of a curve.
            var (inner, outer) = (Arc(facet * 90f / Facets), Arc((facet + 1) * 90f / Facets));
            var pitch = MathF.Atan2(outer.Y - inner.Y, MathF.Abs(outer.X - inner.X)) / Scalar.ToRadians;
            var slab = site.Slab((inner + outer) / 2, Vector3.Distance(inner, outer) + 0.05f, length, site.Tint(facet % 2), thickness: 0.4f);
            slab.Transform.LocalEulerAngles = new Vector3(0, 0, side * pitch);
        }

        var rim = Arc(90) + (Vector3.Up * 0.1f);
        site.Root.Part(Shapes.Cylinder, Steel(), rim, new(Coping, length, Coping), new(90, 0, 0));

        Vector3 Arc(float degrees)
        {
            var (sin, cos) = MathF.SinCos(degrees * Scalar.ToRadians);
            return from + new Vector3(side * reach * sin, height * (1 - cos), 0);
        }
    }
}
