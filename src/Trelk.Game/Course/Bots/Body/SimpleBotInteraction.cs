using Trelk.Engine.Physics;
using Trelk.Game.Course.Bots.Records;
using Trelk.Game.Course.Interaction;

namespace Trelk.Game.Course.Bots.Body;

/// <summary>
/// Uses what the bot stands at, when a frame says so. It is a plain part beside the walker: the record-driven base here is the
/// walker itself, and a second one on the bot would drive the same body.
/// </summary>
public sealed class SimpleBotInteraction : Component, ITriggerEnter, ITriggerExit
{
    private IInteractable? _interactable;

    public void HandleFrame(RecordData record, InputFrameData frame)
    {
        if (frame.IsInteraction)
        {
            _interactable?.Interact();
        }
    }

    public void OnTriggerEnter(Collider other) => _interactable = other.SceneObject.Get<IInteractable>() ?? _interactable;

    public void OnTriggerExit(Collider other)
    {
        if (other.SceneObject.Get<IInteractable>() == _interactable)
        {
            _interactable = null;
        }
    }

    // Leaving what it stands at goes unheard while it is off.
    protected override void OnDisable() => _interactable = null;
}
