using Trelk.Game.Character.Life;
using Trelk.Game.Course.Pickups;

namespace Trelk.Game.Course.Gates;

/// <summary>Counts for every meat gate of its scene.</summary>
public sealed class MeatPickup : Pickup
{
    /// <summary>Listeners join when created and leave when destroyed, so a piece reaches the gates of its own scene only.</summary>
    public static event Action? MeatPickedUp;

    protected override void OnPickup(Player player) => MeatPickedUp?.Invoke();
}
