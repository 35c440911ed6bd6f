namespace Trelk.Game.Course.Interaction;

public abstract class InteractableBase : Component;

/// <summary>A switch: using it plays animations, makes colliders solid or passable, and shows or hides objects.</summary>
public class InteractController : InteractableBase, IInteractable
{
    public List<InteractAnimation> animations = [];
    public List<InteractCollider> colliders = [];
    public List<InteractObject> objects = [];

    private bool _wasUsed;

    public bool WasUsed => _wasUsed;

    public virtual void Interact()
    {
        _wasUsed = true;
        InteractActions.Run(animations, colliders, objects);
    }
}
