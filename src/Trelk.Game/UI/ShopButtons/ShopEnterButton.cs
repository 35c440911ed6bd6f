/*
 * A click raises the count in the player's data, marks the shop as entered, saves, and then
 * publishes the new count. The handler is attached on creation and detached on destruction.
 */
using Trelk.Engine.UI.Controls;
using Trelk.Game.Economy;
using Trelk.Game.Framework.Saving;

namespace Trelk.Game.UI.ShopButtons;

/// <summary>Counts the openings of the shop. It does not open the shop itself.</summary>
public sealed class ShopEnterButton : Component
{
    public required Button shopButton;

    [Inject] private readonly DataLoader _dataLoader = null!;
    [Inject] private readonly IPublisher<ShopOpenedEvent> _shopOpenedPublisher = null!;

    public void OnClick()
    {
        var snapshot = _dataLoader.Snapshot;
        snapshot.PlayerData.ShopOpenCount++;
        snapshot.HasEnteredShop = true;
        // Saving comes before publishing, so subscribers run after the count is handed over to be
        // saved; a count of 0 is published as 1.
        _dataLoader.Save(true);
        _shopOpenedPublisher.Publish(new ShopOpenedEvent(snapshot.PlayerData.ShopOpenCount));
    }

    protected override void OnCreate() => shopButton.Clicked += OnClick;

    protected override void OnDestroy() => shopButton.Clicked -= OnClick;
}
