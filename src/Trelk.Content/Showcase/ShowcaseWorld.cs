/*
 * Build fills a scene with a camera, three winding lanes of floating islands, clouds, and a
 * far-off stage whose own camera renders into the static Preview texture. AddCourse walks the
 * islands in order and picks a feature method and a crossing method for each from two arrays, so
 * those methods share one signature and place their parts in the space of the object they are
 * given. One random source passes through AddCourse and then AddClouds, so the order of draws
 * shapes the scene. Spin and the Motion callbacks keep things moving after Build has returned.
 */
using Trelk.Engine.Physics;
using Trelk.Engine.Rendering;
using Trelk.Engine.Rendering.Meshes;
using Trelk.Engine.Rendering.Textures;
using Trelk.Engine.Timing;
using static Trelk.Content.Showcase.ShowcaseParts;

namespace Trelk.Content.Showcase;

/// <summary>A course in the sky that uses everything the renderer can do.</summary>
public static class ShowcaseWorld
{
    /// <summary>
    /// AddCourse cuts this into three lanes of 16 stages, so keep it a multiple of three. With 49,
    /// index 48 would become lane 3 and start on the same spot as lane 2.
    /// </summary>
    private const int Islands = 48;
    /// <summary>
    /// Must stay odd for the chequered ground, and AddGround writes the middle tile of five as a
    /// plain 2, so change both together.
    /// </summary>
    private const int TilesPerSide = 5;
    private const float Tile = 2;
    private const float IslandWidth = TilesPerSide * Tile;
    private const float Gap = 8;

    /// <summary>
    /// The main camera leaves this layer out and the preview camera draws nothing else, which keeps
    /// each view free of the other's objects.
    /// </summary>
    private static readonly Layer PreviewLayer = new(8);

    /// <summary>
    /// Subtracting the distance from the middle column bends flat stripes into a V, and wrapping at
    /// 128, the texture's height, lets the pattern repeat without a seam. At x 63, y 0 the wrapped
    /// value is 127.5 and the blend 21.5, far past 1, so yellow; at y 64 it is -41.5, so dark blue.
    /// Only values between 0 and 1 mix the two, which gives a soft edge about a pixel wide.
    /// </summary>
    private static readonly Texture Chevrons = new PixelTexture("Chevrons", 128, 128).Paint((x, y) =>
        Color.Lerp(Color.Hex(0x39407F), Yellow, MathF.Abs(Scalar.Repeat(y - MathF.Abs(x - 63.5f), 128) - 64) - 42));

    /// <summary>A turning figure on a transparent background.</summary>
    public static RenderTexture Preview { get; } = new("Preview", 200, 240);

    public static void Build(Scene scene)
    {
        var camera = scene.Add("Camera", new Vector3(3.2f, 6.2f, -9.5f));
        camera.Transform.EulerAngles = new Vector3(14, -5, 0);
        camera.Add(new Camera { FieldOfView = 55, CullingMask = LayerMask.All.Without(PreviewLayer) });
        camera.Add(new SceneAtmosphere(Atmosphere.Day));

        // Another draw inside AddCourse would shift every value that AddClouds gets afterwards,
        // and so move the clouds.
        var random = new RandomSource(7);
        AddCourse(scene.Add("Course"), random);
        AddClouds(scene.Add("Clouds"), random);
        AddPreview(scene.Add("Preview", new Vector3(1000, -1000, 1000)));
    }

    private static void AddCourse(SceneObject course, RandomSource random)
    {
        Action<SceneObject>[] crossings = [AddConveyor, AddSteppingStones, AddGlassBridge];
        Action<SceneObject>[] features = [AddGarden, AddSweeper, AddToys, AddGarden, AddRings];
        var position = Vector3.Zero;
        for (var index = 0; index < Islands; index++)
        {
            // Three lanes that wind side by side into the distance.
            var (lane, stage) = Math.DivRem(index, Islands / 3);
            // Stage 0 drops the position reached by the lane before and begins at this lane's own
            // start; later stages carry on from where the last step left it.
            position = stage > 0 ? position : lane switch { 0 => Vector3.Zero, 1 => new(-27, 1, 16), _ => new(24, -3, 14) };
            var island = course.AddChild("Island", position);
            // The sine swings the heading up to 26 degrees either way, and the middle lane is
            // turned a further 22 to the left. Lane 0 faces 0 degrees at stage 0 and about 14.7 at
            // stage 1.
            island.Transform.EulerAngles = Vector3.Up * ((MathF.Sin((stage * 0.6f) + (lane * 0.4f)) * 26) - (lane == 1 ? 22 : 0));
            AddGround(island, Rainbow[(stage + (lane * 4)) % Rainbow.Length]);
            (index == 0 ? AddStart : features[(stage + lane) % features.Length])(island);
            // The centre of the gap is 18 / 2 = 9 ahead of the island's centre, so crossing parts
            // run from z -4 to 4. Being a child, the crossing turns with its island.
            crossings[(stage + lane) % crossings.Length](island.AddChild("Crossing", Vector3.Forward * (IslandWidth + Gap) / 2));
            if (index > 0 && stage < 5)
            {
                // These draws happen only for the 14 figures placed: four in lane 0, whose first
                // island has the runner, and five in each other lane.
                var place = new Vector3(random.Range(-3f, 3f), 0, -3.5f);
                island.Figure(place, random.Range(120f, 240f), random.Pick(Rainbow), random.Pick(Rainbow));
            }

            // Needs the rotation set above, since the step follows the island's own forward. The
            // first step is level and each later one climbs 1.4, so stage 15 stands 14 * 1.4 =
            // 19.6 above its lane's start.
            position += (island.Transform.Forward * (IslandWidth + Gap)) + (Vector3.Up * (stage == 0 ? 0 : 1.4f));
        }
    }

    private static void AddGround(SceneObject island, Color color)
    {
        // One box under the whole island, with its top at height 0, level with the tops of the
        // tiles.
        island.Add(new BoxCollider { Center = Vector3.Down / 2, Size = new Vector3(IslandWidth, 1, IslandWidth) });
        for (var tile = 0; tile < TilesPerSide * TilesPerSide; tile++)
        {
            var (row, column) = Math.DivRem(tile, TilesPerSide);
            var place = new Vector3((column - 2) * Tile, -0.4f, (row - 2) * Tile);
            // Odd and even tile numbers form a chessboard only because a row holds an odd number:
            // tile 4 ends the first row light or dark the same as tile 0, and tile 5 starts the
            // next row with the other shade.
            island.Part(Shapes.Box, color.Lighten(tile % 2 * 0.2f), place, new(Tile, 0.8f, Tile));
        }

        for (var layer = 0; layer < 4; layer++)
        {
            // The square makes the underside taper faster with depth: 9.4, 8.7, 6.6, then 3.1. A
            // fifth layer would come out at -1.8, so the loop can't simply be made longer.
            var width = IslandWidth - 0.6f - (layer * layer * 0.7f);
            var stratum = layer == 0 ? Cream : Soil.Darken(layer * 0.06f);
            island.Part(Shapes.Box, stratum, new(0, -1.25f - layer, 0), new(width, 1, width));
        }
    }

    private static void AddStart(SceneObject island)
    {
        var gate = island.AddChild("Gate", new Vector3(0, 0, 4.2f));
        foreach (var side in (int[])[-1, 1])
        {
            for (var block = 0; block < 5; block++)
            {
                gate.Part(Shapes.Box, block % 2 == 0 ? Cream : Pink, new(side * 3.9f, 0.5f + block, 0), new(0.9f, 1, 0.9f));
            }

            gate.Part(Shapes.Sphere, Yellow, new(side * 3.9f, 5.4f, 0), new(1.1f));
        }

        var sign = island.AddChild("Sign", new Vector3(-3.6f, 0, 0.6f));
        sign.Transform.LocalEulerAngles = Vector3.Up * -28;
        sign.Part(Shapes.Cylinder, Soil, new(0, 0.7f, 0.1f), new(0.25f, 1.4f, 0.25f));
        sign.Part(Shapes.Box, Orange, new(0, 1.8f, 0), new(2.7f, 1.2f, 0.3f));
        // The board's front face is at z -0.15, so the text sits 0.02 before it and isn't buried
        // in the wood.
        sign.AddChild("Text", new Vector3(0, 1.8f, -0.17f)).Add(new WorldText("START") { Size = 0.68f });

        island.Part(Shapes.Cylinder, Cream, new(3.4f, 0.1f, 0.8f), new(2.2f, 0.2f, 2.2f));
        // Raised 0.01 above the top of the pad so that the two surfaces don't flicker through each
        // other.
        island.Part(Shapes.Disc, new Material(Teal) { Emission = 0.6f }, new(3.4f, 0.21f, 0.8f), new(1.7f));
        AddStar(island, new Vector3(3.4f, 1.5f, 0.8f));

        var runner = island.Figure(new(0.4f, 0, -0.6f), 165, Blue, Orange);
        runner.AddChild("Name", Vector3.Up * 2.6f).Add(new WorldText("Trelk") { Size = 0.42f, FacesCamera = true });
        // The absolute sine gives a string of hops from 0 to 1, each lasting pi / 3, about 1.05
        // seconds. The callback writes the whole position, so its x and z must match those given
        // to Figure above.
        runner.Add(new Motion(() =>
            runner.Transform.LocalPosition = new Vector3(0.4f, (float)Math.Abs(Math.Sin(Time.Now * 3)), -0.6f)));
    }

    private static void AddStar(SceneObject parent, Vector3 position) =>
        parent.Part(Shapes.Star, new Material(Yellow) { Gloss = 1, Emission = 0.4f }, position, new(1.6f, 1.6f, 0.4f))
            .SceneObject.Spin(90);

    private static void AddGarden(SceneObject island)
    {
        island.Tree(new(-3.5f, 0, 3), Green);
        island.Tree(new(3.5f, 0, -1), Pink.Lighten(0.3f));
        island.Part(Shapes.Box, Orange, new(-3.3f, 0.7f, -2), new(1.4f), new(0, 25, 0));
        AddStar(island, Vector3.Up * 1.6f);
    }

    private static void AddSweeper(SceneObject island)
    {
        var lava = new Material(Color.Hex(0xFF2B3A)) { Emission = 0.9f };
        var halo = new Material(Color.Hex(0xFF2410, 0.3f)) { IsUnlit = true };
        // The cone and both bars are children of this hub, so the one Spin at the end turns them
        // together.
        var hub = island.Part(Shapes.Cylinder, Cream, new(0, 0.7f, 0), new(1.4f)).SceneObject;
        hub.Part(Shapes.Cone, lava, new(0, 1.3f, 0), new(1.2f));
        hub.Part(Shapes.Capsule, lava, default, new(0.65f, 9, 0.65f), new(0, 0, 90));
        // It is 0.3 thicker and longer than the lava bar, so the see-through glow stands about
        // 0.15 out all round.
        hub.Part(Shapes.Capsule, halo, default, new(0.95f, 9.3f, 0.95f), new(0, 0, 90));
        hub.Spin(50);
    }

    private static void AddToys(SceneObject island)
    {
        Mesh[] toys = [Shapes.Wedge, Shapes.Cone, Shapes.Sphere, Shapes.Cube, Shapes.Prism(3), Shapes.Hemisphere];
        for (var index = 0; index < toys.Length; index++)
        {
            // Two columns at x -3.5 and 3.5 and three rows at z -3.2, 0 and 3.2; the integer
            // division picks the row. Index 3 lands at x 3.5, z 0. Half of the 1.8 size lifts each
            // toy onto the ground.
            var place = new Vector3(((index % 2) - 0.5f) * 7, 0.9f, ((index / 2) - 1) * 3.2f);
            island.Part(toys[index], Rainbow[(index + 3) % Rainbow.Length], place, new(1.8f));
        }
    }

    private static void AddRings(SceneObject island)
    {
        for (var ring = 0; ring < 3; ring++)
        {
            island.Part(Shapes.Torus, ring == 1 ? Cream : Yellow, new(0, 2.6f, (ring - 1) * 3), new(6, 1.2f, 6), new(90, 0, 0));
        }
    }

    private static void AddConveyor(SceneObject crossing)
    {
        // Each conveyor needs a material of its own, because its callback moves the offset. If
        // they shared one, it would move once per conveyor in every frame and the belts would
        // race.
        var belt = new Material { Texture = Chevrons, TilesBySize = true, Tiling = new Vector2(1 / 3f, 0.5f) };
        crossing.Part(Shapes.Box, belt, new(0, -0.3f, 0), new(3, 0.5f, Gap));
        crossing.Part(Shapes.Box, Cream, new(-1.7f, -0.25f, 0), new(0.4f, 0.7f, Gap));
        crossing.Part(Shapes.Box, Cream, new(1.7f, -0.25f, 0), new(0.4f, 0.7f, Gap));
        crossing.Add(new Motion(() => belt.Offset -= Vector2.UnitY * Time.Delta));
    }

    private static void AddSteppingStones(SceneObject crossing)
    {
        for (var stone = -1; stone <= 1; stone++)
        {
            // The stones zigzag in x and rise through -0.1, 0.3 and 0.7, towards a next island
            // that is usually 1.4 higher.
            var place = new Vector3(stone == 0 ? 1.2f : -0.8f, 0.3f + (stone * 0.4f), stone * 2.5f);
            // Reads entries 4, 5 and 6 without wrapping, so Rainbow needs at least seven colours.
            crossing.Part(Shapes.Prism(6), Rainbow[stone + 5], place, new(2.5f, 0.6f, 2.5f));
        }
    }

    private static void AddGlassBridge(SceneObject crossing)
    {
        var glass = new Material(Color.Hex(0xBDF4FF, 0.45f)) { Gloss = 1 };
        for (var pane = -1; pane <= 1; pane++)
        {
            // Panes 2.3 long at a spacing of 2.6 leave slits of 0.3 between them.
            crossing.Part(Shapes.Box, glass, new(0, 0, pane * 2.6f), new(3.4f, 0.35f, 2.3f));
        }

        // The extra 1 carries each beam 0.5 past both ends of the gap, so it tucks in under the
        // island's edge.
        crossing.Part(Shapes.Box, Cream, new(-1.5f, -0.35f, 0), new(0.25f, 0.25f, Gap + 1));
        crossing.Part(Shapes.Box, Cream, new(1.5f, -0.35f, 0), new(0.25f, 0.25f, Gap + 1));
    }

    private static void AddClouds(SceneObject sky, RandomSource random)
    {
        var vapour = new Material(Color.Hex(0xF4FAFF)) { Emission = 0.62f, Gloss = 0 };
        for (var index = 0; index < 36; index++)
        {
            // Every fifth cloud, eight of the 36, hangs high and far away; the others lie below
            // the course. Either way a cloud takes the same number of draws.
            var isHigh = index % 5 == 0;
            var place = new Vector3(
                random.Range(-150f, 150f),
                isHigh ? random.Range(18f, 32f) : random.Range(-30f, -14f),
                isHigh ? random.Range(90f, 130f) : random.Range(15f, 150f));
            var width = random.Range(7f, 12f);
            for (var puff = -2; puff <= 2; puff++)
            {
                // Puffs shrink away from the middle: for a width of 10 they are 5.2, 7.6, 10, 7.6
                // and 5.2, before up to 10 percent of variation.
                var size = width * (1 - (Math.Abs(puff) * 0.24f)) * random.Range(0.9f, 1.1f);
                // Lifting a puff by a quarter of its size, against a half height of 0.375, leaves
                // the undersides at nearly one level, so the cloud looks flat below.
                var offset = new Vector3(puff * width * 0.38f, size * 0.25f, random.Range(-1.5f, 1.5f));
                sky.Part(Shapes.Sphere, vapour, place + offset, new(size, size * 0.75f, size)).CastsShadow = false;
            }
        }
    }

    private static void AddPreview(SceneObject stage)
    {
        stage.Layer = PreviewLayer;
        stage.Figure(Vector3.Zero, 170, Pink, Violet).Spin(40);
        var camera = stage.AddChild("Camera", new Vector3(0, 1.7f, -4.8f));
        // From 1.7 up and 4.8 back, this tilt aims at a point about 1.07 above the figure's feet.
        camera.Transform.LocalEulerAngles = Vector3.Right * 7.5f;
        var mask = LayerMask.Of(PreviewLayer);
        // The clear background is what leaves the texture transparent around the figure. Preview
        // is static, so every scene built renders into the same texture.
        camera.Add(new Camera { FieldOfView = 30, Target = Preview, Background = Color.Clear, CullingMask = mask });
    }
}
