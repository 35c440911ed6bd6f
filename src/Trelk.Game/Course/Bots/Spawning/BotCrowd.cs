using Trelk.Game.Course.Bots.Playback;
using Trelk.Game.Course.Bots.Records;

namespace Trelk.Game.Course.Bots.Spawning;

public sealed record PlaybackBotsList(Template SimpleBot)
{
    public Template? BikeBot { get; init; }
}

/// <summary>The recorded bots of a scene that are in play. Its spawner says when they come and what they play.</summary>
public sealed class BotCrowd(PlaybackBotsList templates, RecordLibrary records)
{
    private readonly List<BotController> _bots = [];

    /// <summary>Raised when a bot leaves the course.</summary>
    public event Action? OnBotDestroyed;

    public IReadOnlyList<BotController> Bots => _bots;

    public RecordLibrary Records => records;

    /// <summary>Makes a bot at the start of a record, which it plays after the delay.</summary>
    public BotController Spawn(RecordData record, float movementSpeed, float delay)
    {
        var bot = templates.SimpleBot.Create(record.StartVector, Quaternion.Identity).Require<BotController>();
        bot.Base.movementSpeed = movementSpeed;
        bot.OnDestroyEvent += Forget;
        bot.PlayAfter(delay, record);
        _bots.Add(bot);
        return bot;
    }

    public bool IsPlayed(string id) => _bots.Exists(bot => bot.PlayingId == id);

    public bool IsAwaited(string id) => _bots.Exists(bot => bot.AwaitedId == id);

    /// <summary>Destroys the bots in play at the end of the frame.</summary>
    public void DestroyAll()
    {
        foreach (var bot in _bots)
        {
            bot.SceneObject.Destroy();
        }
    }

    private void Forget(BotController bot)
    {
        _bots.Remove(bot);
        OnBotDestroyed?.Invoke();
    }
}
