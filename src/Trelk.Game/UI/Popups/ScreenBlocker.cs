using Trelk.Engine.Input;
using Trelk.Game.Framework.Debugging;
using Trelk.Game.Framework.Locations;
using Trelk.Services.Network;

namespace Trelk.Game.UI.Popups;

/// <summary>
/// Holds the no-internet popup open for as long as the device is offline. Holding I feigns it, with the debug keys on only:
/// a player who pressed it would be locked out for nothing.
/// </summary>
public sealed class ScreenBlocker : IDisposable
{
    private const float CheckSeconds = 1;
    private const Key FeignOfflineKey = Key.I;

    private readonly PopupService _popupService;
    private readonly IReachability _reachability;
    private readonly DebugSettings _debugSettings;
    private readonly GameHost _host = GameHost.Current;
    private Step? _checks;
    private bool _isBlocked;

    public ScreenBlocker(PopupService popupService, IReachability reachability, DebugSettings debugSettings)
    {
        _popupService = popupService;
        _reachability = reachability;
        _debugSettings = debugSettings;
        _host.Scenes.Loaded += OnSceneLoaded;
    }

    public bool CheckNetwork() => _reachability.IsReachable;

    public void Dispose()
    {
        _checks?.Stop();
        _host.Scenes.Loaded -= OnSceneLoaded;
    }

    private void OnSceneLoaded(Scene scene)
    {
        if (scene.BuildIndex != SceneIndices.Boot)
        {
            // One loop serves the whole run; one more for each scene load would pile up.
            _checks ??= _host.Scheduler.Start(TryBlockAsync());
        }
    }

    private IEnumerator<Wait> TryBlockAsync()
    {
        while (true)
        {
            yield return Wait.Seconds(CheckSeconds);
            SetBlocked(!CheckNetwork() || _debugSettings.IsHeld(_host.Input, FeignOfflineKey));
        }
    }

    private void SetBlocked(bool isBlocked)
    {
        if (isBlocked == _isBlocked)
        {
            return;
        }

        _isBlocked = isBlocked;
        if (isBlocked)
        {
            _popupService.GetPopup<NoInternetPopup>(PopupType.NoInternet);
        }
        else
        {
            _popupService.CloseAllPopups<NoInternetPopup>();
        }
    }
}
