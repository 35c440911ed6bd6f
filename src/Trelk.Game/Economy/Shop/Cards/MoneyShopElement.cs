/*
 * Shows a coin pack and sells it on a click: the purchase service takes the payment, and the
 * callback passed to it adds the coins. Data of another type is not taken over, so an earlier pack
 * stays on sale.
 */
using Trelk.Game.Economy.Purchasing;

namespace Trelk.Game.Economy.Shop.Cards;

/// <summary>Sells a pack of coins, as often as it is asked to.</summary>
public sealed class MoneyShopElement : ShopElementBase
{
    public Dictionary<MoneyPackAmount, Sprite> moneyPacks = [];
    public Label? amountMoney;

    [Inject] private readonly PurchaseService _purchaseService = null!;

    private MoneyShopElementData? _moneyShopElementData;

    public override void SetData(ShopElementData? data, Sprite? background, CardPlacement placement)
    {
        base.SetData(data, background, placement);
        if (data is MoneyShopElementData pack)
        {
            _moneyShopElementData = pack;
            // A pack size without an entry gives a null sprite, not an exception.
            shopElementIcon?.Sprite = moneyPacks.GetValueOrDefault(pack.moneyPackAmount);
            shopElementBackground?.Sprite = background;
            amountMoney?.SetNumber(pack.moneyAmount);
            UpdateText();
        }
    }

    public override void OnClick()
    {
        if (_moneyShopElementData is { } pack && _purchaseService.CanAfford(pack))
        {
            // Nothing else grants a pack, so a bought one would otherwise bring no coins.
            _purchaseService.ExecutePurchase(pack, () => _purchaseService.Coins.ChangeValue(pack.moneyAmount));
        }
    }

    /// <summary>
    /// A pack never counts as bought, so the base rule would keep the lock on it for good.
    /// </summary>
    public override void UpdateLockState() => boughtLayer?.SetActive(false);

    protected override void UpdateText()
    {
        if (_moneyShopElementData is { } pack)
        {
            ShowTitle(pack.LocalizationPath, pack.Name);
        }
    }
}
