using Trelk.Game.Framework.Locations;

namespace Trelk.Game.UI.Buttons;

public sealed class BackToMainMenuButton : Component
{
    [Inject] private readonly GlobalSceneLoader _globalSceneLoader = null!;
    private BaseButton? _button;

    protected override void OnStart()
    {
        _button = SceneObject.Require<BaseButton>();
        _button.OnClick += LoadMainMenu;
    }

    protected override void OnDestroy() => _button?.OnClick -= LoadMainMenu;

    private void LoadMainMenu() => _globalSceneLoader.LoadScene(LocationId.MainMenuCanvas);
}
