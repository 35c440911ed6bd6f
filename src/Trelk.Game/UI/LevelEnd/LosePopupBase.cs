using Trelk.Engine.Localization;
using Trelk.Game.UI.Buttons;

namespace Trelk.Game.UI.LevelEnd;

/// <summary>A popup that offers another try or a skip after a loss. It ends when the player leaves for the main menu.</summary>
public abstract class LosePopupBase : MainMenuClosingPopup
{
    public required BaseButton RespawnButton { get; init; }

    public required BaseButton SkipButton { get; init; }

    /// <summary>Tells the player why they lost, in place of the template's own line.</summary>
    public void ShowMessage(string term, params object?[] arguments) =>
        messageText?.SceneObject.Require<LocalizedLabel>().Show(term, arguments);
}
