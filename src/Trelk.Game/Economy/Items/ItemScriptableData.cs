using Trelk.Engine.Animation;
using Trelk.Engine.Rendering.Textures;

namespace Trelk.Game.Economy.Items;

public enum ItemType
{
    Character = 0,
    Weapon = 1,
    Pet = 2,
    Face = 3,
    Accessory = 4,
}

public enum IconSize
{
    Square = 0,
    Vertical = 1,
}

/// <summary>The values are stored.</summary>
public enum ShopCardRareness
{
    None = 0,
    Common = 10,
    Uncommon = 15,
    Rare = 20,
    Epic = 30,
    Legend = 50,
}

/// <summary>One item of the catalogue.</summary>
public class ItemScriptableData
{
    /// <summary>Saves name the item by it, so it never changes.</summary>
    public Guid scriptableGuid;

    /// <summary>Also the name of the item's skin.</summary>
    public string ItemName = "";

    public ItemType itemType;
    public bool defaultAvailable;
    public Template? template;

    /// <summary>The model is loaded by the key <see cref="remoteName"/>; likewise the two icons.</summary>
    public bool remoteAsset;
    public string remoteName = "";
    public bool iconRemoteAsset;
    public string iconRemoteName = "";
    public bool largeIconRemoteAsset;
    public string largeIconRemoteName = "";

    public bool toShowInInventory;
    public bool toShowInMainShop = true;
    public bool IsAvailableInDailyRewards = true;
    public ShopCardRareness shopCardRareness;
    public string LocalizationPath = "";

    // Placement in a building mode, which this game does not have: nothing reads these, and copies carry them along.
    public Vector3 SpawnCubeSize;
    public Vector3 PivotOffset;
    public Vector3 RotationPointersPivotOffset;
    public Vector3 GridCellSize;
    public Template? ObjectShell;
    public bool placeGrid;
    public float propsCheckRadius;
    public bool AssignScriptableOnSpawn;
    public bool aBTestItem;
    public string aBTestItemId = "";

    private Dictionary<IconSize, Sprite> _iconBySize = [];

    /// <summary>The text form of <see cref="scriptableGuid"/>, by which schedules, rotations and files name the item.</summary>
    public string guid => scriptableGuid.ToString();

    public Sprite? GetIcon(IconSize size) => _iconBySize.GetValueOrDefault(size);

    public bool TryGetIcon(IconSize size, out Sprite? icon) => _iconBySize.TryGetValue(size, out icon);

    public void SetIcon(IconSize size, Sprite icon) => _iconBySize[size] = icon;

    public void RemoveIcon(IconSize size) => _iconBySize.Remove(size);

    public void RemoveAllIcons() => _iconBySize.Clear();

    public Dictionary<IconSize, Sprite> GetAllIcons() => new(_iconBySize);

    public void RegenerateGUID() => scriptableGuid = Guid.NewGuid();

    /// <summary>Names the item after the asset that holds it (here, the catalogue line that makes it), as its skin and icon are.</summary>
    public void NameSameAsFile(string assetName) => ItemName = assetName;

    /// <summary>Takes over another item's identity and looks, and shares its icons.</summary>
    public void LoadData(ItemScriptableData source)
    {
        scriptableGuid = source.scriptableGuid;
        defaultAvailable = source.defaultAvailable;
        template = source.template;
        ItemName = source.ItemName;
        toShowInInventory = source.toShowInInventory;
        toShowInMainShop = source.toShowInMainShop;
        shopCardRareness = source.shopCardRareness;
        _iconBySize = source._iconBySize;
        SpawnCubeSize = source.SpawnCubeSize;
        PivotOffset = source.PivotOffset;
        RotationPointersPivotOffset = source.RotationPointersPivotOffset;
        ObjectShell = source.ObjectShell;
        placeGrid = source.placeGrid;
        GridCellSize = source.GridCellSize;
        propsCheckRadius = source.propsCheckRadius;
    }

    public T Clone<T>()
        where T : ItemScriptableData, new()
    {
        var copy = new T();
        copy.LoadData(this);
        return copy;
    }

    public override string ToString() => $"{ItemName}: {guid}";
}

public sealed class CharacterScriptableData : ItemScriptableData
{
    public IReadOnlyList<Clip> AnimationClips { get; init; } = [];
}

public sealed class FaceScriptableData : ItemScriptableData
{
    public Texture? Eyes;
    public Texture? Mouth;
}

public sealed class AccessoriesScriptableData : ItemScriptableData
{
    public static readonly Vector3 DefaultOffset = new(0.00008f, -0.00104f, -0.00333f);

    public Vector3 positionOffset = DefaultOffset;
}

public sealed class PetScriptableData : ItemScriptableData;
