/*
 * Makes the pieces of the zoo course. Each piece method returns a function of a site, so nothing
 * is built until that function runs, and it can run on several sites. It starts at the site's
 * origin and works towards +Z: it lays floors or sliders, tells the site in walking order how they
 * are reached, and hangs decoration on them. The private helpers add that decoration, and solid
 * blocks for the pen. Random details come from fixed seeds, and the fields hold only colours,
 * sizes and the boss's look.
 */
using Trelk.Content.Art;
using Trelk.Content.Courses.Bosses;
using Trelk.Content.Courses.Machinery;
using Trelk.Content.Courses.Pieces;
using Trelk.Content.Courses.Routes;
using Trelk.Engine.Rendering;
using Trelk.Game.Course.Platforms;

namespace Trelk.Content.Courses.Zoo;

/// <summary>A riverside zoo's ways across: stones and log rafts, rope bridges, hippos' backs and a feeding pen.</summary>
public static class ZooPieces
{
    private const float PalisadeHeight = 3.4f;
    /// <summary>
    /// Shared by the gap in the palisade, the gate and the gatehouse, which have to agree on the
    /// doorway.
    /// </summary>
    private const float DoorWidth = 4;
    private const float DoorHeight = 5;

    private static readonly Color Rock = Color.Hex(0x9DA6A0);
    private static readonly Color Log = Color.Hex(0xA8693A);
    private static readonly Color Bark = Color.Hex(0x6E4326);
    private static readonly Color Rope = Color.Hex(0xE6C98E);
    private static readonly Color Hippo = Color.Hex(0x9C8AA6);
    /// <summary>
    /// Used for both the pen's floor and the capybara's paddock.
    /// </summary>
    private static readonly Color PenSand = Color.Hex(0xF0D28C);
    private static readonly Color Thatch = Color.Hex(0x4E9A3A);

    /// <summary>
    /// Hands over the build method itself without calling it, together with the height of the
    /// model.
    /// </summary>
    public static BossLook Capybara { get; } = new(CapybaraModel.Build, CapybaraModel.Height);

    /// <summary>Mossy stones across the river, standing to either side in turn, with reeds round every other one.</summary>
    public static Piece SteppingStones(int count = 5, float gap = 1.8f, float size = 3.4f, float swerve = 1.4f) => site =>
    {
        var rock = new Material(Rock) { Gloss = 0.05f };
        // The trail lays the stones and returns them; the loop below only dresses them.
        var stones = new Trail(count, gap, size) { Outline = Outline.Round, Swerve = swerve }.Lay(site);
        for (var index = 0; index < stones.Count; index++)
        {
            var stone = stones[index];
            // A negative inset makes a layer wider than the slab: at the default size of 3.4 this
            // one is 4.1 across and the next, deeper one 5.2. Layers have no collider, so the
            // footing stays 3.4.
            stone.Layer(rock, top: -0.25f, thickness: 5, inset: -0.35f);
            stone.Layer(rock, top: -2.5f, thickness: 4, inset: -0.9f);
            if (index % 2 == 0)
            {
                // The seed follows the index, so stones 0, 2 and 4 get reeds from seeds 3, 5 and
                // 7: different from each other, but the same at each build.
                AddReeds(stone.SceneObject, size / 2, new RandomSource(index + 3));
            }
        }
    };

    /// <summary>Rafts of lashed logs that drift across the river, each against its neighbours.</summary>
    public static Piece LogRafts(int count = 3, float sweep = 5, float size = 4, float gap = 1.8f, float beat = 4) => site =>
    {
        var (wood, rope) = (new Material(Log) { Gloss = 0.1f }, new Material(Rope));
        // The callback builds one raft and returns the moving object with the deck that rides on
        // it.
        Floats.RaftRow(site, count, size, gap, index =>
        {
            // Half the sweep, signed by index. With a sign of 1 and a sweep of 5, the raft goes
            // from 2.5 left of the middle to 2.5 right of it; a sign of -1 swaps the ends.
            var side = Vector3.Right * Movers.Alternate(index) * sweep / 2;
            // The lag needs the float division: in whole numbers the first four rafts would all
            // get 0.
            var raft = site.Slider(Rows.Middle(index, size, gap) - side, side * 2, beat, lag: index / 4f)
                .With(new MovingTrigger());
            // Placed at zero on the raft, so the deck travels with it. The logs and ropes below
            // are parts of the raft too.
            var deck = site.Slab(Vector3.Zero, size, size, material: wood, thickness: 0.5f, on: raft)
                .WithRiders(Movers.StandingRoom);
            const int Logs = 5;
            for (var log = 0; log < Logs; log++)
            {
                // Centres of five equal strips: for a size of 4 they lie at -1.6, -0.8, 0, 0.8 and
                // 1.6.
                var x = ((log + 0.5f) / Logs - 0.5f) * size;
                var paint = new Material(log % 2 == 0 ? Log : Log.Darken(0.12f)) { Gloss = 0.1f };
                // Cylinders stand upright by default; the quarter turn about X lays the log along
                // Z, where it overhangs the deck by 0.25 at either end.
                raft.Part(Shapes.Cylinder, paint, new(x, -0.28f, 0), new(size / Logs, size + 0.5f, size / Logs), new(90, 0, 0));
                var ring = 0.7f * size / Logs;
                // A thin disc on the log's +Z end, 0.01 sunk into it and 0.03 proud, so that the
                // two faces don't coincide.
                raft.Part(Shapes.Cylinder, Bark, new(x, -0.28f, (size / 2) + 0.26f), new(ring, 0.04f, ring), new(90, 0, 0));
            }

            foreach (var band in (float[])[-0.3f, 0.3f])
            {
                raft.Part(Shapes.Box, rope, new(0, 0.02f, band * size), new(size + 0.1f, 0.1f, 0.25f));
            }

            return (raft, deck);
        });
    };

    /// <summary>A rope bridge that sags between two wooden towers, with planks missing where it has to be jumped.</summary>
    /// <param name="gaps">Missing stretches, spread evenly along it.</param>
    public static Piece RopeBridge(float length = 18, float sag = 1.2f, float width = 2.4f, int gaps = 1) => site =>
    {
        const float Deck = 3, Span = 2, Rail = 1.2f;
        // Rounds to whole spans and then stretches them to fit: 18 gives nine of 2 m, 17 gives
        // eight of 2.125 m. At least three, so that a single gap has a plank on both sides.
        var spans = Math.Max(3, (int)MathF.Round(length / Span));
        var step = length / spans;
        var near = site.Slab(Vector3.Forward * Deck / 2, width + 1.6f, Deck, material: WoodFloor(site));
        AddTower(site, Vector3.Forward * 0.6f, width);
        // Whole-number division spreads the gaps: of nine spans, one gap takes index 4 and two
        // take 3 and 6. Zero gaps leave the set empty.
        var missing = Enumerable.Range(1, gaps).Select(gap => gap * spans / (gaps + 1)).ToHashSet();
        // The joint before a given span, on a parabola: 4a(1 - a) is 0 at both ends and 1 halfway,
        // so the bridge meets the decks at level 0 and hangs lowest, by the full sag, in the
        // middle. The cast keeps the division from dropping to 0.
        Vector3 Point(int index)
        {
            var along = index / (float)spans;
            return new Vector3(0, -sag * 4 * along * (1 - along), Deck + (index * step));
        }

        site.Walk(near.At(0, 0));
        // Remembers a missing span until the next plank, which is then reached by a jump and not
        // on foot.
        var jumps = false;
        for (var index = 0; index < spans; index++)
        {
            var (from, to) = (Point(index), Point(index + 1));
            // Comes before the test for a gap, so that ropes and posts carry on where the planks
            // are missing.
            foreach (var side in (int[])[-1, 1])
            {
                var edge = Vector3.Right * side * ((width / 2) + 0.1f);
                site.Strut(from + edge + (Vector3.Up * Rail), to + edge + (Vector3.Up * Rail), 0.12f, Rope);
                site.Root.Part(Shapes.Cylinder, Bark, from + edge + (Vector3.Up * Rail / 2), new(0.16f, Rail, 0.16f));
            }

            if (missing.Contains(index))
            {
                jumps = true;
                continue;
            }

            var plank = site.Path(from, to, width, material: WoodFloor(site));
            // Three battens, at a quarter, a half and three quarters of the plank. Steps of 0.25
            // are exact in a float, so the loop ends cleanly at 1.
            for (var board = 0.25f; board < 1; board += 0.25f)
            {
                plank.SceneObject.Part(Shapes.Box, Bark, new(0, 0.01f, (board - 0.5f) * step), new(width + 0.02f, 0.04f, 0.08f));
            }

            if (jumps)
            {
                site.Jump(plank, leeway: 0.6f);
                jumps = false;
            }
            else
            {
                site.Walk(plank, leeway: 0.6f);
            }

            // Picks spans 1, 4, 7 and so on, but a missing span has already been skipped: by
            // default 4 is the gap, leaving coins on 1 and 7.
            if (index % 3 == 1)
            {
                site.Coin((from + to) / 2);
            }
        }

        // Centred one and a half decks past the length, so its near edge meets the last plank:
        // with the defaults it covers 21 to 24.
        var far = site.Slab(Vector3.Forward * ((Deck * 1.5f) + length), width + 1.6f, Deck, material: WoodFloor(site));
        AddTower(site, Vector3.Forward * ((Deck * 2) + length - 0.6f), width);
        site.Walk(far.At(0, 0));
        site.Exit(far);
    };

    /// <summary>A pool where hippos surface and sink in turn; their broad backs are the only way across.</summary>
    /// <param name="dip">From the lowest to the highest.</param>
    public static Piece HippoPool(int count = 3, float gap = 1.8f, float size = 3.6f, float dip = 1.2f, float beat = 4) => site =>
    {
        var skin = new Material(Hippo) { Gloss = 0.35f };
        for (var index = 0; index < count; index++)
        {
            // The low point lies 0.7 of the dip under the path's level, so with a dip of 1.2 the
            // back moves between -0.84 and 0.36.
            var low = Rows.Middle(index, size, gap) + new Vector3(Movers.Alternate(index) * 0.8f, -dip * 0.7f, 0);
            var hippo = site.Slider(low, Vector3.Up * dip, beat, lag: index / 3f).With(new MovingTrigger());
            var back = site.Disc(Vector3.Zero, size, material: skin, on: hippo).WithRiders(Movers.StandingRoom);
            AddHippo(hippo, skin, size, Movers.Alternate(index));
            site.Jump(back, leeway: size / 4);
            if (index % 2 == 0)
            {
                // Hung on the hippo, so that the coin rises and sinks with the back.
                site.Coin(Vector3.Zero, on: hippo);
            }
        }

        // No far bank is laid here, so the way out is a jump as well.
        site.Exit(Rows.End(count, size, gap), by: Move.Jump);
    };

    /// <summary>A fenced feeding pen with the keeper's hut in a corner, and three pieces of meat that open its gate.</summary>
    public static Piece FeedingPen(float width = 12, float length = 16) => site =>
    {
        // The floor's origin is its middle while the site's is the near edge, half a length
        // behind. Meat and tufts are placed from the former, fence and gate from the latter.
        var floor = site.Slab(Vector3.Forward * length / 2, width, length, material: site.Theme.Paint(PenSand));
        floor.Layer(site.Theme.Paint(Bark), top: -floor.Size.Y, thickness: 0.6f, inset: 0.2f);
        var random = new RandomSource(7);
        for (var tuft = 0; tuft < 14; tuft++)
        {
            // Staying within 0.45 of the width keeps a tuft on the floor: at most 5.4 out plus a
            // radius of 0.45, against an edge at 6. The draws share one sequence, so an added draw
            // changes the later tufts.
            var at = new Vector3(random.Range(-0.45f, 0.45f) * width, 0, random.Range(-0.45f, 0.45f) * length);
            floor.SceneObject.Part(Shapes.Hemisphere, ZooTheme.Reed, at, new(random.Range(0.5f, 0.9f), 0.35f, random.Range(0.5f, 0.9f)));
        }

        foreach (var side in (int[])[-1, 1])
        {
            // What the doorway leaves on either side. For a width of 12 each wing is 4 long and
            // centred 4 out, so it covers 2 to 6; the side walls stand with their inner faces on
            // the floor's edge. The near end stays open.
            var wing = (width - DoorWidth) / 2;
            AddPalisade(site, new Vector3(side * (width + DoorWidth) / 4, 0, length), wing, across: true);
            AddPalisade(site, new Vector3(side * (width + 0.8f) / 2, 0, length / 2), length, across: false);
        }

        AddHut(site, floor, new Vector3((width / 2) - 2.4f, 0, length * 0.28f));
        foreach (var (x, z) in ((float, float)[])[(-0.3f, -0.25f), (0.3f, -0.05f), (-0.3f, 0.3f)])
        {
            site.Meat(floor, new Vector3(x * width, 0, z * length));
        }

        site.MeatGate(Vector3.Forward * length, DoorWidth, DoorHeight);
        AddGatehouse(site, Vector3.Forward * length);
        site.Through(floor, length);
    };

    /// <summary>The giant capybara in its sandy paddock; the bridge on lies beyond it.</summary>
    public static Piece CapybaraArena(float radius = 15) => site => site.BossArena(radius, Capybara, PenSand);

    private static Material WoodFloor(Site site) => site.Theme.Paint(Log.Lighten(0.12f));

    private static void AddReeds(SceneObject stone, float radius, RandomSource random)
    {
        for (var reed = 0; reed < 5; reed++)
        {
            // Roots stand 0.2 to 0.6 outside the stone's edge and 0.4 below its top, which keeps
            // the footing clear.
            var at = Modelling.Around(random.Range(0f, 360f), radius + random.Range(0.2f, 0.6f), -0.4f);
            var height = random.Range(1.2f, 2.2f);
            var lean = new Vector3(random.Range(-8f, 8f), 0, random.Range(-8f, 8f));
            stone.Part(Shapes.Cylinder, ZooTheme.Reed, at + (Vector3.Up * height / 2), new(0.1f, height, 0.1f), lean);
            stone.Part(Shapes.Capsule, Bark, at + (Vector3.Up * height), new(0.22f, 0.6f, 0.22f));
        }
    }

    private static void AddTower(Site site, Vector3 at, float width)
    {
        const float Height = 3.6f;
        foreach (var side in (int[])[-1, 1])
        {
            // Outside the ropes, which run 0.1 beyond the planks, yet still on the deck, which is
            // 1.6 wider than they are.
            var post = at + (Vector3.Right * side * ((width / 2) + 0.5f));
            site.Root.Part(Shapes.Cylinder, Log, post + (Vector3.Up * Height / 2), new(0.5f, Height, 0.5f));
            site.Root.Part(Shapes.Cone, Bark, post + (Vector3.Up * (Height + 0.3f)), new(0.7f, 0.6f, 0.7f));
        }

        // Y is the length here, because the beam is rolled on to its side below.
        var beam = new Vector3(0.36f, width + 1.6f, 0.36f);
        site.Root.Part(Shapes.Cylinder, Bark, at + (Vector3.Up * (Height - 0.4f)), beam, new(0, 0, 90));
    }

    private static void AddHippo(SceneObject hippo, Material skin, float size, float side)
    {
        // Sized from the footing so that the back's crown comes just above it: 0.18 for a size of
        // 3.6.
        hippo.Part(Shapes.Sphere, skin, Vector3.Down * size * 0.45f, new(size * 1.15f, size, size * 1.3f));
        // Set out to one side and turned to face outwards, so the head stays off the line of
        // jumps.
        var head = hippo.Group("Head", new Vector3(side * ((size / 2) + 0.9f), -0.2f, 0), yaw: side * 90);
        head.Part(Shapes.RoundedBox, skin, Vector3.Zero, new(1.8f, 1.1f, 1.8f));
        head.Part(Shapes.RoundedBox, new Material(Hippo.Lighten(0.15f)) { Gloss = 0.35f }, new(0, -0.1f, 0.8f), new(2, 0.9f, 1));
        var ink = new Material(Palette.Ink) { Gloss = 0.7f };
        foreach (var eye in (int[])[-1, 1])
        {
            head.Part(Shapes.Sphere, skin, new(eye * 0.55f, 0.55f, -0.1f), new(0.55f));
            head.Part(Shapes.Sphere, ink, new(eye * 0.55f, 0.65f, 0.1f), new(0.25f));
            head.Part(Shapes.Sphere, skin, new(eye * 0.55f, 0.75f, -0.55f), new(0.35f, 0.45f, 0.2f));
            head.Part(Shapes.Sphere, ink, new(eye * 0.35f, 0.32f, 1.25f), new(0.2f, 0.12f, 0.12f));
        }
    }

    /// <summary>A wall of sharpened stakes, too high to jump, standing on a point.</summary>
    private static void AddPalisade(Site site, Vector3 foot, float length, bool across)
    {
        var size = across ? new Vector3(length, PalisadeHeight, 0.8f) : new Vector3(0.8f, PalisadeHeight, length);
        // The block stands on the foot, but its object's origin is at its top, so the points sit
        // near zero and the grooves half the height down.
        var wall = site.Block(foot, size, Log);
        var along = across ? Vector3.Right : Vector3.Forward;
        // Starts 0.3 in from the end: a wing 4 long gets five stakes, from -1.7 to 1.3.
        for (var stake = (-length / 2) + 0.3f; stake < length / 2; stake += 0.75f)
        {
            var at = (along * stake) + (Vector3.Up * 0.05f);
            wall.SceneObject.Part(Shapes.Cone, Bark, at, new(0.55f, 0.7f, 0.55f));
            // Slightly deeper than the wall, so that one box shows as a groove on both faces.
            var groove = across ? new Vector3(0.06f, PalisadeHeight, 0.84f) : new Vector3(0.84f, PalisadeHeight, 0.06f);
            wall.SceneObject.Part(Shapes.Box, Bark, (along * stake) + (Vector3.Down * PalisadeHeight / 2), groove);
        }

        var rail = across ? new Vector3(length, 0.2f, 0.9f) : new Vector3(0.9f, 0.2f, length);
        wall.SceneObject.Part(Shapes.Box, Bark, Vector3.Down * 0.8f, rail);
    }

    /// <summary>Tall posts and a deep lintel round the pen's gate, which hide its leaf when it is raised.</summary>
    /// <remarks>The lintel is solid, so that the camera, following the player through, keeps out of the leaf.</remarks>
    private static void AddGatehouse(Site site, Vector3 foot)
    {
        // The raised leaf takes up another door height above the doorway, so the top is twice that
        // height plus 0.4 to spare, or 10.4.
        const float Top = (DoorHeight * 2) + 0.4f, Depth = 1.1f;
        foreach (var side in (int[])[-1, 1])
        {
            // The inner faces lie exactly at the sides of the doorway, and the lintel's width
            // reaches the outer ones.
            site.Block(foot + (Vector3.Right * side * ((DoorWidth / 2) + 0.4f)), new(0.8f, Top, Depth), Log.Darken(0.1f));
        }

        var lintel = site.Block(foot + (Vector3.Up * DoorHeight), new(DoorWidth + 1.6f, Top - DoorHeight, Depth), Log);
        lintel.SceneObject.Part(Shapes.Prism(3), Thatch, new(0, 0.8f, 0), new(DoorWidth + 2.4f, 1.6f, Depth + 0.6f));
        // Halfway down the lintel, on its -Z face, towards players who come from the pen.
        var sign = lintel.SceneObject.Group("Sign", new(0, -(Top - DoorHeight) / 2, -(Depth / 2) - 0.05f));
        sign.Part(Shapes.RoundedBox, Palette.Cream, Vector3.Zero, new(2.4f, 1.6f, 0.1f));
        var meat = new Material(Color.Hex(0xE0525E)) { Gloss = 0.5f };
        sign.Part(Shapes.Sphere, meat, new(-0.2f, 0, -0.06f), new(0.9f, 0.7f, 0.1f));
        sign.Part(Shapes.Sphere, Palette.Ink, new(0.5f, 0, -0.06f), new(0.3f, 0.3f, 0.1f));
    }

    private static void AddHut(Site site, Slab floor, Vector3 at)
    {
        // The place is given from the floor's middle, but blocks are placed in the site, so the
        // floor's position is added. The parts below are measured from the hut's top.
        var hut = site.Block(at + floor.Transform.LocalPosition, new(3.2f, 2.6f, 3), Log.Lighten(0.2f));
        var top = hut.SceneObject;
        top.Part(Shapes.Prism(3), Thatch, new(0, 0.9f, 0), new(4, 1.8f, 3.8f), new(0, 90, 0));
        top.Part(Shapes.Box, Bark, new(-1.62f, -1.2f, 0), new(0.1f, 1.8f, 1));
        var glass = new Material(Palette.Water) { Emission = 0.3f, Gloss = 0.8f };
        top.Part(Shapes.Box, glass, new(0, -0.9f, -1.52f), new(1.2f, 0.8f, 0.06f));
        // With its centre 2.2 below the top and a height of 0.8, it stands on the floor, beside
        // the hut's outer wall.
        top.Part(Shapes.Cylinder, Palette.Orange, new(1.9f, -2.2f, -0.8f), new(0.8f, 0.8f, 0.8f));
    }
}
