using Trelk.Content.Art;
using Trelk.Engine.Physics;
using Trelk.Engine.Rendering;
using static Trelk.Content.Arenas.Avalanche.AvalanchePalette;

namespace Trelk.Content.Arenas.Avalanche;

/// <summary>
/// The run: a flat base camp at the foot, a walled snowfield that climbs towards +Z, and a flat summit where the objects come
/// from. The foot of the slope is at the origin.
/// </summary>
internal static class AvalancheSlope
{
    public const float Angle = 10;
    public const float Length = 200;

    /// <summary>Between the walls.</summary>
    public const float Width = 56;

    public const float CampLength = 26;
    public const float SummitLength = 34;

    private const float WallHeight = 3.2f;
    private const float WallThickness = 1.4f;
    private const float Thickness = 4;
    private const float PisteTop = 0.06f;
    private const float BandEvery = 25;
    private const int PennantEvery = 2;
    private const float PostEvery = 12;

    /// <summary>How far the snow goes on beyond the walls, for the eye only.</summary>
    private const float Flanks = 320;

    public static float Rise => Length * float.SinPi(Angle / 180);

    public static float Run => Length * float.CosPi(Angle / 180);

    /// <summary>A point on the snow, <paramref name="along"/> metres up the slope from its foot.</summary>
    public static Vector3 OnSlope(float x, float along) => new(x, along * float.SinPi(Angle / 180), along * float.CosPi(Angle / 180));

    /// <summary>A point on the summit, <paramref name="beyond"/> metres past the top of the slope.</summary>
    public static Vector3 OnSummit(float x, float beyond) => new(x, Rise, Run + beyond);

    private static readonly Color[] Pennants = [Flag, Banner, Palette.Teal, Palette.Yellow];

    public static Vector3 InCamp(float x, float behind) => new(x, 0, -behind);

    public static void Build(SceneObject arena)
    {
        var slope = arena.Group("Snowfield", default);
        slope.Transform.LocalEulerAngles = Vector3.Right * -Angle;
        Floor(slope, Length, lines: true);
        Walls(slope, Length, back: false);

        Floor(arena.Group("Camp", InCamp(0, CampLength / 2)), CampLength, lines: false);
        Walls(arena.Group("CampWalls", InCamp(0, CampLength)), CampLength, back: true, front: false);
        Floor(arena.Group("Summit", OnSummit(0, SummitLength / 2)), SummitLength, lines: false);
        Walls(arena.Group("SummitWalls", OnSummit(0, SummitLength)), SummitLength, back: true, front: false, facing: 180);
    }

    /// <summary>A walkable floor centred on its object; the snow beyond the walls is only drawn.</summary>
    private static void Floor(SceneObject place, float length, bool lines)
    {
        var middle = new Vector3(0, -Thickness / 2, lines ? length / 2 : 0);
        place.Add(new BoxCollider { Size = new(Width + (2 * WallThickness), Thickness, length), Center = middle });
        // The ground only catches shadows: casting its own would fill the shadow map for nothing.
        var snow = place.Part(Shapes.Box, Powder(Snow), middle, new(Width + (2 * Flanks), Thickness, length));
        (snow.Bevel, snow.CastsShadow) = (0.2f, false);
        if (!lines)
        {
            return;
        }

        // The groomed run stands a little above the snow, so the two never fight for the same pixels.
        place.Part(Shapes.Box, Powder(Piste), new(0, PisteTop - 0.1f, length / 2), new(Width, 0.2f, length)).CastsShadow = false;

        // Grooves down the snow show how fast things come; bands across it, how far there is to go.
        for (var lane = -2; lane <= 2; lane++)
        {
            var groove = new Vector3(lane * Width / 5, PisteTop, length / 2);
            place.Part(Shapes.Cube, Powder(Groove), groove, new(0.45f, 0.04f, length)).CastsShadow = false;
        }

        for (var band = BandEvery; band < length; band += BandEvery)
        {
            var color = band % (2 * BandEvery) == 0 ? Groove : SnowShade;
            place.Part(Shapes.Cube, Powder(color), new(0, PisteTop, band), new(Width, 0.04f, 1.6f)).CastsShadow = false;
        }
    }

    /// <summary>Log walls along both sides, from the object's origin towards its +Z.</summary>
    private static void Walls(SceneObject place, float length, bool back, bool front = false, float facing = 0)
    {
        place.Transform.LocalEulerAngles += Vector3.Up * facing;
        foreach (var side in (int[])[-1, 1])
        {
            var x = side * (Width + WallThickness) / 2;
            Wall(place, new(x, WallHeight / 2, length / 2), new(WallThickness, WallHeight, length + (2 * WallThickness)));
        }

        if (back)
        {
            Wall(place, new(0, WallHeight / 2, -WallThickness / 2), new(Width, WallHeight, WallThickness));
        }

        if (front)
        {
            Wall(place, new(0, WallHeight / 2, length + (WallThickness / 2)), new(Width, WallHeight, WallThickness));
        }
    }

    private static void Wall(SceneObject place, Vector3 at, Vector3 size)
    {
        var wall = place.AddChild("Wall", at).With(new BoxCollider { Size = size });
        wall.Part(Shapes.Box, new Material(Timber) { Gloss = 0.2f }, default, size).Bevel = 0.3f;
        wall.Part(Shapes.Box, Powder(Snow), Vector3.Up * (size.Y / 2), size + new Vector3(0.3f, -size.Y + 0.35f, 0.3f)).Bevel = 0.15f;
        var posts = (int)(MathF.Max(size.X, size.Z) / PostEvery);
        var thick = MathF.Min(size.X, size.Z) + 0.5f;
        for (var post = 0; post <= posts; post++)
        {
            var along = posts == 0 ? 0 : (post / (float)posts) - 0.5f;
            var spot = size.Z > size.X ? new Vector3(0, 0.4f, along * size.Z) : new Vector3(along * size.X, 0.4f, 0);
            wall.Part(Shapes.Cylinder, new Material(Timber.Darken(0.2f)), spot, new(thick, size.Y + 0.8f, thick));
            if (post % PennantEvery == 0)
            {
                var top = spot + (Vector3.Up * ((size.Y / 2) + 0.4f));
                wall.Part(Shapes.Cylinder, Palette.Cream, top + (Vector3.Up * 1.1f), new(0.14f, 2.2f, 0.14f));
                var cloth = new Material(Pennants[post / PennantEvery % Pennants.Length]) { Emission = 0.2f };
                var flap = size.Z > size.X ? new Vector3(0, 1.85f, 0.55f) : new Vector3(0.55f, 1.85f, 0);
                wall.Part(Shapes.Box, cloth, top + flap, size.Z > size.X ? new(0.08f, 0.7f, 1.1f) : new(1.1f, 0.7f, 0.08f));
            }
        }
    }
}
