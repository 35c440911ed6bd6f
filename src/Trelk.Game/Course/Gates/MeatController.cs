/*
 * Counts pieces of meat through a static event, from creation until destruction.
 */
namespace Trelk.Game.Course.Gates;

/// <summary>A gate that three pieces of meat open.</summary>
public sealed class MeatController : PickupGate
{
    public const int TotalMeatToCollect = 3;

    public override int TotalPickups => TotalMeatToCollect;

    protected override void OnCreate()
    {
        // The base hooks up the stage trigger, without which entering would show no bar.
        base.OnCreate();
        MeatPickup.MeatPickedUp += PickupCollected;
    }

    protected override void OnDestroy() => MeatPickup.MeatPickedUp -= PickupCollected;
}
