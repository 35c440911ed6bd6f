using Trelk.Game.Character.Life;
using Trelk.Game.Course.Pickups;

namespace Trelk.Game.Course.Gates;

/// <summary>Counts for every keycard gate of the scene.</summary>
public sealed class KeycardPickup : Pickup
{
    public static event Action? KeycardPickUp;

    protected override void OnPickup(Player player) => KeycardPickUp?.Invoke();
}
