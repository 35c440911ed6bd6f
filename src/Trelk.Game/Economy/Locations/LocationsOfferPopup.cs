/*
 * Fills a popup with one card per offered location and closes it on the close button or when a
 * scene has loaded. The opener sets LocationsToShow and then calls PopulateLocations, since
 * setting the list alone draws nothing. The cards come from the presenter factory, which is given
 * this popup's place and size.
 */
using Trelk.Game.Economy.Shop;
using Trelk.Game.Economy.Shop.Presenters;
using Trelk.Game.Framework;
using Trelk.Game.Framework.Extensions;
using Trelk.Game.Framework.Locations;
using Trelk.Game.UI.Buttons;
using Trelk.Game.UI.Popups;

namespace Trelk.Game.Economy.Locations;

/// <summary>Shows a card for each location on offer, until it is closed or one of them is entered.</summary>
public sealed class LocationsOfferPopup : BasePopup
{
    public required Transform locationsContainer;
    public BaseButton? closeButton;
    public LocationPlace locationPlace = LocationPlace.Popup;
    public LocationSize locationSize = LocationSize.Small;

    [Inject] private readonly ShopElementPresenterFactory _presenters = null!;
    [Inject] private readonly LocationCardDefinition _locationCardDefinition = null!;
    [Inject] private readonly ScenesConfig _scenesConfig = null!;
    [Inject] private readonly ISubscriber<SceneLoadedEvent> _sceneLoaded = null!;

    private readonly DisposableBag _subscriptions = new();

    public IReadOnlyList<LocationId> LocationsToShow { get; set; } = [];

    public void PopulateLocations()
    {
        // Cards from an earlier call are removed first, so filling the popup again does not show
        // them twice.
        locationsContainer.SceneObject.DestroyChildren();
        foreach (var location in LocationsToShow)
        {
            if (_scenesConfig.GetLocationShopElementDataByLocationId(location) is not { } data)
            {
                Log.Error($"LocationShopElementData not found for {location}");
                // A location without shop data is skipped, and the rest still get their cards.
                continue;
            }

            var config = new ShopElementConfig { shopElementType = ShopElementType.Location, locationShopElementData = data };
            _presenters.CreateLocationPresenter(config, _locationCardDefinition, locationPlace, locationSize)
                .SpawnView(locationsContainer.SceneObject);
        }
    }

    protected override void OnAwake()
    {
        closeButton?.OnClick += Close;
        _subscriptions.Subscribe(_sceneLoaded, OnSceneLoaded);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        closeButton?.OnClick -= Close;
        _subscriptions.Dispose();
    }

    private void OnSceneLoaded(SceneLoadedEvent message)
    {
        // The subscription lasts until the popup is destroyed, not until it is closed, so a load
        // may be announced while it is hidden.
        if (SceneObject.IsActive)
        {
            Log.Info("[LocationsOfferPopup] Scene loaded, closing popup.");
            Close();
        }
    }
}
