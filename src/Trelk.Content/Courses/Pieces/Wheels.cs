/*
 * Builds platforms that turn about an axis, and the jumps on and off them. Each method returns a
 * Piece that, when run on a site, makes a turning object first and then hangs decks, arrows and
 * trimmings on it, so that they all turn with it. Turntables and TurningBridge use the site's
 * spinner and share AddSpindle for the cone beneath. FerrisWheel sets up its own body, whose
 * cabins are carried round its rim.
 */
using Trelk.Content.Art;
using Trelk.Content.Courses.Machinery;
using Trelk.Content.Courses.Routes;
using Trelk.Engine.Rendering;
using Trelk.Game.Course.Motion;
using Trelk.Game.Course.Platforms;

namespace Trelk.Content.Courses.Pieces;

/// <summary>Platforms that turn, once a beat.</summary>
public static class Wheels
{
    public static Piece Turntables(int count = 3, float diameter = 6, float gap = 2, float beat = 8) => site =>
    {
        for (var index = 0; index < count; index++)
        {
            var way = Movers.Alternate(index);
            var table = site.Spinner(Rows.Middle(index, diameter, gap), Vector3.Up * way, beat);
            var disc = site.Disc(Vector3.Zero, diameter, site.Tint(index), on: table).WithRiders(Movers.StandingRoom);
            disc.Layer(site.Theme.Paint(site.Theme.Trim), top: 0.02f, thickness: 0.1f, inset: diameter * 0.41f);
            for (var angle = 0; angle < 360; angle += 72)
            {
                // A quarter turn from the spoke points each of the five arrows along the rim, and
                // the sign of way flips them on discs that spin the other way.
                table.Arrow(Modelling.Around(angle, diameter / 3), angle + (90 * way), diameter / 5, site.Theme.Trim);
            }

            AddSpindle(site, table);
            site.Jump(disc, leeway: diameter / 3);
        }

        site.Coin(Rows.Middle(count / 2, diameter, gap));
        site.Exit(Rows.End(count, diameter, gap), by: Move.Jump);
    };

    /// <summary>A bridge that joins the two sides twice a beat.</summary>
    public static Piece TurningBridge(float length = 12, float width = 3.2f, float beat = 12) => site =>
    {
        const float Gap = 1;
        // The pivot stands at 7 and the bridge reaches 6 either way, so when lined up it spans 1
        // to 13, a gap of 1 from both the start and the exit at 14. It looks the same after half a
        // turn, hence two crossings in each full one.
        var pivot = site.Spinner(Rows.Middle(0, length, Gap), Vector3.Up, beat);
        var bridge = site.Slab(Vector3.Zero, width, length, site.Tint(1), on: pivot).WithRiders();
        var end = (length / 2) - 1.3f;
        pivot.Part(Shapes.Cylinder, site.Theme.Trim, Vector3.Zero, new(width * 0.6f, 0.06f, width * 0.6f));
        pivot.Arrow(Vector3.Forward * end, 90, width / 2, site.Theme.Trim);
        pivot.Arrow(Vector3.Back * end, -90, width / 2, site.Theme.Trim);
        AddSpindle(site, pivot);

        // Whoever stays on the end that they boarded is brought to the other side.
        site.Jump(bridge.At(0, -end), leeway: width / 4);
        site.Exit(Rows.End(1, length, Gap), by: Move.Jump);
    };

    /// <summary>Cabins that rise on the near side and carry their riders over the top, to a landing half a radius up.</summary>
    public static Piece FerrisWheel(float radius = 5, int cabins = 5, float size = 3.4f, float beat = 12) => site =>
    {
        const float Gap = 0.7f;
        site.Repeats(beat);
        // Puts the near cabin's edge one Gap from the start: a hub at 7.4 less 5 for the radius
        // and 1.7 for half a cabin leaves 0.7.
        var hub = Vector3.Forward * (Gap + (size / 2) + radius);
        // The yaw turns the wheel's flat face sideways, so that its local right points back at the
        // runner and cabin 0 starts on the near side.
        var wheel = site.Body("Wheel", hub, yaw: 90).With(new FerrisWheelRotation { rotationSpeed = 360 / beat });
        var side = Vector3.Forward * ((size / 2) + 0.35f);
        for (var index = 0; index < cabins; index++)
        {
            var (seat, next) = (OnRim(index), OnRim(index + 1));
            var cabin = site.Body("Cabin", seat, on: wheel).With(new KeepCabinVertical()).With(new MovingTrigger());
            var floor = site.Slab(Vector3.Zero, size, size, site.Tint(index), on: cabin).WithRiders(Movers.StandingRoom);
            foreach (var rim in (Vector3[])[side, -side])
            {
                site.Strut(rim, rim + seat, 0.2f, site.Theme.Trim, wheel);
                // The rim between two cabins is two struts that meet at the halfway point, each in
                // the tint of its own cabin.
                site.Strut(rim + seat, rim + OnRim(index + 0.5f), 0.26f, site.Tint(index), wheel);
                site.Strut(rim + next, rim + OnRim(index + 0.5f), 0.26f, site.Tint(index + 1), wheel);
                site.Knob(rim + seat, 0.7f, on: wheel);
            }

            // The route boards only the last cabin, which starts one place below cabin 0 and is
            // the next to rise to the near side.
            if (index == cabins - 1)
            {
                site.Jump(floor, leeway: size / 4);
            }
        }

        site.Strut(side, -side, 0.4f, on: wheel);
        wheel.Part(Shapes.Star, Palette.Yellow, side, new(2.2f, 2.2f, 0.5f));
        wheel.Part(Shapes.Star, Palette.Yellow, -side, new(2.2f, 2.2f, 0.5f));
        site.Coin(hub + (Vector3.Up * radius));
        // Twice the hub's distance mirrors the near gap on the far side, at 14.8. A cabin level
        // with the landing, 2.5 up, is already past the widest point, so its edge is about 1.4
        // away instead of 0.7.
        site.Exit((hub * 2) with { Y = radius / 2 }, by: Move.Jump);

        // Takes fractions for points between cabins, and counts past the last one come round
        // again: with five cabins a place is 72 degrees, and place 5 is place 0.
        Vector3 OnRim(float place) => Quaternion.Euler(0, 0, place * 360 / cabins).Rotate(Vector3.Right * radius);
    };

    /// <summary>
    /// The cone hangs on the pivot and turns with it, upside down.
    /// </summary>
    private static void AddSpindle(Site site, SceneObject pivot) =>
        pivot.Part(Shapes.Cone, site.Theme.Machinery, Vector3.Down * 1.7f, new(2.4f, 1.8f, 2.4f), Vector3.Right * 180);
}
