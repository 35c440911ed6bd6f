using Trelk.Game.Economy.Items;

namespace Trelk.Game.Economy.Wardrobe.Plain;

/// <summary>Lists the characters that a row of <see cref="CatalogButtonView"/>s would show. It makes no buttons.</summary>
public sealed class CatalogButtonViewLoader : Component
{
    [Inject] private readonly Inventory _inventory = null!;

    public List<CharacterScriptableData> GetCharacters()
    {
        var category = Array.Find(_inventory.InventoryData.categories, one => one.categoryType == CategoryType.Dummies);
        var characters = category?.itemsInCategory.OfType<CharacterScriptableData>() ?? [];
        return [.. characters.Where(IsShown)];
    }

    private bool IsShown(ItemScriptableData item) =>
        _inventory.GetItemByScriptableGUID(item.scriptableGuid) is { ToShowInInventory: true };
}
