using Trelk.Game.Economy.Shop;

namespace Trelk.Game.Economy.Purchasing;

/// <summary>One way of paying. A handler serves one purchase.</summary>
public interface IPurchaseHandler
{
    void Purchase(Action? onSuccess);

    bool CanPurchase();

    void SetShopElementData(ShopElementData data);
}
