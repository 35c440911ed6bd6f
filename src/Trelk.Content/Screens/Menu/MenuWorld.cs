/*
 * Models the menu's backdrop from simple shapes, all under one World object. Build adds the home
 * island with the podium, then the trail, the far islands and the clouds. The podium in turn calls
 * MenuCharacter.Build, so the character comes with the world. Positions are fixed by hand to suit
 * the view that MenuCamera sets up, while swaying and spinning components supply the motion.
 */
using Trelk.Content.Art;
using Trelk.Content.Art.Scenery;
using Trelk.Engine.Physics;
using Trelk.Engine.Rendering;
using static Trelk.Content.Art.Modelling;
using static Trelk.Content.Art.Palette;

namespace Trelk.Content.Screens.Menu;

/// <summary>The view behind the menu: a podium on an island, and a trail of stepping stones to a castle in the sky.</summary>
public static class MenuWorld
{
    /// <summary>
    /// Shared by the top layers, the collider and the character's stage, so that they rise together
    /// when it changes.
    /// </summary>
    private const float PodiumHeight = 0.55f;

    /// <summary>
    /// Passed to AddSun by MainMenuScene. Fog starts at 50, just past the castle island, whose
    /// centre is about 46 from the camera in a 16:9 window. ToSun has a negative Z, which is the
    /// camera's side, so the light falls on what faces the viewer.
    /// </summary>
    public static Atmosphere Sky { get; } = new()
    {
        Zenith = Color.Hex(0x1F7BFF),
        Horizon = Color.Hex(0xB9ECFF),
        Nadir = Color.Hex(0x3FA9FF),
        FogStart = 50,
        FogEnd = 210,
        ToSun = new(0.35f, 0.72f, -0.6f),
    };

    public static void Build(Scene scene)
    {
        var world = scene.Add("World");
        AddHomeIsland(world);
        AddTrail(world);
        AddFarIslands(world);
        AddClouds(world);
    }

    private static void AddHomeIsland(SceneObject world)
    {
        var home = world.Island(new(-0.4f, 0, 1.1f), width: 6.6f);
        home.Tree(new(-2.4f, 0, 0.9f), Blossom, scale: 0.66f);
        home.Bush(new(1.1f, 0, 2.4f), Pine, scale: 0.9f);
        home.Bush(new(-2.7f, 0, -0.3f), Pine, scale: 0.7f);
        home.Mushroom(new(2.4f, 0, 0.9f), Orange, scale: 0.9f);
        home.Mushroom(new(2.75f, 0, 0.5f), Orange, scale: 0.5f);
        home.Flower(new(-0.3f, 0, -2.75f), Cream, scale: 0.8f);
        home.Flower(new(-1.1f, 0, -2.3f), Pink, scale: 1.2f);
        home.Flower(new(2.15f, 0, -1.9f), Cream, scale: 0.9f);
        home.Flower(new(2.55f, 0, -1.3f), Violet, scale: 1.1f);
        // The podium hangs from the world, not from the island, because MenuCamera frames the
        // origin and the island's centre is off it.
        AddPodium(world.AddChild("Podium"));
    }

    private static void AddPodium(SceneObject podium)
    {
        // The layers overlap a little so that no gap shows: this one spans 0 to 0.14, the violet
        // one 0.12 to 0.46 and the upper cream one 0.425 to 0.535.
        podium.Part(Shapes.Cylinder, Cream, new(0, 0.07f, 0), new(3, 0.14f, 3));
        podium.Part(Shapes.Cylinder, Violet, new(0, 0.29f, 0), new(2.6f, 0.34f, 2.6f));
        podium.Part(Shapes.Cylinder, Cream, new(0, PodiumHeight - 0.07f, 0), new(2.72f, 0.11f, 2.72f));
        podium.Part(Shapes.Disc, Pink.Lighten(0.25f), new(0, PodiumHeight - 0.005f, 0), new(2.2f));
        // The radius is half the upper layer's width, 2.72 / 2 = 1.36, and the centre at half the
        // height puts the cylinder's foot at zero.
        podium.Add(new CylinderCollider { Center = Vector3.Up * PodiumHeight / 2, Radius = 1.36f, Height = PodiumHeight });

        var bulbs = podium.AddChild("Bulbs").Spinning(Vector3.Up * 12);
        // Gives 18 bulbs, at 0 to 340 degrees. Stopping short of 360 avoids a second bulb on top
        // of the first.
        for (var degrees = 0; degrees < 360; degrees += 20)
        {
            bulbs.Part(Shapes.Sphere, Gold(), Around(degrees, 1.3f, 0.28f), new(0.15f));
        }

        MenuCharacter.Build(podium.AddChild("Stage", Vector3.Up * PodiumHeight));
    }

    private static void AddTrail(SceneObject world)
    {
        // The stones run from beside the home island towards the castle. The last lies about 8
        // from the centre of the castle's island, which is 12 wide.
        Vector3[] stones =
        [
            new(4.2f, -0.3f, 2.2f), new(6.1f, -0.6f, 3.4f), new(7.9f, -0.8f, 5.4f), new(8.6f, -0.9f, 8.2f),
            new(7.6f, -0.9f, 11.2f), new(6.2f, -0.8f, 14.4f), new(6, -0.6f, 18), new(7.4f, -0.4f, 21.5f),
            new(9.6f, -0.2f, 24.5f), new(11.6f, 0, 27.5f),
        ];
        foreach (var (index, at) in stones.Index())
        {
            var stone = world.Group("Stone", at, yaw: index * 20);
            // The lag grows by 0.125 a stone, so the bobbing passes along the trail. The divisor
            // must stay a float: whole-number division would give the first eight stones the same
            // lag.
            stone.Add(new Sway(4) { Offset = Vector3.Up * 0.1f, Lag = index / 8f });
            stone.Part(Shapes.Prism(6), Rainbow[index % Rainbow.Count], Vector3.Down * 0.14f, new(1.7f, 0.28f, 1.7f));
            stone.Part(Shapes.Prism(6), Cream, Vector3.Down * 0.38f, new(1.5f, 0.24f, 1.5f));
            // Odd indexes carry a coin, so five of the ten stones have one.
            if (index % 2 == 1)
            {
                var coin = stone.Group("Coin", Vector3.Up * 0.65f).Spinning(Vector3.Up * 100);
                // The cylinder is tipped by 90 degrees to stand on its edge. The star is 0.16 deep
                // against the coin's 0.12, so it shows 0.02 on either face.
                coin.Part(Shapes.Cylinder, Gold(), default, new(0.66f, 0.12f, 0.66f), new(90, 0, 0));
                coin.Part(Shapes.Star, Cream, default, new(0.42f, 0.42f, 0.16f));
            }
        }
    }

    private static void AddFarIslands(SceneObject world)
    {
        var keep = world.Island(new(14.5f, 0, 35), width: 12);
        keep.Castle(new(0, 0, 0.5f), yaw: 18, scale: 0.72f);
        keep.Fir(new(-4.6f, 0, 0), Pine, scale: 0.8f);
        keep.Tree(new(4.3f, 0, -1.5f), Blossom, scale: 0.8f);
        keep.Bush(new(1.5f, 0, -4.2f), Pine);
        world.RainbowArch(new(20, -4.5f, 62), width: 34);

        var farm = world.Island(new(15.6f, -2.6f, 15), width: 6);
        farm.Windmill(new(0.4f, 0, 0.4f), yaw: 28, scale: 0.6f);
        farm.Fir(new(-1.9f, 0, 0.8f), Pine, scale: 0.5f);
        farm.Bush(new(1.2f, 0, -1.7f), Pine, scale: 0.8f);

        Grove(world, new(0.5f, -1.5f, 42), Green);
        Grove(world, new(-44, 1, 56), Orange);
        Grove(world, new(60, 1, 66), Blossom);
        Grove(world, new(36, -5, 34), Orange);
        Grove(world, new(-13, 1, 88), Blossom);

        world.Balloon(new(2.4f, 4.6f, 36), Orange, scale: 0.75f);
        world.Balloon(new(31.5f, 2.5f, 44), Violet, scale: 0.7f);
    }

    private static void Grove(SceneObject world, Vector3 at, Color leaves)
    {
        // The lag comes from the grove's place, so groves at different X bob out of step: X = 60
        // gives 2, and X = 36 gives 1.2.
        var grove = world.Island(at, width: 6.5f).With(new Sway(9) { Offset = Vector3.Up * 0.3f, Lag = at.X / 30 });
        grove.Tree(new(-1, 0, 0), leaves);
        grove.Fir(new(1.6f, 0, 0.4f), Pine, scale: 0.75f);
    }

    private static void AddClouds(SceneObject world)
    {
        (Vector3 At, float Width)[] clouds =
        [
            (new(4, -5.5f, 60), 14), (new(36, -5.5f, 60), 15), (new(3, -8, 24), 8), (new(17, -10, 24), 10),
            (new(-14, -8, 34), 12), (new(33, -12, 38), 12), (new(-32, -6, 80), 22), (new(66, -6, 85), 24),
            (new(19, -15, 52), 14), (new(-6, 12, 90), 15), (new(52, 13, 95), 18), (new(-48, 11, 95), 18),
        ];
        // One source serves the clouds in list order, so a cloud inserted midway changes the draws
        // of those after it.
        var random = new RandomSource(3);
        foreach (var (at, width) in clouds)
        {
            world.Cloud(at, width, random).With(new Sway(30) { Offset = Vector3.Right * 1.2f, Lag = random.Value() });
        }
    }

    private static Material Gold() => new(Color.Hex(0xFFC81F)) { Gloss = 1, Emission = 0.4f };
}
