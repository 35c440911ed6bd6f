/*
 * On a click, looks up the strategy for the mini game that is current at that moment, lets it take
 * the step, and then raises StepTaken.
 */
using Trelk.Game.MiniGames.Core;
using Trelk.Game.UI.Buttons;

namespace Trelk.Game.UI.LevelEnd;

/// <summary>Takes the step after a win that suits the current kind of game.</summary>
public sealed class WinNextButton : InteractableUIElement<WinNextEvent>
{
    [Inject] private readonly MiniGameService _miniGameService = null!;
    [Inject] private readonly WinNextButtonStrategyFactory _strategyFactory = null!;

    public event Action? StepTaken;

    protected override void BuildInteractionEvent(WinNextEvent message)
    {
        // A tap also sends a press and a release, which would otherwise repeat the step.
        if (message.IsClick)
        {
            _strategyFactory.GetStrategy(_miniGameService.CurrentMiniGame).HandleInteraction(message, this);
            // Comes after the step because WinPopup closes itself on it.
            StepTaken?.Invoke();
        }
    }
}
