/*
 * Tests how item records are created, bought, saved and repaired, against a small catalogue of
 * made-up items. CreateOptions reads _catalogue as a run starts, so a test that changes the field
 * must do so before the first use of Game or call Start afterwards. Most tests act through
 * Inventory and RecordOf, then restart or read the saved JSON with Stored to see what lasted.
 * Files written by hand go in before a run starts, which then has to load or mend them.
 */
using Newtonsoft.Json.Linq;
using Trelk.Engine.Assets;
using Trelk.Game.Economy;
using Trelk.Game.Economy.Items;

namespace Trelk.Game.Tests.Economy;

public sealed class InventoryTests : GameTest
{
    private static readonly ItemScriptableData Starter = Listed("Starter", 1, isOwned: true);
    private static readonly ItemScriptableData Hat = Listed("Hat", 2);
    private static readonly ItemScriptableData Cape = Listed("Cape", 3);

    /// <summary>
    /// Null stands for a missing catalogue resource, and a null element for an empty slot in it.
    /// </summary>
    private ItemScriptableData?[]? _catalogue = [Starter, Hat];

    private Inventory Inventory => Game.Resolve<Inventory>();

    [Fact]
    public void TheFirstRunWritesARecordOfEachItem()
    {
        Start();

        var expected = """
            {"Purchases":{"Default":{"SourceType":40,"PurchaseTime":"2026-03-05T14:07:09Z"}},
            "Guid":"00000001-0000-0000-0000-000000000000","IsAvailable":true,"IsFavorite":false,"ItemName":"Starter",
            "ShopCardRareness":20,"ToShowInInventory":false,"ToShowInMainShop":true,"WasViewed":false,"RewardedWatches":0}
            """;
        // Compared as text without line breaks, so the names, order and format of the fields are
        // all part of what is checked.
        Assert.Equal(expected.ReplaceLineEndings(""), Stored()[0]!.ToString(Newtonsoft.Json.Formatting.None));
        Assert.Equal(["Starter", "Hat"], StoredNames());
        Assert.False(RecordOf(Hat).IsAvailable);
    }

    [Fact]
    public void EachSourceBuysOnceAndPurchasesOutliveTheRun()
    {
        var bought = Record<ItemGotBoughtEvent>();

        Assert.True(Inventory.BuyItem(RecordOf(Hat), PurchaseSourceType.DailyReward));
        // A second purchase from the same source is refused and raises no event, hence the single
        // entry in the list below.
        Assert.False(Inventory.BuyItem(RecordOf(Hat), PurchaseSourceType.DailyReward));
        Start();

        Assert.Single(bought);
        Assert.Equal([PurchaseSourceType.DailyReward], RecordOf(Hat).Purchases.Keys);
        Assert.Equal([PurchaseSourceType.Default, PurchaseSourceType.Inventory], RecordOf(Starter).Purchases.Keys);
    }

    [Fact]
    public void AListenerThatFailsDoesNotLoseThePurchase()
    {
        RecordOf(Hat).onBought = () => throw new InvalidOperationException("Broken view");

        // False here reports the listener's failure, not a missing purchase: the item was already
        // recorded, as the next run shows.
        Assert.False(Inventory.BuyItem(RecordOf(Hat), PurchaseSourceType.Inventory));
        Assert.StartsWith("Error buying item: Broken view", Assert.Single(TakeErrors()), StringComparison.Ordinal);
        Start();
        Assert.True(RecordOf(Hat).IsAvailable);
    }

    [Fact]
    public void RecordsFollowAChangedCatalogueAndNoneIsDropped()
    {
        Start();
        // Hat leaves the catalogue, but its record must stay, since it may hold purchases.
        _catalogue = [Listed("First", 4), Starter, Cape];
        Start();
        Assert.Equal(["Starter", "Hat", "First"], StoredNames());

        // Called for its side effect: Cape has no stored record after the start, and looking it up
        // writes one.
        RecordOf(Cape);

        Assert.Equal(["Starter", "Hat", "First", "Cape"], StoredNames());
        Assert.Null(Inventory.GetItemByScriptableGUID(Guid.Empty));
    }

    [Theory]
    [InlineData("""{"Items": [{"Gu""")]
    [InlineData("{}")]
    public void AnUnreadableFileIsSetAsideForItsBackup(string damaged)
    {
        Inventory.BuyItem(RecordOf(Hat), PurchaseSourceType.Inventory);
        // A further run after the purchase lets the backup hold it as well; otherwise restoring
        // the backup would lose Hat.
        Start();
        Quit();
        // Written after Quit so that the closing game cannot overwrite it. The "{}" case parses as
        // JSON but has no item list, and still counts as unreadable.
        Folder.Write(Inventory.FileName, damaged);

        Assert.True(RecordOf(Hat).IsAvailable);
        Assert.Equal(damaged, File.ReadAllText(Folder.PathOf("Items.json.corrupt")));
    }

    [Theory]
    [InlineData("\"not a GUID\"")]
    [InlineData("7")]
    public void ADamagedEntryIsLostAloneAndTheBackupMakesUpForIt(string guid)
    {
        Start();
        Assert.True(Inventory.BuyItem(RecordOf(Hat), PurchaseSourceType.Inventory));
        Quit();

        // By hand: the backup is still the file from before the purchase.
        var damaged = File.ReadAllText(Folder.PathOf(Inventory.FileName))
            .Replace($"\"{Starter.scriptableGuid}\"", guid, StringComparison.Ordinal);
        File.WriteAllText(Folder.PathOf(Inventory.FileName), damaged);

        // Hat's purchase is only in the main file and Starter's readable record only in the
        // backup, so both files must be merged to pass.
        Assert.Equal([PurchaseSourceType.Inventory], RecordOf(Hat).Purchases.Keys);
        Assert.Equal([PurchaseSourceType.Default, PurchaseSourceType.Inventory], RecordOf(Starter).Purchases.Keys);
        // Entries that survived come first; the one taken from the backup follows.
        Assert.Equal(["Hat", "Starter"], StoredNames());
        // The damaged text is kept under the backup's name, because the file was still usable in
        // part and not set aside whole.
        Assert.Equal(damaged, File.ReadAllText(Folder.PathOf("Items.json.bak.corrupt")));
        Assert.False(File.Exists(Folder.PathOf("Items.json.corrupt")));
        Assert.Single(Game.Entries, entry => entry.Level == LogLevel.Warning && entry.Message.StartsWith("Items.json holds", StringComparison.Ordinal));
    }

    [Fact]
    public void AnItemGrantedByACheatIsOwnedAndKeepsItsSource()
    {
        // Four dollar signs make only four braces an insertion, so the JSON's own braces, even
        // three in a row, stay as text.
        Folder.Write(Inventory.FileName, $$$$"""
            {"Items": [{"Guid": "{{{{Hat.scriptableGuid}}}}", "Purchases": {"Cheat": {"SourceType": 60, "PurchaseTime": "2026-01-02T03:04:05Z"}}}]}
            """);

        // The stored record has no IsAvailable field; ownership follows from its purchase alone.
        Assert.True(RecordOf(Hat).IsAvailable);
        Assert.Equal([PurchaseSourceType.Cheat], RecordOf(Hat).Purchases.Keys);
        Assert.Equal("Cheat", ((JProperty)Stored()[0]!["Purchases"]!.First!).Name);
    }

    [Fact]
    public void RepeatsAndEmptySlotsCostNoPurchase()
    {
        // An empty slot, an item listed twice and, in the file, one stored twice: three
        // irregularities, and three errors are expected.
        _catalogue = [null, Starter, Hat, Hat];
        Folder.Write(Inventory.FileName, $$$$"""
            {"Items": [
              {"Guid": "{{{{Hat.scriptableGuid}}}}", "IsAvailable": true, "Purchases": {}},
              {"Guid": "{{{{Hat.scriptableGuid}}}}", "Purchases": {"Inventory": {"SourceType": 10}}}]}
            """);

        // One record says Hat is available and the other holds its purchase; they must end up as
        // one that is still owned.
        Assert.True(RecordOf(Hat).IsAvailable);
        Assert.Equal(["Hat", "Starter"], StoredNames());
        Assert.Equal(3, TakeErrors().Length);
    }

    [Fact]
    public void WithoutItsCatalogueTheGameStartsAndKeepsWhatIsOwned()
    {
        Assert.True(Inventory.BuyItem(RecordOf(Hat), PurchaseSourceType.Inventory));
        _catalogue = null;
        Start();

        Assert.Equal(["There is no resource 'Inventory/InventoryData'."], TakeErrors());
        // GetAllItems depends on the catalogue, while Items still holds the records from the save,
        // so purchases outlast a missing resource.
        Assert.Empty(Inventory.GetAllItems());
        Assert.True(Inventory.Items[Hat.scriptableGuid].IsAvailable);
        Assert.Equal(["Starter", "Hat"], StoredNames());
    }

    protected override HostOptions CreateOptions()
    {
        var options = base.CreateOptions();
        // Adding to BuildProject keeps the base's own steps and runs the empty reward rules after
        // them.
        return options with
        {
            // This catalogue has nothing for the calendar to draw.
            BuildProject = options.BuildProject + DailyRewardTests.WithRules(),
            Resources = _catalogue is { } listed
                ? new AssetCatalogue
                {
                    [InventoryData.ResourcePath] = () => new InventoryData { categories = [new() { itemsInCategory = listed }] },
                }
                : [],
        };
    }

    /// <summary>
    /// The number becomes the first part of the GUID, so 1 gives
    /// 00000001-0000-0000-0000-000000000000; numbers must differ, as records are found by GUID.
    /// </summary>
    private static ItemScriptableData Listed(string name, int number, bool isOwned = false) => new()
    {
        scriptableGuid = new Guid(number, 0, 0, new byte[8]),
        ItemName = name,
        defaultAvailable = isOwned,
        shopCardRareness = ShopCardRareness.Rare,
    };

    /// <summary>
    /// Looking up a listed item can also create and save its record, so this is not a pure read.
    /// </summary>
    private Item RecordOf(ItemScriptableData data) => Inventory.GetItemByScriptableGUID(data.scriptableGuid)!;

    /// <summary>
    /// Reads the file and not the running game's records, so it shows what has really been saved.
    /// </summary>
    private JToken Stored() => Folder.Read(Inventory.FileName, JObject.Parse)!["Items"]!;

    private IEnumerable<string?> StoredNames() => Stored().Select(item => (string?)item["ItemName"]);
}
