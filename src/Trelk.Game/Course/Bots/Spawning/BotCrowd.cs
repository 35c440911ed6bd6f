using Trelk.Engine.Assets;
using Trelk.Game.Character;
using Trelk.Game.Course.Bots.Playback;
using Trelk.Game.Course.Bots.Records;
using Trelk.Game.Course.Bots.Views;
using Trelk.Game.Course.Platforms;
using Trelk.Game.Economy.Skins;
using Trelk.Game.Framework.Loading;

namespace Trelk.Game.Course.Bots.Spawning;

public sealed record PlaybackBotsList(Template SimpleBot)
{
    public Template? BikeBot { get; init; }
}

/// <summary>
/// The recorded bots of a scene that are in play. Its spawner says when they come and what they play. A bot that leaves
/// goes out of play as a destroyed one does, at the end of the frame, but is kept switched off, and a bot that comes next
/// is that one renewed to the state of a new copy rather than a new copy: building a bot body is most of the garbage of a
/// course.
/// </summary>
public sealed class BotCrowd(PlaybackBotsList templates, RecordLibrary records, SpareModels spares)
{
    private readonly List<BotController> _bots = [];
    private readonly List<BotController> _kept = [];

    /// <summary>Each bot's parts in the order of its template, which is the order they renew in: the model before its dress.</summary>
    private readonly Dictionary<BotController, List<IReusablePart>> _parts = [];

    /// <summary>The scene's speed strips, which boost each character once: a renewed bot is a new character to them.</summary>
    private List<SpeedBooster>? _strips;

    private Action<BotController>? _forget;

    /// <summary>Raised when a bot leaves the course, whether it is kept or destroyed.</summary>
    public event Action? OnBotDestroyed;

    public IReadOnlyList<BotController> Bots => _bots;

    public RecordLibrary Records => records;

    /// <summary>The models and accessories of bots that have gone, for the bots to come.</summary>
    public SpareModels Spares => spares;

    /// <summary>The crowd of a bot spawner, with the records and the spare models of its scene.</summary>
    public static BotCrowd Of(
        PlaybackBotsList templates,
        RecordWriter recordWriter,
        RemoteAssetsConfig remoteAssets,
        KeyedAssets assets,
        InventorySkins skins) =>
        new(templates, new RecordLibrary(recordWriter, remoteAssets, assets), new SpareModels(skins));

    /// <summary>Puts a bot, kept or new, at the start of a record, which it plays after the delay.</summary>
    public BotController Spawn(RecordData record, float movementSpeed, float delay)
    {
        var bot = _kept.Count > 0 ? Renewed(record.StartVector) : Created(record.StartVector);
        bot.Base.movementSpeed = movementSpeed;
        bot.OnDestroyEvent += _forget ??= Forget;
        bot.PlayAfter(delay, record);
        _bots.Add(bot);
        return bot;
    }

    // Asked for each id of each draw: a search by a lambda would make garbage every time.
    public bool IsPlayed(string id)
    {
        foreach (var bot in _bots)
        {
            if (bot.PlayingId == id)
            {
                return true;
            }
        }

        return false;
    }

    public bool IsAwaited(string id)
    {
        foreach (var bot in _bots)
        {
            if (bot.AwaitedId == id)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Destroys the bots in play at the end of the frame, and the kept ones with them.</summary>
    public void DestroyAll()
    {
        foreach (var bot in _bots)
        {
            // One that would leave by the end of the frame is destroyed, not kept.
            bot.Keeper = null;
            bot.SceneObject.Destroy();
        }

        foreach (var bot in _kept)
        {
            _parts.Remove(bot);
            bot.SceneObject.Destroy();
        }

        _kept.Clear();
    }

    /// <summary>Takes a bot that leaves the course out of play, at the moment a destroy of it would take effect.</summary>
    internal void Keep(BotController bot)
    {
        bot.SceneObject.SetActive(false);
        _parts[bot].ForEach(static part => part.PutAway());
        _strips ??= bot.SceneObject.Scene.FindAll<SpeedBooster>();
        foreach (var strip in _strips)
        {
            strip.Forget(bot.SceneObject);
        }

        _kept.Add(bot);
        bot.EndLife();
    }

    private BotController Created(Vector3 start)
    {
        var bot = templates.SimpleBot.Create(start, Quaternion.Identity).Require<BotController>();
        bot.Keeper = this;
        _parts[bot] = bot.SceneObject.GetAllInChildren<IReusablePart>();
        return bot;
    }

    // Renewed while still switched off, so that the body's enabling puts it at the start, as a new one's creation does.
    private BotController Renewed(Vector3 start)
    {
        var bot = _kept[^1];
        _kept.RemoveAt(_kept.Count - 1);
        (bot.Transform.Position, bot.Transform.Rotation) = (start, Quaternion.Identity);
        _parts[bot].ForEach(static part => part.Renew());
        bot.SceneObject.SetActive(true);
        return bot;
    }

    private void Forget(BotController bot)
    {
        _bots.Remove(bot);
        if (bot.IsDestroyed)
        {
            _parts.Remove(bot);
        }

        OnBotDestroyed?.Invoke();
    }
}
