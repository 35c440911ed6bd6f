/*
 * Compares the files that a played game leaves on disk with their expected JSON, parsed here by
 * JsonNode. Check flushes the folder before it reads, hands Items.json to CheckItems, and then
 * takes three sections from the snapshot in settings.json. Shape turns a node into compact text
 * with GUID and TIME in place of values that differ between runs, so the rest can be matched
 * exactly.
 */
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using Trelk.Engine.Storage;
using Trelk.Game.Economy.Items;
using Trelk.Game.Framework.Locations;

namespace Trelk.Game.Tests.Economy.Whole;

/// <summary>Reads the files of a played game with a parser of its own, and holds them to their layout.</summary>
internal static partial class StoredLayout
{
    private const string Paid = """{"Inventory":{"SourceType":10,"PurchaseTime":TIME}}""";

    /// <param name="item">An item that was bought for coins.</param>
    /// <param name="location">The one location that was unlocked.</param>
    public static void Check(DataFolder folder, Inventory inventory, string item, LocationId location)
    {
        folder.Flush();
        CheckItems(File.ReadAllText(folder.PathOf("Items.json")), inventory.GetAllItems(), item);

        // The snapshot is JSON kept as a string inside JSON, so it takes two parses to reach the
        // save.
        var save = JsonNode.Parse((string)JsonNode.Parse(File.ReadAllText(folder.PathOf("settings.json")))!["snapshot"]!)!;
        Assert.Equal($$$"""{"_purchases":{"{{{location}}}":{{{Paid}}}}}""", Shape(save["PlayerData"]!["BoughtLocationsStorage"]));
        // A section of locations keeps an empty list: its cards are not items.
        Assert.Matches(
            """^{"nextRefreshTimestamp":\d{10},"sectionItemGuids":{("[^"]+":\[(GUID,?)*],?)+}}$""", Shape(save["ShopState"]));

        const string CoinsDay = """{"dayNumber":\d,"rewardType":0,"amount":\d+,"itemGuids":null,"dailyRewardType":[01]}""";
        const string ItemsDay = """{"dayNumber":\d,"rewardType":1,"amount":\d,"itemGuids":\[(GUID,?)+],"dailyRewardType":[01]}""";
        // The pattern asks for exactly seven days, each in the coins or the items form, and for a
        // schedule that stands at day 2.
        Assert.Matches(
            $$"""^{"CurrentDay":2,"LastClaimTimestamp":\d{10},"CurrentRewardsSchedule":\[(({{CoinsDay}}|{{ItemsDay}}),?){7}]}$""",
            Shape(save["DailyRewardProgress"]));
    }

    private static void CheckItems(string text, List<ItemScriptableData> catalogue, string bought)
    {
        // This looks at the raw text because parsing would lose the indentation. Line endings are
        // evened out first.
        Assert.StartsWith(
            "{\n  \"Items\": [\n    {\n      \"Purchases\": {", text.ReplaceLineEndings("\n"), StringComparison.Ordinal);
        var records = Assert.Single(JsonNode.Parse(text)!.AsObject()).Value!.AsArray();
        // The records must stand in catalogue order, which lets an index into the catalogue serve
        // for the records below.
        Assert.Equal(catalogue.Select(item => item.scriptableGuid.ToString()), records.Select(item => (string?)item!["Guid"]));

        var index = catalogue.Index().Single(entry => entry.Item.ItemName == bought).Index;
        Assert.Equal(
            $$"""
            {"Purchases":{{Paid}},"Guid":GUID,"IsAvailable":true,"IsFavorite":false,"ItemName":"{{bought}}",
            "ShopCardRareness":{{(int)catalogue[index].shopCardRareness}},
            "ToShowInInventory":{{(catalogue[index].toShowInInventory ? "true" : "false")}},"ToShowInMainShop":true,
            "WasViewed":false,"RewardedWatches":0}
            """.ReplaceLineEndings(""),
            Shape(records[index]));
        // The first record has a default purchase besides the paid one. Cutting the opening brace
        // off Paid lets its text continue the object begun here.
        Assert.Equal("""{"Default":{"SourceType":40,"PurchaseTime":TIME},""" + Paid[1..], Shape(records[0]!["Purchases"]));
    }

    /// <summary>The JSON without blanks, with each well-formed GUID and time replaced by a word.</summary>
    private static string Shape(JsonNode? node) => TimeText().Replace(GuidText().Replace(node!.ToJsonString(), "GUID"), "TIME");

    /// <summary>
    /// The quotes belong to the match, so GUID stands bare in the shape. Upper-case digits do not
    /// match and would fail the comparison.
    /// </summary>
    [GeneratedRegex("\"[0-9a-f]{8}(-[0-9a-f]{4}){3}-[0-9a-f]{12}\"")]
    private static partial Regex GuidText();

    /// <summary>
    /// A fraction may have up to seven digits but not end in zero: .25Z matches and .250Z does not.
    /// </summary>
    [GeneratedRegex(@"""\d{4}-\d\d-\d\dT\d\d:\d\d:\d\d(\.\d{0,6}[1-9])?Z""")]
    private static partial Regex TimeText();
}
