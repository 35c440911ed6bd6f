/*
 * Supplies the sky for the arena's frame and dresses the land round the run with trees, a lodge,
 * snowmen and peaks. Build places them through the slope's own InCamp, OnSlope and OnSummit, so
 * they follow its angle and length. One random source is handed to Woods and then used for the
 * distant ring of peaks, so the order of those steps decides where things land. Peak, Lodge and
 * Snowman draw no random numbers and build from fixed proportions.
 */
using Trelk.Content.Art;
using Trelk.Content.Art.Scenery;
using Trelk.Engine.Rendering;
using static Trelk.Content.Arenas.Avalanche.AvalanchePalette;
using static Trelk.Content.Arenas.Avalanche.AvalancheSlope;

namespace Trelk.Content.Arenas.Avalanche;

/// <summary>The mountain round the run: spruce woods on the flanks, a lodge in the camp, and snowy peaks on every side.</summary>
internal static class AvalancheScenery
{
    private const float WoodsEvery = 13;

    /// <summary>
    /// ToSun has a negative Z, so the light comes from the camp's side and falls on what faces the
    /// climber.
    /// </summary>
    public static Atmosphere Sky { get; } = new()
    {
        Zenith = Color.Hex(0x2F86F2),
        Horizon = Color.Hex(0xE4F2FF),
        Nadir = Color.Hex(0xDDEBFF),
        FogStart = 90,
        FogEnd = 330,
        ToSun = new(-0.5f, 0.7f, -0.35f),
        SkyAmbient = Color.Hex(0xBCCDF0),
        GroundAmbient = Color.Hex(0xC9D6EE),
    };

    public static void Build(SceneObject scenery)
    {
        // The fixed seed gives the same mountain on each build. Every fir takes three draws and
        // every peak of the ring four, so an added or reordered draw moves all that is placed
        // after it.
        var random = new RandomSource(11);
        // Its top is at -0.1, just under the camp's floor at 0, so the two surfaces don't
        // coincide.
        scenery.Part(Shapes.Cylinder, Powder(Snow), new(0, -0.6f, 100), new(1600, 1, 1600)).CastsShadow = false;
        Woods(scenery, random);
        Lodge(scenery.Group("Lodge", InCamp(-Width / 2 - 14, 10), yaw: 90));
        Snowman(scenery.Group("Snowman", InCamp(-Width / 2 + 4, 22), yaw: 30), Flag);
        Snowman(scenery.Group("Snowman", InCamp(Width / 2 - 4, 20), yaw: -40), Banner);
        Peak(scenery, OnSummit(10, 140), height: 120, width: 170);
        Peak(scenery, OnSummit(-95, 120), height: 85, width: 120);
        Peak(scenery, OnSummit(110, 115), height: 75, width: 110);
        for (var index = 0; index < 14; index++)
        {
            // The 14 bearings run from -150 to 150 in steps of about 23 degrees, before up to 6 of
            // jitter, which leaves a gap of 60 in the ring.
            var bearing = -150 + (index * 300f / 13) + random.Range(-6f, 6f);
            var spot = new Vector3(0, 0, 110) + Modelling.Around(bearing, random.Range(380f, 470f));
            Peak(scenery, spot, height: random.Range(110f, 200f), width: random.Range(170f, 240f));
        }

        foreach (var (x, along) in ((float, float)[])[(-60, 60), (70, 120), (-85, 170)])
        {
            // The height on the slope depends on along alone, so X can be stretched afterwards:
            // -60 becomes -144, well outside the wall, at the same height.
            Peak(scenery, OnSlope(x, along) with { X = x * 2.4f }, height: 60, width: 70);
        }
    }

    private static void Woods(SceneObject scenery, RandomSource random)
    {
        var woods = scenery.Group("Woods", default);
        for (var along = -20f; along < Length + SummitLength; along += WoodsEvery)
        {
            foreach (var side in (int[])[-1, 1])
            {
                for (var row = 0; row < 3; row++)
                {
                    // The wall's outer face is at 29.4. The first row stands at 33, give or take
                    // 2, so even its nearest trunk, at 31, is outside; the later rows are 9 and 18
                    // further out.
                    var x = side * ((Width / 2) + 5 + (row * 9) + random.Range(-2f, 2f));
                    var shifted = along + random.Range(-4f, 4f) + (row * 4);
                    // Picks the ground by distance from the foot of the slope: -12 is 12 back in
                    // the camp, 90 is on the slope, and 215 is 15 past its top.
                    var spot = shifted < 0 ? InCamp(x, -shifted) : shifted > Length ? OnSummit(x, shifted - Length) : OnSlope(x, shifted);
                    var fir = woods.Fir(spot, Spruce, scale: random.Range(1.3f, 2.2f) + (row * 0.3f));

                    // Only the row by the wall throws a shadow that anyone on the run could see.
                    if (row > 0)
                    {
                        fir.GetAllInChildren<MeshRenderer>().ForEach(part => part.CastsShadow = false);
                    }
                }
            }
        }
    }

    private static void Peak(SceneObject scenery, Vector3 at, float height, float width)
    {
        // Taking the yaw from X turns the dark shoulder differently from peak to peak without
        // using a random draw.
        var peak = scenery.Group("Peak", at, yaw: at.X);
        var rock = new Material(Rock) { Gloss = 0 };
        peak.Part(Shapes.Cone, rock, new(0, height / 2, 0), new(width, height, width)).CastsShadow = false;
        var cap = height * 0.5f;
        // A cone is half as wide at half its height, so the cap has half the width, plus 4% to
        // cover the rock. A peak 120 high and 170 wide gets a cap 60 high and 88.4 wide, raised by
        // 0.5 to clear the tip.
        peak.Part(Shapes.Cone, Powder(Snow), new(0, height - (cap / 2) + 0.5f, 0), new(width * cap / height * 1.04f, cap, width * cap / height * 1.04f))
            .CastsShadow = false;
        peak.Part(Shapes.Cone, new Material(DeepRock) { Gloss = 0 }, new(width * 0.28f, height * 0.25f, -width * 0.05f), new(width * 0.55f, height * 0.5f, width * 0.55f))
            .CastsShadow = false;
    }

    private static void Lodge(SceneObject lodge)
    {
        lodge.Part(Shapes.Box, new Material(Timber) { Gloss = 0.2f }, new(0, 2.2f, 0), new(12, 4.4f, 8));
        lodge.Part(Shapes.Prism(3), Powder(Snow), new(0, 6, 0), new(13.5f, 3.6f, 9.5f), new(0, 0, 0));
        // The wall's face is at -4, so this panel and the two lit ones below sit 0.05 inside it
        // and stand 0.15 out.
        lodge.Part(Shapes.Box, new Material(Banner) { Gloss = 0.3f }, new(0, 1.4f, -4.05f), new(2.2f, 2.8f, 0.2f));
        foreach (var side in (int[])[-1, 1])
        {
            lodge.Part(Shapes.Box, new Material(Ice) { Emission = 0.4f }, new(side * 3.6f, 2.6f, -4.05f), new(1.8f, 1.5f, 0.2f));
        }

        lodge.Part(Shapes.Box, new Material(DeepRock), new(3.5f, 7.4f, 1.5f), new(1.2f, 3, 1.2f));
    }

    private static void Snowman(SceneObject snowman, Color scarf)
    {
        snowman.Part(Shapes.Sphere, Powder(Snow), new(0, 0.9f, 0), new(1.9f));
        snowman.Part(Shapes.Sphere, Powder(Snow), new(0, 2.2f, 0), new(1.3f));
        snowman.Part(Shapes.Sphere, Powder(Snow), new(0, 3.2f, 0), new(0.95f));
        snowman.Part(Shapes.Torus, scarf, new(0, 2.75f, 0), new(0.95f, 0.3f, 0.95f));
        // The turn lays the cone, which stands along +Y, towards -Z, the side the eyes are on.
        snowman.Part(Shapes.Cone, Flag, new(0, 3.2f, -0.6f), new(0.2f, 0.6f, 0.2f), new(-90, 0, 0));
        snowman.Part(Shapes.Cylinder, Palette.Ink, new(0, 3.8f, 0), new(0.8f, 0.6f, 0.8f));
        foreach (var side in (int[])[-1, 1])
        {
            snowman.Part(Shapes.Sphere, Palette.Ink, new(side * 0.18f, 3.35f, -0.4f), new(0.14f));
        }
    }
}
