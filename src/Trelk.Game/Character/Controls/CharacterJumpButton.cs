/*
 * Holds the jump state for on-screen play: set on pointer down, cleared on pointer up and also on
 * disable, so a press cannot outlast the button.
 */
using Trelk.Engine.UI.Events;

namespace Trelk.Game.Character.Controls;

public sealed class CharacterJumpButton : UIComponent, IPointerDown, IPointerUp
{
    public bool Pressed { get; private set; }

    public void OnPointerDown(PointerEventData eventData) => Pressed = true;

    public void OnPointerUp(PointerEventData eventData) => Pressed = false;

    protected override void OnDisable() => Pressed = false;
}
