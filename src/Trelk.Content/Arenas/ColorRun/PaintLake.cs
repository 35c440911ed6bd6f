using Trelk.Content.Art;
using Trelk.Engine.Physics;
using Trelk.Engine.Rendering;
using Trelk.Engine.Rendering.Meshes;
using Trelk.Engine.Rendering.Particles;
using Trelk.Engine.Rendering.Textures;
using Trelk.Game.Character.Life;
using Trelk.Game.Character.Movement;
using Trelk.Game.Course.Hazards;
using Trelk.Game.Course.Surfaces;
using Trelk.Game.Framework.Audio;

namespace Trelk.Content.Arenas.ColorRun;

/// <summary>A lake of slow, marbled paint under the floor, which swallows whoever falls in with a splash.</summary>
public static class PaintLake
{
    private const float TileSize = 96;
    private const float Depth = 8;

    // A respawn is immediate, so the body sinks this far first, or the splash would never be seen.
    private const float Plunge = 2.4f;
    private const int Pixels = 256;

    // Fog is worked out at the corners, so a tile needs more than four.
    private const int Cells = 8;

    private static readonly Mesh Tile = new(new MeshBuilder().AddGrid(Cells, Cells, (column, row) =>
    {
        var share = new Vector2(column, row) / Cells;
        return new Vertex(new Vector3(share.X - 0.5f, 0, share.Y - 0.5f), Vector3.Up, share);
    }));

    /// <summary>Soft bands of lilac and cream, swirled, which repeat without a seam.</summary>
    public static Texture Marbling { get; } = new PixelTexture("PaintMarbling", Pixels, Pixels).Paint(MarblingAt);

    /// <param name="area">What it must cover, out to where the fog hides its edge.</param>
    public static void AddPaintLake(this Scene scene, Bounds area, float level)
    {
        var lake = scene.Add("PaintLake");
        var paint = new Material { Texture = Marbling, Tiling = new Vector2(3), IsUnlit = true };
        for (var x = area.Min.X; x < area.Max.X + TileSize; x += TileSize)
        {
            for (var z = area.Min.Z; z < area.Max.Z + TileSize; z += TileSize)
            {
                var tile = lake.Part(Tile, paint, new(x, level, z), new(TileSize, 1, TileSize));
                tile.CastsShadow = false;
                tile.SceneObject.Add(new ScrollingTexture { scrollSpeed = new(0.012f, 0.008f) });
            }
        }

        Layer(scene, "Surface", area, level).Add(new PaintSplashes(level));
        Layer(scene, "Depths", area, level - Plunge).Add<KillPart>();
    }

    private static SceneObject Layer(Scene scene, string name, Bounds area, float top) => scene.Add(name).With(new BoxCollider
    {
        Center = area.Center with { Y = top - (Depth / 2) },
        Size = area.Size with { Y = Depth },
        IsTrigger = true,
    });

    private static Color MarblingAt(int column, int row)
    {
        var share = new Vector2(column, row) / Pixels;
        var swirl = float.SinPi(2 * share.Y) + (0.6f * float.SinPi(4 * (share.X + share.Y))) + (0.35f * float.CosPi(6 * share.X));
        var band = 0.5f + (0.5f * float.SinPi((2 * share.X) + swirl));
        var vein = MathF.Pow(1 - MathF.Abs(float.SinPi((4 * share.X) + (1.5f * swirl))), 6);
        var lilac = Color.Lerp(Color.Hex(0x9C8CE8), Color.Hex(0xC5B6F5), band);
        return Color.Lerp(lilac, Palette.Cream, vein * 0.7f);
    }
}

/// <summary>Throws up paint where a character enters the lake. Only the player's is heard.</summary>
public sealed class PaintSplashes(float level) : Component, ITriggerEnter
{
    private const int Drops = 50;

    private static readonly ParticleSettings Spray = new(Shapes.Sphere, new Material { IsUnlit = true })
    {
        Shape = EmitterShape.Cone(degrees: 30, radius: 0.8f),
        Speed = new(4, 10),
        Gravity = 24,
        Lifetime = new(0.5f, 0.9f),
        Size = new(0.3f, 0.7f),
        Colors = [.. ColorRunFloor.Colors.Select(color => color.Color)],
        SizeOverLife = [(0, 1), (0.6f, 0.8f), (1, 0)],
    };

    private ParticleEmitter _spray = null!;

    public void OnTriggerEnter(Collider other)
    {
        if (other.SceneObject.Get<Mover>() is null)
        {
            return;
        }

        _spray.Transform.Position = other.Transform.Position with { Y = level };
        _spray.Emit(Drops);
        if (other.SceneObject.Get<PlayerReference>() is not null)
        {
            AudioManager.PlaySound(SoundNames.Splash);
        }
    }

    protected override void OnStart() =>
        _spray = SceneObject.AddChild("Spray").Add(new ParticleEmitter(Spray) { PlaysOnEnable = false });
}
