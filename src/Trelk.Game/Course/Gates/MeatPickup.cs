using Trelk.Game.Character.Life;
using Trelk.Game.Course.Pickups;

namespace Trelk.Game.Course.Gates;

/// <summary>Counts for every meat gate of the scene.</summary>
public sealed class MeatPickup : Pickup
{
    public static event Action? MeatPickedUp;

    protected override void OnPickup(Player player) => MeatPickedUp?.Invoke();
}
