using Trelk.Game.Character.Life;
using Trelk.Game.Course.Pickups;

namespace Trelk.Game.Course.Gates;

/// <summary>Counts for every keycard gate of its scene.</summary>
public sealed class KeycardPickup : Pickup
{
    /// <summary>Listeners join when created and leave when destroyed, so a keycard reaches the gates of its own scene only.</summary>
    public static event Action? KeycardPickUp;

    protected override void OnPickup(Player player) => KeycardPickUp?.Invoke();
}
