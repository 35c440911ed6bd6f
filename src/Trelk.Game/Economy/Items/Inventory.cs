using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Trelk.Engine.Storage;
using Trelk.Game.Framework.Saving;

namespace Trelk.Game.Economy.Items;

/// <summary>Knows the item catalogue, and keeps a record of what the player owns of it. Records are never removed.</summary>
public sealed class Inventory : Component, IInitializable
{
    public const string FileName = "Items.json";

    public const string IconFolder = "Images/UI/";

    [Inject] private readonly IItemFactory _itemFactory = null!;

    private readonly RecordJson<ItemListJSON> _json = new();
    private readonly RecordJson<StoredEntries> _file = new();
    private readonly RecordJson<Item> _entry = new();
    private readonly OrderedDictionary<Guid, Item> _items = [];
    private readonly OrderedDictionary<Guid, ItemScriptableData> _itemsScriptables = [];

    public bool IsDebug { get; init; }

    public IReadOnlyDictionary<Guid, Item> Items => _items;

    public IReadOnlyDictionary<Guid, ItemScriptableData> ItemsScriptables => _itemsScriptables;

    public InventoryData InventoryData { get; private set; } = new();

    public void Initialize()
    {
        _items.Clear();
        LoadCatalogue();
        if (Host.DataFolder.Read(FileName, ReadRecords) is { } stored)
        {
            stored.Items.ForEach(Adopt);
            if (stored.Unreadable is [var reason, ..])
            {
                Log.Warning($"{FileName} holds entries that cannot be read ({stored.Unreadable.Count}), which are left out: {reason}");
                TakeMissingFromBackup();
            }

            AddNewArrivals();
            if (stored.Unreadable.Count > 0)
            {
                SaveAndSetDamageAside();
                return;
            }
        }
        else
        {
            Log.Info("Creating Inventory File");
            GetAllItems().ForEach(AddRecord);
        }

        SaveJson();
    }

    /// <summary>An item of the catalogue that has no record yet is given one.</summary>
    public Item? GetItemByScriptableGUID(Guid id)
    {
        if (!_items.ContainsKey(id))
        {
            if (GetScriptableByScriptableGUID(id) is not { } data)
            {
                Log.Warning($"Item with GUID {id} not found in items or itemsScriptables.");
                return null;
            }

            AddRecord(data);
            SaveJson();
        }

        return _items[id];
    }

    public ItemScriptableData? GetScriptableByScriptableGUID(Guid id) => ItemsScriptables.GetValueOrDefault(id);

    public List<ItemScriptableData> GetAllItems() => [.. _itemsScriptables.Values];

    /// <summary>Grants the item, unless its record cannot be written; paying for it is the caller's business.</summary>
    public bool BuyItem(Item item, PurchaseSourceType source)
    {
        try
        {
            return Grant(item, source);
        }
        catch (Exception exception)
        {
            Log.Error($"Error buying item: {exception.Message} \nStack Trace: {exception.StackTrace}");
            return false;
        }
    }

    public void SaveJson() => Host.DataFolder.Write(FileName, FormatRecords());

    private bool Grant(Item item, PurchaseSourceType source)
    {
        if (IsDebug)
        {
            Log.Info($"Buying '{item.ItemName}' ({item.GetType().Name}) with source '{source}'.");
        }

        if (item.Purchases.ContainsKey(source))
        {
            Log.Warning($"Item '{item.ItemName}' has already been purchased with source '{source}'.");
            return false;
        }

        item.AddPurchase(source);

        // On the disk before any listener hears of it: one that saves the game would store the payment first.
        if (!Host.DataFolder.TryWrite(FileName, FormatRecords()))
        {
            item.Purchases.Remove(source);
            return false;
        }

        item.OnGetBought();
        return true;
    }

    /// <summary>
    /// Each entry is read apart, so that a damaged one is lost alone: were the whole file set aside, the backup, which is the
    /// copy before the last write, would lose the newest purchase while its coins stay spent.
    /// </summary>
    private StoredRecords ReadRecords(string text)
    {
        StoredRecords stored = new([], []);
        foreach (var entry in _file.Parse(text).Items)
        {
            try
            {
                stored.Items.Add(_entry.Read(entry));
            }
            catch (JsonException exception)
            {
                stored.Unreadable.Add(exception.Message);
            }
        }

        return stored;
    }

    /// <summary>Records are never removed, so one that the backup holds and the file lacks is a damaged entry's last good copy.</summary>
    private void TakeMissingFromBackup()
    {
        var backup = Host.DataFolder.Read(FileName + DataFolder.BackupSuffix, ReadRecords);
        foreach (var item in backup?.Items ?? [])
        {
            if (!_items.ContainsKey(item.Guid))
            {
                Adopt(item);
            }
        }
    }

    /// <summary>
    /// The mended records are written first, which makes the damaged copy the backup; only once they are on the disk is that
    /// copy set aside, so that a stop at any moment leaves a file that holds every purchase.
    /// </summary>
    private void SaveAndSetDamageAside()
    {
        if (Host.DataFolder.TryWrite(FileName, FormatRecords()))
        {
            Host.DataFolder.SetAside(FileName + DataFolder.BackupSuffix, $"it holds the entries of {FileName} that cannot be read.");
        }
    }

    private string FormatRecords() => _json.Format(new ItemListJSON { Items = [.. _items.Values] });

    private void LoadCatalogue()
    {
        _itemsScriptables.Clear();
        if (Host.Resources.Load<InventoryData>(InventoryData.ResourcePath) is not { } catalogue)
        {
            // The file is still read, and its records are kept for a catalogue that comes back.
            Log.Error($"There is no resource '{InventoryData.ResourcePath}'.");
            InventoryData = new();
            return;
        }

        InventoryData = catalogue;
        foreach (var category in InventoryData.categories)
        {
            foreach (var data in category.itemsInCategory)
            {
                if (data is null)
                {
                    Log.Error($"Item in category '{category.categoryName}' at GUID '{Guid.Empty}' is null or failed to load.");
                    Log.Error("Consider load all items in inventory using Load All Items In All Categories");
                }
                else if (!_itemsScriptables.TryAdd(data.scriptableGuid, data))
                {
                    Log.Error($"The item catalogue repeats a GUID: {data}");
                }
            }
        }
    }

    private void Adopt(Item item)
    {
        if (_items.TryGetValue(item.Guid, out var first))
        {
            Log.Warning($"{FileName} repeats the GUID {item.Guid}; its purchases are merged.");
            foreach (var (source, purchase) in item.Purchases)
            {
                first.Purchases.TryAdd(source, purchase);
            }

            return;
        }

        if (GetScriptableByScriptableGUID(item.Guid) is { } data)
        {
            Refresh(item, data);
        }
        else
        {
            Log.Warning($"__{nameof(Item)} is null, corresponding ItemScriptableData not found.");
        }

        Keep(item);
    }

    private static void Refresh(Item item, ItemScriptableData data)
    {
        item.ItemName = item.ItemName.Length > 0 ? item.ItemName : data.ItemName;
        item.ToShowInInventory = data.toShowInInventory;
        if (data.defaultAvailable)
        {
            item.AddPurchase(PurchaseSourceType.Inventory);
        }
    }

    /// <summary>Only those at the head of a category; the others get their record when they are first asked for.</summary>
    private void AddNewArrivals()
    {
        foreach (var category in InventoryData.categories)
        {
            var listed = category.itemsInCategory.OfType<ItemScriptableData>();
            foreach (var data in listed.TakeWhile(data => !_items.ContainsKey(data.scriptableGuid)))
            {
                AddRecord(data);
            }
        }
    }

    private void AddRecord(ItemScriptableData data) => Keep(_itemFactory.Create(
        data.scriptableGuid,
        data.defaultAvailable,
        data.ItemName,
        data.toShowInInventory,
        wasViewed: false,
        data.toShowInMainShop,
        data.shopCardRareness));

    private void Keep(Item item)
    {
        item.Icon = Host.Resources.Load<Sprite>(IconFolder + item.ItemName);
        _items.Add(item.Guid, item);
    }

    /// <summary>What a copy of the file holds, and what was wrong with each entry that could not be read.</summary>
    private sealed record StoredRecords(List<Item> Items, List<string> Unreadable);

    /// <summary>The root of the file as it is read: its entries as they stand, to be read one by one.</summary>
    private sealed class StoredEntries
    {
        [JsonRequired]
        public List<JToken> Items = [];
    }
}
