using Trelk.Game.UI.LevelEnd;
using Trelk.Game.UI.Popups;

namespace Trelk.Game.MiniGames.LavaRun;

/// <summary>Opens the Lava Run lose popup, which says why, when the lava has caught the player.</summary>
public sealed class LavaRunLoseController : IDisposable
{
    public const int PopupPriority = 500;

    private readonly DisposableBag _disposable = new();

    public LavaRunLoseController(PopupService popupService, ISubscriber<LavaRunLoseEvent> losses) =>
        _disposable.Subscribe(losses, _ =>
            popupService.GetPopup<LavaRunLosePopup>(PopupType.LavaRunLose, PopupPriority, toDestroyPrevious: true)
                ?.ShowMessage(LavaRunLocalizationKeys.Caught));

    public void Dispose() => _disposable.Dispose();
}
