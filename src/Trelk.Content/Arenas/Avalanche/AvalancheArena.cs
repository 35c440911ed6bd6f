using Trelk.Content.Art;
using Trelk.Content.Cards;
using Trelk.Content.Courses;
using Trelk.Content.Courses.Pads;
using Trelk.Content.Locations;
using Trelk.Content.Sounds;
using Trelk.Engine.Physics;
using Trelk.Game.Course.Hazards;
using Trelk.Game.MiniGames.Avalanche;
using static Trelk.Content.Arenas.Avalanche.AvalancheSlope;

namespace Trelk.Content.Arenas.Avalanche;

/// <summary>
/// A snowy mountainside: from the camp at its foot the player climbs the walled slope to the line at the top, while snowballs,
/// boulders and ice come tumbling down.
/// </summary>
public static class AvalancheArena
{
    public const string LevelName = "avalanche";

    private const float StartBehind = 13;
    private const float FinishBeyond = 2;

    private static readonly CourseTheme Theme = new()
    {
        Colors = [Palette.Orange, Palette.Violet, Palette.Teal, Palette.Yellow, Palette.Pink],
        Trim = Palette.Cream,
    };

    /// <summary>Objects come often enough that a climber who only runs straight is hit several times on the way.</summary>
    public static AvalancheConfig Tuning => new() { SpawnRate = 0.5f, Objects = AvalancheObjects.All };

    public static Viewpoint CardView { get; } = new(From: new(20, 56, 230), Towards: new(-4, 31, 176), FieldOfView: 50);

    public static void Build(Scene scene)
    {
        new LocationFrame(LevelName, AvalancheScenery.Sky, MiniGameMusic.Loop).Build(scene);
        var game = scene.Add("Avalanche")
            .With(new AvalancheInstaller())
            .With(new AvalancheGameController())
            .With(new AvalancheEventSender())
            .With(new AvalancheCameraTilt());

        AvalancheSlope.Build(scene.Add("Arena"));
        AvalancheScenery.Build(scene.Add("Scenery"));

        var start = scene.Add("Stage0", InCamp(0, StartBehind));
        var pad = new Slab(start.AddChild("Pad", Vector3.Up * 0.15f), Outline.Octagon, new(8, 0.7f, 8), Theme.Paint(Palette.Orange));
        new Pad(pad, Theme, Palette.Orange).MakeStart();
        AvalancheFinish.Build(scene.Add("Stage1", OnSummit(0, FinishBeyond)), Width);

        var spawnArea = scene.Add("SpawnArea", OnSummit(0, SummitLength - 12) + (Vector3.Up * 4)).Add<AvalancheSpawnArea>();
        spawnArea.Transform.LocalScale = new(Width - 10, 2, 10);
        game.Add(new AvalancheSpawner
        {
            factory = game.Add<AvalancheObjectFactory>(),
            spawnArea = spawnArea,
            objectsParent = scene.Add("Objects"),
        });

        // At the foot the objects shrink away before they reach the camp; anything thrown out of the run ends below it.
        scene.Add("DestroyArea", new Vector3(0, 3, 2))
            .With(new BoxCollider { IsTrigger = true, Size = new(Width + 6, 12, 8) })
            .Add<AvalancheDestroyArea>();
        scene.Add("Depths", new Vector3(0, -40, Run / 2))
            .With(new BoxCollider { IsTrigger = true, Size = new(1200, 6, 1200) })
            .With(new AvalancheDestroyArea())
            .Add<KillBox>();
    }
}
