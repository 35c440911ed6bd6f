namespace Trelk.Game.Course.Pickups;

public sealed class StagePickup
{
    public int amount;

    public PickupType PickupType { get; init; }
}

/// <summary>Says what is to be gathered in a stage.</summary>
public sealed class StagePickupController : Component
{
    public required StagePickup stagePickup;
}
