/*
 * Runs a card that sells one catalogue item and can then offer to equip it. SetData stores the
 * offer, subscribes to the inventory item and builds the state machine; clicks, purchases and
 * refunds drive that machine, and each change of state redraws the card through UpdateUI. Follow
 * has to run before the machine is built, because IsBought reads the followed item to choose the
 * starting state.
 */
using System.Globalization;
using Trelk.Game.AdsAnalytics.Analytics;
using Trelk.Game.Economy.Items;
using Trelk.Game.Economy.Purchasing;
using Trelk.Game.Economy.Skins;
using Trelk.Game.Framework.Utilities;

namespace Trelk.Game.Economy.Shop.Cards;

public enum ShopElementState
{
    NotPurchased = 0,
    Purchased = 1,
    EquipButtonShown = 2,
}

public enum ShopElementTrigger
{
    PurchaseItem = 0,
    ShowEquipButton = 1,
    EquipItem = 2,
}

/// <summary>Sells an item of the catalogue, and then offers once to put it on.</summary>
public sealed partial class BuyItemShopElement : ShopElementBase
{
    public bool toShowEquipButton;
    /// <summary>
    /// True once the equip button has had its turn, or when the item was already owned at SetData
    /// and toShowEquipButton is set. A click on a purchased card then doesn't bring the button up.
    /// </summary>
    public bool equipButtonState;
    public Label? discountPercentageText;
    public SceneObject? discountPercentage;
    public Label? originalPriceText;
    public SceneObject? originalPrice;

    [Inject] private readonly Inventory _inventory = null!;
    [Inject] private readonly PurchaseService _purchaseService = null!;
    [Inject] private readonly ShopConfig _shopConfig = null!;
    [Inject] private readonly SkinController _skinController = null!;
    [Inject] private readonly IPublisher<EquipSkinEvent> _equipSkin = null!;

    /// <summary>
    /// Gives State a value before the first SetData. It has no transitions; InitializeStateMachine
    /// replaces it with a configured machine.
    /// </summary>
    private StateMachine<ShopElementState, ShopElementTrigger> _stateMachine = new(ShopElementState.NotPurchased);
    private Item? _item;

    public BaseItemShopElementData? BuyItemShopElementData { get; private set; }

    public ShopElementState State => _stateMachine.CurrentState;

    /// <summary>The shop's entry for the item, if it has one.</summary>
    public ShopElementConfig? Config { get; private set; }

    public override bool IsBought() => _item is { IsAvailable: true };

    /// <summary>
    /// Left empty on purpose: the base would show boughtLayer while the item is not bought, whereas
    /// here the layer marks a bought one and UpdateUI controls it.
    /// </summary>
    public override void UpdateLockState()
    {
    }

    public override void SetData(ShopElementData? data, Sprite? background, CardPlacement placement)
    {
        // This already writes the prices through the override below, while Config and the followed
        // item are still the earlier ones. InitializeStateMachine ends in UpdateUI, which writes
        // them again from the new values.
        base.SetData(data, background, placement);
        if (data is not BaseItemShopElementData { ItemScriptableData: { } item } itemData)
        {
            Log.Error(data switch
            {
                null => "Data passed to SetData is null.",
                BaseItemShopElementData => "Data passed to SetData has no item.",
                _ => "Data passed to SetData is not of type BaseItemShopElementData.",
            });
            return;
        }

        if (titleText is null)
        {
            Log.Error("titleText is not assigned.");
        }

        BuyItemShopElementData = itemData;
        Config = _shopConfig.GetShopElementConfigByGuid(item.scriptableGuid.ToString());
        Follow(_inventory.GetItemByScriptableGUID(item.scriptableGuid));
        equipButtonState = toShowEquipButton && IsBought();
        UpdateView(itemData, item, background);
        InitializeStateMachine();
        UpdateText();
    }

    public override void OnClick()
    {
        if (BuyItemShopElementData is not { ItemScriptableData: { } item } data)
        {
            return;
        }

        // With toShowEquipButton set, the first click on an unowned item buys it and brings up the
        // equip button, the second equips it and returns to Purchased, and a third changes nothing
        // because equipButtonState is true by then.
        if (State == ShopElementState.EquipButtonShown)
        {
            EquipItem(item);
        }
        else if (State == ShopElementState.NotPurchased ? _purchaseService.BuyItem(data, PurchaseSource.Shop) : !equipButtonState)
        {
            equipButtonState = toShowEquipButton;
            // Only Purchased permits this trigger, so after a purchase the item's onBought must
            // already have moved the machine out of NotPurchased.
            _stateMachine.Fire(ShopElementTrigger.ShowEquipButton);
        }

        // Reached by each click on a card that has an item, even when the purchase failed or
        // nothing changed.
        data.ReportClick(_shopConfig);
    }

    public void UpdateUI()
    {
        var isForSale = State == ShopElementState.NotPurchased;
        // For sale, the card shows its prices and no bought mark. Purchased shows the mark and
        // hides the price label, and EquipButtonShown adds the equip button to the mark.
        boughtLayer?.SetActive(!isForSale);
        equipItButton?.SetActive(State == ShopElementState.EquipButtonShown);
        priceTMP?.SceneObject.SetActive(State != ShopElementState.Purchased);
        prices?.SetActive(isForSale);
        // After the purchase a click is of use only if there is an equip step.
        baseButton?.IsInteractable = isForSale || toShowEquipButton;
        UpdatePriceTexts();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // Unsubscribes, so that the inventory item doesn't call into a destroyed card.
        Follow(null);
        _operationHandle?.Release();
    }

    protected override void UpdateText()
    {
        if (BuyItemShopElementData is { } data)
        {
            ShowTitle(data.ItemScriptableData?.LocalizationPath, data.Name);
        }
    }

    protected override void UpdatePriceTexts()
    {
        base.UpdatePriceTexts();
        if (BuyItemShopElementData is not { } data)
        {
            return;
        }

        var isFree = data.purchasingType == PurchasingType.Free;
        var mark = data.purchasingType == PurchasingType.SoftValue ? PriceTextService.CoinMark : "";
        // An owned item counts as undiscounted, whatever its config says.
        var discount = Config is { useDiscount: true } && !IsBought() ? (decimal)Config.discountPercentage : 0;
        // A discount of 100 would divide by zero below, so such a card shows the badge but no
        // original price.
        var hasOriginalPrice = discount is > 0 and < 100 && !isFree;

        discountPercentage?.SetActive(discount > 0);
        discountPercentageText?.Text = string.Create(CultureInfo.InvariantCulture, $"-{discount}%");
        originalPrice?.SetActive(hasOriginalPrice);
        if (hasOriginalPrice)
        {
            // The stored price is the reduced one, and the original is worked back from it: 75 at
            // 25% off gives 75 / 0.75 = 100.00.
            originalPriceText?.Text = Format((decimal)data.price / (1 - (discount / 100)));
        }

        // A free card keeps its "FREE NOW", which would otherwise read as a price of 0.00.
        if (!isFree)
        {
            priceTMP?.Text = Format((decimal)data.price);
        }

        string Format(decimal amount) => string.Create(CultureInfo.InvariantCulture, $"{mark} {amount:F2}");
    }

    private void InitializeStateMachine()
    {
        _stateMachine = new(IsBought() ? ShopElementState.Purchased : ShopElementState.NotPurchased);
        _stateMachine.Configure(ShopElementState.NotPurchased)
            .Permit(ShopElementTrigger.PurchaseItem, ShopElementState.Purchased);
        _stateMachine.Configure(ShopElementState.Purchased)
            .PermitIf(ShopElementTrigger.ShowEquipButton, ShopElementState.EquipButtonShown, () => toShowEquipButton);
        _stateMachine.Configure(ShopElementState.EquipButtonShown)
            .Permit(ShopElementTrigger.EquipItem, ShopElementState.Purchased);
        _stateMachine.OnStateChanged += _ => UpdateUI();
        // The new machine has not changed state yet, so the first drawing has to be asked for.
        UpdateUI();
    }

    // A refund starts the machine over, so that an item that is no longer owned goes back on sale instead of keeping the
    // look of a bought one.
    private void Follow(Item? item)
    {
        // The old handlers go before the new ones are added, so a card that is given the same item
        // twice still hears each event once.
        _item?.onBought -= OnBought;
        _item?.onRefund -= InitializeStateMachine;
        _item = item;
        _item?.onBought += OnBought;
        _item?.onRefund += InitializeStateMachine;
    }

    /// <summary>However the item came, the card stops selling it.</summary>
    private void OnBought() => _stateMachine.Fire(ShopElementTrigger.PurchaseItem);

    private void EquipItem(ItemScriptableData item)
    {
        Log.Info("EquipItem");
        var skinType = SkinController.ConvertToSkinType(item.itemType);
        // The controller is told before the event goes out, so subscribers are notified after the
        // selection call. The trigger comes last and hides the equip button again.
        _skinController.SetSelectedCharacterSkin(item.ItemName, item.itemType);
        _equipSkin.Publish(new EquipSkinEvent(item.ItemName, skinType));
        _stateMachine.Fire(ShopElementTrigger.EquipItem);
    }
}
