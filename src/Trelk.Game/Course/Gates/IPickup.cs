namespace Trelk.Game.Course.Gates;

/// <summary>Something that counts the pickups of a quest.</summary>
public interface IPickup
{
    int TotalPickups { get; }

    int CollectedPickups { get; }

    void PickupCollected();
}
