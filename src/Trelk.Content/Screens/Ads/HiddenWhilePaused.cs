using Trelk.Engine.UI.Canvases;
using Trelk.Game.UI;

namespace Trelk.Content.Screens.Ads;

/// <summary>Takes an overlay that waits in game time out of the way of the pause panel.</summary>
public sealed class HiddenWhilePaused(CanvasGroup group) : Component
{
    [Inject] private readonly ISubscriber<PausePopupActivityChangedEvent> _pause = null!;

    private readonly DisposableBag _subscriptions = new();

    protected override void OnCreate() => _subscriptions.Subscribe(_pause, pause => group.Alpha = pause.Active ? 0 : 1);

    protected override void OnDestroy() => _subscriptions.Dispose();
}
