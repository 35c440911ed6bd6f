/*
 * Fills two catalogues: one takes the bot records published from the content files, the other the
 * cosmetic items and a portrait for each skin, keyed by the icon folder plus the skin's name.
 */
using Trelk.Content.Cosmetics;
using Trelk.Content.Cosmetics.Icons;
using Trelk.Engine.Assets;
using Trelk.Game.Course.Bots.Records;
using Trelk.Game.Economy.Items;

namespace Trelk.Content.Configs;

/// <summary>Everything that the game loads by key or by path.</summary>
public static class AllAssets
{
    public static AssetCatalogue Create()
    {
        AssetCatalogue assets = [];
        RecordAssets.Publish(ContentFiles.All, assets);
        return assets;
    }

    public static AssetCatalogue CreateResources()
    {
        AssetCatalogue resources = new() { [InventoryData.ResourcePath] = CosmeticCatalogue.CreateItems };
        foreach (var skin in CosmeticCatalogue.CreateSkins().skins.SelectMany(collection => collection.skins))
        {
            // Stores a function, so no portrait is made while the catalogue fills; each one
            // captures its own skin.
            resources[Inventory.IconFolder + skin.Name] = () => Portraits.Of(skin);
        }

        return resources;
    }
}
