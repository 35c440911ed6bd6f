using Trelk.Game.Economy.Items;

namespace Trelk.Game.Economy.Shop;

/// <summary>A bare price, for something that has no card.</summary>
public sealed class CustomItemShopElementData : ShopElementData
{
    public CustomItemShopElementData(float price, PurchasingType purchasingType)
    {
        this.price = price;
        this.purchasingType = purchasingType;
    }

    public override Sprite? GetIcon(IconSize size) => null;
}
