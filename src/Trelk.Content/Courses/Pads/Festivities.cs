/*
 * Dresses the first and last pads of a course with gates, stars, balloons, a cup and a fence. A
 * theme calls StartGate for the one, and FinishParty or only WinnersCircle for the other;
 * FinishParty adds a gate and banner, then leaves the rest to WinnersCircle. The private helpers
 * below build the props under groups placed on the pad, where bearing 0 is straight ahead and
 * sizes mostly follow the pad's own. The theme supplies the tints, so the same props suit each
 * course.
 */
using Trelk.Content.Art;
using Trelk.Engine.Physics;
using Trelk.Engine.Rendering;
using static Trelk.Content.Art.Modelling;

namespace Trelk.Content.Courses.Pads;

/// <summary>What a theme puts at the two ends of a course, unless it has ideas of its own.</summary>
public static class Festivities
{
    // The camera passes under the banner.
    private const float GateHeight = 7.2f;
    /// <summary>
    /// A share of the pad's width. The gate and the line on the floor both use it, so the posts
    /// stand at the two ends of the line.
    /// </summary>
    private const float FinishWidth = 0.725f;

    extension(Slab pad)
    {
        /// <summary>Two striped posts under stars, and balloons. Nothing spans the way, which stays in full view.</summary>
        public void StartGate(CourseTheme theme)
        {
            const float Height = 2.7f;
            var width = pad.Size.X * 0.86f;
            var gate = Gate(pad, theme, ahead: pad.Size.Z * 0.18f, width, Height);
            foreach (var side in (int[])[-1, 1])
            {
                Star(gate, new(side * width / 2, Height + 0.55f, 0), size: 1.4f);
                // The bearing is a little behind the middle on either side, and 0.54 of the width
                // is just past the rim of a round pad, whose radius is 0.5.
                Balloons(pad.SceneObject.Group("Balloons", Around(side * 112.5f, pad.Size.X * 0.54f), scale: 0.75f), theme, side);
            }
        }

        /// <summary>A chequered gate and line, a cup on a podium, and a fence to keep the winner on the pad.</summary>
        public void FinishParty(CourseTheme theme)
        {
            var width = pad.Size.X * FinishWidth;
            // Pad.FinishLine also places the line on the floor and the near edge of the winning
            // trigger, so the gate moves with them.
            var gate = Gate(pad, theme, ahead: pad.Size.Z * Pad.FinishLine, width, GateHeight);
            Chequers(gate.Group("Banner", new(0, GateHeight - 0.7f, 0)), width, depth: 0.3f);
            Star(gate, new(-width / 2, GateHeight + 0.7f, 0), size: 1.8f);
            Star(gate, new(width / 2, GateHeight + 0.7f, 0), size: 1.8f);
            pad.WinnersCircle(theme);
        }

        /// <summary>The finish without its gate, for a theme that has one of its own.</summary>
        public void WinnersCircle(CourseTheme theme)
        {
            var radius = pad.Size.X / 2;
            var line = pad.SceneObject.Group("Line", Vector3.Forward * pad.Size.Z * Pad.FinishLine);
            // Chequers builds an upright board; a quarter turn about X lays it flat on the floor.
            line.Transform.LocalEulerAngles = Vector3.Right * 90;
            Chequers(line, pad.Size.X * FinishWidth, depth: 0.02f);
            Cup(pad.SceneObject.Group("Cup", new(0, 0, radius * 0.58f)), theme);
            // Five panels at -90, -45, 0, 45 and 90 degrees close the front half and leave the
            // back open for the way in. At a radius of 10 each is 7.9 long, while an octagon 9.7
            // from the middle has sides of about 8, so neighbours all but meet.
            for (var side = -2; side <= 2; side++)
            {
                var fence = pad.SceneObject.Group("Fence", Around(side * 45, radius - 0.3f), side * 45);
                // The side runs from -2, so Tint has to take an index below zero. StartGate
                // likewise passes -1 through Balloons.
                Fence(fence, radius * 0.79f, theme.Tint(side));
            }

            for (var corner = 0; corner < 6; corner++)
            {
                // The bearings run from -112.5 to 112.5 in steps of 45, which puts a bunch just
                // outside each joint of the fence and one at either open end.
                Balloons(pad.SceneObject.Group("Balloons", Around((corner * 45) - 112.5f, radius * 1.03f)), theme, corner);
            }
        }
    }

    private static Material Gold() => new(Palette.Yellow) { Emission = 0.35f, Gloss = 0.9f };

    /// <summary>
    /// Builds only the two posts, with colliders as thick as they look, and returns their group so
    /// that the caller can hang a banner or stars from it in the gate's own space.
    /// </summary>
    private static SceneObject Gate(Slab pad, CourseTheme theme, float ahead, float width, float height)
    {
        const int Stripes = 6;
        var gate = pad.SceneObject.Group("Gate", Vector3.Forward * ahead);
        foreach (var side in (int[])[-1, 1])
        {
            var post = gate.Group("Post", Vector3.Right * side * width / 2)
                .With(new CylinderCollider { Radius = 0.25f, Height = height, Center = Vector3.Up * height / 2 });
            for (var stripe = 0; stripe < Stripes; stripe++)
            {
                // A post 7.2 high has stripes of 1.2, with middles from 0.6 up to 6.6.
                var middle = Vector3.Up * (stripe + 0.5f) * height / Stripes;
                // The tints count down from the floor: Tint(5) at the foot and Tint(0) at the top.
                post.Part(Shapes.Cylinder, theme.Tint(Stripes - 1 - stripe), middle, new(0.5f, height / Stripes, 0.5f));
            }
        }

        return gate;
    }

    private static void Star(SceneObject parent, Vector3 at, float size) => parent.Group("Star", at)
        .With(new Sway(3) { Angles = Vector3.Up * 35 })
        .Part(Shapes.Star, Gold(), default, new(size, size, size / 4));

    /// <summary>
    /// Makes a board two squares high, centred on its parent. The squares take their size from the
    /// width alone, so a wider board is also a taller one.
    /// </summary>
    private static void Chequers(SceneObject parent, float width, float depth)
    {
        const int Columns = 16;
        var side = width / Columns;
        for (var square = 0; square < 2 * Columns; square++)
        {
            // Square 16 is row 1, column 0: the sum is odd, so it is white and sits above the dark
            // square 0.
            var (row, column) = Math.DivRem(square, Columns);
            // Columns 0 and 15 lie 7.5 squares to either side, and the rows half a square below
            // and above the middle.
            var middle = new Vector3(column - ((Columns - 1) / 2f), row - 0.5f, 0) * side;
            parent.Part(Shapes.Cube, (row + column) % 2 == 0 ? Palette.Ink : Color.White, middle, new(side, side, depth));
        }
    }

    private static void Cup(SceneObject podium, CourseTheme theme)
    {
        // One collider covers podium and cup from the floor up to 4 m. It belongs to the podium,
        // so it stays still while the prize turns.
        podium.Add(new CylinderCollider { Radius = 1.5f, Height = 4, Center = Vector3.Up * 2 });
        podium.Part(Shapes.Cylinder, theme.Machinery, new(0, 0.25f, 0), new(3.2f, 0.5f, 3.2f));
        podium.Part(Shapes.Cylinder, theme.Tint(0), new(0, 0.75f, 0), new(2.3f, 0.5f, 2.3f));
        // The two steps are 0.5 high each, so the prize starts at 1.
        var cup = podium.Group("Prize", Vector3.Up).Spinning(Vector3.Up * 35);
        cup.Part(Shapes.Cone, Gold(), new(0, 0.6f, 0), new(1.5f, 1.2f, 1.5f));
        cup.Part(Shapes.Sphere, Gold(), new(0, 0.95f, 0), new(0.6f));
        // Turned upside down, the dome becomes the bowl, and the torus after it forms the rim.
        cup.Part(Shapes.Hemisphere, Gold(), new(0, 2.1f, 0), new(2.3f, 2, 2.3f), new(180, 0, 0));
        cup.Part(Shapes.Torus, Gold(), new(0, 3.1f, 0), new(2.6f, 0.3f, 2.6f));
        cup.Part(Shapes.Torus, Gold(), new(-1.2f, 2.35f, 0), new(1.3f, 0.3f, 1.3f), new(90, 0, 0));
        cup.Part(Shapes.Torus, Gold(), new(1.2f, 2.35f, 0), new(1.3f, 0.3f, 1.3f), new(90, 0, 0));
    }

    private static void Fence(SceneObject fence, float length, Color color)
    {
        fence.Add(new BoxCollider { Size = new Vector3(length, 1.2f, 0.3f), Center = Vector3.Up * 0.6f });
        fence.Part(Shapes.Box, color, new(0, 1.05f, 0), new(length, 0.3f, 0.3f));
        for (var picket = -2; picket <= 2; picket++)
        {
            // Pickets stand a fifth of the length apart, which keeps the outer two a tenth of it
            // in from the ends.
            fence.Part(Shapes.Box, Palette.Cream, new(picket * length / 5, 0.5f, 0), new(0.22f, 1, 0.22f));
        }
    }

    private static void Balloons(SceneObject knot, CourseTheme theme, int index)
    {
        // The lag differs by a sixth from one index to the next, so the bunches don't sway in
        // step.
        knot.Add(new Sway(3.5f) { Angles = new(5, 0, 6), Lag = index / 6f });
        for (var balloon = 0; balloon < 3; balloon++)
        {
            var tether = knot.AddChild("Balloon");
            // All three strings start at the knot, lean out by 9 degrees and point 120 degrees
            // apart. Their lengths of 2.8, 3.35 and 3.9 keep the balloons at different heights.
            tether.Transform.LocalEulerAngles = new(9, balloon * 120, 0);
            var length = 2.8f + (balloon * 0.55f);
            var rubber = new Material(theme.Tint(index + (balloon * 2))) { Gloss = 0.9f, Emission = 0.2f };
            tether.Part(Shapes.Cube, Palette.Cream, new(0, length / 2, 0), new(0.03f, length, 0.03f));
            // The balloon reaches 0.6 down from its middle, which is 0.55 past the string, so the
            // two overlap slightly.
            tether.Part(Shapes.Sphere, rubber, new(0, length + 0.55f, 0), new(1, 1.2f, 1));
        }
    }
}
