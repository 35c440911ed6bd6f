using Trelk.Game.Economy.Items;
using Trelk.Game.Economy.Skins;

namespace Trelk.Game.Economy.Wardrobe;

/// <summary>A card of the skins screen was clicked, whether or not its item is owned.</summary>
public sealed record CatalogItemSelectedEvent(CatalogItemElement? SelectedItem, CatalogShopElementData CatalogData, Item? Item)
{
    /// <summary>The name of the item's skin; null unless it is of that type.</summary>
    public string? NameIfOf(SkinType skinType) =>
        CatalogData.ItemScriptableData is { } item && SkinController.SkinTypeOf(item.itemType) == skinType ? item.ItemName : null;
}
