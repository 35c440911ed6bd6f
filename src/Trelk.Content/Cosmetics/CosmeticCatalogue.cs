using Trelk.Content.Characters;
using Trelk.Content.Characters.Skins;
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
            Category("Characters", CategoryType.Dummies, CharacterList()),
            Category("Faces", CategoryType.Faces, FaceList()),
        ],
    };

    public static InventorySkins CreateSkins() => new()
    {
        skins = [Collection(SkinType.Character, CharacterList()), Collection(SkinType.Face, FaceList())],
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

    private static Cosmetic[] CharacterList() =>
    [
        Cosmetic.Character("143d94f5-2b82-4d3a-928c-e19b4ec30005", "Pip", SkinRarity.Common, SkinModels.Pip).Owned(),
        Cosmetic.Character("36b06e33-f0ba-4b69-8878-03faa7b62a1c", "Mochi", SkinRarity.Uncommon, SkinModels.Mochi),
        Cosmetic.Character("41b86ce0-d998-474f-a6af-7821baac3bac", "Chomp", SkinRarity.Rare, SkinModels.Chomp),
        Cosmetic.Character("b0793b50-9526-40bc-82a0-acd462a3cdc0", "Hazel", SkinRarity.Epic, SkinModels.Hazel),
    ];

    private static Cosmetic[] FaceList() =>
    [
        Cosmetic.Face("522b1878-62c3-429e-bd26-287e472ea3a2", "Cheerful", SkinRarity.Common, Faces.Cheerful).Owned(),
        Cosmetic.Face("f04c8e16-a32e-4fa2-815b-a6ed702a2a62", "Wink", SkinRarity.Common, Faces.Wink),
        Cosmetic.Face("ec347eef-bd1e-4d77-a64f-0cee0eaf406f", "Cool", SkinRarity.Uncommon, Faces.Cool),
        Cosmetic.Face("6a3d548a-10f7-4c69-b5aa-48fab19e924a", "Starstruck", SkinRarity.Rare, Faces.Starstruck),
    ];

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
