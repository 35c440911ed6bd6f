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

    /// <summary>How far the snow goes on beyond the walls, for the eye only.</summary>
    private const float Flanks = 320;

    public static float Rise => Length * float.SinPi(Angle / 180);

    public static float Run => Length * float.CosPi(Angle / 180);

    /// <summary>A point on the snow, <paramref name="along"/> metres up the slope from its foot.</summary>
    public static Vector3 OnSlope(float x, float along) => new(x, along * float.SinPi(Angle / 180), along * float.CosPi(Angle / 180));

    /// <summary>A point on the summit, <paramref name="beyond"/> metres past the top of the slope.</summary>
    public static Vector3 OnSummit(float x, float beyond) => new(x, Rise, Run + beyond);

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
        place.Part(Shapes.Box, Powder(Snow), middle, new(Width + (2 * Flanks), Thickness, length)).Bevel = 0.2f;
        if (!lines)
        {
            return;
        }

        // Grooves down the snow show how fast things come, and where the middle is.
        for (var lane = -2; lane <= 2; lane++)
        {
            var groove = new Vector3(lane * Width / 5, 0.02f, length / 2);
            place.Part(Shapes.Cube, Powder(SnowShade), groove, new(0.5f, 0.04f, length)).CastsShadow = false;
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
        var posts = (int)(MathF.Max(size.X, size.Z) / 12);
        for (var post = 0; post <= posts; post++)
        {
            var along = posts == 0 ? 0 : (post / (float)posts) - 0.5f;
            var spot = size.Z > size.X ? new Vector3(0, 0.4f, along * size.Z) : new Vector3(along * size.X, 0.4f, 0);
            wall.Part(Shapes.Cylinder, new Material(Timber.Darken(0.2f)), spot, new(MathF.Min(size.X, size.Z) + 0.5f, size.Y + 0.8f, MathF.Min(size.X, size.Z) + 0.5f));
        }
    }
}
