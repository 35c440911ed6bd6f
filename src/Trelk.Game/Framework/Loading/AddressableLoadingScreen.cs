namespace Trelk.Game.Framework.Loading;

/// <summary>Shows the shared loading overlay on command, whoever sends it.</summary>
public sealed class AddressableLoadingScreen : Component
{
    [Inject] private readonly ISubscriber<SetAddressableLoadingScreenEvent> _showLocationScreenEventSubscriber = null!;
    [Inject] private readonly AddressableLoadingScreenManager _manager = null!;
    private readonly DisposableBag _disposable = new();

    public required SceneObject View { get; init; }

    /// <summary>The overlay is up, and takes the pointer.</summary>
    public bool IsCovering => View.IsActive;

    protected override void OnCreate()
    {
        View.SetActive(false);
        _disposable.Subscribe(_showLocationScreenEventSubscriber, OnScreenEvent);
    }

    protected override void OnDestroy() => _disposable.Dispose();

    private void OnScreenEvent(SetAddressableLoadingScreenEvent message)
    {
        if (message.Active)
        {
            View.SetActive(true);
        }
        else if (!_manager.ScreenActive)
        {
            // A scene loader may finish while the new scene's assets are on their way: the overlay stays while any request
            // is open, and the manager hides it after the last one.
            View.SetActive(false);
        }
    }
}
