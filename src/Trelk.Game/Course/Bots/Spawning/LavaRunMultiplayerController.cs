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
    private readonly BotCrowd _crowd = BotCrowd.Of(gameplayBotsList, recordWriter, remoteAssets, assets, skins);

    private readonly DisposableBag _disposable = new();
    private readonly List<string> _playingRecords = [];
    private readonly Dictionary<BotController, AssetHandle<RemoteFakeMultiplayerRecordConfig>> _remoteBotRecordsDict = [];
    private FakeMultiplayerSceneConfig? _sceneConfig;
    private int _maxBotCount;
    private float _movementSpeed;
    private int _round;
    private int _roundLevel;
    private bool _isDisposed;

    public BotCrowd Crowd => _crowd;

    /// <summary>Null in a scene that has no entry: it then never has a bot.</summary>
    public FakeMultiplayerSceneConfig SceneConfig => _sceneConfig!;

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
        _crowd.Spares.Stock();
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
        // The bots of this round go, and those whose records are still loading never come; a new round brings new ones.
        if (!message.Enable)
        {
            _round++;
            _crowd.DestroyAll();
        }
    }

    private void OnLavaFloorStateChanged(LavaRunStateChangedEvent message)
    {
        if (message.State == LavaRunState.PlayersConnecting && _sceneConfig is not null)
        {
            GenSpawnBots();
        }
    }

    private void GenSpawnBots()
    {
        _crowd.DestroyAll();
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
        TryGetPseudoRandomRecord((record, download) =>
        {
            // A load that ends after the next round has begun belongs to a set of bots that is gone.
            if (round != _round)
            {
                download?.Release();
                return;
            }

            var bot = _crowd.Spawn(record, _movementSpeed, _sceneConfig!.InitialBotDelayOnSpawn.Draw(Random));
            if (download is not null)
            {
                _remoteBotRecordsDict[bot] = download;
            }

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

        TryPlayRecordToWaitingBots(bot);
        GiveRecord(bot);
    }

    /// <summary>Gives a record to every bot but this one that neither plays nor is about to.</summary>
    private void TryPlayRecordToWaitingBots(BotController bot)
    {
        foreach (var waiting in _crowd.Bots.Where(other => other != bot && other is { IsPlaying: false, AwaitedId: null }).ToList())
        {
            GiveRecord(waiting);
        }
    }

    private void OnBotDestroyed(BotController bot)
    {
        // One that goes before it sets off leaves the record that it was about to climb.
        _playingRecords.Remove(bot.PlayingId ?? bot.AwaitedId ?? "");
        if (_remoteBotRecordsDict.Remove(bot, out var download))
        {
            download.Release();
        }
    }

    private void GiveRecord(BotController bot) =>
        TryGetPseudoRandomRecord((record, _) => bot.PlayRecord(record), immediatelyAddToList: false, bot);

    /// <summary>Draws a record of the current level that nobody plays, and hands it over once it is loaded.</summary>
    /// <param name="onCompleted">Is given the hold on a downloaded record, which a first bot, made only then, takes over.</param>
    /// <param name="bot">The bot that is to play it, which must still be there when it arrives.</param>
    private void TryGetPseudoRandomRecord(
        Action<RecordData, AssetHandle<RemoteFakeMultiplayerRecordConfig>?> onCompleted,
        bool immediatelyAddToList,
        BotController? bot)
    {
        var free = RecordNames.OfLavaRunLevel(files, _roundLevel).FindAll(id => !_playingRecords.Contains(id));
        if (free.Count == 0)
        {
            return;
        }

        var id = Random.Pick(free);
        var life = bot?.Lives;
        AssetHandle<RemoteFakeMultiplayerRecordConfig>? download = null;
        download = _crowd.Records.Load(id, record =>
        {
            // A bot that is gone, or was replaced by a new round's, has no use for it, even given out again since.
            if (record is null || _isDisposed || bot is { IsDestroyed: true } || bot?.Lives != life)
            {
                download?.Release();
                return;
            }

            // A download ends after every draw of its round, and perhaps after the round: it marks nothing.
            if (immediatelyAddToList && !remoteAssets.RemoteRecordsOnAndroid && !_playingRecords.Contains(id))
            {
                _playingRecords.Add(id);
            }

            onCompleted(record, download);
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
