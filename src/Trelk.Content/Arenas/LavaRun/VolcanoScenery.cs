using Trelk.Content.Art;
using Trelk.Engine.Rendering;
using static Trelk.Content.Arenas.LavaRun.LavaPalette;

namespace Trelk.Content.Arenas.LavaRun;

/// <summary>
/// The crater round the lava: a jagged rim of dark rock with lava spilling down it, the great cone beyond with its smoke,
/// and rocks that stand out of the lava near the climbs.
/// </summary>
internal static class VolcanoScenery
{
    private const float RimRadius = 150;

    public static Atmosphere Sky { get; } = new()
    {
        Zenith = Color.Hex(0x6B4FD8),
        Horizon = Color.Hex(0xFFB88A),
        Nadir = Color.Hex(0xFF9A6A),
        FogStart = 80,
        FogEnd = 290,
        ToSun = new(0.45f, 0.62f, -0.55f),
        SunColor = Color.Hex(0xFFE6C8),
        SkyAmbient = Color.Hex(0xC9B8F0),
        GroundAmbient = Color.Hex(0xFFB07A),
    };

    /// <param name="middle">Of the play, at floor level.</param>
    public static void Build(SceneObject scenery, Vector3 middle)
    {
        var random = new RandomSource(13);
        Rim(scenery.Group("Rim", middle), random);
        GreatCone(scenery.Group("GreatCone", middle + new Vector3(-70, -10, 260)));
        foreach (var (bearing, distance, height) in ((float, float, float)[])[(-35, 34, 5), (40, 38, 7), (150, 30, 4), (-120, 42, 6), (95, 55, 9), (-80, 60, 8)])
        {
            Crag(scenery, middle + Modelling.Around(bearing, distance), height, random);
        }
    }

    private static void Rim(SceneObject rim, RandomSource random)
    {
        const int Peaks = 22;
        for (var index = 0; index < Peaks; index++)
        {
            var bearing = (index * 360f / Peaks) + random.Range(-5f, 5f);
            var (height, width) = (random.Range(30f, 55f), random.Range(55f, 80f));
            var at = Modelling.Around(bearing, RimRadius + random.Range(-10f, 12f), -6);
            var peak = rim.Group("Peak", at, yaw: bearing);
            var shade = index % 3 == 0 ? BasaltLight : Basalt;
            peak.Part(Shapes.Cone, Rock(shade), Vector3.Up * height / 2, new(width, height, width)).CastsShadow = false;
            if (index % 4 == 1)
            {
                // A tongue of lava down the inner face, which glows through the fog.
                // Half way up the face that looks into the crater, leaning as steeply as the face does.
                var lean = float.RadiansToDegrees(MathF.Atan2(width / 2, height));
                var spill = new Vector3(0, height * 0.4f, -(width * 0.3f) - 0.2f);
                peak.Part(Shapes.Box, Hot(Molten), spill, new(4, height * 0.75f, 0.6f), new(lean, 0, 0)).CastsShadow = false;
            }
        }
    }

    private static void GreatCone(SceneObject cone)
    {
        cone.Part(Shapes.Cone, Rock(Basalt), new(0, 60, 0), new(230, 120, 230)).CastsShadow = false;
        cone.Part(Shapes.Cylinder, Hot(Glow), new(0, 108, 0), new(34, 2, 34)).CastsShadow = false;
        foreach (var side in (int[])[-1, 1])
        {
            cone.Part(Shapes.Box, Hot(Molten), new(side * 14, 86, -40), new(5, 50, 1), new(-55, side * 20, 0)).CastsShadow = false;
        }

        // Smoke that billows up and leans away on the wind.
        for (var puff = 0; puff < 7; puff++)
        {
            var at = new Vector3(puff * 7, 118 + (puff * 13), puff * 3);
            var size = 30 + (puff * 7);
            cone.Group("Puff", at)
                .With(new Sway(6 + puff) { Offset = new(3, 2, 0), Lag = puff * 0.15f })
                .Part(Shapes.Sphere, Rock(Smoke.Lighten(puff * 0.05f)), Vector3.Zero, new(size, size * 0.7f, size)).CastsShadow = false;
        }
    }

    /// <summary>A jagged rock that stands out of the lava, with a glowing crack up its side.</summary>
    private static void Crag(SceneObject scenery, Vector3 at, float height, RandomSource random)
    {
        var crag = scenery.Group("Crag", at, yaw: random.Range(0f, 360f));
        crag.Part(Shapes.Prism(5), Rock(Basalt), Vector3.Up * ((height / 2) - 4), new(height * 0.9f, height + 8, height * 0.8f));
        crag.Part(Shapes.Cone, Rock(BasaltLight), Vector3.Up * (height + 0.8f), new(height * 0.8f, 2.4f, height * 0.7f));
        crag.Part(Shapes.Box, Hot(Molten, 0.8f), new(0, (height / 2) - 1.5f, -height * 0.4f), new(0.35f, height, 0.2f), new(0, 0, 12));
    }
}
