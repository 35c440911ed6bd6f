using Trelk.Engine.Input;
using Trelk.Engine.UI.Events;

namespace Trelk.Game.UI.Buttons;

/// <summary>Reports a press anywhere on the screen as its own. Only a release on the button attacks, or the F key.</summary>
public sealed class AttackButton : InteractableUIElement<AttackEvent>
{
    protected override void OnFrame()
    {
        if (Host.Input.WasPressed(PointerButton.Left))
        {
            OnPointerDown(new PointerEventData { Button = PointerButton.Left });
        }

        if (Host.Input.WasPressed(Key.F))
        {
            PublishMessage(new PointerEventData { Button = PointerButton.Left }, ButtonInteractionState.Click);
        }
    }
}
