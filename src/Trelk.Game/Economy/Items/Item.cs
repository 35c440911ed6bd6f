using System.Diagnostics.CodeAnalysis;
using Newtonsoft.Json;
using Trelk.Game.Framework.Composition;

namespace Trelk.Game.Economy.Items;

/// <summary>What the player has of one catalogue item. The properties are stored in the order they stand in.</summary>
public class Item
{
    /// <summary>The layout of the records of this version of the game.</summary>
    public const int CurrentVersion = 2;

    /// <summary>Not stored: every record is read into this version's layout.</summary>
    [JsonIgnore]
    public int dataVersion = CurrentVersion;

    [JsonIgnore]
    public Action? onBought;

    [JsonIgnore]
    public Action? onRefund;

    public Dictionary<PurchaseSourceType, PurchaseInfo> Purchases { get; } = [];

    [SuppressMessage("Naming", "CA1720", Justification = "It is the stored name.")]
    public Guid Guid { get; init; }

    public bool IsAvailable => Purchases.Count > 0;

    public bool IsFavorite { get; set; }

    public string ItemName { get; set; } = "";

    public ShopCardRareness ShopCardRareness { get; init; }

    public bool ToShowInInventory { get; set; }

    public bool ToShowInMainShop { get; init; }

    public bool WasViewed { get; set; }

    public int RewardedWatches { get; set; }

    [JsonIgnore]
    public Sprite? Icon { get; set; }

    public void AddPurchase(PurchaseSourceType source) => Purchases[source] = PurchaseInfo.MadeNow(source);

    public void OnGetBought()
    {
        onBought?.Invoke();
        DIContainerRef.Container.Resolve<IPublisher<ItemGotBoughtEvent>>().Publish(new ItemGotBoughtEvent(this));
    }
}

/// <summary>A kind of record for a character; records are made as plain <see cref="Item"/>, so none is of this kind yet.</summary>
public sealed class CharacterItem : Item;

/// <summary>A kind of record for a pet; records are made as plain <see cref="Item"/>, so none is of this kind yet.</summary>
public sealed class PetItem : Item;

/// <summary>The root of the inventory's file.</summary>
public sealed class ItemListJSON
{
    [JsonRequired]
    public List<Item> Items = [];
}
