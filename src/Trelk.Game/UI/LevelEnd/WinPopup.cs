using Trelk.Game.Framework;
using Trelk.Game.Framework.Locations;
using Trelk.Game.UI.Buttons;
using Trelk.Game.UI.Popups;

namespace Trelk.Game.UI.LevelEnd;

/// <summary>
/// Celebrates a win. Its buttons work by themselves, so an opener must not load a scene from their clicks: Menu loads the
/// main menu, and a Next that carries a <see cref="WinNextButton"/> takes that button's step.
/// </summary>
public sealed class WinPopup : BasePopup
{
    private readonly DisposableBag _disposable = new();

    [Inject] private readonly ISubscriber<OnGameSceneLoadedEvent> onGameSceneLoaded = null!;
    [Inject] private readonly ScenesManager _scenesManager = null!;

    public required BaseButton MenuButton { get; init; }

    public required BaseButton NextButton { get; init; }

    protected override void OnStart()
    {
        _disposable.Subscribe(onGameSceneLoaded, _ => Close());
        MenuButton.OnClick += LeaveForMenu;

        // A template may give Next a plain button, whose opener then wires it.
        if (NextButton.SceneObject.Get<WinNextButton>() is { } next)
        {
            next.StepTaken += Close;
        }
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        _disposable.Dispose();
    }

    private void LeaveForMenu()
    {
        _scenesManager.LoadScene(LocationId.MainMenuCanvas);
        Close();
    }
}
