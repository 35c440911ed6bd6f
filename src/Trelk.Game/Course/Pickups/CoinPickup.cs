using Trelk.Game.Character.Life;

namespace Trelk.Game.Course.Pickups;

public sealed class CoinPickup : Pickup
{
    /// <summary>
    /// Raised for every coin the player takes. Whoever handles it adds itself when created and leaves when destroyed, so that
    /// nothing of a game that has ended hears the coins of the next.
    /// </summary>
    public static event Action? CoinPickedUp;

    /// <summary>
    /// An inactive child, let go where the coin was: it plays and must remove itself. Built with the coin, it costs the
    /// pickup nothing.
    /// </summary>
    public SceneObject? Sparkle { get; set; }

    protected override void OnPickup(Player player)
    {
        if (Sparkle is { IsDestroyed: false } sparkle)
        {
            sparkle.SetParent(null);
            sparkle.SetActive(true);
        }

        CoinPickedUp?.Invoke();
    }
}
