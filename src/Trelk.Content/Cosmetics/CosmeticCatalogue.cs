using Trelk.Game.Economy.Items;
using Trelk.Game.Economy.Skins;

namespace Trelk.Content.Cosmetics;

/// <summary>Everything that can be worn. To add something, add its line with a new GUID, and its term to each language.</summary>
public static class CosmeticCatalogue
{
    public static InventoryData CreateItems() => new()
    {
        categories =
        [
            Category("Characters", CategoryType.Dummies, Characters()),
            Category("Faces", CategoryType.Faces, Faces()),
        ],
    };

    public static InventorySkins CreateSkins() => new()
    {
        skins = [Collection(SkinType.Character, Characters()), Collection(SkinType.Face, Faces())],
    };

    public static CharacterSkinRarityConfig CreateRarities() => new()
    {
        rarities =
        [
            new(SkinRarity.Common, Price: 100),
            new(SkinRarity.Uncommon, Price: 150),
            new(SkinRarity.Rare, Price: 300),
            new(SkinRarity.Epic, Price: 600),
            new(SkinRarity.Legendary, Price: 1200),
        ],
    };

    private static Cosmetic[] Characters() => [];

    private static Cosmetic[] Faces() => [];

    private static InventoryCategoryData Category(string name, CategoryType type, Cosmetic[] cosmetics) => new()
    {
        categoryName = name,
        categoryType = type,
        showInCatalogue = true,
        itemsInCategory = [.. cosmetics.Select(cosmetic => cosmetic.Item)],
    };

    private static SkinDataCollection Collection(SkinType type, Cosmetic[] cosmetics) =>
        new() { skinsType = type, skins = [.. cosmetics.Select(cosmetic => cosmetic.Skin)] };
}
