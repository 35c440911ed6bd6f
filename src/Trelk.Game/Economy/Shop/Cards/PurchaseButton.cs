/*
 * Makes a button pay for one offer. SetData writes the price through SetState, remembers the offer
 * with its success callback and hooks Buy to the click; Buy passes both to the purchase service.
 */
using Trelk.Game.Economy.Purchasing;
using Trelk.Game.UI.Buttons;

namespace Trelk.Game.Economy.Shop.Cards;

/// <summary>A button that pays for an offer. Granting it is left to the callback.</summary>
public sealed class PurchaseButton : BaseButton
{
    public required Label buttonText;
    public Image? adsIcon;
    public PurchasingType purchasingType = PurchasingType.None;
    public Action? onSuccessfullyBought;

    [Inject] private readonly PurchaseService _purchaseService = null!;

    private ShopElementData? _buyItemShopElementData;

    public void SetData(ShopElementData? data, Action? onClick)
    {
        // Unhooked first, so that repeated calls leave one handler and a click pays once. With
        // null data the button stays unhooked.
        OnClick -= Buy;
        if (data is null)
        {
            Log.Error("buyItemShopElementData ** is null");
            return;
        }

        purchasingType = data.purchasingType;
        SetState(data);
        (onSuccessfullyBought, _buyItemShopElementData) = (onClick, data);
        OnClick += Buy;
    }

    /// <summary>
    /// The type comes from the field, not from the data, so SetData has to store it before it calls
    /// this.
    /// </summary>
    public void SetState(ShopElementData data) => SetState(purchasingType, data.price);

    public void SetState(PurchasingType type, float price)
    {
        var text = type switch
        {
            PurchasingType.Free => "FREE",
            PurchasingType.RewardedAds => "",
            PurchasingType.SoftValue => PriceTextService.FormatPrice(price) + PriceTextService.CoinMark,
            _ => null,
        };
        // For a type not listed above, the text and the ads icon stay as they were.
        if (text is null)
        {
            return;
        }

        buttonText.Text = text;
        adsIcon?.SceneObject.SetActive(type == PurchasingType.RewardedAds);
        if (type == PurchasingType.RewardedAds)
        {
            SceneObject.SetActive(false);
        }
    }

    private void Buy() => _purchaseService.ExecutePurchase(_buyItemShopElementData, onSuccessfullyBought);
}
