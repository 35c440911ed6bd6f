using Trelk.Engine.Assets;
using Trelk.Game.Character.Walking;
using Trelk.Game.Course.Bots.Playback;
using Trelk.Game.Course.Bots.Records;
using Trelk.Game.Economy.Skins;
using Trelk.Game.Framework.Loading;
using Trelk.Game.MiniGames.LavaRun;

namespace Trelk.Game.Course.Bots.Spawning;

/// <summary>
/// Fills each Lava Run round with a fresh set of bots, each climbing a record of the current level, and hands a bot whose
/// climb is over another one, so that they keep going for the whole round.
/// </summary>
public sealed class LavaRunMultiplayerController(
    PlaybackBotsList gameplayBotsList,
    RecordWriter recordWriter,
    RemoteAssetsConfig remoteAssets,
    KeyedAssets assets,
    InventorySkins skins,
    FakeMultiplayerConfig config,
    ISubscriber<SetFakeMultiplayerEvent> switches,
    ISubscriber<LavaRunStateChangedEvent> states,
    LavaRunController lavaRun,
    ShippedFiles files,
    GameHost host) : IFakeMultiplayerController, IInitializable, IDisposable
{
    private readonly BotCrowd crowd = BotCrowd.Of(gameplayBotsList, recordWriter, remoteAssets, assets, skins);

    private readonly DisposableBag _disposable = new();
    private readonly List<string> _playingRecords = [];
    private readonly Dictionary<BotController, AssetHandle<RemoteFakeMultiplayerRecordConfig>> _remoteBotRecordsDict = [];
    private FakeMultiplayerSceneConfig? _sceneConfig;
    private int _maxBotCount;
    private float _movementSpeed;
    private int _round;
    private int _roundLevel;
    private bool _isSwitchedOff;
    private bool _isDisposed;

    /// <summary>Null in a scene that has no entry: it then never has a bot.</summary>
    public BotCrowd Crowd => crowd;

    public FakeMultiplayerSceneConfig SceneConfig => _sceneConfig!;

    public IReadOnlyList<BotController> Bots => crowd.Bots;

    private RandomSource Random => host.Random;

    public void Initialize()
    {
        _disposable.Subscribe(switches, OnSetFakeMultiplayerEvent);
        _disposable.Subscribe(states, OnLavaFloorStateChanged);
        if (config.SceneConfigs.GetValueOrDefault(host.Scenes.Active.BuildIndex) is not { } sceneConfig)
        {
            return;
        }

        _sceneConfig = sceneConfig;
        _maxBotCount = Random.Range(sceneConfig.MaxBotsCountRange.Min, sceneConfig.MaxBotsCountRange.Max);

        // Taken before a booster can change it: a record only arrives at the speed it was made with.
        _movementSpeed = host.Scenes.Active.Find<PlayerWalkerController>()?.movementSpeed ?? 0;
        crowd.Spares.Stock();
    }

    public void Dispose()
    {
        _isDisposed = true;
        _disposable.Dispose();
        foreach (var download in _remoteBotRecordsDict.Values)
        {
            download.Release();
        }

        _remoteBotRecordsDict.Clear();
    }

    private void OnSetFakeMultiplayerEvent(SetFakeMultiplayerEvent message)
    {
        // Off stays off until it is switched on again, from the next round.
        _isSwitchedOff = !message.Enable;
        if (!message.Enable)
        {
            _round++;
            crowd.DestroyAll();
        }
    }

    private void OnLavaFloorStateChanged(LavaRunStateChangedEvent message)
    {
        if (message.State == LavaRunState.PlayersConnecting && _sceneConfig is not null && !_isSwitchedOff)
        {
            GenSpawnBots();
        }
    }

    private void GenSpawnBots()
    {
        crowd.DestroyAll();
        _round++;

        // A won round advances the saved level at once, while its bots still climb this one.
        _roundLevel = lavaRun.CurrentLevelIndex;
        for (var count = 0; count < _maxBotCount; count++)
        {
            SpawnBotRandom(initialSpawn: true);
        }
    }

    /// <summary>A first bot of a round stands at the start of its climb and sets off after a while.</summary>
    private void SpawnBotRandom(bool initialSpawn)
    {
        var round = _round;
        TryGetPseudoRandomRecord(record =>
        {
            // A load that ends after the next round has begun belongs to a set of bots that is gone.
            if (round != _round)
            {
                return;
            }

            var bot = crowd.Spawn(record, _movementSpeed, _sceneConfig!.InitialBotDelayOnSpawn.Draw(Random));
            bot.OnRecordPlay += id => OnBotPlayRecord(id);
            bot.OnRecordEnd += id => OnBotEndRecord(bot, id);
            bot.OnDestroyEvent += OnBotDestroyed;
        }, immediatelyAddToList: initialSpawn, bot: null);
    }

    private void OnBotPlayRecord(string id)
    {
        if (!_playingRecords.Contains(id))
        {
            _playingRecords.Add(id);
        }
    }

    private void OnBotEndRecord(BotController bot, string id)
    {
        _playingRecords.Remove(id);
        if (_remoteBotRecordsDict.Remove(bot, out var download))
        {
            download.Release();
        }

        // Once the lava rises, a new climb would start on the pad under it: whoever is up stays up.
        if (lavaRun.State == LavaRunState.RisingLava || lavaRun.IsRoundOver)
        {
            bot.Base.Clear();
            bot.Stay();
            return;
        }

        foreach (var waiting in crowd.Bots.Where(other => other != bot && other is { IsPlaying: false, AwaitedId: null }).ToList())
        {
            GiveRecord(waiting);
        }

        GiveRecord(bot);
    }

    private void OnBotDestroyed(BotController bot)
    {
        _playingRecords.Remove(bot.PlayingId ?? "");
        if (_remoteBotRecordsDict.Remove(bot, out var download))
        {
            download.Release();
        }
    }

    private void GiveRecord(BotController bot) =>
        TryGetPseudoRandomRecord(record => bot.PlayRecord(record), immediatelyAddToList: false, bot);

    /// <summary>Draws a record of the current level that nobody plays, and hands it over once it is loaded.</summary>
    /// <param name="bot">The bot that is to play it, which must still be there when it arrives.</param>
    private void TryGetPseudoRandomRecord(Action<RecordData> onCompleted, bool immediatelyAddToList, BotController? bot)
    {
        var free = RecordNames.OfLavaRunLevel(files, _roundLevel).FindAll(id => !_playingRecords.Contains(id));
        if (free.Count == 0)
        {
            return;
        }

        var id = Random.Pick(free);
        var life = bot?.Lives;
        var download = crowd.Records.Load(id, record =>
        {
            // A bot that is gone, or was replaced by a new round's, has no use for it, even given out again since.
            if (record is null || _isDisposed || bot is { IsDestroyed: true } || bot?.Lives != life)
            {
                return;
            }

            if (immediatelyAddToList && !_playingRecords.Contains(id))
            {
                _playingRecords.Add(id);
            }

            onCompleted(record);
        });
        if (download is not null && bot is not null)
        {
            if (_remoteBotRecordsDict.Remove(bot, out var earlier))
            {
                earlier.Release();
            }

            _remoteBotRecordsDict[bot] = download;
        }
    }
}
