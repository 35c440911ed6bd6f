/*
 * Builds obstacles out of padded, moving machines. Four of the pieces hand Gauntlet a callback
 * that sets up one machine at distance z along the way, and index varies its tint and its timing
 * or direction; DoubleSweeper builds on a single SweptFloor instead. Machines that shove carry a
 * solid box collider on the moving part, while the balls kill through a trigger with a KillPart
 * and the sweeper's arms are deadly rolls. Measures depend on one another within a piece, so
 * change a width, a travel or a collider together with its neighbours.
 */
using Trelk.Content.Art;
using Trelk.Content.Art.Scenery;
using Trelk.Content.Courses.Machinery;
using Trelk.Engine.Physics;
using Trelk.Engine.Rendering;
using Trelk.Game.Course.Hazards;
using static Trelk.Content.Courses.Pieces.Gauntlets;

namespace Trelk.Content.Courses.Pieces;

/// <summary>Padded machines. The red ones kill, and the others only shove.</summary>
public static class Bumpers
{
    /// <summary>Mallets that swing across a path and knock whoever is there off it.</summary>
    public static Piece Hammers(int count = 3, float width = 3.5f, float spacing = 6, float beat = 4) =>
        Gauntlet(count, width, spacing, (site, index, z) =>
        {
            // The head hangs 7.4 - 6.1 = 1.3 above the path at its lowest, and half its thickness
            // is 1.05, so it clears the floor by 0.25.
            const float Height = 7.4f, Arm = 6.1f, Length = 3.2f, Head = 2.1f;
            var color = site.Tint(index + 1);
            site.Gantry(z, span: 14, Height, color);
            // The sign of the angle alternates, so neighbouring hammers swing opposite ways.
            var hammer = site.Swinger(new Vector3(0, Height, z), 50 * Movers.Alternate(index), beat);
            site.Knob(Vector3.Zero, 1, on: hammer);
            site.Strut(Vector3.Zero, Vector3.Down * Arm, 0.35f, on: hammer);
            // The box is a tenth slimmer than the padding, so a graze of its edge doesn't count.
            hammer.Bolster(Vector3.Down * Arm, Length, Head, site.Theme.Paint(color))
                .Add(new BoxCollider { Size = new Vector3(Length, Head * 0.9f, Head * 0.9f) });
        });

    /// <summary>A ledge along a wall, out of which gloves punch in a wave.</summary>
    public static Piece PunchingWall(int count = 4, float width = 3.5f, float spacing = 5, float beat = 4) =>
        Gauntlet(count, width, spacing, (site, index, z) =>
        {
            const float Glove = 2;
            var thickness = Glove + 0.4f;
            // At rest the glove shows 0.2 out of the wall. On a path 3.5 wide its middle is at
            // 2.55 and its face at 1.55, against an edge at 1.75.
            var home = new Vector3((width / 2) + (Glove / 2) - 0.2f, 1.15f, z);
            var foot = new Vector3((width + thickness) / 2, -0.7f, z);
            var wall = site.Block(foot, new(thickness, 4.6f, spacing), index % 2 == 0 ? site.Theme.Machinery : site.Theme.Trim);
            wall.Layer(site.Theme.Paint(site.Tint(index)), top: 0.4f, thickness: 0.6f, inset: -0.15f);
            site.Root.SwimRing(home with { X = width / 2 }, width: 3, site.Tint(index), thickness: 0.3f)
                .Transform.LocalEulerAngles = Vector3.Forward * 90;

            // Travelling the full width takes that face to -1.95, which is 0.2 past the far edge,
            // so no strip of the path is out of reach. The growing lag turns the punches into a
            // wave.
            var fist = site.Slider(home, Vector3.Left * width, beat, lag: index / 4f, Ease.InOutCubic)
                .With(new BoxCollider { Size = new Vector3(Glove) });
            var leather = site.Theme.Paint(site.Tint(index + 1));
            fist.Part(Shapes.RoundedBox, leather, default, new(Glove, Glove, Glove));
            fist.Part(Shapes.Sphere, leather, new(0.15f, 0.3f, -0.9f), new(1.2f, 0.9f, 0.8f));
            fist.Bolster(Vector3.Right * 1.1f, 0.5f, 1.5f, site.Theme.Paint(site.Theme.Trim), bands: 1);
            site.Root.Bolster(home + (Vector3.Right * width / 2), width + 1, 0.9f, leather, bands: 1);
            // The arm rides with the fist and is 1 longer than the travel, so its far end is still
            // inside the wall when the glove is fully out.
            site.Strut(Vector3.Zero, Vector3.Right * (width + 1), 0.5f, site.Theme.Trim, fist);
        });

    /// <summary>Pairs of padded doors that part and meet again.</summary>
    public static Piece Shutters(int count = 4, float width = 5, float spacing = 5.5f, float beat = 4) =>
        Gauntlet(count, width, spacing, (site, index, z) =>
        {
            const int Rolls = 4;
            const float Roll = 0.85f;

            // They never quite meet, so nobody is crushed between them.
            var leaf = (width / 2) - 0.2f;
            // With a width of 5 the span is 10.4, or 5.2 to each side, which leaves room for open
            // doors that reach out to 4.8.
            site.Gantry(z, span: (2 * width) + 0.4f, height: (Rolls * Roll) + 0.2f);
            foreach (var side in (float[])[-1, 1])
            {
                // For a width of 5 a leaf is 2.3 wide and centred 1.35 from the middle when shut.
                // It covers 0.2 to 2.5, and sliding by its own width clears the path completely.
                var shut = new Vector3(side * (width - leaf) / 2, 0.02f, z);
                // One box stands for all four rolls, 3.4 high in total, and is raised by half of
                // that because the door's origin is at its foot.
                var door = site.Slider(shut, Vector3.Right * side * leaf, beat, lag: index / 4f, Ease.InOutCubic)
                    .With(new BoxCollider { Size = new(leaf, Rolls * Roll, Roll), Center = Vector3.Up * Rolls * Roll / 2 });
                for (var roll = 0; roll < Rolls; roll++)
                {
                    var paint = site.Theme.Paint(roll % 2 == 0 ? site.Tint(index + 1) : site.Theme.Trim);
                    door.Bolster(Vector3.Up * (roll + 0.5f) * Roll, leaf, Roll, paint, bands: 1);
                }
            }
        });

    /// <summary>Big red balls that bounce on a path, to be run under.</summary>
    public static Piece BouncingBalls(int count = 3, float width = 3.5f, float spacing = 6.5f, float beat = 2) =>
        Gauntlet(count, width, spacing, (site, index, z) =>
        {
            const float Diameter = 3.2f, Bounce = 6;
            // The middle of the ball drops from 7.6 to 1.6, its own radius, so it just touches the
            // path.
            var peak = new Vector3(0, Bounce + (Diameter / 2), z);
            // The ease starts slowly and ends fast, so the ball hangs at the top and speeds up as
            // if it fell.
            var ball = site.Slider(peak, Vector3.Down * Bounce, beat, lag: index / 4f, Ease.InQuad);
            // The trigger's radius is about 1.5 against 1.6 for the ball, which forgives a near
            // miss.
            ball.AddChild("Deadly").With(new SphereCollider { Radius = Diameter * 0.47f, IsTrigger = true }).With(new KillPart());
            ball.BeachBall(default, Diameter, site.Theme.Deadly).Spinning(new Vector3(50, 30, 20));
            // Marks the landing spot, and is never wider than the path: 2.6 on a path of 2.6, but
            // 3.2 on one of 4.5.
            site.Root.SwimRing(Vector3.Forward * z, MathF.Min(width, Diameter), site.Theme.Machinery, thickness: 0.1f);
        });

    /// <summary>A round floor with low red arms to jump, under a high pair that turns the other way.</summary>
    public static Piece DoubleSweeper(int arms = 2, float diameter = 13, float beat = 4) => site =>
    {
        const float High = 3.6f;
        // The hub rises half a metre above the upper arms, so that both rotors have it to turn
        // round.
        var middle = SweptFloor(site, diameter, hubHeight: High + 0.5f);
        AddRotor(0.55f, arms, Vector3.Up, beat);
        // The upper pair ignores the arms argument and takes twice as long for a turn.
        AddRotor(High, 2, Vector3.Down, 2 * beat);

        void AddRotor(float height, int count, Vector3 axis, float period)
        {
            var rotor = site.Spinner(middle + (Vector3.Up * height), axis, period);
            rotor.SwimRing(default, width: 2.2f, site.Tint(1), thickness: 0.8f);
            for (var arm = 0; arm < count; arm++)
            {
                var spoke = rotor.Group("Arm", default, arm * 360f / count);
                // Each roll is half the diameter long and centred at a quarter of it, so it runs
                // from the hub's axis to the rim: 6.5 long and 3.25 out for a floor of 13.
                site.DeadlyRoll(Vector3.Right * diameter / 4, diameter / 2, 0.6f, spoke);
            }
        }
    };
}
