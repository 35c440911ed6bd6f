using Trelk.Content.Cards;
using Trelk.Content.Locations;
using Trelk.Content.Sounds;
using Trelk.Game.Character.Life;
using Trelk.Game.Course.Checkpoints;
using Trelk.Game.MiniGames.Mingle;

namespace Trelk.Content.Arenas.Mingle;

/// <summary>
/// Mingle: a carousel in the middle of a fairground plaza, and a ring of twelve numbered booths round it. Each round calls a
/// group size, and whoever is in no booth when the doors shut is out.
/// </summary>
public static class MingleArena
{
    public const string LevelName = "mingle";

    public static Viewpoint CardView { get; } = new(From: new(-14, 9, -22), Towards: new(2, 2.5f, 14), FieldOfView: 50);

    /// <summary>Short runs, so that the doors fill up while the player looks for a room, and dawdlers miss the carousel.</summary>
    public static MingleConfig Config => new() { RunToDoorsDuration = 12, RunToCarouselDuration = 6 };

    public static void Build(Scene scene)
    {
        new LocationFrame(LevelName, MingleScenery.Sky, MiniGameMusic.Loop) { WinsAtLastCheckpoint = false }.Build(scene);
        scene.Find<Player>()!.SceneObject.Add(new MinglePlayer());

        var arena = scene.Add("Arena");
        arena.Add<MingleInstaller>();
        MingleCarouselModel.Build(arena);
        MingleRooms.Build(arena);
        MingleScenery.Build(arena);
        arena.Add<MingleController>();
        arena.Add<MingleSoundCues>();

        // On the turning floor, clear of its middle, so that the bots' first spread keeps them inside the fence.
        scene.Add("Stage0").AddChild("Start", new Vector3(0, MingleCarouselModel.FloorHeight, -2)).Add<SpawnCheckpoint>();
    }
}
