using Trelk.Engine.Localization;
using Trelk.Game.Framework.Locations;
using Trelk.Game.UI.Buttons;
using Trelk.Game.UI.Popups;

namespace Trelk.Game.UI.LevelEnd;

/// <summary>A popup that offers another try or a skip after a loss. It ends when the player leaves for the main menu.</summary>
public abstract class LosePopupBase : BasePopup
{
    [Inject] private readonly ScenesConfig _scenesConfig = null!;

    public required BaseButton RespawnButton { get; init; }

    public required BaseButton SkipButton { get; init; }

    /// <summary>Tells the player why they lost, in place of the template's own line.</summary>
    public void ShowMessage(string term, params object?[] arguments) =>
        messageText?.SceneObject.Require<LocalizedLabel>().Show(term, arguments);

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
