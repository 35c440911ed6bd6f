using Trelk.Game.Course.Motion;

namespace Trelk.Game.Course.Checkpoints.Reactions;

/// <summary>Keeps a guide arrow over the next checkpoint.</summary>
public sealed class CheckpointArrow : Component
{
    public required Template arrowTemplate;
    public Vector3 arrowOffset = new(0, 1.5f, 0);

    private const float FlightSeconds = 1;

    [Inject] private readonly CheckpointControllerBase _checkpointController = null!;
    [Inject] private readonly ISubscriber<CheckpointReachedEvent> _checkpointReached = null!;
    private readonly DisposableBag _disposable = new();
    private SceneObject? _arrow;
    private Tween? _flight;

    private Vector3? Target => _checkpointController.NextCheckpoint?.Position + arrowOffset;

    protected override void OnStart()
    {
        EnsureArrow();
        _disposable.Subscribe(_checkpointReached, OnCheckpointReached);
    }

    protected override void OnDestroy()
    {
        _disposable.Dispose();
        _arrow?.Destroy();
    }

    private void OnCheckpointReached(CheckpointReachedEvent message)
    {
        var arrow = EnsureArrow();
        if (Target is { } target)
        {
            StopAllSteps();
            StartStep(Fly(arrow, target));
        }
    }

    /// <summary>The arrow, made anew if there is none or it has been destroyed.</summary>
    private SceneObject EnsureArrow()
    {
        if (_arrow is not { IsDestroyed: false })
        {
            // Made in place, since its animator goes back to where it was enabled whenever it stops.
            _arrow = arrowTemplate.Create(Target ?? Transform.Position, Quaternion.Identity);
        }

        return _arrow;
    }

    private IEnumerator<Wait> Fly(SceneObject arrow, Vector3 target)
    {
        var animator = arrow.Get<ObjectLoopAnimator>();
        _flight?.Kill();
        animator?.Enabled = false;
        yield return Wait.NextFrame;
        _flight = arrow.Transform.TweenPosition(target, FlightSeconds);
        yield return Wait.For(_flight);
        animator?.Enabled = true;
    }
}
