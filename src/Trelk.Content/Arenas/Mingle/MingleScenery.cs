/*
 * Builds what surrounds the carousel and the booths, from the ground outwards. Build lays the
 * plaza and the meadow, closes the plaza in with a hedge, sets lamps between the booths, and then
 * scatters the distant scenery under a group of its own. Nearly everything is placed by a bearing
 * and a distance from the middle, and the paths and lamps take their count from MingleRooms, so
 * they keep in step with the booths.
 */
using Trelk.Content.Art;
using Trelk.Content.Art.Scenery;
using Trelk.Engine.Physics;
using Trelk.Engine.Rendering;
using static Trelk.Content.Arenas.Mingle.MingleColors;
using static Trelk.Content.Art.Modelling;

namespace Trelk.Content.Arenas.Mingle;

/// <summary>The fairground round the plaza: lamps and a hedge close by, tents, a big wheel and hills further out.</summary>
internal static class MingleScenery
{
    public const float PlazaRadius = 44;
    private const float HedgeRadius = 41;
    private const int HedgeSegments = 40;

    /// <summary>
    /// In this class the name means the atmosphere, and hides the colour Sky that MingleColors
    /// brings in. Seen from the middle of the plaza, the hedge is nearer than the start of the fog,
    /// and the hills, 170 to 210 m out, lie within it.
    /// </summary>
    public static Atmosphere Sky { get; } = new()
    {
        Zenith = Color.Hex(0x6F7CFF),
        Horizon = Color.Hex(0xFFD8E6),
        Nadir = Color.Hex(0xFFB9D2),
        FogStart = 70,
        FogEnd = 260,
        ToSun = new(0.5f, 0.62f, -0.6f),
        SunColor = Color.Hex(0xFFE6C8),
        SkyAmbient = Color.Hex(0xC7B8EC),
        GroundAmbient = Color.Hex(0xE8C0B8),
    };

    public static void Build(SceneObject arena)
    {
        AddPlaza(arena);
        AddHedge(arena);
        Lamps(arena);
        // The fixed seed gives the same scenery in each build. Numbers are drawn in the order of
        // the calls, so a draw added or taken away in Far changes whatever is placed after it.
        Far(arena.AddChild("Far"), new RandomSource(7));
    }

    private static void AddPlaza(SceneObject arena)
    {
        var plaza = arena.AddChild("Plaza");
        plaza.Part(Shapes.Cylinder, Matte(Plaza), new(0, -0.2f, 0), new(2 * PlazaRadius, 0.4f, 2 * PlazaRadius))
            .SceneObject.Add(new CylinderCollider { Radius = PlazaRadius, Height = 0.4f });
        // The flat layers have their tops at 0.02, 0.03 and 0.04 m, so that they do not share a
        // plane and flicker. The smaller disc covers the middle of this one and leaves a ring from
        // 16 to 18 m out.
        plaza.Part(Shapes.Cylinder, Matte(PlazaRing), new(0, 0.01f, 0), new(36, 0.02f, 36)).CastsShadow = false;
        plaza.Part(Shapes.Cylinder, Matte(Plaza), new(0, 0.02f, 0), new(32, 0.02f, 32)).CastsShadow = false;
        for (var path = 0; path < MingleRooms.Count; path++)
        {
            // The same bearings as the booths have: path 1 lies at 30 degrees, towards Room2, and
            // runs from 11 to 27 m out.
            var yaw = path * 360f / MingleRooms.Count;
            plaza.Part(Shapes.Box, Matte(Lilac.Lighten(0.45f)), Around(yaw, 19, 0.03f), new(4, 0.02f, 16), Vector3.Up * yaw)
                .CastsShadow = false;
        }

        var meadow = arena.AddChild("Meadow");
        meadow.Part(Shapes.Cylinder, Matte(Meadow), new(0, -0.45f, 0), new(800, 0.5f, 800)).CastsShadow = false;
        meadow.Add(new CylinderCollider { Center = new(0, -0.45f, 0), Radius = 400, Height = 0.5f });
    }

    private static void AddHedge(SceneObject arena)
    {
        var hedge = arena.AddChild("Hedge");
        // Nine degrees of arc, about 6.44 m. With 0.2 m added the colliders are 6.64 m long, and
        // their outer faces need about 6.58 m to meet, so the barrier has no gap.
        var length = 2 * MathF.PI * HedgeRadius / HedgeSegments;
        for (var segment = 0; segment < HedgeSegments; segment++)
        {
            var yaw = segment * 360f / HedgeSegments;
            // Taller than it looks, so that nobody jumps out of the fair.
            var part = hedge.Group("Segment", Around(yaw, HedgeRadius), yaw: yaw)
                .With(new BoxCollider { Center = Vector3.Up * 2.5f, Size = new(length + 0.2f, 5, 1.6f) });
            part.Part(Shapes.RoundedBox, Matte(Hedge), new(0, 0.85f, 0), new(length + 0.4f, 1.7f, 1.6f));
            part.Bush(new(0, 1.5f, -0.2f), segment % 2 == 0 ? Hedge.Lighten(0.15f) : Hedge, scale: 1.2f);
            if (segment % 4 == 0)
            {
                part.Flower(new(0.8f, 1.6f, -0.6f), Booths[segment / 4 % Booths.Count], scale: 1.6f);
            }
        }
    }

    /// <summary>Candy lamps in the gaps between the booths.</summary>
    private static void Lamps(SceneObject arena)
    {
        var lamps = arena.AddChild("Lamps");
        var glow = new Material(Butter.Lighten(0.4f)) { Emission = 0.9f };
        for (var lamp = 0; lamp < MingleRooms.Count; lamp++)
        {
            // The half step puts lamp 0 at 15 degrees, midway between the booths at 0 and 30.
            var yaw = (lamp + 0.5f) * 360f / MingleRooms.Count;
            var post = lamps.Group("Lamp", Around(yaw, MingleRooms.RingRadius - 2.5f));
            post.Add(new CylinderCollider { Center = Vector3.Up * 2.5f, Radius = 0.25f, Height = 5 });
            post.Part(Shapes.Cylinder, Matte(Trim), new(0, 2.5f, 0), new(0.3f, 5, 0.3f));
            post.Part(Shapes.Torus, Matte(Booths[lamp % Booths.Count]), new(0, 1.6f, 0), new(0.55f, 0.25f, 0.55f));
            post.Part(Shapes.Torus, Matte(Booths[(lamp + 2) % Booths.Count]), new(0, 3.2f, 0), new(0.55f, 0.25f, 0.55f));
            post.Part(Shapes.Sphere, glow, new(0, 5.35f, 0), new(0.9f)).CastsShadow = false;
        }
    }

    private static void Far(SceneObject far, RandomSource random)
    {
        for (var tent = 0; tent < 9; tent++)
        {
            // Neighbours stay at least 40 - 16 = 24 degrees apart. That is about 26 m at the
            // nearest distance, more than the 18 m roof of the largest tent.
            var yaw = (tent * 40) + random.Range(-8f, 8f);
            Tent(far, Around(yaw, random.Range(62f, 80f)), Booths[tent % Booths.Count], random.Range(1.3f, 2f));
        }

        BigWheel(far, Around(140, 115), yaw: 140);
        for (var tree = 0; tree < 46; tree++)
        {
            var at = Around(random.Range(0f, 360f), random.Range(48f, 100f));
            if (tree % 3 == 0)
            {
                far.Fir(at, Palette.Pine, scale: random.Range(1.4f, 2.2f));
            }
            else
            {
                // The colour drawn here serves as a chance: Magenta is one of six, so about one of
                // these trees in six is in blossom.
                far.Tree(at, random.Pick(Booths) == Magenta ? Palette.Blossom : Hedge, scale: random.Range(1.4f, 2.2f));
            }
        }

        for (var hill = 0; hill < 14; hill++)
        {
            var yaw = hill * 360f / 14;
            var width = random.Range(70f, 110f);
            var color = hill % 2 == 0 ? Meadow.Darken(0.08f) : Hedge.Lighten(0.1f);
            far.Part(Shapes.Sphere, Matte(color), Around(yaw, random.Range(170f, 210f), -4), new(width, random.Range(28f, 46f), width))
                .CastsShadow = false;
        }

        for (var balloon = 0; balloon < 6; balloon++)
        {
            far.Balloon(Around(balloon * 60 + 20, random.Range(55f, 90f), random.Range(16f, 28f)), random.Pick(Booths), scale: 1.8f);
        }

        for (var cloud = 0; cloud < 10; cloud++)
        {
            far.Cloud(Around(cloud * 36, random.Range(140f, 200f), random.Range(35f, 60f)), random.Range(26f, 40f), random);
        }
    }

    private static void Tent(SceneObject far, Vector3 at, Color color, float scale)
    {
        // Turned by its own X, which varies the tents without a further random draw.
        var tent = far.Group("Tent", at, yaw: at.X, scale: scale);
        for (var gore = 0; gore < 8; gore++)
        {
            var cloth = Matte(gore % 2 == 0 ? color : Trim);
            tent.Part(Shapes.Cylinder, cloth, new(0, 2, 0), new(8, 4, 8 - (gore * 0.01f)), Vector3.Up * (gore * 22.5f));
        }

        tent.Part(Shapes.Cone, Matte(color), new(0, 5.6f, 0), new(9, 3.2f, 9));
        tent.Part(Shapes.Cylinder, Matte(Trim), new(0, 7.6f, 0), new(0.12f, 1.4f, 0.12f));
        tent.Part(Shapes.Box, new Material(Butter) { Emission = 0.3f }, new(0.45f, 8, 0), new(0.8f, 0.5f, 0.05f));
    }

    private static void BigWheel(SceneObject far, Vector3 at, float yaw)
    {
        var wheel = far.Group("BigWheel", at, yaw: yaw, scale: 1.6f);
        var frame = Matte(Trim);
        wheel.Part(Shapes.Box, frame, new(-6, 10, 0), new(1, 21, 1), new(0, 0, -16));
        wheel.Part(Shapes.Box, frame, new(6, 10, 0), new(1, 21, 1), new(0, 0, 16));
        var rim = wheel.Group("Rim", new(0, 20, 0)).Spinning(new(0, 0, 8));
        rim.Part(Shapes.Torus, new Material(Magenta) { Emission = 0.2f }, default, new(34, 34, 1.2f), new(90, 0, 0));
        // Each bar passes through the hub and makes two spokes, so eight bars at steps of 22.5
        // degrees give sixteen.
        for (var spoke = 0; spoke < 8; spoke++)
        {
            rim.Part(Shapes.Box, frame, default, new(0.4f, 33, 0.4f), new(0, 0, spoke * 22.5f));
            // Around gives a point on the ground plane. Its Z is used as the height, because the
            // wheel stands upright.
            var cabin = Around(spoke * 45, 16.5f);
            rim.Part(Shapes.RoundedBox, Matte(Booths[spoke % Booths.Count]), new(cabin.X, cabin.Z, 0), new(2.6f, 2.6f, 2.6f));
        }
    }

    private static Material Matte(Color color) => new(color) { Gloss = 0.1f };
}
