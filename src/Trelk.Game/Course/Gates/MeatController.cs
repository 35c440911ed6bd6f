namespace Trelk.Game.Course.Gates;

/// <summary>A gate that three pieces of meat open.</summary>
public sealed class MeatController : PickupGate
{
    public const int TotalMeatToCollect = 3;

    public override int TotalPickups => TotalMeatToCollect;

    [Inject] private readonly ISubscriber<MeatPickedUpEvent> _pickedUp = null!;

    protected override IDisposable Join(Action collected) => _pickedUp.Subscribe(_ => collected());
}
