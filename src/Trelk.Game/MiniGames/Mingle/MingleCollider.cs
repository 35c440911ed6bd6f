/*
 * Switches one scene object on at Carousel and off at RunToRoom, as the round controller announces
 * those phases.
 */
namespace Trelk.Game.MiniGames.Mingle;

/// <summary>Fences the carousel in while it turns and while the group size is announced.</summary>
public sealed class MingleCollider : Component
{
    public required SceneObject colliderObject;

    [Inject] private readonly ISubscriber<MingleStateChangedEvent> _stateChanged = null!;

    private readonly DisposableBag _disposable = new();

    protected override void OnCreate() => _disposable.Subscribe(_stateChanged, OnStateChanged);

    protected override void OnDestroy() => _disposable.Dispose();

    private void OnStateChanged(MingleStateChangedEvent message)
    {
        // Other phases leave the object as it was, so it stays on through PrepareToRun and off
        // from RunToRoom until the next Carousel.
        if (message.State == MingleState.Carousel)
        {
            colliderObject.SetActive(true);
        }
        else if (message.State == MingleState.RunToRoom)
        {
            colliderObject.SetActive(false);
        }
    }
}
