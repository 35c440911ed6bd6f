using Trelk.Game.UI.LevelEnd;
using Trelk.Game.UI.Popups;

namespace Trelk.Game.MiniGames.LavaRun;

/// <summary>Opens the win popup after a round survived. Its Next asks for the next round by itself.</summary>
public sealed class LavaRunWinController : IDisposable
{
    public const int PopupPriority = 500;

    private readonly DisposableBag _disposable = new();

    public LavaRunWinController(PopupService popupService, ISubscriber<LavaRunWinEvent> wins) =>
        _disposable.Subscribe(wins, _ => popupService.GetPopup<WinPopup>(PopupType.Win, PopupPriority, toDestroyPrevious: true));

    public void Dispose() => _disposable.Dispose();
}
