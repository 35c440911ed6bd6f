/*
 * Loads the main menu when the button on the same object is clicked, listening from start until
 * destruction.
 */
using Trelk.Game.Framework.Locations;

namespace Trelk.Game.UI.Buttons;

public sealed class BackToMainMenuButton : Component
{
    [Inject] private readonly GlobalSceneLoader globalSceneLoader = null!;
    private BaseButton? button;

    protected override void OnStart()
    {
        button = SceneObject.Require<BaseButton>();
        button.OnClick += LoadMainMenu;
    }

    /// <summary>
    /// The button is still null if the object is destroyed before it started.
    /// </summary>
    protected override void OnDestroy() => button?.OnClick -= LoadMainMenu;

    private void LoadMainMenu() => globalSceneLoader.LoadScene(LocationId.MainMenuCanvas);
}
