/*
 * Wires two buttons that each do one thing and then close the popup: Menu loads the main menu, and
 * Next publishes a request for another round. The buttons in closeButtons are wired by BasePopup
 * and only close it.
 */
using Trelk.Engine.UI.Controls;
using Trelk.Game.Framework.Locations;
using Trelk.Game.MiniGames.LavaRun;
using Trelk.Game.UI.Popups;

namespace Trelk.Game.UI.LevelEnd;

/// <summary>A win popup whose Next always asks for another round of Lava Run.</summary>
public sealed class LavaRunWinPopup : BasePopup
{
    public required Button menuButton;
    public required Button nextButton;

    [Inject] private readonly ScenesManager _scenesManager = null!;
    [Inject] private readonly IPublisher<LavaRunNextRoundRequestEvent> _nextRoundRequestPublisher = null!;

    protected override void OnStart()
    {
        CloseAfter(menuButton, () => _scenesManager.LoadScene(LocationId.MainMenuCanvas));
        CloseAfter(nextButton, () => _nextRoundRequestPublisher.Publish(new LavaRunNextRoundRequestEvent()));
    }

    /// <summary>
    /// The combined delegate runs in order, so the action comes before Close, and an action that
    /// throws leaves the popup open.
    /// </summary>
    private void CloseAfter(Button button, Action action) => button.Clicked += action + Close;
}
