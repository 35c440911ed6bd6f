using Trelk.Content.Art;
using Trelk.Engine.Physics;
using Trelk.Engine.Rendering;
using Trelk.Engine.Rendering.Meshes;
using Trelk.Engine.Rendering.Particles;
using Trelk.Engine.Rendering.Textures;
using Trelk.Game.Course.Surfaces;
using Trelk.Game.Framework.Audio;
using Trelk.Game.MiniGames.LavaRun;
using static Trelk.Content.Arenas.LavaRun.LavaPalette;

namespace Trelk.Content.Arenas.LavaRun;

/// <summary>
/// The lava that fills the crater: a glowing, drifting, heaving surface with bubbles and embers, which catches whoever it
/// touches. Whoever is caught sinks in to the knees on the crust below it.
/// </summary>
internal static class LavaPool
{
    private const float TileSize = 100;
    private const int Tiles = 3;
    private const int Pixels = 256;
    private const int Cells = 5;
    private const float Depth = 30;

    /// <summary>How far below the surface the crust holds a body up.</summary>
    private const float Crust = 1.1f;

    // Fog is worked out at the corners, so a tile needs more than four.
    private static readonly Mesh Tile = new(new MeshBuilder().AddGrid(8, 8, (column, row) =>
    {
        var share = new Vector2(column, row) / 8;
        return new Vertex(new Vector3(share.X - 0.5f, 0, share.Y - 0.5f), Vector3.Up, share);
    }));

    /// <summary>Plates of darker crust on bright molten rock, which repeat without a seam.</summary>
    public static Texture Molten { get; } = new PixelTexture("LavaMolten", Pixels, Pixels).Paint(MoltenAt);

    private static ParticleSettings Bubbles { get; } = new(Shapes.Sphere, Hot(Glow, 1))
    {
        Loops = true,
        Rate = 26,
        MaxParticles = 60,
        Shape = EmitterShape.Box(new(70, 0, 70)),
        Lifetime = (0.7f, 1.4f),
        Size = (0.4f, 1.2f),
        Proportions = new(1, 0.55f, 1),
        Colors = [LavaPalette.Molten, Glow, Ember],
        SizeOverLife = [(0, 0.2f), (0.8f, 1), (1, 1.35f)],
        AlphaOverLife = [(0, 1), (0.85f, 1), (1, 0)],
    };

    private static ParticleSettings Embers { get; } = new(Shapes.Cube, new Material { IsUnlit = true })
    {
        Loops = true,
        Rate = 22,
        MaxParticles = 110,
        Shape = EmitterShape.Box(new(80, 0, 80)),
        Lifetime = (3, 5),
        Speed = (0.2f, 0.8f),
        Size = (0.08f, 0.18f),
        Spin = (60, 240),
        Gravity = -0.9f,
        Drag = 0.4f,
        Colors = [Glow, LavaPalette.Molten, Color.White],
        SizeOverLife = [(0, 1), (1, 0)],
        AlphaOverLife = [(0, 0), (0.1f, 1), (1, 0)],
    };

    /// <param name="middle">Of the play, whose height is left to the rounds: the lava spreads from there out to the rim.</param>
    /// <returns>The object that rises.</returns>
    public static SceneObject Build(Scene scene, Vector3 middle)
    {
        middle = middle with { Y = 0 };
        var lava = scene.Add("Lava");
        var surface = lava.AddChild("Surface").With(new Sway(4.5f) { Offset = new(0.2f, 0.18f, -0.15f) });
        var look = new Material { Texture = Molten, Tiling = new Vector2(5), IsUnlit = true };
        for (var column = 0; column < Tiles; column++)
        {
            for (var row = 0; row < Tiles; row++)
            {
                var at = middle + new Vector3((column - 1) * TileSize, 0, (row - 1) * TileSize);
                var tile = surface.Part(Tile, look, at, new(TileSize, 1, TileSize));
                tile.CastsShadow = false;
                tile.SceneObject.Add(new ScrollingTexture { scrollSpeed = new(0.006f, 0.004f) });
            }
        }

        var size = new Vector3(TileSize * Tiles, Depth, TileSize * Tiles);
        lava.AddChild("Contact").With(new BoxCollider { IsTrigger = true, Center = middle with { Y = -Depth / 2 }, Size = size })
            .With(new LavaRunKillPart())
            .Add<LavaBotCatcher>();
        lava.AddChild("Crust").Add(new BoxCollider { Center = middle with { Y = -Crust - (Depth / 2) }, Size = size });

        lava.AddChild("Bubbles", middle + (Vector3.Up * 0.05f)).Add(new ParticleEmitter(Bubbles));
        lava.AddChild("Embers", middle + (Vector3.Up * 0.3f)).Add(new ParticleEmitter(Embers));
        lava.Add(new MusicPlayer
        {
            music = new Sound(SoundNames.LavaRunBubbling) { AudioClips = [LavaRunSounds.Bubbling], Volume = 0.22f, Loop = true },
        });
        lava.Add(new LavaBehavior { view = lava.Transform });
        return lava;
    }

    private static Color MoltenAt(int column, int row)
    {
        var share = new Vector2(column, row) / Pixels;
        var point = (share * Cells) + (new Vector2(float.SinPi(share.Y * 6), float.SinPi(share.X * 8)) * 0.12f);
        var (nearest, second) = (float.MaxValue, float.MaxValue);
        for (var neighbour = 0; neighbour < 9; neighbour++)
        {
            var cell = Vector2.Round(point) + new Vector2((neighbour % 3) - 1, (neighbour / 3) - 1);
            var wrapped = new Vector2(((cell.X % Cells) + Cells) % Cells, ((cell.Y % Cells) + Cells) % Cells) * 2 / Cells;
            var stray = new Vector2(float.SinPi(wrapped.X + (2 * wrapped.Y) + 0.4f), float.CosPi((3 * wrapped.X) + wrapped.Y));
            var distance = Vector2.Distance(point, cell + (stray * 0.32f));
            (nearest, second) = (MathF.Min(nearest, distance), MathF.Min(second, MathF.Max(nearest, distance)));
        }

        // The seams between plates glow brightest; the plates cool towards their middles.
        var seam = Math.Clamp(1.3f - ((second - nearest) * 5), 0, 1);
        var plate = Color.Lerp(Color.Hex(0xE8461C), Color.Hex(0xB8301E), Math.Clamp(0.9f - nearest, 0, 1));
        return Color.Lerp(plate, Color.Lerp(LavaPalette.Molten, Glow, seam * seam), seam);
    }
}
