using Trelk.Game.Character.Life;
using Trelk.Game.Course.Pickups;

namespace Trelk.Game.Course.Gates;

/// <summary>Counts for every meat gate of its scene.</summary>
public sealed class MeatPickup : Pickup
{
    [Inject] private readonly IPublisher<MeatPickedUpEvent> _pickedUp = null!;

    protected override void OnPickup(Player player) => _pickedUp.Publish(new MeatPickedUpEvent());
}
