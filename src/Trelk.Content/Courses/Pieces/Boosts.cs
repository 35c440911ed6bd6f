using Trelk.Content.Art;
using Trelk.Content.Courses.Machinery;
using Trelk.Content.Courses.Routes;

namespace Trelk.Content.Courses.Pieces;

/// <summary>Floors that move whoever is on them: conveyors and jump pads.</summary>
public static class Boosts
{
    /// <summary>A conveyor that runs against the way; a negative speed runs with it.</summary>
    public static Piece Treadmill(float length = 14, float speed = 4, float width = 4) => site =>
    {
        site.Belt(Vector3.Forward * length / 2, width, length, speed > 0 ? 180 : 0, MathF.Abs(speed), site.Color);
        var landing = site.Slab(Vector3.Forward * (length + 1.5f), width, 3);
        site.Coin(Vector3.Forward * length / 2);
        site.Walk(landing);
        site.Exit(landing);
    };

    /// <summary>Conveyors that run to the right and to the left in turn.</summary>
    public static Piece CrossBelts(int count = 4, float speed = 3, float gap = 0, float size = 4, float width = 8) => site =>
    {
        var move = gap > 0 ? Move.Jump : Move.Walk;
        for (var index = 0; index < count; index++)
        {
            var middle = Rows.Middle(index, size, gap);
            var belt = site.Belt(middle, size, width, 90 * Movers.Alternate(index), speed, site.Tint(index));
            site.Go(move, belt, leeway: size / 4, canRest: false);
        }

        site.Exit(Rows.End(count, size, gap), by: move);
    };

    /// <summary>A jump pad that throws its user onto a ledge; 6.5 m is the most that it manages.</summary>
    public static Piece Springboard(float rise = 5, float gap = 3.5f, float size = 3.5f) => site =>
    {
        site.Path(Vector3.Zero, Vector3.Forward * 2, size * 0.7f);
        site.Walk(site.JumpPad(new Vector3(0, 0.05f, 1.4f + (size / 2)), size), canRest: false);
        site.Exit(new Vector3(0, rise, 1.4f + size + gap), by: Move.Launch);
    };

    /// <summary>Jump pads in the air, each of which throws its user to the next.</summary>
    public static Piece Bounces(int count = 3, float spacing = 8, float rise = 1, float stagger = 1.5f, float size = 4) => site =>
    {
        var at = Rows.Middle(0, size, gap: 2);
        for (var index = 0; index < count; index++)
        {
            var pad = site.JumpPad(at with { X = index == 0 ? 0 : stagger * Movers.Alternate(index) }, size);
            site.Go(index == 0 ? Move.Jump : Move.Launch, pad, leeway: size / 4, canRest: false);
            at += new Vector3(0, rise, spacing);
        }

        site.Exit(at + (Vector3.Back * 2.5f), by: Move.Launch);
    };

    /// <summary>
    /// A conveyor that hurries its rider from one gate to another, and then a drop. Speed strips would not do here: they
    /// work once and for good, so a death or a skip between two of them would leave the player too fast.
    /// </summary>
    public static Piece Speedway(float length = 26, float width = 4.5f, float speed = 5) => site =>
    {
        const float Drop = 3.5f;
        const float RunUp = 2;
        const float RunOut = 5;
        var beltLength = length - RunUp - RunOut;
        site.Path(Vector3.Zero, Vector3.Forward * RunUp, width);
        site.Belt(Vector3.Forward * (RunUp + (beltLength / 2)), width, beltLength, 0, speed, site.Color);
        site.Path(Vector3.Forward * (length - RunOut), Vector3.Forward * length, width);
        site.Gantry(RunUp, width + 0.5f, height: 4.5f, Palette.Yellow);
        site.Gantry(length - RunOut, width + 0.5f, height: 4.5f, site.Theme.Machinery);
        site.Coin(Vector3.Forward * length / 2);
        site.Walk(site.At(0, 0, length - 2));
        site.Exit(new Vector3(0, -Drop, length + 1), by: Move.Jump);
    };
}
