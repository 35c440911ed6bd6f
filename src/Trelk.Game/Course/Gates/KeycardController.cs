namespace Trelk.Game.Course.Gates;

/// <summary>A gate that one keycard opens.</summary>
public sealed class KeycardController : PickupGate
{
    public const int TotalKeycardsToCollect = 1;

    public override int TotalPickups => TotalKeycardsToCollect;

    [Inject] private readonly ISubscriber<KeycardPickedUpEvent> _pickedUp = null!;

    protected override IDisposable Join(Action collected) => _pickedUp.Subscribe(_ => collected());
}
