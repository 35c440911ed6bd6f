namespace Trelk.Game.Course.Gates;

/// <summary>A gate that three pieces of meat open.</summary>
public sealed class MeatController : PickupGate
{
    public const int TotalMeatToCollect = 3;

    public override int TotalPickups => TotalMeatToCollect;

    protected override void Join(Action collected) => MeatPickup.MeatPickedUp += collected;

    protected override void Leave(Action collected) => MeatPickup.MeatPickedUp -= collected;
}
