using Trelk.Game.Economy.Shop;
using Trelk.Game.UI.Buttons;

namespace Trelk.Game.Economy.Wardrobe;

/// <summary>The skins screen's panel: it puts on a clicked item that is owned, and offers any other.</summary>
public sealed class CharacterDetailsView : CharacterDetailsViewBase
{
    public required Label nameLabel;
    public required Label costLabel;
    public required BuySkinInSkinsButton buyButton;

    /// <summary>Reports what the panel was asked to do without an item.</summary>
    public bool isDebug;

    [Inject] private readonly PriceTextService _priceTextService = null!;
    [Inject] private readonly ISubscriber<BuyCurrentSkinButtonInteractionEvent> _buyButtonMessages = null!;

    protected override void OnCreate()
    {
        base.OnCreate();
        Subscriptions.Subscribe(_buyButtonMessages, OnClickBuyCurrentSkin);
    }

    /// <summary>The preview goes back to the saved look between visits, so the last visit's item is not offered again.</summary>
    protected override void OnEnable()
    {
        Data = null;
        UpdateUI();
        ShowBuyButton(false);
    }

    public override void EquipCharacter()
    {
        if (Data is not null || isDebug)
        {
            base.EquipCharacter();
        }
    }

    protected override void UpdateUI() => nameLabel.Text = ItemTitle;

    protected override void OnCharacterUnlocked()
    {
        ShowBuyButton(false);
        EquipCharacter();
    }

    protected override void OnCharacterLocked()
    {
        costLabel.Text = _priceTextService.GetPriceText(Data!.purchasingType, Data);
        ShowBuyButton(true);
    }

    protected override void UpdateUIAfterPurchase() => ShowBuyButton(false);

    private void ShowBuyButton(bool isShown) => buyButton.SceneObject.SetActive(isShown);

    private void OnClickBuyCurrentSkin(BuyCurrentSkinButtonInteractionEvent message)
    {
        if (message.IsClick && (Data is not null || isDebug))
        {
            OnPurchaseButtonClicked();
        }
    }
}
