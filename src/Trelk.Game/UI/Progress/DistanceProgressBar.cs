using Trelk.Game.Character.Life;
using Trelk.Game.Course.Checkpoints;

namespace Trelk.Game.UI.Progress;

/// <summary>Measures progress by the straight distance from the first checkpoint, in whatever direction.</summary>
public sealed class DistanceProgressBar : ProgressBarBase
{
    private const float UpdateInterval = 0.2f;

    [Inject(Optional = true)] private readonly CheckpointControllerBase? _checkpointController = null;

    private Transform? _playerTransform;

    public override void UpdateProgress()
    {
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

    protected override void OnStart() => StartStep(KeepUpdated());

    private IEnumerator<Wait> KeepUpdated()
    {
        while (true)
        {
            UpdateProgress();
            yield return Wait.Seconds(UpdateInterval);
        }
    }
}
