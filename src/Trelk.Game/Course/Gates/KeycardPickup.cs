using Trelk.Game.Character.Life;
using Trelk.Game.Course.Pickups;

namespace Trelk.Game.Course.Gates;

/// <summary>Counts for every keycard gate of its scene.</summary>
public sealed class KeycardPickup : Pickup
{
    [Inject] private readonly IPublisher<KeycardPickedUpEvent> _pickedUp = null!;

    protected override void OnPickup(Player player) => _pickedUp.Publish(new KeycardPickedUpEvent());
}
