/*
 * Takes the catalogue item that was clicked through buying and wearing. A CatalogItemSelectedEvent
 * leads to SetData, which stores the item in Data and calls OnCharacterUnlocked or
 * OnCharacterLocked, depending on the inventory; derived panels supply these and the drawing.
 * OnPurchaseButtonClicked asks PurchaseService to sell the item and, on success, goes on to
 * OnPurchaseCompleted, which equips it. Buying and equipping both work on Data and log an error
 * while it is null.
 */
using Trelk.Game.AdsAnalytics.Analytics;
using Trelk.Game.Economy.Items;
using Trelk.Game.Economy.Purchasing;
using Trelk.Game.Economy.Skins;
using Trelk.Game.Framework.Saving;

namespace Trelk.Game.Economy.Wardrobe;

/// <summary>A panel that shows one item of the catalogue, sells it and puts it on.</summary>
public abstract class CharacterDetailsViewBase : Component
{
    [Inject] private readonly Inventory _inventory = null!;
    [Inject] private readonly PurchaseService _purchaseService = null!;
    [Inject] private readonly SkinController _skinController = null!;
    [Inject] private readonly DataLoader _dataLoader = null!;
    [Inject] private readonly IPublisher<EquipSkinEvent> _equipRequests = null!;
    [Inject] private readonly ISubscriber<CatalogItemSelectedEvent> _selections = null!;

    public CatalogShopElementData? Data { get; protected set; }

    /// <summary>Emptied when the panel is destroyed.</summary>
    protected DisposableBag Subscriptions { get; } = new();

    /// <summary>In the player's language.</summary>
    protected string ItemTitle => Data?.ItemScriptableData?.LocalizationPath is { Length: > 0 } term
        ? Host.Translations.Translate(term)
        : Data?.Name ?? "";

    protected virtual string NothingToBuyError => "No character data available for purchase.";

    public virtual void SetData(CatalogShopElementData? data)
    {
        if (data?.ItemScriptableData is not { } asset)
        {
            Log.Error("Character data is null.");
            return;
        }

        // Only an item worn as a skin gets past this test, so ConvertToSkinType in Equip does not
        // throw for it. A refused item leaves the earlier Data in place.
        if (SkinController.SkinTypeOf(asset.itemType) is null)
        {
            Log.Error($"Unsupported item type: {asset.itemType}");
            return;
        }

        // Stored before the calls below, because ItemTitle and the derived panels read it.
        Data = data;
        UpdateUI();
        // An item that the inventory does not know counts as locked, like one that is not
        // available.
        if (_inventory.GetItemByScriptableGUID(asset.scriptableGuid) is { IsAvailable: true })
        {
            OnCharacterUnlocked();
        }
        else
        {
            OnCharacterLocked();
        }
    }

    public void EquipItem() => Equip("No item data available to equip.");

    public virtual void EquipCharacter() => Equip("No character data available to equip.");

    public void OnPurchaseButtonClicked()
    {
        if (Data is null)
        {
            Log.Error(NothingToBuyError);
        }
        else if (_purchaseService.BuyItem(Data, PurchaseSource.Skins))
        {
            OnPurchaseCompleted();
        }
    }

    /// <summary>
    /// An override must call this one, or clicked items no longer reach SetData.
    /// </summary>
    protected override void OnCreate() => Subscriptions.Subscribe(_selections, message => SetData(message.CatalogData));

    protected override void OnDestroy() => Subscriptions.Dispose();

    protected abstract void UpdateUI();

    protected abstract void OnCharacterUnlocked();

    protected abstract void OnCharacterLocked();

    protected abstract void UpdateUIAfterPurchase();

    protected void Equip(string errorWithoutData)
    {
        if (Select(errorWithoutData) is { } asset)
        {
            _dataLoader.Save(true);
            // Select has already filled the slot, saved and published AfterSkinEquipEvent. This
            // request makes SkinController raise OnNewSkinSelected once more if it knows the skin,
            // with the slot unchanged.
            _equipRequests.Publish(new EquipSkinEvent(asset.ItemName, SkinController.ConvertToSkinType(asset.itemType)));
        }
    }

    /// <summary>Selects the item as worn, which saves, and tells no one else.</summary>
    protected ItemScriptableData? Select(string errorWithoutData)
    {
        if (Data?.ItemScriptableData is not { } asset)
        {
            Log.Error(errorWithoutData);
            return null;
        }

        _skinController.SetSelectedCharacterSkin(asset.ItemName, asset.itemType);
        return asset;
    }

    /// <summary>The item has been granted.</summary>
    protected virtual void OnPurchaseCompleted()
    {
        // Goes through EquipItem, so an override of EquipCharacter does not affect how a bought
        // item is put on.
        EquipItem();
        UpdateUIAfterPurchase();
    }
}
