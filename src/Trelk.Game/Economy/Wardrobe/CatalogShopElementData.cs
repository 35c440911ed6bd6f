using Trelk.Game.Economy.Shop;

namespace Trelk.Game.Economy.Wardrobe;

/// <summary>An item as the skins screen offers it.</summary>
public sealed class CatalogShopElementData : BaseItemShopElementData
{
    public CatalogShopElementData(BaseItemShopElementData source) =>
        (ItemScriptableData, price, purchasingType) = (source.ItemScriptableData, source.price, source.purchasingType);
}
