using Trelk.Game.Framework.Composition;

namespace Trelk.Game.Course.Checkpoints.Reactions;

/// <summary>Puts a coin on the next checkpoint at the start, and again after every few that are reached.</summary>
public class TrelkCoinSpawner : BaseCoinSpawner
{
    [Inject] private readonly CheckpointControllerBase _checkpointController = null!;
    [Inject] private readonly GameEconomyConfig _economy = null!;
    [Inject] private readonly ISubscriber<CheckpointReachedEvent> _checkpointReached = null!;
    private readonly DisposableBag _disposable = new();
    private int _checkpointCount;

    protected override void OnCreate() => ListenForCheckpoints();

    protected override void OnStart() => SpawnAtNextCheckpoint();

    protected override void OnDestroy() => _disposable.Dispose();

    private protected void ListenForCheckpoints() => _disposable.Subscribe(_checkpointReached, OnCheckpointReached);

    private void OnCheckpointReached(CheckpointReachedEvent message)
    {
        _checkpointCount++;
        if (_economy.TrelkCoinSpawnRate > 0 && _checkpointCount % _economy.TrelkCoinSpawnRate == 0)
        {
            SpawnAtNextCheckpoint();
        }
    }

    private void SpawnAtNextCheckpoint()
    {
        if (_checkpointController.NextCheckpoint is { } next)
        {
            SpawnCoin(next.Position);
        }
    }
}

/// <summary>The same spawner, which starts counting the checkpoints at its start step rather than at its creation.</summary>
public sealed class CoinSpawner : TrelkCoinSpawner
{
    protected override void OnCreate()
    {
    }

    protected override void OnStart()
    {
        ListenForCheckpoints();
        base.OnStart();
    }
}
