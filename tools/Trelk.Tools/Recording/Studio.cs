using Trelk.Content.Arenas.LavaRun;
using Trelk.Content.Characters;
using Trelk.Engine.Assets;
using Trelk.Game.Character;
using Trelk.Game.Character.Life;
using Trelk.Game.Character.Walking;
using Trelk.Game.Course;
using Trelk.Game.Course.Bosses;
using Trelk.Game.Course.Bots.Playback;
using Trelk.Game.Course.Bots.Records;
using Trelk.Game.Course.Checkpoints;
using Trelk.Game.Course.Gates;
using Trelk.Game.Course.Stages;
using Trelk.Game.Framework.Composition;
using Trelk.Game.Framework.Locations;
using Trelk.Game.Framework.Saving;
using Trelk.Game.MiniGames.Core;
using Trelk.Game.MiniGames.LavaRun;
using Trelk.Tools.Autopilot.Foresight;
using Trelk.Tools.Driving;

namespace Trelk.Tools.Recording;

/// <summary>A location with all its stages running and its own bots sent away, in which many outings go on at once.</summary>
public sealed class Studio : Component
{
    private readonly Dictionary<Stretch, Forecast> _forecasts = [];
    private readonly HashSet<Stretch> _occupied = [];
    private readonly List<Outing> _waiting = [];
    private readonly List<(Outing Outing, SceneObject Bot)> _running = [];

    public required GameDriver Game { get; init; }

    /// <summary>Empty unless this is a course that is crossed on foot, or a Lava Run, whose one stretch is its level's climb.</summary>
    public List<Stretch> Stretches => field ??= Game.Find<Player>()?.SceneObject.Get<WalkerController>() is null
        ? []
        : Game.Find<LavaRunController>() is { } lavaRun
        ? [.. Stretch.Climbing(lavaRun, Game.Resolve<CheckpointControllerBase>().Checkpoints[0])]
        : Stretch.Between(Game.Resolve<CheckpointControllerBase>().Checkpoints);

    protected override int Order => int.MinValue;

    /// <summary>The scene's own, which move as its player does.</summary>
    private Template Bots => field ??= Game.Find<SceneInstaller>()?.GameplayBotsList?.SimpleBot ?? BotTemplate.Recorded;

    public static List<SceneData> Courses(GameDriver game) =>
        [.. game.Locations().Where(location => location.miniGameType is MiniGameType.Trelk or MiniGameType.LavaRun)];

    /// <summary>The levels of a location whose records are filed by level, or none for a course.</summary>
    public static int LevelsOf(LocationId location) =>
        location == LocationId.LavaRun ? LavaLevels.Config.LavaRoundSettings.Count : 0;

    /// <summary>Takes a game from its menu to a Lava Run at one of its levels, with the lava out of the way.</summary>
    public static Studio Open(GameDriver game, LocationId location, int level)
    {
        game.Resolve<DataLoader>().Snapshot.PlayerData.SetLastCheckpoint(LavaRunArena.LevelName, level);
        var studio = Open(game, location);
        game.Host.Scenes.Active.Roots.FirstOrDefault(root => root.Name == "Lava")?.SetActive(false);
        game.RunUntil(() => game.Find<LavaRunController>()?.CurrentLevel is not null);
        game.RunFrames(2);
        return studio;
    }

    public static HostOptions WithoutRecords(HostOptions options)
    {
        var files = options.ShippedFiles;
        var kept = files.List("").Except(files.List(RecordNames.Folder));
        return options with { ShippedFiles = new ShippedFiles(kept, files.Open) };
    }

    /// <summary>Takes a game from its menu to the location.</summary>
    public static Studio Open(GameDriver game, LocationId location)
    {
        game.Resolve<GlobalSceneLoader>().LoadScene(location);
        game.RunUntil(() => game.Host.Scenes.Active.Name == location.ToString());
        game.WaitUntilLoaded();
        game.Publish(new SetFakeMultiplayerEvent(false));
        var scene = game.Host.Scenes.Active;
        foreach (var stage in scene.Roots.SelectMany(root => root.GetAllInChildren<Stage>()).ToList())
        {
            stage.SceneObject.SetActive(true);
        }

        OpenTheWays(scene);
        game.RunFrames(2);
        return scene.Add("Studio").Add(new Studio { Game = game });
    }

    /// <summary>
    /// Opens what only the player can open, gates and boss fights, so that a take may cross their stages. Bots meet them
    /// as the player left them.
    /// </summary>
    private static void OpenTheWays(Scene scene)
    {
        foreach (var gate in scene.FindAll<PickupGate>())
        {
            while (!gate.IsOpen)
            {
                gate.PickupCollected();
            }
        }

        foreach (var fight in scene.FindAll<BossFightController>().Where(fight => fight.boss.IsAlive))
        {
            fight.boss.Die();
        }
    }

    /// <summary>A forecast that is kept up during the next <see cref="Run"/>.</summary>
    public Forecast Watch(Stretch stretch) => _forecasts.TryGetValue(stretch, out var forecast)
        ? forecast
        : _forecasts[stretch] = new Forecast(stretch.Route, Host.Physics, Host.Physics.CollisionMask(Layers.Characters));

    /// <summary>Runs the game until all the outings are over.</summary>
    /// <exception cref="InvalidOperationException">The game logged an error meanwhile.</exception>
    public void Run(IEnumerable<Outing> outings, int fps)
    {
        var seen = Game.Entries.Count;
        _waiting.AddRange(outings);
        Game.Fps = fps;
        while (_waiting.Count + _running.Count > 0)
        {
            Game.RunFrames(1);
            if (Host.IsSuspended)
            {
                Game.CloseAd();
            }

            for (; seen < Game.Entries.Count; seen++)
            {
                if (Game.Entries[seen] is { Level: LogLevel.Error } error)
                {
                    throw new InvalidOperationException(error.Message);
                }
            }
        }

        _forecasts.Clear();
    }

    protected override void OnPhysicsStep()
    {
        foreach (var forecast in _forecasts.Values)
        {
            forecast.Watch();
        }

        _waiting.RemoveAll(TryBegin);
        _running.RemoveAll(IsOver);
    }

    private bool TryBegin(Outing outing)
    {
        if (outing.Stretch.TakesOneAtATime && !_occupied.Add(outing.Stretch))
        {
            return false;
        }

        var bot = Bots.Create(prepare: body =>
        {
            // Nobody looks, and a model would take most of the time.
            body.Require<BotController>().ViewRoot.SceneObject.SetActive(false);
            body.Transform.Position = outing.Start;
        });
        outing.Begin(bot.Require<BotController>());
        _running.Add((outing, bot));
        return true;
    }

    private bool IsOver((Outing Outing, SceneObject Bot) run)
    {
        if (!run.Bot.IsDestroyed && run.Outing.Step())
        {
            return false;
        }

        run.Bot.Destroy();
        _occupied.Remove(run.Outing.Stretch);
        return true;
    }
}
