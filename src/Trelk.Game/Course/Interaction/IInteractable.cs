namespace Trelk.Game.Course.Interaction;

/// <summary>Something that a character uses while standing in the trigger on the same object.</summary>
public interface IInteractable
{
    void Interact();
}
