using Trelk.Game.UI.Buttons;

namespace Trelk.Game.UI.LevelEnd;

/// <summary>Offers the location's coins for an ad, and goes away once coins are paid.</summary>
public sealed class DoubleCoinsButton : InteractableUIElement<DoubleCoinsRewardedEvent>
{
    [Inject] private readonly ISubscriber<SpawnUICoinsEvent> _spawnUICoinsSubscriber = null!;

    public void SpawnUICoins(SpawnUICoinsEvent message) => SceneObject.SetActive(false);

    protected override void OnStart() => Subscriptions.Subscribe(_spawnUICoinsSubscriber, SpawnUICoins);
}
