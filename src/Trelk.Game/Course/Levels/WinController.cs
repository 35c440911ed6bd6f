using Trelk.Game.UI.LevelEnd;
using Trelk.Game.UI.Popups;

namespace Trelk.Game.Course.Levels;

/// <summary>Opens the win popup, whose buttons lead on by themselves.</summary>
public sealed class WinController : IDisposable
{
    private readonly DisposableBag _disposable = new();

    public WinController(PopupService popupService, ISubscriber<LevelWinEvent> won) =>
        _disposable.Subscribe(won, _ => popupService.GetPopup<WinPopup>(PopupType.Win));

    public void Dispose() => _disposable.Dispose();
}
