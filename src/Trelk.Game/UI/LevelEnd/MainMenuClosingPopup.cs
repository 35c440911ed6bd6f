using Trelk.Game.Framework.Locations;
using Trelk.Game.UI.Popups;

namespace Trelk.Game.UI.LevelEnd;

/// <summary>A popup of a lost round, which ends when the player leaves for the main menu.</summary>
public abstract class MainMenuClosingPopup : BasePopup
{
    [Inject] private readonly ScenesConfig _scenesConfig = null!;

    protected override void OnAwake() => Host.Scenes.Loaded += CloseInMainMenu;

    protected override void OnDestroy()
    {
        base.OnDestroy();
        Host.Scenes.Loaded -= CloseInMainMenu;
    }

    private void CloseInMainMenu(Scene scene)
    {
        if (_scenesConfig.FindByScene(scene) is { SceneType: SceneType.MainMenu })
        {
            Close();
        }
    }
}
