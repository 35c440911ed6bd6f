using Trelk.Content.Characters;
using Trelk.Game.Character;
using Trelk.Game.Character.Life;
using Trelk.Game.Character.Walking;
using Trelk.Game.Course.Bots;
using Trelk.Game.Course.Checkpoints;
using Trelk.Game.Course.Stages;
using Trelk.Game.Framework.Locations;
using Trelk.Game.MiniGames.Core;
using Trelk.Tools.Autopilot.Foresight;
using Trelk.Tools.Driving;

namespace Trelk.Tools.Recording;

/// <summary>A location with all its stages running and its own bots sent away, in which many outings go on at once.</summary>
public sealed class Studio : Component
{
    private readonly Dictionary<Stretch, Forecast> _forecasts = [];
    private readonly Dictionary<Stretch, double> _busyUntil = [];
    private readonly List<Outing> _waiting = [];
    private readonly List<(Outing Outing, SceneObject Bot)> _running = [];

    public required GameDriver Game { get; init; }

    /// <summary>Empty unless this is a course that is crossed on foot.</summary>
    public List<Stretch> Stretches => field ??= Game.Find<Player>()?.SceneObject.Get<WalkerController>() is null
        ? []
        : Stretch.Between(Game.Resolve<CheckpointControllerBase>().Checkpoints);

    protected override int Order => int.MinValue;

    public static List<SceneData> Courses(GameDriver game) =>
        [.. game.Locations().Where(location => location.miniGameType == MiniGameType.Trelk)];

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

        game.RunFrames(2);
        return scene.Add("Studio").Add(new Studio { Game = game });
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

        _running.RemoveAll(IsOver);
        _waiting.RemoveAll(TryBegin);
    }

    private bool TryBegin(Outing outing)
    {
        if (outing.Stretch.TakesOneAtATime && Time.Now < _busyUntil.GetValueOrDefault(outing.Stretch))
        {
            return false;
        }

        var bot = BotTemplate.Simple.Create(outing.Start, Quaternion.Identity);
        outing.Begin(bot.Require<BotController>());
        _running.Add((outing, bot));
        _busyUntil[outing.Stretch] = double.PositiveInfinity;
        return true;
    }

    private bool IsOver((Outing Outing, SceneObject Bot) run)
    {
        if (!run.Bot.IsDestroyed && run.Outing.Step())
        {
            return false;
        }

        run.Bot.Destroy();
        _busyUntil[run.Outing.Stretch] = Time.Now;
        return true;
    }
}
