/*
 * Counts keycards through a static event. The gate must leave it when destroyed, or the event
 * would keep it alive and go on calling it.
 */
namespace Trelk.Game.Course.Gates;

/// <summary>A gate that one keycard opens.</summary>
public sealed class KeycardController : PickupGate
{
    public const int TotalKeycardsToCollect = 1;

    public override int TotalPickups => TotalKeycardsToCollect;

    protected override void OnCreate()
    {
        base.OnCreate();
        KeycardPickup.KeycardPickUp += PickupCollected;
    }

    protected override void OnDestroy() => KeycardPickup.KeycardPickUp -= PickupCollected;
}
