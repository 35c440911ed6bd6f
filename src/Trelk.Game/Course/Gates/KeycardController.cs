namespace Trelk.Game.Course.Gates;

/// <summary>A gate that one keycard opens.</summary>
public sealed class KeycardController : PickupGate
{
    public const int TotalKeycardsToCollect = 1;

    public override int TotalPickups => TotalKeycardsToCollect;

    protected override void Join(Action collected) => KeycardPickup.KeycardPickUp += collected;

    protected override void Leave(Action collected) => KeycardPickup.KeycardPickUp -= collected;
}
