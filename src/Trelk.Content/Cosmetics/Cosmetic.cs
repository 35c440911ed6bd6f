/*
 * Pairs the inventory item of one cosmetic with the skin that displays it, so that both get the
 * same name, rarity and icon. The factory methods create the two objects with the data of their
 * kind and pass them to the private constructor, which fills in what all kinds share.
 * CosmeticCatalogue calls the factories, chains Owned where it applies, and later splits the pairs
 * into items and skins.
 */
using Trelk.Content.Characters;
using Trelk.Content.Cosmetics.Icons;
using Trelk.Game.Economy.Items;
using Trelk.Game.Economy.Skins;

namespace Trelk.Content.Cosmetics;

/// <summary>One thing to wear: the item that is owned, and the skin that is shown. Its term is "Items/NAME".</summary>
public sealed class Cosmetic
{
    private Cosmetic(string id, string name, SkinRarity rarity, ItemScriptableData item, BaseSkinData skin)
    {
        (Item, Skin) = (item, skin);
        item.scriptableGuid = new Guid(id);
        // Must come before Portraits.Of, which reads the name at once as the key of the picture.
        // IconStudio takes one picture for each key, so two cosmetics of the same name, even of
        // different kinds, would share an icon.
        skin.Name = name;
        item.NameSameAsFile(name);
        item.LocalizationPath = $"Items/{name}";
        item.toShowInInventory = true;
        item.shopCardRareness = RarenessOf(rarity);
        skin.rarity = rarity;
        skin.skinType = SkinController.ConvertToSkinType(item.itemType);
        var icon = skin.smallIcon = skin.largeIcon = Portraits.Of(skin);
        item.SetIcon(IconSize.Square, icon);
        item.SetIcon(IconSize.Vertical, icon);
    }

    public ItemScriptableData Item { get; }

    public BaseSkinData Skin { get; }

    public static Cosmetic Character(string id, string name, SkinRarity rarity, Template model) => new(
        id,
        name,
        rarity,
        new CharacterScriptableData { itemType = ItemType.Character, template = model },
        new CharacterSkinData { skinTemplate = model });

    public static Cosmetic Face(string id, string name, SkinRarity rarity, Face face) => new(
        id,
        name,
        rarity,
        new FaceScriptableData { itemType = ItemType.Face, Eyes = face.Eyes, Mouth = face.Mouth },
        new FaceSkinData { Eyes = face.Eyes, Mouth = face.Mouth });

    public static Cosmetic Accessory(string id, string name, SkinRarity rarity, Template model) => new(
        id,
        name,
        rarity,
        new AccessoriesScriptableData { itemType = ItemType.Accessory, template = model },
        new AccessorySkinData { skinTemplate = model });

    public static Cosmetic Pet(string id, string name, SkinRarity rarity, Template model) => new(
        id,
        name,
        rarity,
        new PetScriptableData { itemType = ItemType.Pet, template = model },
        new PetSkinData { skinTemplate = model });

    /// <summary>Every player has it from the start, so it is neither sold nor given away.</summary>
    public Cosmetic Owned()
    {
        Item.defaultAvailable = Skin.openedByDefault = true;
        // ShopCatalogue then makes no shelf offer of it, but still lists it on the skins screen,
        // free because of defaultAvailable.
        Item.toShowInMainShop = Item.IsAvailableInDailyRewards = false;
        return this;
    }

    /// <summary>
    /// Legendary, and any value without an arm of its own, becomes Legend.
    /// </summary>
    public static ShopCardRareness RarenessOf(SkinRarity rarity) => rarity switch
    {
        SkinRarity.Common => ShopCardRareness.Common,
        SkinRarity.Uncommon => ShopCardRareness.Uncommon,
        SkinRarity.Rare => ShopCardRareness.Rare,
        SkinRarity.Epic => ShopCardRareness.Epic,
        _ => ShopCardRareness.Legend,
    };
}
