using Trelk.Content.Art;
using Trelk.Content.Art.Scenery;
using Trelk.Content.Courses.Machinery;
using Trelk.Content.Courses.Routes;
using Trelk.Engine.Physics;
using Trelk.Engine.Rendering;
using Trelk.Game.Course.Motion;
using Trelk.Game.Course.Platforms;

namespace Trelk.Content.Courses.Pieces;

/// <summary>Things that roll, underfoot or at the runner. Speeds are those of their surfaces.</summary>
public static class Rollers
{
    private const float LogDiameter = 3.4f;
    private const int Staves = 12;

    /// <summary>Logs end to end, which roll whoever runs along them off to the right and to the left in turn.</summary>
    public static Piece RollingLogs(int count = 2, float speed = 2, float gap = 2, float length = 9) => site =>
    {
        for (var index = 0; index < count; index++)
        {
            var top = Rows.Middle(index, length, gap);
            AddLog(site, top, length, yaw: 90 * Movers.Alternate(index), speed, site.Tint(index));
            site.Jump(site.At(top + (Vector3.Back * length / 3)), canRest: false);
            site.Walk(site.At(top + (Vector3.Forward * length / 3)), canRest: false);
            site.Coin(top);
        }

        site.Exit(Rows.End(count, length, gap), by: Move.Jump);
    };

    /// <summary>Logs across the way, which roll back towards where the runner came from.</summary>
    public static Piece CrossLogs(int count = 3, float speed = 2, float gap = 1.4f, float width = 6) => site =>
    {
        for (var index = 0; index < count; index++)
        {
            var top = Rows.Middle(index, LogDiameter, gap);
            AddLog(site, top, width, yaw: 180, speed, site.Tint(index));
            site.Jump(site.At(top), canRest: false);
        }

        site.Coin(Rows.Middle(count / 2, LogDiameter, gap));
        site.Exit(Rows.End(count, LogDiameter, gap), by: Move.Jump);
    };

    /// <summary>A sunken slope with red barrels to jump, which roll out from under one deck and in under the other.</summary>
    public static Piece BarrelRun(int barrels = 2, float rise = 2, float width = 4.5f, float spacing = 10, float beat = 4) =>
        site =>
        {
            const float Deck = 3.5f, Step = 1.25f, Barrel = 0.95f, Hidden = 0.8f;
            var foot = new Vector3(0, -Step, Deck);
            var head = foot + new Vector3(0, rise, barrels * spacing);
            var slope = site.Path(foot, head, width, site.Backdrop);
            var lower = AddDeck(foot, facing: 1);
            var upper = AddDeck(head, facing: -1);

            // Each barrel covers one stretch, and jumps back just as the one behind takes its place.
            site.Repeats(beat);
            var stretch = (slope.Size.Z + (2 * Hidden)) / barrels;
            for (var index = 0; index < barrels; index++)
            {
                var start = new Vector3(0, Barrel / 2, (slope.Size.Z / 2) + Hidden - (index * stretch));
                var barrel = site.Body("Barrel", start, yaw: 180, on: slope.SceneObject)
                    .With(new LinearMovement { speed = stretch / beat, distance = stretch, resetDelay = 0 });
                site.DeadlyRoll(Vector3.Zero, width - 0.5f, Barrel, barrel).Spinning(Spin(stretch / beat, Barrel))
                    .Part(Shapes.Cube, site.Theme.Deadly, default, new(width - 0.6f, Barrel + 0.04f, 0.2f));
                site.Coin(Vector3.Lerp(foot, head, (index + 0.5f) / barrels) + Vector3.Up);
            }

            site.Walk(lower);
            site.Walk(slope.At(0, (slope.Size.Z / 2) - 3), leeway: 1, canRest: false);
            site.Jump(upper, leeway: 0.8f);
            site.Exit(upper);

            Slab AddDeck(Vector3 end, float facing)
            {
                var middle = end + new Vector3(0, Step, -facing * Deck / 2);
                site.Root.Part(Shapes.Cube, Palette.Ink, end + (Vector3.Up * 0.45f), new(width - 0.3f, 1.1f, 0.4f));
                site.Block(middle + (Vector3.Down * 1.9f), new(width, 1.3f, Deck), site.Theme.Machinery);
                return site.Slab(middle, width, Deck, site.Tint(1));
            }
        };

    private static Vector3 Spin(float speed, float diameter) => Vector3.Right * float.RadiansToDegrees(2 * speed / diameter);

    /// <summary>Only its looks turn: the solid stands still, and carries its riders as a belt does.</summary>
    /// <param name="yaw">The way that its top runs.</param>
    private static void AddLog(Site site, Vector3 top, float length, float yaw, float speed, Color color)
    {
        const float Radius = LogDiameter / 2;
        var log = site.Root.Group("Log", top + (Vector3.Down * Radius), yaw);
        var corners =
            from stave in Enumerable.Range(0, Staves)
            let corner = Modelling.Around((stave + 0.5f) * 360 / Staves, Radius)
            from end in (float[])[-1, 1]
            select new Vector3(end * length / 2, corner.X, corner.Z);
        log.Add(new ConvexCollider { Points = [.. corners] });
        log.Add(new Conveyor { moveDirection = log.Transform.Forward, speed = speed });
        site.Zone("Riders", Vector3.Up * (Radius - 0.1f), new(length, (2 * Movers.StandingRoom) + 0.2f, LogDiameter), log)
            .Add<TriggerArea>();

        var drum = log.AddChild("Drum").Spinning(Spin(speed, LogDiameter));
        drum.Bolster(default, length + 0.1f, LogDiameter - 0.5f, site.Theme.Paint(site.Theme.Machinery), bands: 1);
        for (var stave = 0; stave < Staves; stave++)
        {
            var angle = stave * 360f / Staves;
            var middle = Quaternion.Euler(angle, 0, 0).Rotate(Vector3.Up * (Radius - 0.2f));
            var paint = site.Theme.Paint(stave % 2 == 0 ? color : site.Theme.Trim);
            drum.Part(Shapes.Box, paint, middle, new(length, 0.35f, LogDiameter * 0.27f), Vector3.Right * angle);
        }
    }
}
