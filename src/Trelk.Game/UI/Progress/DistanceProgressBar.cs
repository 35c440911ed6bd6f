using Trelk.Game.Character.Life;
using Trelk.Game.Course;
using Trelk.Game.Course.Checkpoints;

namespace Trelk.Game.UI.Progress;

/// <summary>
/// Measures progress by the straight distance from the first checkpoint, in whatever direction. A win reads 100% from
/// then on: the finish is touched a step short of its centre, and the player moves on after it.
/// </summary>
public sealed class DistanceProgressBar : ProgressBarBase
{
    private const float UpdateInterval = 0.2f;

    [Inject(Optional = true)] private readonly CheckpointControllerBase? _checkpointController = null;
    [Inject] private readonly ISubscriber<LevelWinEvent> _levelWinSubscriber = null!;

    private readonly DisposableBag _levelWinSubscription = new();
    private bool _hasWon;

    private Transform? _playerTransform;

    public override void UpdateProgress()
    {
        if (_hasWon)
        {
            return;
        }

        if (_playerTransform is null)
        {
            CachePlayerTransform();
        }
        else if (_checkpointController is { FirstCheckpoint: { } first, LastCheckpoint: { } last })
        {
            var total = Vector3.Distance(first.Position, last.Position);
            SetProgress(Scalar.InverseLerp(0, total, Vector3.Distance(first.Position, _playerTransform.Position)));
        }
    }

    public void CachePlayerTransform() => _playerTransform = SceneObject.Scene.Find<Player>()?.Transform;

    public void OnLevelWin()
    {
        _hasWon = true;
        SetProgress(1);
    }

    protected override void OnStart()
    {
        _levelWinSubscription.Subscribe(_levelWinSubscriber, _ => OnLevelWin());
        StartStep(KeepUpdated());
    }

    protected override void OnDestroy() => _levelWinSubscription.Dispose();

    private IEnumerator<Wait> KeepUpdated()
    {
        while (true)
        {
            UpdateProgress();
            yield return Wait.Seconds(UpdateInterval);
        }
    }
}
