/*
 * Trigger callbacks keep one current interactable: entering one replaces whatever was held. Each
 * change goes through Offer, which also publishes whether there is now something to use. The frame
 * update then calls Interact on the held one when the input reports the key, and does nothing if
 * none is held.
 */
using Trelk.Engine.Physics;
using Trelk.Game.Character.Controls;
using Trelk.Game.UI.Buttons;

namespace Trelk.Game.Course.Interaction;

/// <summary>On the player's body: offers the interactable that was entered last, and uses it at the interaction key.</summary>
public sealed class InteractionDetector : Component, ITriggerEnter, ITriggerExit
{
    [Inject] private readonly IPublisher<InteractionButtonResponseEvent> _responses = null!;
    [Inject] private readonly CharacterInput _input = null!;
    private IInteractable? _current;

    public void OnTriggerEnter(Collider other)
    {
        if (other.SceneObject.Get<IInteractable>() is { } interactable)
        {
            Offer(interactable);
        }
    }

    public void OnTriggerExit(Collider other)
    {
        // Leaving an earlier interactable must not withdraw a newer offer: after entering A, then
        // B, leaving A keeps B.
        if (_current is not null && other.SceneObject.Get<IInteractable>() == _current)
        {
            Offer(null);
        }
    }

    public void TryInteract() => _current?.Interact();

    protected override void OnFrame()
    {
        if (_input.IsInteractionKeyPressed())
        {
            TryInteract();
        }
    }

    private void Offer(IInteractable? interactable)
    {
        _current = interactable;
        _responses.Publish(new InteractionButtonResponseEvent { State = interactable is not null });
    }
}
