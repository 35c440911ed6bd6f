/*
 * Backs a location card that can be shown, bought and entered. SetData has to come first: it
 * stores the location, finds the matching scene and draws the card. Subclasses wire their buttons
 * to Buy and Play. Buy pays through the purchase service, and when the storage then reports the
 * unlock, the card showing that location redraws itself through UpdateUI.
 */
using Trelk.Game.Economy.Purchasing;
using Trelk.Game.Economy.Shop;
using Trelk.Game.Economy.Shop.Cards;
using Trelk.Game.Framework;
using Trelk.Game.Framework.Locations;
using Trelk.Game.Framework.Saving;

namespace Trelk.Game.Economy.Locations;

/// <summary>A card with a location's picture and name. Its bought layer is the lock, and shows until it is bought.</summary>
public abstract class BaseLocationShopElement : ShopElementBase
{
    [Inject] private readonly ScenesConfig _scenesConfig = null!;
    [Inject] private readonly DataLoader _dataLoader = null!;
    [Inject] private readonly PurchaseService _purchaseService = null!;
    [Inject] private readonly GlobalSceneLoader _globalSceneLoader = null!;
    [Inject] private readonly IPublisher<OnGameSceneLoadedEvent> _locationChosen = null!;

    /// <summary>The card has been given its location, or that has been locked or unlocked.</summary>
    public event Action? Updated;

    /// <summary>The player tried to buy it with too few coins.</summary>
    public event Action? Refused;

    public LocationShopElementData? LocationData { get; private set; }

    public SceneData? SceneData { get; private set; }

    private BoughtLocationsStorage Storage => _dataLoader.Snapshot.PlayerData.BoughtLocationsStorage;

    public override void SetData(ShopElementData? data, Sprite? background, CardPlacement placement)
    {
        base.SetData(data, background, placement);
        if (data is not LocationShopElementData location)
        {
            Log.Error("BaseLocationShopElement: invalid data. Expected LocationShopElementData.");
            return;
        }

        LocationData = location;
        // Null when no scene has this id. The card then cannot be entered, and UpdateUI and Play
        // log an error and stop.
        SceneData = _scenesConfig.Scenes.FirstOrDefault(scene => scene.LocationId == location.LocationID);
        UpdateUI();
        // UpdateUI returns early when there is no scene, so the lock is refreshed here as well.
        UpdateLockState();
    }

    /// <summary>
    /// False until SetData has given a location. The storage judges a free location by the
    /// catalogue's offer and IsFreeLocation by the card's own, and either is enough.
    /// </summary>
    public override bool IsBought() =>
        LocationData is not null && (Storage.IsLocationBought(LocationData.LocationID) || IsFreeLocation());

    public virtual bool IsFreeLocation() => SceneData is not null && LocationData?.purchasingType == PurchasingType.Free;

    /// <summary>
    /// Only announces the chosen scene; loading it goes through Play.
    /// </summary>
    public override void OnClick()
    {
        if (SceneData is not null)
        {
            _locationChosen.Publish(new OnGameSceneLoadedEvent(SceneData));
        }
    }

    public virtual void UpdateUI()
    {
        if (LocationData is null || !HasSceneData(nameof(BaseLocationShopElement)))
        {
            return;
        }

        shopElementIcon?.Sprite = SceneData!.Icon;
        UpdateText();
        UpdateLockState();
        Updated?.Invoke();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // The storage's delegates hold a reference to the card, so OnDestroy has to take both
        // handlers off again.
        Storage.onBought += OnLocationBought;
        Storage.onRefund += OnLocationRefunded;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        Storage.onBought -= OnLocationBought;
        Storage.onRefund -= OnLocationRefunded;
    }

    protected override void UpdateText() => ShowTitle(SceneData?.localizationString, "");

    protected virtual void OnLocationBought(LocationId locationId) => UpdateIfShowing(locationId);

    protected virtual void OnLocationRefunded(LocationId locationId) => UpdateIfShowing(locationId);

    protected void Play()
    {
        if (HasSceneData(GetType().Name))
        {
            _globalSceneLoader.LoadScene(SceneData!.LocationId);
        }
    }

    /// <summary>
    /// With 50 coins and a price of 100, CanAfford is false, so Refused is raised and nothing is
    /// charged. Without a location the question is skipped, and ExecutePurchase logs the null and
    /// returns.
    /// </summary>
    protected void Buy(bool? overrideAutoBuy = null)
    {
        // Asked first, because the purchase service logs a purchase that cannot be paid as an error, and a tap with too
        // few coins is no fault.
        if (LocationData is not null && !_purchaseService.CanAfford(LocationData))
        {
            Refused?.Invoke();
            return;
        }

        // UpdateUI runs only after the price is taken and the purchase announced, not when the
        // service turns the purchase down.
        _purchaseService.ExecutePurchase(LocationData, UpdateUI, overrideAutoBuy);
    }

    protected bool HasSceneData(string asker)
    {
        if (SceneData is null)
        {
            Log.Error($"{asker}: scene data is null.");
        }

        return SceneData is not null;
    }

    /// <summary>
    /// The storage reports an unlock to all subscribed cards, so one for another location is
    /// ignored here.
    /// </summary>
    private void UpdateIfShowing(LocationId locationId)
    {
        if (locationId == LocationData?.LocationID)
        {
            UpdateUI();
        }
    }
}
