/*
 * Pays for one offer out of the balance in softParam. SetShopElementData has to hand over the
 * offer first; Purchase then checks the balance, takes the price in memory, runs the callback and
 * saves last.
 */
using Trelk.Game.Economy.Shop;
using Trelk.Game.Framework.Currencies;

namespace Trelk.Game.Economy.Purchasing;

public sealed class SoftValuePurchaseHandler(GameParameter softParam) : IPurchaseHandler
{
    public bool isDebug;

    private ShopElementData? _shopElementData;

    public void Purchase(Action? onSuccess)
    {
        Log.Info("SoftValuePurchaseHandler.Purchase");
        if (!CanPurchase())
        {
            Log.Error("[SoftValuePurchaseHandler] Insufficient funds to complete the purchase.");
            return;
        }

        var price = _shopElementData!.price;
        Trace($"[SoftValuePurchaseHandler] Purchase successful: deducting {price} from {softParam.Value}");
        softParam.ChangeValue(-price, saveToFile: false);
        Trace($"[SoftValuePurchaseHandler] New soft value: {softParam.Value}");
        onSuccess?.Invoke();

        // Only now, so that the payment never reaches the disk ahead of what it paid for.
        softParam.Save();
    }

    public bool CanPurchase()
    {
        Trace($"{softParam.Type}: {softParam.Value}");
        // Without an offer the price is null and the comparison gives false, so nothing can be
        // bought. Purchase relies on this when it reads the price with no null check of its own.
        return softParam.Value >= _shopElementData?.price;
    }

    public void SetShopElementData(ShopElementData data) => _shopElementData = data;

    private void Trace(FormattableString message)
    {
        if (isDebug)
        {
            Log.Info(FormattableString.Invariant(message));
        }
    }
}
