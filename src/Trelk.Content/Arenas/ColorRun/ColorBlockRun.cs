using Trelk.Content.Cards;
using Trelk.Content.Characters;
using Trelk.Content.Courses;
using Trelk.Content.Courses.Pads;
using Trelk.Content.Locations;
using Trelk.Content.Sounds;
using Trelk.Game.MiniGames.ColorRun;
using static Trelk.Content.Arenas.ColorRun.ColorRunFloor;

namespace Trelk.Content.Arenas.ColorRun;

/// <summary>
/// A floor of coloured blocks over a lake of paint, from a start pad to a finish pad. Each round names a colour, and when its
/// time runs out every block of another colour drops away.
/// </summary>
public static class ColorBlockRun
{
    public const string LevelName = "color_block_run";

    private const float StartPadSize = 14;

    /// <summary>Its near edge meets the floor's far edge.</summary>
    private const float FinishPadSize = 2 * (ColorRunGenerator.FinishDistance - (BlockSize / 2));

    private const float LakeLevel = -7;

    private static readonly CourseTheme Theme = new()
    {
        Colors = [.. Colors.Select(color => color.Color)],
        Trim = Color.Hex(0xFFF3FA),
        Machinery = Color.Hex(0x5B4BD6),
    };

    public static Template Bot { get; } = BotTemplate.MiniGame(
        "ColorRunBot", () => new ColorRunBotController { finishEffect = CharacterEffects.Confetti });

    public static Viewpoint CardView { get; } = new(From: new(-13, 9, -10.5f), Towards: new(2, 0, 31.5f), FieldOfView: 50);

    /// <summary>Builds the arena for the floor of the project's tuning, of any size.</summary>
    public static void Build(Scene scene)
    {
        var config = scene.Container.Resolve<ColorRunConfig>();
        new LocationFrame(LevelName, ColorRunScenery.Sky, MiniGameMusic.Loop).Build(scene);
        var game = scene.Add("ColorRun").With(new ColorRunInstaller());

        // The start is at the origin, where the player is made before being put on it.
        Pad(scene.Add("Stage0"), default, StartPadSize, Theme.Tint(4)).MakeStart();
        var finishSlab = scene.Add("Stage1").AddChild("Finish");
        Pad(finishSlab, default, FinishPadSize, Theme.Tint(3)).MakeFinish();

        var floor = game.AddChild("Floor", Vector3.Forward * ((StartPadSize / 2) + (BlockSize / 2)));
        floor.Add(new ColorRunGenerator
        {
            platformTemplate = Block,
            blockSize = new(BlockSize, BlockSize),
            platformsRoot = floor,
            endCheckpoint = finishSlab,
        });
        game.Add<ColorRunRoundController>();
        game.Add<ColorRunEventSender>();
        game.Add<ColorRunCues>();
        game.Add<ColorRunRumble>();
        game.Add(new ColorRunCoinSpawner { coinTemplate = Coins.Template, offset = Vector3.Up * Coins.Height });

        var length = floor.Transform.Position.Z + (BlockSize * config.Columns) + FinishPadSize;
        var around = new Bounds(new Vector3(0, LakeLevel, length / 2), new Vector3(520, 1, 520 + length));
        scene.AddPaintLake(around, LakeLevel);
        ColorRunScenery.Build(scene, length, LakeLevel);
    }

    private static Pad Pad(SceneObject parent, Vector3 at, float size, Color color)
    {
        var slab = parent.AddChild("Pad", at);
        var floor = new Slab(slab, Outline.Octagon, new Vector3(size, Theme.SlabThickness, size), Theme.Paint(Theme.Trim));
        return new Pad(floor, Theme, color);
    }
}
