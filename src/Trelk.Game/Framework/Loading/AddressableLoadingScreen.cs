using Trelk.Engine.UI.Canvases;

namespace Trelk.Game.Framework.Loading;

/// <summary>
/// Switches the shared loading overlay on and off. Most assets arrive within a frame, so the overlay starts out clear and
/// lets the pointer through; it covers the screen only for a change of scene or a load that keeps the player waiting.
/// </summary>
public sealed class AddressableLoadingScreen : Component
{
    private const float NoticeableWait = 0.25f;

    [Inject] private readonly ISubscriber<SetAddressableLoadingScreenEvent> _screenEvents = null!;
    [Inject] private readonly AddressableLoadingScreenManager _manager = null!;
    private readonly DisposableBag _subscriptions = new();
    private CanvasGroup _group = null!;
    private float _waited;

    public required SceneObject View { get; init; }

    public bool IsCovering => View.IsActive && _group.BlocksRaycasts;

    protected override void OnCreate()
    {
        _group = View.Get<CanvasGroup>() ?? View.Add<CanvasGroup>();
        Hide();
        _subscriptions.Subscribe(_screenEvents, OnScreenEvent);
    }

    protected override void OnLateFrame()
    {
        _waited = _manager.ScreenActive ? _waited + Time.RealDelta : 0;
        if (View.IsActive && (Host.Scenes.IsLoading || _waited > NoticeableWait))
        {
            SetCovering(true);
        }
    }

    protected override void OnDestroy() => _subscriptions.Dispose();

    private void OnScreenEvent(SetAddressableLoadingScreenEvent message)
    {
        if (message.Active)
        {
            View.SetActive(true);
        }
        else if (!_manager.ScreenActive)
        {
            // A scene loader may finish while the new scene's assets are on their way; the manager hides it after those.
            Hide();
        }
    }

    private void Hide()
    {
        View.SetActive(false);
        SetCovering(false);
    }

    private void SetCovering(bool isCovering)
    {
        _group.Alpha = isCovering ? 1 : 0;
        _group.BlocksRaycasts = isCovering;
    }
}
