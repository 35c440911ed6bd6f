/*
 * Builds four pieces for a course, each a function that places nothing until it is run on a site.
 * It then lays its floor from the start forwards, marks with Jump or Walk where a player is to go,
 * adds coins, and sets an Exit that has to agree with where the floor ends. BalloonHops and
 * TeacupRing hang their decks and dressing on a moving parent, so that these travel together. The
 * helpers at the end only add looks and mark no way.
 */
using Trelk.Content.Art;
using Trelk.Content.Courses.Machinery;
using Trelk.Content.Courses.Pieces;
using Trelk.Content.Courses.Routes;
using Trelk.Engine.Rendering;
using Trelk.Game.Course.Platforms;
using static Trelk.Content.Art.Modelling;

namespace Trelk.Content.Courses.Fair;

/// <summary>The fairground's own rides: balloons to hop on, a candy conveyor and a ring of teacups.</summary>
public static class FairRides
{
    /// <summary>Round decks tied under bunches of balloons, which bounce up and down one after another.</summary>
    /// <param name="bounce">From the lowest to the highest.</param>
    /// <param name="rise">How much higher each deck rests than the one before.</param>
    public static Piece BalloonHops(
        int count = 4, float gap = 1.8f, float size = 4, float bounce = 1.4f, float rise = 0, float beat = 4) => site =>
        {
            for (var index = 0; index < count; index++)
            {
                var swerve = Movers.Alternate(index) * 0.6f;
                // Starts half a bounce under the resting height, so the deck moves evenly about
                // it: with a bounce of 1.4 and a rise of 0.5, the third deck goes from 0.3 to 1.7.
                var low = Rows.Middle(index, size, gap) + new Vector3(swerve, (index * rise) - (bounce / 2), 0);
                var mover = site.Slider(low, Vector3.Up * bounce, beat, lag: index / 4f, Ease.OutBounce)
                    .With(new MovingTrigger());
                var deck = site.Disc(Vector3.Zero, size, site.Tint(index), on: mover).WithRiders(Movers.StandingRoom);
                deck.Layer(site.Theme.Paint(site.Theme.Trim), top: 0.02f, thickness: 0.05f, inset: size * 0.3f);
                Balloons(site, mover, size, site.Tint(index + 1), site.Tint(index + 2));
                site.Jump(deck, leeway: size / 4);
                if (index % 2 == 1)
                {
                    site.Coin(Vector3.Zero, on: mover);
                }
            }

            // The first deck rests at 0, so the last one rests at (count - 1) * rise, and the exit
            // is level with that.
            site.Exit(Rows.End(count, size, gap) + (Vector3.Up * (count - 1) * rise), by: Move.Jump);
        };

    /// <summary>A wafer walk under arches of striped canes and sugar beads.</summary>
    public static Piece CandyCaneWalk(int count = 3, float width = 4.4f, float rise = 0) => site =>
    {
        const float Pitch = 6, Height = 4.4f, Beads = 11;
        var end = new Vector3(0, rise, count * Pitch);
        site.Path(Vector3.Zero, end, width);
        for (var index = 0; index < count; index++)
        {
            // Each arch stands in the middle of an equal share of the slope and takes its height
            // from there: with a count of 3 and a rise of 3, the first is at Z 3 and Y 0.5.
            var at = end * (index + 0.5f) / count;
            var span = (width / 2) + 0.5f;
            foreach (var side in (int[])[-1, 1])
            {
                for (var band = 0; band < 6; band++)
                {
                    var stripe = band % 2 == 0 ? site.Tint(index) : Palette.Cream;
                    // Six bands of Height / 6 start at -0.6, below the path, and end at Height -
                    // 0.6, where the arch of beads begins.
                    var foot = at + new Vector3(side * span, (band * Height / 6) - 0.6f, 0);
                    var size = new Vector3(0.42f, Height / 6, 0.42f);
                    site.Root.Part(Shapes.Cylinder, site.Theme.Paint(stripe), foot + (Vector3.Up * Height / 12), size);
                }
            }

            for (var bead = 0; bead <= Beads; bead++)
            {
                // Beads is a float to keep these divisions fractional: with an int, angle / 180
                // would be 0 for every bead but the last. The twelve beads run through half a turn
                // from one cane's top to the other's, and the 0.55 below flattens the arch.
                var angle = bead * 180 / Beads;
                var (sin, cos) = float.SinCosPi(angle / 180);
                var glow = new Material(bead % 2 == 0 ? site.Tint(index + 1) : Color.White) { Emission = 0.7f };
                var place = at + new Vector3(cos * span, Height - 0.6f + (sin * span * 0.55f), 0);
                site.Root.Part(Shapes.Sphere, glow, place, new(0.5f));
            }

            site.Coin(at);
        }

        site.Walk(site.At(Vector3.Zero));
        site.Walk(site.At(end));
        site.Exit(end);
    };

    /// <summary>A striped belt that runs with the way, faster than a run, with gumdrops on it to steer round.</summary>
    public static Piece CandyConveyor(float length = 22, float width = 5, float speed = 3, int gumdrops = 3) => site =>
    {
        const float Landing = 4, Drop = 1.6f;
        site.Belt(Vector3.Forward * length / 2, width, length, yaw: 0, speed, Palette.Blossom);
        // Leaves equal distances before, between and after the gumdrops: a length of 22 with three
        // of them gives 5.5, so they stand at 5.5, 11 and 16.5.
        var spacing = length / (gumdrops + 1);
        for (var index = 0; index < gumdrops; index++)
        {
            // The gumdrop fills this half of the belt's width, and the walking spot lies in the
            // middle of the other half at the same Z. Nobody can rest there, because the belt
            // carries them on.
            var side = Movers.Alternate(index);
            var z = spacing * (index + 1);
            var drop = site.Block(new(side * width / 4, 0, z), new(width / 2, Drop, 1.6f), site.Tint(index + 1), Outline.Round);
            var sugar = new Material(Palette.Cream) { Emission = 0.2f };
            drop.SceneObject.Part(Shapes.Sphere, sugar, Vector3.Up * 0.05f, new(1.1f, 0.5f, 0.6f));
            site.Walk(site.At(-side * width / 4, 0, z), leeway: 0.6f, canRest: false);
        }

        foreach (var side in (int[])[-1, 1])
        {
            for (var post = 0; post <= gumdrops + 1; post++)
            {
                Lollipop(site.Root, new(side * ((width / 2) + 0.6f), 0, spacing * post), site.Tint(post + side));
            }
        }

        var landing = site.Slab(Vector3.Forward * (length + (Landing / 2)), width, Landing);
        site.Walk(landing);
        site.Exit(landing);
    };

    /// <summary>Teacups on a turning ring round a teapot; one is boarded on the near side and left on the far one.</summary>
    public static Piece TeacupRing(float radius = 5.5f, int cups = 5, float size = 3.4f, float beat = 12) => site =>
    {
        const float Gap = 1.2f;
        // Leaves Gap between the start and the nearest cup's rim: 1.2 + 1.7 + 5.5 puts the hub at
        // 8.4 and that cup's middle at 2.9.
        var hub = Vector3.Forward * (Gap + (size / 2) + radius);
        var ring = site.Spinner(hub, Vector3.Up, beat);
        for (var index = 0; index < cups; index++)
        {
            // Adding 180 puts cup 0 on the near side, where the ring is boarded, so only that cup
            // gets a jump below.
            var angle = (index * 360f / cups) + 180;
            var seat = Around(angle, radius);
            var cup = site.Disc(seat, size, Palette.Cream, on: ring).WithRiders(Movers.StandingRoom);
            Teacup(cup.SceneObject, size, site.Tint(index));
            var arm = new Vector3(0.35f, 0.3f, radius);
            ring.Part(Shapes.Box, site.Theme.Paint(site.Theme.Trim), (seat / 2) + (Vector3.Down * 0.6f), arm, Vector3.Up * angle);
            if (index == 0)
            {
                site.Jump(cup, leeway: size / 4);
            }
        }

        Teapot(ring, site.Tint(2));
        ring.Part(Shapes.Cone, site.Theme.Machinery, Vector3.Down * 1.7f, new(3, 1.8f, 3), Vector3.Right * 180);
        // Fixed to the site and not to the ring: it stays put on the circle that the cups' middles
        // follow.
        site.Coin(hub + Around(90, radius));
        // Mirrors the start about the hub: by default the exit is at 16.8, the same 1.2 past the
        // far cup's rim at 15.6.
        site.Exit(hub * 2, by: Move.Jump);
    };

    /// <summary>A bunch on each side, where it leaves the view along the way open.</summary>
    private static void Balloons(Site site, SceneObject mover, float size, Color first, Color second)
    {
        // The bunches lean out past the deck's edge, so that the camera, trailing the player along the row at about the
        // balloons' height, passes between those of the deck behind and sees the player between them.
        const float Float = 4.6f, Lean = 1.4f;
        foreach (var side in (int[])[-1, 1])
        {
            var foot = Vector3.Right * side * size * 0.46f;
            for (var balloon = 0; balloon < 3; balloon++)
            {
                // With a size of 4, foot is 1.84 out and the balloons are 3.24, 3.74 and 3.24 out,
                // so their inner sides, from 2.64, clear the deck's rim at 2.
                var top = foot + new Vector3(side * (Lean + (balloon % 2 * 0.5f)), Float + (balloon * 0.5f), (balloon - 1) * 0.8f);
                var silk = new Material(balloon == 1 ? second : first) { Emission = 0.25f, Gloss = 0.8f };
                mover.Part(Shapes.Sphere, silk, top, new(1.2f, 1.45f, 1.2f));
                mover.Part(Shapes.Cone, silk, top + (Vector3.Down * 0.75f), new(0.3f, 0.25f, 0.3f), Vector3.Right * 180);
                site.Strut(foot, top + (Vector3.Down * 0.8f), 0.04f, Palette.Cream, mover);
            }

            mover.Part(Shapes.Sphere, new Material(Palette.Cream), foot, new(0.45f));
        }
    }

    /// <summary>
    /// The widths follow size but the heights are fixed, so a bigger cup gets wider and not deeper.
    /// </summary>
    private static void Teacup(SceneObject cup, float size, Color color)
    {
        var glaze = new Material(color) { Gloss = 0.9f };
        cup.Part(Shapes.Cylinder, glaze, Vector3.Down * 0.75f, new(size * 0.82f, 0.8f, size * 0.82f));
        cup.Part(Shapes.Torus, glaze, Vector3.Up * 0.05f, new(size * 1.02f, 0.3f, size * 1.02f));
        cup.Part(Shapes.Torus, new Material(Palette.Cream), Vector3.Down * 0.45f, new(size * 0.95f, 0.16f, size * 0.95f));
        cup.Part(Shapes.Torus, glaze, new(size * 0.58f, -0.4f, 0), new(1.1f, 0.5f, 1.1f), Vector3.Right * 90);
    }

    /// <summary>
    /// The sizes are fixed, so the ring has to leave room for them: radius - size / 2 is free round
    /// the middle, 3.8 by default.
    /// </summary>
    private static void Teapot(SceneObject ring, Color color)
    {
        var glaze = new Material(color) { Gloss = 0.9f };
        ring.Part(Shapes.Sphere, glaze, Vector3.Up * 1.2f, new(3.6f, 3, 3.6f));
        ring.Part(Shapes.Cylinder, new Material(Palette.Cream), Vector3.Up * 2.75f, new(1.8f, 0.25f, 1.8f));
        ring.Part(Shapes.Sphere, new Material(Palette.Yellow) { Emission = 0.3f }, Vector3.Up * 3.05f, new(0.6f));
        ring.Part(Shapes.Capsule, glaze, new(1.9f, 1.6f, 0), new(0.5f, 1.8f, 0.5f), Vector3.Forward * -50);
        ring.Part(Shapes.Torus, glaze, new(-1.8f, 1.3f, 0), new(1.4f, 0.4f, 1.4f), Vector3.Right * 90);
    }

    internal static void Lollipop(SceneObject parent, Vector3 at, Color color)
    {
        var pop = parent.Group("Lollipop", at);
        pop.Part(Shapes.Cylinder, Palette.Cream, Vector3.Up * 0.9f, new(0.14f, 1.8f, 0.14f));
        var candy = new Material(color) { Emission = 0.2f, Gloss = 0.8f };
        // Turned upright, the candy spans 1.55 to 2.65 and hides the stick's end at 1.8. The ring
        // below is 0.02 thicker than the candy, so that it shows on both faces.
        pop.Part(Shapes.Cylinder, candy, Vector3.Up * 2.1f, new(1.1f, 0.25f, 1.1f), Vector3.Right * 90);
        pop.Part(Shapes.Torus, Palette.Cream, Vector3.Up * 2.1f, new(0.7f, 0.27f, 0.7f), Vector3.Right * 90);
    }
}
