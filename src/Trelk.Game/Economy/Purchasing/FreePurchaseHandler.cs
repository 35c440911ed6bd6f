/*
 * Completes a purchase at once without charging, so it needs no price or balance.
 */
using Trelk.Game.Economy.Shop;

namespace Trelk.Game.Economy.Purchasing;

public sealed class FreePurchaseHandler : IPurchaseHandler
{
    public void Purchase(Action? onSuccess) => onSuccess?.Invoke();

    public bool CanPurchase() => true;

    public void SetShopElementData(ShopElementData data)
    {
    }
}
