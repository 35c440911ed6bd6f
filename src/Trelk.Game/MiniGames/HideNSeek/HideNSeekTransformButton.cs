using Trelk.Engine.Input;
using Trelk.Engine.UI.Events;
using Trelk.Game.UI.Buttons;

namespace Trelk.Game.MiniGames.HideNSeek;

/// <summary>Turns the hider into a prop that stands within reach. The E key clicks it too.</summary>
public sealed class HideNSeekTransformButton : InteractableUIElement<HideNSeekTransformEvent>
{
    protected override void OnFrame()
    {
        if (Host.Input.WasPressed(Key.E))
        {
            PublishMessage(new PointerEventData { Button = PointerButton.Left }, ButtonInteractionState.Click);
        }
    }
}
