namespace Trelk.Game.Economy.Items;

public enum CategoryType
{
    Dummies = 0,
    NextBots = 10,
    Blocks = 20,
    Vehicles = 30,
    Other = 40,
    Props = 50,
    Spawners = 60,
    Environment = 70,
    Tools = 80,
    Traps = 90,
    Utility = 100,
    Melee = 110,
    Lighting = 120,
    Road = 130,
    TownObject = 140,
    Pets = 150,
    Faces = 160,
    Accessories = 170,
}

public sealed class InventoryCategoryData
{
    public Sprite? icon;
    public string categoryName = "";
    public bool showInCatalogue;
    public ItemScriptableData?[] itemsInCategory = [];

    /// <summary>How many of the category may stand in a scene at once, -1 for no limit; this game places none.</summary>
    public int spawnLimit = -1;
    public CategoryType categoryType;
}

/// <summary>The catalogue of every item that can be owned.</summary>
public sealed class InventoryData
{
    public const string ResourcePath = "Inventory/InventoryData";

    public InventoryCategoryData[] categories = [];

    public ItemScriptableData? Item(int categoryId, int itemId) => categories[categoryId].itemsInCategory[itemId];
}
