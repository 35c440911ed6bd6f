using Trelk.Engine.Input;
using Trelk.Engine.UI.Events;

namespace Trelk.Game.UI.Buttons;

public enum ButtonInteractionState
{
    PointerDown,
    PointerUp,
    Click,
}

/// <summary>A button message. One tap sends three of them: the press, the release and the click.</summary>
public abstract class BaseButtonInteractionEvent
{
    public PointerEventData PointerEventData { get; set; } = new();

    public ButtonInteractionState InteractionState { get; set; }

    public bool IsClick => PointerEventData.Button == PointerButton.Left && InteractionState == ButtonInteractionState.Click;
}
