using Trelk.Game.Character.Life;

namespace Trelk.Game.Course.Pickups;

public sealed class CoinPickup : Pickup
{
    [Inject] private readonly IPublisher<CoinPickedUpEvent> _pickedUp = null!;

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

        _pickedUp.Publish(new CoinPickedUpEvent());
    }
}
