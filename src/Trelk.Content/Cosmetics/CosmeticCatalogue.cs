/*
 * Defines the cosmetics and the price of each rarity, and serves them in the shapes that the
 * inventory, the skins and the shop need. Four private lists, one for each kind, are the only
 * source: CreateItems takes the item of each cosmetic and CreateSkins its skin. The lists are
 * methods, so each call builds new objects, and the results of two calls must be matched by GUID
 * or name. The pictures are not taken again, since IconStudio keeps them by name.
 */
using Trelk.Content.Characters;
using Trelk.Content.Characters.Skins;
using Trelk.Content.Cosmetics.Models;
using Trelk.Game.Economy.Items;
using Trelk.Game.Economy.Skins;

namespace Trelk.Content.Cosmetics;

/// <summary>Everything that can be worn. To add something, add its line with a new GUID, and its term to each language.</summary>
public static class CosmeticCatalogue
{
    /// <summary>
    /// Changing an item in the result does not touch the items of another call. The order of the
    /// lines carries over into each category, and ShopCatalogue picks its deals by that order.
    /// </summary>
    public static InventoryData CreateItems() => new()
    {
        categories =
        [
            Category("Characters", CategoryType.Dummies, CharacterList()),
            Category("Faces", CategoryType.Faces, FaceList()),
            Category("Accessories", CategoryType.Accessories, AccessoryList()),
            Category("Pets", CategoryType.Pets, PetList()),
        ],
    };

    /// <summary>
    /// Files the same four lists by SkinType. Accessories go under SkinType.Back here, but under
    /// CategoryType.Accessories in CreateItems.
    /// </summary>
    public static InventorySkins CreateSkins() => new()
    {
        skins =
        [
            Collection(SkinType.Character, CharacterList()),
            Collection(SkinType.Face, FaceList()),
            Collection(SkinType.Back, AccessoryList()),
            Collection(SkinType.Pet, PetList()),
        ],
    };

    /// <summary>
    /// OfType narrows the base type of Cosmetic.Skin. It drops nothing, since CharacterList uses
    /// only Cosmetic.Character, which creates a CharacterSkinData.
    /// </summary>
    public static CharacterSkinDataCollection CreateCharacterSkins() =>
        new() { skins = [.. CharacterList().Select(cosmetic => cosmetic.Skin).OfType<CharacterSkinData>()] };

    /// <summary>
    /// ShopCatalogue.PriceOf needs a row for the rarity of each item that is not owned. The deals
    /// put a ceiling on two prices, as none may cost more than 150: at 50 percent off, Rare can be
    /// 300 at most, and at 40 percent off, Uncommon can be 250 at most, since 250 * 60 / 100 = 150.
    /// </summary>
    public static CharacterSkinRarityConfig CreateRarities() => new()
    {
        rarities =
        [
            new(SkinRarity.Common, Price: 100),
            new(SkinRarity.Uncommon, Price: 150),
            new(SkinRarity.Rare, Price: 300),
            new(SkinRarity.Epic, Price: 500),
            new(SkinRarity.Legendary, Price: 900),
        ],
    };

    /// <summary>
    /// The first Uncommon and the first Rare line that the main shop shows become its deals, so
    /// moving a line can move a deal: by this order they are Mochi at 90 and Chomp at 150. The name
    /// also picks the pose in the portrait, so a renamed character may get a different picture.
    /// </summary>
    private static Cosmetic[] CharacterList() =>
    [
        Cosmetic.Character("143d94f5-2b82-4d3a-928c-e19b4ec30005", "Pip", SkinRarity.Common, SkinModels.Pip).Owned(),
        Cosmetic.Character("707a8eba-70b5-4772-92c7-fbcf79c17072", "Juno", SkinRarity.Common, SkinModels.Juno),
        Cosmetic.Character("5e386a81-bb51-4383-92a0-2bb35e117273", "Basil", SkinRarity.Common, SkinModels.Basil),
        Cosmetic.Character("24b434b3-0268-4ee0-a025-377b8457caf6", "Prickle", SkinRarity.Common, SkinModels.Prickle),
        Cosmetic.Character("36b06e33-f0ba-4b69-8878-03faa7b62a1c", "Mochi", SkinRarity.Uncommon, SkinModels.Mochi),
        Cosmetic.Character("864f11bc-fd1b-4cf7-ae02-4d2619376c7f", "Maple", SkinRarity.Uncommon, SkinModels.Maple),
        Cosmetic.Character("a8652a88-3d69-49e6-9261-3374af7d8297", "Flurry", SkinRarity.Uncommon, SkinModels.Flurry),
        Cosmetic.Character("fe53ce6b-1245-4f96-b7e8-ebee47721510", "Nectar", SkinRarity.Uncommon, SkinModels.Nectar),
        Cosmetic.Character("41b86ce0-d998-474f-a6af-7821baac3bac", "Chomp", SkinRarity.Rare, SkinModels.Chomp),
        Cosmetic.Character("7aeed69e-1c03-487c-9b76-6782e3a81eda", "Marina", SkinRarity.Rare, SkinModels.Marina),
        Cosmetic.Character("f3bfc956-9458-45bc-b811-4f9d0a83b7ae", "Plume", SkinRarity.Rare, SkinModels.Plume),
        Cosmetic.Character("b0793b50-9526-40bc-82a0-acd462a3cdc0", "Hazel", SkinRarity.Epic, SkinModels.Hazel),
        Cosmetic.Character("df9af72b-4473-479f-a7dc-406f7ac99038", "Widget", SkinRarity.Epic, SkinModels.Widget),
        Cosmetic.Character("5b0c6397-0fc0-4d89-bb49-e4e12e8f67de", "Orbit", SkinRarity.Epic, SkinModels.Orbit),
        Cosmetic.Character("412bf4a4-e65b-4ae4-b4af-0d663ed6a0f2", "Paprika", SkinRarity.Legendary, SkinModels.Paprika),
        Cosmetic.Character("a47fb115-f38f-4ba4-be15-d746d154cc3d", "Lumi", SkinRarity.Legendary, SkinModels.Lumi),
    ];

    /// <summary>
    /// A name used here must not appear in another list, as icons are kept by name alone. By order,
    /// Cool and Starstruck come first for the deals.
    /// </summary>
    private static Cosmetic[] FaceList() =>
    [
        Cosmetic.Face("522b1878-62c3-429e-bd26-287e472ea3a2", "Cheerful", SkinRarity.Common, Faces.Cheerful).Owned(),
        Cosmetic.Face("f04c8e16-a32e-4fa2-815b-a6ed702a2a62", "Wink", SkinRarity.Common, Faces.Wink),
        Cosmetic.Face("728ca6f8-fdd0-4569-967b-dd43f7367487", "Sleepy", SkinRarity.Common, Faces.Sleepy),
        Cosmetic.Face("ec347eef-bd1e-4d77-a64f-0cee0eaf406f", "Cool", SkinRarity.Uncommon, Faces.Cool),
        Cosmetic.Face("3d785237-a6a2-4a03-82b3-192b075def05", "Giggly", SkinRarity.Uncommon, Faces.Giggly),
        Cosmetic.Face("6a3d548a-10f7-4c69-b5aa-48fab19e924a", "Starstruck", SkinRarity.Rare, Faces.Starstruck),
        Cosmetic.Face("63e9a0b2-bab7-4177-bee1-dea144bf3a02", "Fierce", SkinRarity.Rare, Faces.Fierce),
        Cosmetic.Face("7745e8ff-30b7-4f03-a1c1-116dbe9cd3cb", "Smitten", SkinRarity.Epic, Faces.Smitten),
        Cosmetic.Face("44c9c822-543f-4601-8a1c-cfbad84dafb5", "Cosmic", SkinRarity.Legendary, Faces.Cosmic),
    ];

    /// <summary>
    /// None is Owned, so each is priced by its rarity: Backpack at 100, Jetpack at 500.
    /// </summary>
    private static Cosmetic[] AccessoryList() =>
    [
        Cosmetic.Accessory("25065050-b1fa-4a40-846e-4653dfcc485e", "Backpack", SkinRarity.Common, BackModels.Backpack),
        Cosmetic.Accessory("05694db4-00d7-4612-883e-636c3c1aae7f", "Balloons", SkinRarity.Common, BackModels.Balloons),
        Cosmetic.Accessory("472eedad-bfa5-46d5-aabc-aea22ad3d7a3", "TurtleShell", SkinRarity.Uncommon, BackModels.TurtleShell),
        Cosmetic.Accessory("7a0e6025-5183-4cea-875c-857a94982c08", "WindUpKey", SkinRarity.Uncommon, BackModels.WindUpKey),
        Cosmetic.Accessory("4b1d18b9-cb3d-4318-8d17-a6c912b0a901", "HeroCape", SkinRarity.Rare, BackModels.HeroCape),
        Cosmetic.Accessory("cbce2317-c96b-4b37-b6d1-81fed553906f", "Butterfly", SkinRarity.Rare, BackModels.Butterfly),
        Cosmetic.Accessory("f13ddc2c-8332-4cea-a384-95db042e93cc", "Jetpack", SkinRarity.Epic, BackModels.Jetpack),
        Cosmetic.Accessory("c91f5787-b1fd-4427-86e6-b577c4b09564", "SunWings", SkinRarity.Legendary, BackModels.SunWings),
    ];

    /// <summary>
    /// Guppy stands before Drizzle, so of the two Uncommon pets it is first in line for the deal at
    /// 90, while Drizzle stays at 150.
    /// </summary>
    private static Cosmetic[] PetList() =>
    [
        Cosmetic.Pet("65bafff0-9753-4de9-b181-0839e9d1e493", "Bumble", SkinRarity.Common, PetModels.Bumble),
        Cosmetic.Pet("7e122790-d2d7-4b20-83ad-4cd4671e8156", "Guppy", SkinRarity.Uncommon, PetModels.Guppy),
        Cosmetic.Pet("33d60aee-e789-4e88-aff0-e7a1645e15d5", "Drizzle", SkinRarity.Uncommon, PetModels.Drizzle),
        Cosmetic.Pet("81b09db9-e253-455f-b40e-b931beb3bbc0", "Hoot", SkinRarity.Rare, PetModels.Hoot),
        Cosmetic.Pet("54db9454-ceb3-4071-9eb8-f79804491696", "Zib", SkinRarity.Epic, PetModels.Zib),
        Cosmetic.Pet("a0f40436-5202-49a6-acdc-23970b50240e", "Cinder", SkinRarity.Legendary, PetModels.Cinder),
    ];

    private static InventoryCategoryData Category(string name, CategoryType type, Cosmetic[] cosmetics) => new()
    {
        categoryName = name,
        categoryType = type,
        showInCatalogue = true,
        itemsInCategory = [.. cosmetics.Select(cosmetic => cosmetic.Item)],
    };

    /// <summary>
    /// The type must suit the list that is passed, as nothing here compares it with the skinType of
    /// the skins.
    /// </summary>
    private static SkinDataCollection Collection(SkinType type, Cosmetic[] cosmetics) =>
        new() { skinsType = type, skins = [.. cosmetics.Select(cosmetic => cosmetic.Skin)] };
}
