using Trelk.Engine.Assets;
using Trelk.Engine.Physics;
using Trelk.Game.Character.Life;
using Trelk.Game.Character.Walking;
using Trelk.Game.Course.Bots.Records;
using Trelk.Game.Course.Bots.Views;
using Trelk.Game.Course.Checkpoints;
using Trelk.Game.Course.Stages;
using Trelk.Game.Economy.Skins;
using Trelk.Game.Framework.Loading;

namespace Trelk.Game.Course.Bots.Spawning;

/// <summary>Keeps a few bots racing near the player. It stays idle in a scene whose stages have no records.</summary>
public sealed class TrelkFakeMultiplayerController(
    PlaybackBotsList gameplayBotsList,
    RecordWriter recordWriter,
    RemoteAssetsConfig remoteAssets,
    KeyedAssets assets,
    InventorySkins skins,
    FakeMultiplayerConfig config,
    IStepRunner stepRunner,
    ISubscriber<SetFakeMultiplayerEvent> switches,
    GameHost host) : IFakeMultiplayerController, IInitializable, IDisposable
{
    private readonly BotCrowd _crowd = BotCrowd.Of(gameplayBotsList, recordWriter, remoteAssets, assets, skins);

    private const float LoopPause = 1;
    private const int DrawsForHiddenStart = 8;

    private readonly DisposableBag _disposable = new();
    private readonly List<Step> _loops = [];
    private readonly List<AssetHandle<RemoteFakeMultiplayerRecordConfig>> _downloads = [];
    private readonly List<string> _freeIds = [];
    private CheckpointController _course = null!;
    private RigidBody? _playerBody;
    private float _movementSpeed;
    private int _maxBotCount;
    private float _newBotTime;

    public BotCrowd Crowd => _crowd;

    public FakeMultiplayerSceneConfig SceneConfig { get; private set; } = null!;

    private RandomSource Random => host.Random;

    public void Initialize()
    {
        var scene = host.Scenes.Active;
        SceneConfig = config.SceneConfigs.GetValueOrDefault(scene.BuildIndex) ?? config.SceneConfigs.GetAt(0).Value;
        var lists = scene.FindAll<Stage>().SelectMany(stage => stage.RecordsDict.Values).ToList();
        if (lists.Count == 0 || scene.Find<CheckpointController>() is not { } course
            || scene.Find<Player>()?.SceneObject.Get<WalkerController>() is not { } player)
        {
            return;
        }

        // Taken before a booster or a strip can change it: a record only arrives at the speed it was made with.
        _movementSpeed = player.movementSpeed;
        _playerBody = player.SceneObject.Get<RigidBody>();
        _course = course;
        _crowd.Records.Preload(lists.SelectMany(list => list.RecordsIds));
        _crowd.Spares.Stock();
        _crowd.OnBotDestroyed += () => _newBotTime -= SceneConfig.ReduceNewBotTimeOnDestroy.Draw(Random);
        _disposable.Subscribe(switches, OnSetFakeMultiplayerEvent);

        _maxBotCount = Draw(SceneConfig.MaxBotsCountRange);
        for (var count = Draw(SceneConfig.InitialBotSpawnCount); count > 0; count--)
        {
            SpawnBotRandom(initialSpawn: true);
        }

        StartLoops();
    }

    public void Dispose()
    {
        Stop();
        _disposable.Dispose();
    }

    private void OnSetFakeMultiplayerEvent(SetFakeMultiplayerEvent message)
    {
        if (!message.Enable)
        {
            Stop();
            _crowd.DestroyAll();
        }
        else if (_loops.Count == 0)
        {
            StartLoops();
        }
    }

    private void StartLoops() => _loops.AddRange(stepRunner.StartStep(SpawnLoop()), stepRunner.StartStep(DestroyLoop()));

    private void Stop()
    {
        _loops.ForEach(stepRunner.StopStep);
        _loops.Clear();
        _downloads.ForEach(download => download.Release());
        _downloads.Clear();
    }

    // Both loops count physics steps, in which the bots' runs are played too, so that a bot sets out in the same step at
    // any frame rate; counted in frames, the same game would have its bots elsewhere at 30 and at 144 frames a second.
    private IEnumerator<Wait> SpawnLoop()
    {
        while (true)
        {
            yield return Wait.PhysicsUntil(() => _crowd.Bots.Count < _maxBotCount);
            for (_newBotTime = SceneConfig.MinMaxNewBotTime.Draw(Random); _newBotTime > 0; _newBotTime -= Time.PhysicsStep)
            {
                yield return Wait.PhysicsStep;
            }

            if (_crowd.Bots.Count < _maxBotCount)
            {
                SpawnBotRandom(initialSpawn: false);
            }

            yield return Wait.PhysicsSeconds(LoopPause);
        }
    }

    private IEnumerator<Wait> DestroyLoop()
    {
        while (true)
        {
            yield return Wait.PhysicsUntil(() => _crowd.Bots.Count > 0);
            yield return Wait.PhysicsSeconds(SceneConfig.MinMaxDestroyBotTime.Draw(Random));
            if (_crowd.Bots.Count > 0)
            {
                Log.Info("destroying random bot");
                Random.Pick(_crowd.Bots).SendAway(BotPresence.FadeSeconds);
            }

            yield return Wait.PhysicsSeconds(LoopPause);
        }
    }

    /// <summary>
    /// Draws again for a record that another bot is about to play, since two bots on one timed record would set out in the
    /// same step and run as one; and, for a later bot, for a start in plain sight of the player, where it would be seen to
    /// appear out of nothing.
    /// </summary>
    private void SpawnBotRandom(bool initialSpawn)
    {
        for (var drawsLeft = DrawsForHiddenStart; drawsLeft > 0; drawsLeft--)
        {
            var checkpoint = DrawCheckpoint(initialSpawn);
            if (!initialSpawn && drawsLeft > 1 && IsInPlainSight(checkpoint.Position))
            {
                continue;
            }

            if (DrawRecordId(checkpoint) is { } id && !_crowd.IsAwaited(id))
            {
                Fetch(id);
                return;
            }
        }
    }

    private CheckpointBase DrawCheckpoint(bool isFirst)
    {
        var (min, max) = isFirst ? SceneConfig.InitialBotSpawnStagesPositionOffset : SceneConfig.BotSpawnStagesPositionOffset;
        var (current, last) = (_course.CurrentCheckpointIndex, _course.Checkpoints.Count - 1);
        var index = Random.Range(Math.Clamp(current + min, 0, last), Math.Clamp(current + max, 0, last));
        if (index == current && !SceneConfig.InitialBotSpawnOnPlayerStage)
        {
            index += Random.Value() > 0.5f ? 1 : -1;
        }

        return _course.Checkpoints[Math.Clamp(index, 0, last)];
    }

    private string? DrawRecordId(CheckpointBase checkpoint)
    {
        var stage = checkpoint.SceneObject.GetInParents<Stage>();
        var skill = SceneConfig.GetRandomBotBehaviour(Random);
        if (stage?.RecordsDict.GetValueOrDefault(skill) is not { RecordsIds: [_, ..] ids })
        {
            Log.Info($"stage {stage?.SceneObject.Name} not contains records of type {skill}");
            return null;
        }

        return GetRandomRecordId(ids);
    }

    /// <summary>One that no bot plays, or any of them when all are played.</summary>
    private string GetRandomRecordId(List<string> ids)
    {
        _freeIds.Clear();
        foreach (var id in ids)
        {
            if (!_crowd.IsPlayed(id))
            {
                _freeIds.Add(id);
            }
        }

        return Random.Pick(_freeIds.Count > 0 ? _freeIds : ids);
    }

    private bool IsInPlainSight(Vector3 point)
    {
        const float FarOff = 35;
        const float CloseBy = 6;
        if (host.Rendering.MainCamera?.Transform is not { } camera)
        {
            return false;
        }

        // From the player's body, facing the camera's way: the camera trails the player by frames, so in a physics step it
        // stands elsewhere at each frame rate, and a bot would start elsewhere too.
        var way = point - (_playerBody?.Position ?? camera.Position);
        return way.Length() < (Vector3.Angle(camera.Forward, way) < 60 ? FarOff : CloseBy);
    }

    // The bot is only made once its record is here, so none is ever left standing without one.
    private void Fetch(string id)
    {
        AssetHandle<RemoteFakeMultiplayerRecordConfig>? download = null;
        download = _crowd.Records.Load(id, record =>
        {
            if (record is not null)
            {
                _crowd.Spawn(record, _movementSpeed, SceneConfig.InitialBotDelayOnSpawn.Draw(Random));
            }

            download?.Release();
        });
        _downloads.RemoveAll(static held => !held.IsValid);
        if (download is not null)
        {
            _downloads.Add(download);
        }
    }

    private int Draw((int Min, int Max) range) => Random.Range(range.Min, range.Max);
}
