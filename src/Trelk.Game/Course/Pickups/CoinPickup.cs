using Trelk.Game.Character.Life;

namespace Trelk.Game.Course.Pickups;

public sealed class CoinPickup : Pickup
{
    public static event Action? CoinPickedUp;

    /// <summary>Left where the coin was; it must remove itself.</summary>
    public Template? Sparkle { get; init; }

    protected override void OnPickup(Player player)
    {
        Sparkle?.Create(Transform.Position, Quaternion.Identity);
        CoinPickedUp?.Invoke();
    }
}
