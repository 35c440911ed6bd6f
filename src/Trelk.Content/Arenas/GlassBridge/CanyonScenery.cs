/*
 * Surrounds a bridge of any layout with a canyon. Build measures the bridge from the start's edge
 * to the finish's, then places a cloud sea, mesas, balloons and clouds about its middle or along
 * its length. CloudBanks heaps cloud on the sea. One seeded random source runs through all of it,
 * so the order of the calls decides where things land.
 */
using Trelk.Content.Art;
using Trelk.Content.Art.Scenery;
using Trelk.Engine.Rendering;
using static Trelk.Content.Arenas.GlassBridge.BridgePalette;

namespace Trelk.Content.Arenas.GlassBridge;

/// <summary>The canyon round the bridge: mesas in a sea of pink cloud, balloons, and a warm evening sky.</summary>
internal static class CanyonScenery
{
    /// <summary>The top of the cloud sea, far enough down for the glass to look high up.</summary>
    private const float CloudTop = -7.5f;

    public static Atmosphere Sky { get; } = new()
    {
        Zenith = Color.Hex(0x4A66F5),
        Horizon = Color.Hex(0xFFC8A6),
        Nadir = Color.Hex(0xFFB3CF),
        FogStart = 100,
        FogEnd = 300,
        ToSun = new(-0.5f, 0.62f, -0.6f),
        SunColor = Color.Hex(0xFFE6C7),
        SkyAmbient = Color.Hex(0xC4C0F0),
        GroundAmbient = Color.Hex(0xE8B9C6),
    };

    public static void Build(Scene scene, BridgeLayout layout)
    {
        var scenery = scene.Add("Scenery");
        var random = new RandomSource(7);
        var middle = new Vector3(0, 0, (layout.StartEdge + layout.FinishEdge) / 2);
        var length = layout.FinishEdge - layout.StartEdge;

        // Unlit, so the sea keeps one even pink whatever the sun does.
        var sea = new Material(Cloud) { IsUnlit = true };
        // The flat disc lies at -9, below the cloud tops, so the banks rise out of it.
        scenery.Part(Shapes.Disc, sea, middle + (Vector3.Up * (CloudTop - 1.5f)), new(700)).CastsShadow = false;
        CloudBanks(scenery, middle, length, random);

        // The start and the finish sit on mesas of their own; these stand round them at a distance.
        var near = Mesas.Cliff(scenery, new Vector3(-34, 3, layout.StartEdge - 8), 9, depth: 34);
        Mesas.Cacti(near, 9, random, 3);
        Mesas.Cliff(scenery, new Vector3(38, -2, middle.Z - 10), 11, depth: 28);
        for (var index = 0; index < 16; index++)
        {
            // Steps of 22.5 degrees with up to 8 of stray keep neighbouring mesas at least 6.5
            // degrees apart.
            var bearing = (index * 360f / 16) + random.Range(-8f, 8f);
            var distance = random.Range(95f, 170f);
            var at = middle + Modelling.Around(bearing, distance, random.Range(-4f, 22f));
            var radius = random.Range(10f, 24f);
            // The depth grows with the height, so that each foot ends 4 below the cloud tops and
            // none hangs in the air: a top at 10 needs 21.5.
            var mesa = Mesas.Cliff(scenery, at, radius, depth: at.Y - CloudTop + 4);
            if (index % 3 == 0)
            {
                Mesas.Cacti(mesa, radius, random, 2);
            }
        }

        for (var index = 0; index < 6; index++)
        {
            var side = index % 2 == 0 ? -1 : 1;
            // Fifths of the length spread six balloons from the start's edge to the finish's, on
            // alternate sides.
            var at = new Vector3(side * random.Range(28f, 60f), random.Range(2f, 16f), layout.StartEdge + (index * length / 5));
            scenery.Balloon(at, random.Pick<Color>([Coral, Lilac, Lemon, Aqua, Rose]), scale: random.Range(1.2f, 1.8f));
        }

        for (var index = 0; index < 8; index++)
        {
            var at = middle + Modelling.Around(random.Range(0f, 360f), random.Range(60f, 140f), random.Range(26f, 40f));
            scenery.Cloud(at, random.Range(16f, 26f), random);
        }
    }

    /// <summary>Heaps of cloud under and round the bridge, which hide where a fall ends.</summary>
    private static void CloudBanks(SceneObject scenery, Vector3 middle, float length, RandomSource random)
    {
        for (var index = 0; index < 14; index++)
        {
            // Dividing by 13f makes fourteen heaps run from -0.5 to 0.5, and so 15 past each end
            // of the bridge. Whole-number division would pile them up at one end.
            var along = ((index / 13f) - 0.5f) * (length + 30);
            var at = middle + new Vector3(random.Range(-14f, 14f), CloudTop - random.Range(0.5f, 2f), along);
            scenery.CloudBank(at, random.Range(14f, 22f), random);
        }

        for (var index = 0; index < 18; index++)
        {
            // A looser ring further out, so that the sea does not look flat beyond the bridge.
            var at = middle + Modelling.Around(random.Range(0f, 360f), random.Range(40f, 120f), CloudTop - 1);
            scenery.CloudBank(at, random.Range(18f, 30f), random);
        }
    }
}
