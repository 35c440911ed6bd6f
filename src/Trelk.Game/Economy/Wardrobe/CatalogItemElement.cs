/*
 * Draws one catalogue item as a card, and keeps its prices and outline in step with the inventory
 * and the worn skin. SetData stores the offer and follows the matching Item, whose onBought and
 * onRefund refresh the lock state; a purchase also publishes a request to wear the item.
 * AfterSkinEquipEvent switches the outline on or off as skins of the same type are put on.
 * OnEnable redraws the title, lock state and outline from the stored data, so it can run at any
 * time, even before SetData.
 */
using Trelk.Game.Economy.Items;
using Trelk.Game.Economy.Purchasing;
using Trelk.Game.Economy.Shop;
using Trelk.Game.Economy.Shop.Cards;
using Trelk.Game.Economy.Skins;
using Trelk.Game.Framework.Loading;

namespace Trelk.Game.Economy.Wardrobe;

/// <summary>A card of the skins screen. A click only announces it; the details panel sells and wears the item.</summary>
public sealed class CatalogItemElement : ShopElementBase
{
    public SceneObject? icons;
    public RawImage? projection;
    public Dictionary<ItemType, Image> images = [];

    /// <summary>Shown while the item is worn.</summary>
    public SceneObject? selectionOutline;

    [Inject] private readonly ISubscriber<AfterSkinEquipEvent> _equipped = null!;
    [Inject] private readonly IPublisher<CatalogItemSelectedEvent> _selected = null!;
    [Inject] private readonly IPublisher<SetCharacterByDataEvent> _wearRequests = null!;
    [Inject] private readonly Inventory _inventory = null!;
    [Inject] private readonly ShopConfig _shopConfig = null!;
    [Inject] private readonly SkinController _skinController = null!;
    [Inject] private readonly AssetLoadStepBuilder _assets = null!;

    private readonly DisposableBag _subscriptions = new();
    private readonly SpriteLoader _iconLoader = new();
    private CatalogShopElementData? _data;
    /// <summary>
    /// Null until SetData has found the item in the inventory; the card counts as not bought while
    /// it is null.
    /// </summary>
    private Item? _item;

    public ViewType ViewType { get; init; }

    /// <summary>
    /// Null before SetData and for an offer that has no asset, so users of it test for null first.
    /// </summary>
    private ItemScriptableData? Asset => _data?.ItemScriptableData;

    public override void SetData(ShopElementData? data, Sprite? background, CardPlacement placement)
    {
        base.SetData(data, background, placement);
        if (data is not BaseItemShopElementData offer)
        {
            Log.Error(data is null
                ? "Data passed to SetData is null."
                : $"CatalogItemElement: Data passed is not compatible: {data.GetType().Name}");
            return;
        }

        // Another kind of offer is wrapped, because CatalogItemSelectedEvent carries a
        // CatalogShopElementData. The wrapper takes over only the asset, the price and the
        // purchasing type.
        _data = offer as CatalogShopElementData ?? new CatalogShopElementData(offer);
        if (titleText is null)
        {
            Log.Error("The card's title label is not assigned.");
        }

        UpdateText();
        if (Asset is not { } asset)
        {
            Log.Error($"Unsupported item type for {_data.Name}");
            return;
        }

        SceneObject.Name = $"{asset.ItemName}CatalogCard";
        // Comes after _data is set, since Follow may run OnEnable, which reads the asset through
        // it.
        Follow(_inventory.GetItemByScriptableGUID(asset.scriptableGuid));
        UpdateView(asset, background);
    }

    public override bool IsBought() => _item is { IsAvailable: true };

    public override void UpdateLockState()
    {
        base.UpdateLockState();
        prices?.SetActive(!IsBought());
    }

    public override void OnClick()
    {
        // A click does nothing until SetData has stored an offer.
        if (_data is not null)
        {
            _selected.Publish(new CatalogItemSelectedEvent(this, _data, _item));
            _data.ReportClick(_shopConfig);
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _subscriptions.Subscribe(_equipped, HandleCatalogItemSelected);
    }

    protected override void OnEnable()
    {
        UpdateText();
        UpdateLockState();
        UpdateOutline();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // Takes the handlers off the item, which would otherwise go on calling a destroyed card.
        Follow(null);
        _subscriptions.Dispose();
        _iconLoader.Release();
    }

    protected override void UpdateText() => ShowTitle(Asset?.LocalizationPath, _data?.Name ?? "");

    /// <summary>
    /// The card listens to its item for as long as it lives, hidden or not: an item that is granted while the screen is
    /// away, such as a gift of the calendar, is put on as one that is bought here.
    /// </summary>
    private void Follow(Item? item)
    {
        // The old item is let go before the new one is taken, so a second SetData for the same
        // item leaves one handler on each event and not two.
        _item?.onBought -= OnBoughtEvent;
        _item?.onRefund -= UpdateLockState;
        _item = item;
        _item?.onBought += OnBoughtEvent;
        _item?.onRefund += UpdateLockState;
        // A card that is already running redraws at once, as its own OnEnable may have run before
        // there was an item.
        if (IsRunning)
        {
            OnEnable();
        }
    }

    private void OnBoughtEvent()
    {
        UpdateLockState();
        // _data is set here: SetData stores it before Follow attaches this handler.
        _wearRequests.Publish(new SetCharacterByDataEvent(_data!.Name, Asset));
    }

    private void HandleCatalogItemSelected(AfterSkinEquipEvent message)
    {
        // An item that is not worn has a null type, which equals no skin type, so its card stops
        // here too. A Face message likewise leaves the card of a Pet item alone.
        if (Asset is not { } asset || SkinController.SkinTypeOf(asset.itemType) != message.skinType)
        {
            return;
        }

        // An item that is not owned keeps its outline as it was.
        if (message.skinName == asset.ItemName)
        {
            if (IsBought())
            {
                selectionOutline?.SetActive(true);
            }

            return;
        }

        if (_item is null)
        {
            Log.Warning($"No Item With Name = {asset.ItemName}, Try to check inventorydata");
        }

        // Another skin of the same type is worn now, so the outline goes even if the inventory has
        // no such item.
        selectionOutline?.SetActive(false);
    }

    private void UpdateOutline()
    {
        if (Asset is { } asset && SkinController.SkinTypeOf(asset.itemType) is { } skinType)
        {
            // Reads the selection from the slot, so a card that is shown later is right without
            // having heard the message.
            selectionOutline?.SetActive(_skinController.GetSkinStorage(skinType)?.SelectedSkin == asset.ItemName);
        }
    }

    private void UpdateView(ItemScriptableData asset, Sprite? background)
    {
        if (ViewType == ViewType.Flat)
        {
            projection?.SceneObject.SetActive(false);
            icons?.SetActive(true);
            ShowIcon(asset);
            shopElementBackground?.Sprite = background;
        }
        else if (ViewType != ViewType.Projection)
        {
            // Reached only for a type that is neither Flat nor Projection; a Projection card is
            // left as it is, without an error.
            Log.Error($"Unsupported view type: {ViewType}");
        }
    }

    private void ShowIcon(ItemScriptableData asset)
    {
        // Only the image for this item type stays active. If the dictionary has none, shown is
        // null, the others are hidden and no icon is loaded.
        var shown = images.GetValueOrDefault(asset.itemType);
        foreach (var image in images.Values)
        {
            image.SceneObject.SetActive(image == shown);
        }

        var icon = asset.GetIcon(IconSize.Square);
        // A missing icon is an error only if there is none to load by key in its place.
        if (icon is null && !asset.iconRemoteAsset)
        {
            Log.Error($"Icon not found for {asset.ItemName}");
        }
        else if (shown is not null)
        {
            _iconLoader.Show(new(icon, asset.iconRemoteAsset, asset.iconRemoteName), shown, _assets);
        }
    }
}
