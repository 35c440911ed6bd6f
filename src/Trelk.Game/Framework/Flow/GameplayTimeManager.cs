using Trelk.Game.UI;

namespace Trelk.Game.Framework.Flow;

/// <summary>Stops game time while the pause popup of its scene is open.</summary>
public sealed class GameplayTimeManager : IDisposable
{
    private readonly IDisposable _subscription;

    // Null while the popup is closed.
    private float? _prevTimeScale;

    public GameplayTimeManager(ISubscriber<PausePopupActivityChangedEvent> pausePopup) =>
        _subscription = pausePopup.Subscribe(OnPausePopup);

    public void Dispose()
    {
        _subscription.Dispose();

        // The popup goes with the scene and sends no close, and the next scene must not start frozen.
        if (_prevTimeScale is { } scale && Time.Scale == 0)
        {
            Time.Scale = scale > 0 ? scale : 1;
        }
    }

    private void OnPausePopup(PausePopupActivityChangedEvent popup)
    {
        if (popup.Active)
        {
            // A second open keeps the first one's scale: taking 0 would leave the game frozen after the close.
            _prevTimeScale ??= Time.Scale;
            Time.Scale = 0;
        }
        else
        {
            Time.Scale = _prevTimeScale ?? Time.Scale;
            _prevTimeScale = null;
        }
    }
}
