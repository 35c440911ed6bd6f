using Trelk.Content.Cards;
using Trelk.Content.Characters;
using Trelk.Content.Locations;
using Trelk.Content.Sounds;
using Trelk.Game.Course.Checkpoints;
using Trelk.Game.MiniGames.HideNSeek;

namespace Trelk.Content.Arenas.HideNSeek;

/// <summary>
/// Hide and Seek in a toy cottage without a roof. The players gather in the living room; hiders turn into furniture and
/// find a place while the seekers wait, then the seekers hunt them through the rooms.
/// </summary>
public static class HideNSeekArena
{
    public const string LevelName = "hide_n_seek";

    public static Viewpoint CardView { get; } = new(From: new(-26, 19, -30), Towards: new(-2, 0, -4), FieldOfView: 50);

    /// <summary>
    /// Short enough that a hider who keeps moving is found, long enough that a careful one is not. The two stages before
    /// the hiding are long enough to read the start box and to switch sides in it.
    /// </summary>
    public static HideNSeekConfig Config => new()
    {
        FirstStageDuration = 6,
        SecondStageDuration = 6,
        HidingPhaseDuration = 15,
        SeekingPhaseDuration = 60,
        SeekerAttackCount = 20,
        SeekerAttackDamage = 50,
        KnockbackForce = 7,
        KnockbackUpFactor = 0.6f,
    };

    public static HideNSeekHiderConfig HiderConfig => new()
    {
        StopRunAwayDistanceMinMax = new(8, 14),
        IdleTimeMinMax = new(25, 45),
    };

    /// <summary>One map, whose walkable ground is worked out once per run.</summary>
    public static HideNSeekMapDatas Maps { get; } = new() { mapDatas = { [MapType.DefaultMap] = new(CottageMap.Template, CottageMap.Bake) } };

    /// <summary>Where the player waits for the round, in the living room.</summary>
    private static readonly Vector3 PlayerSpawn = new(-10, 0, -6);

    /// <summary>
    /// Beside the player and ahead, none behind: the camera looks at the player from behind (from the south), and a
    /// seeker standing there through the hiding phase would hide what the player turns into.
    /// </summary>
    private static readonly Vector3[] BotSpawns =
    [
        new(-13, 0, -6), new(-7, 0, -6), new(-16, 0, -8), new(-4, 0, -8),
        new(-12, 0, -3), new(-8, 0, -3), new(-3, 0, -5), new(-15, 0, -3),
    ];

    /// <summary>The player of the round, a participant like the bots.</summary>
    public static Template LocalPlayer { get; } = PlayerTemplate.OnFootWith(player =>
    {
        player.Body.AddParticipant(player.Model, player.View);
        CameraRig.PlaceAt(player.Body, CameraRig.Overhead);
    });

    public static void Build(Scene scene)
    {
        // The round makes the player when it begins, once it has drawn the player's side.
        new LocationFrame(LevelName, CottageScenery.Sky, MiniGameMusic.Loop) { Player = null, WinsAtLastCheckpoint = false }.Build(scene);

        var game = scene.Add("HideNSeek");
        game.Add<HideNSeekInstaller>();
        var spawns = game.AddChild("Spawns");
        var botSpawns = new Transform[BotSpawns.Length];
        for (var index = 0; index < BotSpawns.Length; index++)
        {
            botSpawns[index] = spawns.AddChild("BotSpawn", BotSpawns[index]).Transform;
        }

        var start = scene.Add("Stage0").AddChild("Start", PlayerSpawn);
        start.Add<SpawnCheckpoint>();
        game.Add(new HideNSeekMiniGame
        {
            mapDatas = Maps,
            playerSpawnPoint = start.Transform,
            botSpawnPoints = botSpawns,
            seekerTemplate = HideNSeekBots.Seeker,
            hiderTemplate = HideNSeekBots.Hider,
            localPlayerTemplate = LocalPlayer,
        });
        game.Add<HideNSeekSoundCues>();
        CottageScenery.Build(scene.Add("Garden"));
    }
}
