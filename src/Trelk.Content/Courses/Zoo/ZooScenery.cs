/*
 * Surrounds the course with a river and the scenery that stands in it. Build adds the water,
 * reserves places for landmarks near the first and last pads, then scatters hills, enclosures,
 * towers, groves and reeds at growing closeness to the route. Each private builder fills the plot
 * it is given; all but the reeds first raise a bank and then place things on the lawn it returns.
 * The random source decides sizes, turns and which animals appear.
 */
using Trelk.Content.Art;
using Trelk.Content.Art.Scenery;
using Trelk.Content.Courses.Scenery;
using Trelk.Engine.Rendering;
using Trelk.Engine.Rendering.Textures;
using static Trelk.Content.Art.Modelling;

namespace Trelk.Content.Courses.Zoo;

/// <summary>
/// The zoo round the course: a blue river with reedy banks and grassy enclosures of giraffes, elephants and flamingos, the
/// zoo's gate behind the start, a water tower, and jungle hills beyond.
/// </summary>
internal static class ZooScenery
{
    /// <summary>
    /// Both the size of the image and the length of one full wave cycle, which have to match for
    /// the ripples to tile.
    /// </summary>
    private const int Pixels = 256;

    private static readonly Color[] Blooms = [Palette.Pink, Palette.Yellow, Palette.Orange, Palette.Cream];

    /// <summary>
    /// Read by the level's frame and again by the river, so that both use the same sky.
    /// </summary>
    public static Atmosphere Sky { get; } = new()
    {
        Zenith = Color.Hex(0x2F8EF0),
        Horizon = Color.Hex(0xE6F7D8),
        Nadir = Color.Hex(0x3F9F6A),
        FogStart = 70,
        FogEnd = 220,
        SunColor = Color.Hex(0xFFF0C8),
        SkyAmbient = Color.Hex(0xBFD8EE),
        GroundAmbient = Color.Hex(0x9CC08A),
    };

    /// <summary>Bands of light drifting on deep river blue, which repeat without a seam.</summary>
    private static Texture Ripples { get; } = new PixelTexture("RiverRipples", Pixels, Pixels).Paint((column, row) =>
    {
        // One full turn across the image in each direction. The sines below take whole multiples
        // of it, so column 256 would equal column 0; a factor such as 2.5 would leave a seam.
        var (x, y) = (column * MathF.Tau / Pixels, row * MathF.Tau / Pixels);
        var wave = MathF.Sin((3 * x) + (2 * MathF.Sin(2 * y))) * MathF.Sin((2 * y) + MathF.Sin(x));
        // Negative values are cut off first, since an even power would turn them bright. The power
        // then narrows the bands: 0.5 falls to about 0.02, while 0.9 keeps about 0.53.
        return Color.Lerp(ZooTheme.River, Color.Hex(0x9FE2FF), MathF.Pow(MathF.Max(0, wave), 6));
    });

    /// <summary>
    /// Needs at least one pad, in course order, because the first and the last are looked up by
    /// index.
    /// </summary>
    public static void Build(Scene scene, IReadOnlyList<Transform> pads)
    {
        Color[] splashes = [ZooTheme.River, Palette.Water, Palette.Cream];
        var river = new Liquid("River", Ripples, Tiling: 5, Drift: new(0.03f, 0.006f), Plunge: 2.6f, SplashColors: splashes);
        scene.AddLiquid(river, pads, Sky, ZooTheme.WaterLevel)
            .With(new Sway(6) { Offset = new(0.3f, 0, -0.2f) });

        var around = new Surroundings(scene);
        var water = around.OnFloor(ZooTheme.WaterLevel);
        // Landmarks take their places before anything is scattered. The entrance lies 22 behind
        // the first pad, and the two towers get their own seeds.
        Entrance(water.Reserve(pads[0], new(0, 0, -22), radius: 14));
        WaterTower(water.Reserve(pads[0], new(30, 0, 40), radius: 8), new RandomSource(4));
        WaterTower(water.Reserve(pads[^1], new(-34, 0, 20), radius: 8), new RandomSource(5));

        // Goes from the widest plots to the narrowest, and from far to near: hills keep 80 to 130
        // aside, reeds 8 to 16.
        water.Scatter(every: 120, radius: 32, aside: (80, 130), Hills);
        water.Scatter(every: 70, radius: 14, aside: (26, 50), Enclosure);
        water.Scatter(every: 300, radius: 8, aside: (40, 70), WaterTower);
        water.Scatter(every: 40, radius: 7, aside: (16, 40), Grove);
        water.Scatter(every: 28, radius: 2, aside: (8, 16), Reeds);
        around.ScatterHighClouds(height: (22, 36), every: 55);
    }

    /// <returns>The lawn of a grassy bank that rises out of the river.</returns>
    /// <remarks>Its turf is as thick as a floating island's, but it has no earth beneath, which the water would hide.</remarks>
    private static SceneObject Bank(SceneObject plot, float width)
    {
        plot.Foam(default, width * 1.05f);
        // The lawn lies 0.6 above the water, and callers place things on it from y 0.
        var bank = plot.Group("Bank", Vector3.Up * 0.6f);
        // Thicker for wider banks: a width of 24 gives 1.14, of which 0.54 is under water. Below a
        // width of about 8.6 the underside would show above the river; the narrowest bank here is
        // 9.
        var turf = 0.3f + (width * 0.035f);
        var lawn = new Material(ZooTheme.Lawn) { Gloss = 0 };
        bank.Part(Shapes.Cylinder, lawn, new(0, -turf / 2, 0), new(width, turf, width)).Bevel = turf / 3;
        return bank;
    }

    private static void Reeds(SceneObject plot, RandomSource random)
    {
        for (var reed = 0; reed < 7; reed++)
        {
            var at = Around(random.Range(0f, 360f), random.Range(0f, 1.6f));
            var height = random.Range(1.2f, 2.6f);
            var lean = new Vector3(random.Range(-10f, 10f), 0, random.Range(-10f, 10f));
            plot.Part(Shapes.Cylinder, ZooTheme.Reed, at + (Vector3.Up * height / 2), new(0.12f, height, 0.12f), lean);
            // Four of the seven reeds get a head, tilted like the stem under it.
            if (reed % 2 == 0)
            {
                plot.Part(Shapes.Capsule, ZooTheme.DarkTimber, at + (Vector3.Up * height), new(0.24f, 0.7f, 0.24f), lean);
            }
        }

        var pad = new Material(Color.Hex(0x4DB04A)) { Gloss = 0.2f };
        plot.Part(Shapes.Disc, pad, new(random.Range(-2f, 2f), 0.05f, -1.5f), new(1.4f));
    }

    private static void Grove(SceneObject plot, RandomSource random)
    {
        // At least 4.5 in radius, so the palm at 1.6, the tree at 2.6 and the flowers up to 3.5
        // all land on the lawn.
        var lawn = Bank(plot, random.Range(9f, 13f));
        lawn.Palm(Around(random.Range(0f, 360f), 1.6f), random.Range(0f, 360f), random.Range(1.1f, 1.5f));
        lawn.Tree(Around(random.Range(0f, 360f), 2.6f), ZooTheme.Leaf, random.Range(1.1f, 1.5f));
        for (var flower = 0; flower < 4; flower++)
        {
            lawn.Flower(Around(random.Range(0f, 360f), random.Range(1f, 3.5f)), random.Pick(Blooms), scale: 2.5f);
        }
    }

    /// <summary>A grassy enclosure ringed by a wooden fence, with its animals and a tree for shade.</summary>
    private static void Enclosure(SceneObject plot, RandomSource random)
    {
        const float Width = 24;
        var lawn = Bank(plot, Width);
        var wood = new Material(ZooTheme.Timber) { Gloss = 0.1f };
        const int Posts = 16;
        for (var post = 0; post < Posts; post++)
        {
            // Posts stand every 22.5 degrees, about 10 from the middle of a lawn 12 in radius. The
            // last one looks on to 360 degrees, which is the first post again, so the fence
            // closes.
            var (yaw, next) = (post * 360f / Posts, (post + 1) * 360f / Posts);
            var (at, to) = (Around(yaw, Width * 0.42f), Around(next, Width * 0.42f));
            lawn.Part(Shapes.Cylinder, wood, at + (Vector3.Up * 0.8f), new(0.3f, 1.6f, 0.3f));
            foreach (var height in (float[])[0.7f, 1.3f])
            {
                // As long as the straight line between two posts, about 3.9, plus a little to sink
                // into them; the rotation then turns its length towards the next post.
                var rail = new Vector3(0.12f, 0.16f, Vector3.Distance(at, to) + 0.1f);
                lawn.Part(Shapes.Box, wood, ((at + to) / 2) + (Vector3.Up * height), rail)
                    .Transform.LocalRotation = Quaternion.LookRotation(to - at);
            }
        }

        lawn.Tree(new(random.Range(-4f, 4f), 0, 4), ZooTheme.Leaf, scale: 1.6f);
        // One draw picks the animals: two giraffes, an elephant, or five flamingos round a pond.
        // They stand at negative Z, away from the tree at 4.
        switch (random.Range(0, 3))
        {
            case 0:
                lawn.Giraffe(new(-3, 0, -1), random.Range(0f, 360f));
                lawn.Giraffe(new(3, 0, -2), random.Range(0f, 360f), scale: 0.8f);
                break;
            case 1:
                lawn.Elephant(new(0, 0, -2), random.Range(0f, 360f));
                break;
            default:
                lawn.Part(Shapes.Cylinder, new Material(ZooTheme.River) { Gloss = 0.6f }, new(0, 0.02f, -2), new(9, 0.05f, 7));
                for (var bird = 0; bird < 5; bird++)
                {
                    // Steps of 72 degrees share out the circle among five birds. It has the pond's
                    // centre and a radius of 2.4, within the pond's shorter half of 3.5, so they
                    // stand in the water.
                    lawn.Flamingo(Around(bird * 72, 2.4f) + new Vector3(0, 0, -2), random.Range(0f, 360f));
                }

                break;
        }
    }

    /// <summary>The zoo's front gate: two leafy towers with a striped banner and a big paw sign between them.</summary>
    private static void Entrance(SceneObject plot)
    {
        var lawn = Bank(plot, 30);
        const float Height = 9, Span = 12;
        var timber = new Material(ZooTheme.Timber) { Gloss = 0.1f };
        foreach (var side in (int[])[-1, 1])
        {
            // A group for each tower, so that the palm and bush are placed from its foot and
            // mirrored by the side.
            var tower = lawn.Group("GateTower", new(side * Span / 2, 0, 0));
            tower.Part(Shapes.Box, timber, Vector3.Up * Height / 2, new(2.4f, Height, 2.4f));
            tower.Part(Shapes.Prism(4), ZooTheme.Leaf, Vector3.Up * (Height + 1.2f), new(3.6f, 2.4f, 3.6f), new(0, 45, 0));
            tower.Part(Shapes.Cone, ZooTheme.Leaf.Darken(0.1f), Vector3.Up * (Height + 3), new(3.2f, 2.2f, 3.2f));
            tower.Palm(new(side * 3.5f, 0, 1), side * 70, scale: 1.4f);
            tower.Bush(new(side * 1.8f, 0, -2), ZooTheme.Leaf, scale: 1.6f);
        }

        var banner = lawn.Group("Banner", Vector3.Up * (Height - 1.4f));
        for (var stripe = 0; stripe < 6; stripe++)
        {
            var color = stripe % 2 == 0 ? Palette.Yellow : ZooTheme.Leaf.Lighten(0.2f);
            // Six stripes of 2 m, centred from -5 to 5, fill the span between the towers' centres,
            // so the end ones run into the towers. The lower edge hangs 6.5 above the lawn.
            banner.Part(Shapes.Box, color, new(((stripe + 0.5f) / 6 - 0.5f) * Span, 0, 0), new(Span / 6, 2.2f, 0.5f));
        }

        var paw = lawn.Group("Paw", new(0, Height + 1.4f, 0));
        var brown = new Material(ZooTheme.DarkTimber) { Gloss = 0.2f };
        // The quarter turn stands the disc upright; the pads of the paw lie just proud of its -Z
        // face.
        paw.Part(Shapes.Cylinder, Palette.Cream, Vector3.Zero, new(4, 0.4f, 4), new(90, 0, 0));
        paw.Part(Shapes.Sphere, brown, new(0, -0.4f, -0.25f), new(1.6f, 1.3f, 0.3f));
        foreach (var toe in (float[])[-1.5f, -0.5f, 0.5f, 1.5f])
        {
            // The outer toes sit lower than the inner ones, 0.425 against 0.675, which gives the
            // arc of a paw.
            paw.Part(Shapes.Sphere, brown, new(toe * 0.6f, 0.8f - (MathF.Abs(toe) * 0.25f), -0.25f), new(0.6f, 0.7f, 0.3f));
        }
    }

    /// <summary>A round tank on four legs, with a ladder and a pointed cap.</summary>
    private static void WaterTower(SceneObject plot, RandomSource random)
    {
        var lawn = Bank(plot, 11);
        var height = random.Range(14f, 18f);
        var steel = new Material(Color.Hex(0xD8E4EE)) { Gloss = 0.5f };
        foreach (var (x, z) in ((float, float)[])[(-2, -2), (2, -2), (-2, 2), (2, 2)])
        {
            lawn.Part(Shapes.Cylinder, ZooTheme.DarkTimber, new(x, height / 2, z), new(0.4f, height, 0.4f));
        }

        lawn.Part(Shapes.Box, ZooTheme.DarkTimber, new(0, height * 0.45f, 0), new(4.4f, 0.3f, 4.4f));
        // Rests on the legs: 4.4 tall and centred 2.2 above them. The cap starts 0.1 below the
        // tank's top, so no gap shows.
        lawn.Part(Shapes.Cylinder, steel, new(0, height + 2.2f, 0), new(7, 4.4f, 7));
        var band = new Material(ZooTheme.River) { Gloss = 0.5f };
        lawn.Part(Shapes.Cylinder, band, new(0, height + 2.2f, 0), new(7.1f, 0.8f, 7.1f));
        lawn.Part(Shapes.Cone, new Material(Palette.Red) { Gloss = 0.4f }, new(0, height + 5.6f, 0), new(7.6f, 2.6f, 7.6f));
        lawn.Part(Shapes.Box, ZooTheme.Timber, new(0, height / 2, -2.3f), new(0.8f, height, 0.12f));
    }

    /// <summary>Rolling jungle hills with palms at their feet.</summary>
    private static void Hills(SceneObject plot, RandomSource random)
    {
        var lawn = Bank(plot, 60);
        for (var hill = -1; hill <= 1; hill++)
        {
            // The middle hill is the tallest and widest and is set back by 6; the outer two, 13 to
            // either side, overlap it to form one ridge.
            var height = hill == 0 ? random.Range(20f, 30f) : random.Range(9f, 16f);
            var (jungle, width) = (new Material(hill == 0 ? ZooTheme.Leaf : Palette.Grass) { Gloss = 0 }, hill == 0 ? 30 : 22);
            lawn.Part(Shapes.Hemisphere, jungle, new(hill * 13, 0, hill == 0 ? 6 : 0), new(width, height, width));
            lawn.Palm(new(hill * 12, 0, -17), hill * 80, scale: 1.8f);
            lawn.Tree(new(hill * 8, 0, -20), ZooTheme.Leaf.Darken(0.1f), scale: 2.4f);
        }
    }
}
