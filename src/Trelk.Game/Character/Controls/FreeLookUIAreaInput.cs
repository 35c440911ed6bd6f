/*
 * Sums drag motion in inches until a reader calls DropDelta. OnDrag lets the first button that
 * moves claim the drag, and OnInteraction, fed by the button messages, gives the claim up again
 * and tracks whether the area is held.
 */
using Trelk.Engine.Input;
using Trelk.Engine.UI.Events;
using Trelk.Game.UI.Buttons;

namespace Trelk.Game.Character.Controls;

public sealed class FreeLookAreaInteractionEvent : BaseButtonInteractionEvent;

/// <summary>Gathers the drags over its rectangle, made with any mouse button, and counts each motion once.</summary>
public sealed class FreeLookUIAreaInput : InteractableUIElement<FreeLookAreaInteractionEvent>, IUserInputFreeLook, IDrag
{
    [Inject] private readonly ISubscriber<FreeLookAreaInteractionEvent> _freeLookAreaInteraction = null!;

    // Each held button reports the same motion, and only one of them may count.
    private PointerButton? _draggingButton;
    private bool _isPointerDown;

    public Vector2 FreeLookDelta { get; set; }

    public bool IsHolding { get => _isPointerDown; set => _isPointerDown = value; }

    public Action<Vector2>? FreeLookDeltaUpdatedEvent { get; set; }

    public float DragThreshold => 0;

    public void DropDelta() => FreeLookDelta = Vector2.Zero;

    public void OnDrag(PointerEventData eventData)
    {
        // The claim stays until a message for this button clears it. With left claimed, a right
        // drag adds nothing.
        _draggingButton ??= eventData.Button;
        if (_draggingButton == eventData.Button)
        {
            // Added rather than assigned, since several drags may arrive before the reader drops
            // the sum.
            FreeLookDelta += eventData.Delta / Host.Display.Dpi;
        }
    }

    protected override void OnStart() => Subscriptions.Subscribe(_freeLookAreaInteraction, OnInteraction);

    private void OnInteraction(FreeLookAreaInteractionEvent message)
    {
        // A click changes neither the hold nor the claim, so it must leave before the lines below.
        if (message.InteractionState == ButtonInteractionState.Click)
        {
            return;
        }

        IsHolding = message.InteractionState == ButtonInteractionState.PointerDown;
        // Once the claim is gone, another button that is still held can take over with its next
        // drag.
        if (message.PointerEventData.Button == _draggingButton)
        {
            _draggingButton = null;
        }
    }
}
