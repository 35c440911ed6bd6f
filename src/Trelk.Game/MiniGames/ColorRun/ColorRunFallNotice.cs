using Trelk.Game.Character.Life;
using Trelk.Game.UI.LevelEnd;
using Trelk.Game.UI.Popups;

namespace Trelk.Game.MiniGames.ColorRun;

/// <summary>Tells a player who fell why: they were not on the round's colour when the others dropped away.</summary>
public sealed class ColorRunFallNotice : Component
{
    public const string FellTerm = "ColorRun/Fell";
    public const string LostTerm = "ColorRun/Lost";

    private const float ShownSeconds = 3.5f;

    public required SceneObject notice;

    [Inject] private readonly ISubscriber<PlayerDeathEvent> _deathSubscriber = null!;
    [Inject] private readonly PopupService _popupService = null!;

    private readonly DisposableBag _disposable = new();
    private DelayedCall? _hiding;

    protected override void OnCreate() => notice.SetActive(false);

    // After the respawn's own handler, which may have opened the lose popup.
    protected override void OnStart() => _disposable.Subscribe(_deathSubscriber, _ => OnDeath());

    protected override void OnDestroy() => _disposable.Dispose();

    private void OnDeath()
    {
        if (_popupService.TryGetExistingPopup<LosePopup>(out var popup))
        {
            popup.ShowMessage(LostTerm);
        }

        notice.SetActive(true);
        _hiding?.Cancel();
        _hiding = CallAfter(ShownSeconds, () => notice.SetActive(false));
    }
}
