namespace Trelk.Game.Course.Pickups;

/// <summary>Holds which quest pickup a stage offers and how many, for a level-building tool; play does not read it.</summary>
public sealed class StagePickupController : Component
{
    public StagePickup stagePickup = new();
}

/// <summary>A kind of quest pickup and a count of it.</summary>
public sealed class StagePickup
{
    private PickupType _pickupType;

    public int amount;

    public PickupType PickupType
    {
        get => _pickupType;
        init => _pickupType = value;
    }
}
