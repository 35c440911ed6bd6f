using Trelk.Content.Art;
using Trelk.Engine.Physics;
using Trelk.Engine.Rendering;
using Trelk.Engine.Rendering.Meshes;
using Trelk.Engine.Rendering.Textures;
using Trelk.Game.Course.Hazards;
using Trelk.Game.Course.Surfaces;

namespace Trelk.Content.Courses.Scenery;

/// <param name="Tiling">Copies of the texture across one tile of the surface.</param>
/// <param name="Drift">How fast the texture moves, in tiles per second.</param>
/// <param name="Plunge">How far a body sinks before it dies. A respawn is immediate, so without it the splash is never seen.</param>
/// <param name="SplashColors">The water's own if left out.</param>
public sealed record Liquid(string Name, Texture Look, float Tiling, Vector2 Drift, float Plunge, Color[]? SplashColors = null);

/// <summary>Open water under a whole course, which ends every fall with a splash.</summary>
public static class Sea
{
    private const float TileSize = 96;
    private const float Depth = 8;
    private const int Pixels = 256;
    private const int RippleCells = 6;

    // Fog is worked out at the corners, so a tile needs more than four.
    private const int Cells = 8;

    private static readonly Mesh Tile = new(new MeshBuilder().AddGrid(Cells, Cells, (column, row) =>
    {
        var share = new Vector2(column, row) / Cells;
        return new Vertex(new Vector3(share.X - 0.5f, 0, share.Y - 0.5f), Vector3.Up, share);
    }));

    /// <summary>A net of light on turquoise, which repeats without a seam.</summary>
    public static Texture Ripples { get; } = new PixelTexture("SeaRipples", Pixels, Pixels).Paint(RippleAt);

    /// <summary>Open water round the pads of a course, out to where the fog of its sky hides the edge.</summary>
    public static void AddSea(this Scene scene, IEnumerable<Transform> pads, Atmosphere sky, float level) =>
        scene.AddLiquid(new Liquid("Sea", Ripples, Tiling: 4, Drift: new(0.022f, 0.014f), Plunge: 2.6f), pads, sky, level)
            .With(new Sway(5) { Offset = new(0.35f, 0, -0.25f) });

    /// <summary>A liquid round the pads of a course, out to where the fog of its sky hides the edge.</summary>
    /// <returns>The surface, for any motion of its own.</returns>
    public static SceneObject AddLiquid(this Scene scene, Liquid liquid, IEnumerable<Transform> pads, Atmosphere sky, float level) =>
        scene.AddLiquid(liquid, Beyond(pads, sky), level);

    /// <summary>A flat, drifting surface over an area, which splashes whoever enters it and then kills them.</summary>
    /// <param name="area">What it must cover, out to where the fog hides its edge.</param>
    /// <returns>The surface, for any motion of its own.</returns>
    public static SceneObject AddLiquid(this Scene scene, Liquid liquid, Bounds area, float level)
    {
        var surface = scene.Add(liquid.Name);
        var look = new Material { Texture = liquid.Look, Tiling = new Vector2(liquid.Tiling), IsUnlit = true };
        for (var x = area.Min.X; x < area.Max.X + TileSize; x += TileSize)
        {
            for (var z = area.Min.Z; z < area.Max.Z + TileSize; z += TileSize)
            {
                var tile = surface.Part(Tile, look, new(x, level, z), new(TileSize, 1, TileSize));
                tile.CastsShadow = false;
                tile.SceneObject.Add(new ScrollingTexture { scrollSpeed = liquid.Drift });
            }
        }

        AddLayer(scene, "Shallows", area, level).Add(new Splashes(level, liquid.SplashColors));
        AddLayer(scene, "Depths", area, level - liquid.Plunge).Add<KillPart>();
        return surface;
    }

    // Well past the fog's end, so that no edge shows however the camera looks out from the course.
    private static Bounds Beyond(IEnumerable<Transform> pads, Atmosphere sky)
    {
        var course = Bounds.Enclosing(pads.Select(pad => pad.Position));
        return course with { Extents = course.Extents + new Vector3(sky.FogEnd * 1.4f) };
    }

    private static SceneObject AddLayer(Scene scene, string name, Bounds area, float top) => scene.Add(name).With(new BoxCollider
    {
        Center = area.Center with { Y = top - (Depth / 2) },
        Size = area.Size with { Y = Depth },
        IsTrigger = true,
    });

    private static Color RippleAt(int column, int row)
    {
        var share = new Vector2(column, row) / Pixels;
        var point = (share * RippleCells) + (new Vector2(float.SinPi(share.Y * 14), float.SinPi(share.X * 10)) * 0.09f);
        var (nearest, second) = (float.MaxValue, float.MaxValue);
        for (var neighbour = 0; neighbour < 9; neighbour++)
        {
            var cell = Vector2.Round(point) + new Vector2((neighbour % 3) - 1, (neighbour / 3) - 1);
            var turn = cell * 2 / RippleCells;
            var stray = new Vector2(float.SinPi(turn.X + (2 * turn.Y) + 0.3f), float.CosPi((2 * turn.X) + (3 * turn.Y)));
            var distance = Vector2.Distance(point, cell + (stray * 0.3f));
            (nearest, second) = (MathF.Min(nearest, distance), MathF.Min(second, MathF.Max(nearest, distance)));
        }

        var swell = 0.5f + (0.5f * float.SinPi(2 * share.X) * float.SinPi(2 * (share.X + share.Y)));
        var deep = Color.Lerp(Color.Hex(0x10B4DE), Color.Hex(0x1FCBDD), swell);
        return deep.Lighten((0.26f * Math.Clamp(1.4f - ((second - nearest) * 16), 0, 1)) + (0.12f * nearest * nearest));
    }
}
