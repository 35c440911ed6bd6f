/*
 * Pins down the JSON form of the save record by parsing and formatting with RecordJson, without
 * running the game. FullRecord is the shared sample: one test expects it back unchanged under
 * three cultures, and another replaces each of its values by null in turn. The last test parses a
 * sparse record with foreign and contradictory keys to show what is ignored and which defaults
 * remain.
 */
using System.Globalization;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Trelk.Game.AdsAnalytics.CrossPromotion;
using Trelk.Game.Framework.Currencies;
using Trelk.Game.Framework.Saving;

namespace Trelk.Game.Tests.Framework.Saving;

public sealed class SaveFormatTests
{
    /// <summary>
    /// Compared as text, so key order and number format count. Some values are there to catch
    /// mistakes: a skin name that looks like a date with an offset must stay as written, Işık has
    /// letters special to Turkish, and the timestamps of 5000000000 exceed an int. Type, ValueInt,
    /// Value and SelectedSkin repeat the underscored fields and must agree with them, with 1234.5
    /// giving a ValueInt of 1235.
    /// </summary>
    private const string FullRecord = """
        {
          "Version": "0.9",
          "PlayerData": {
            "SessionNumber": 7, "ShopOpenCount": 2, "SoftMoney": 1, "LastCheckpoint": 5, "Timer": 61,
            "TutorialStorage": { "_completedTutorials": ["shop_enter"] },
            "SelectedSkin": "old", "UnlockedSkins": ["2026-01-02T03:04:05+02:00"],
            "CharacterSkins": { "_selectedSkin": "Işık", "SelectedSkin": "Işık" },
            "FaceSkins": { "_selectedSkin": "Wink", "SelectedSkin": "Wink" },
            "BackAccessorySkins": { "_selectedSkin": "Cape", "SelectedSkin": "Cape" },
            "PetSkins": { "_selectedSkin": "Cat", "SelectedSkin": "Cat" },
            "FirstEntry": false,
            "LevelCheckpoints": { "skate": 3 }, "LevelTimers": { "skate": 40 },
            "BoughtLocationsStorage": {
              "_purchases": {
                "GlassBridge": { "Inventory": { "SourceType": 10, "PurchaseTime": "2026-03-05T14:07:09.25Z" } },
                "SkateTrelk": { "Cheat": { "SourceType": 60, "PurchaseTime": "2026-03-06T08:00:00Z" } }
              }
            },
            "SelectedGraphicsQuality": "High", "IsAutoGraphicsEnabled": true, "OpenedCrossPromoLinks": ["Game2"]
          },
          "ShowedRateUs": true, "ShowedQuimbelBanner": true, "ClickedQuimbelBanner": true,
          "ShowedCharacterSelectorPopup": true, "GotStartingCoinsBonus": true, "HasEnteredShop": true,
          "GameSettingsData": {
            "QualityLevel": 3, "IsSound": true, "IsBlood": true, "IsMusic": true, "Sensitivity": 0.5, "Language": "Turkish"
          },
          "GameParamData": { "GameParams": [{ "_type": 1, "_value": 1234.5, "Type": 1, "ValueInt": 1235, "Value": 1234.5 }] },
          "ShopState": { "nextRefreshTimestamp": 5000000000, "sectionItemGuids": { "Pets": ["a"] } },
          "DailyRewardProgress": {
            "CurrentDay": 2, "LastClaimTimestamp": 5000000001,
            "CurrentRewardsSchedule": [{ "dayNumber": 1, "rewardType": 1, "amount": 2, "itemGuids": ["b"], "dailyRewardType": 1 }]
          }
        }
        """;

    private readonly RecordJson<Snapshot> _json = new();

    [Theory]
    [InlineData("en-US")]
    [InlineData("tr-TR")]
    [InlineData("de-DE")]
    public void AHandWrittenRecordComesBackKeyForKey(string culture)
    {
        var former = CultureInfo.CurrentCulture;
        // Turkish and German use a decimal comma, which would spoil 1234.5 and 0.5 if the format
        // followed the culture.
        CultureInfo.CurrentCulture = new CultureInfo(culture);
        try
        {
            Assert.Equal(WithoutSpace(FullRecord), WithoutSpace(_json.Format(_json.Parse(FullRecord))));
        }
        finally
        {
            CultureInfo.CurrentCulture = former;
        }
    }

    [Fact]
    public void ANullAnywhereReadsAsIfTheValueWereAbsent()
    {
        // Json.NET would otherwise turn strings that look like dates into date tokens and might
        // write them back in another form, so the record would differ before the code under test
        // saw it.
        var record = JsonConvert.DeserializeObject<JObject>(
            FullRecord, new JsonSerializerSettings { DateParseHandling = DateParseHandling.None })!;
        // A property has the same path as its value, so properties are skipped to avoid trying
        // each path twice. Changes are made to clones, which leaves this walk over the record
        // undisturbed.
        foreach (var path in record.Descendants().Where(token => token is not JProperty).Select(token => token.Path))
        {
            var (withNull, without) = (record.DeepClone(), record.DeepClone());
            withNull.SelectToken(path)!.Replace(JValue.CreateNull());
            var removed = without.SelectToken(path)!;
            (removed.Parent as JProperty ?? removed).Remove();

            Assert.Equal(_json.Format(_json.Parse(without.ToString())), _json.Format(_json.Parse(withNull.ToString())));
        }
    }

    [Fact]
    public void CopiesUnknownKeysAndUnknownPromotionsAreNotReadAndAbsentKeysKeepTheirDefaults()
    {
        var snapshot = _json.Parse("""
            {
              "Unknown": [1],
              "PlayerData": {
                "PetSkins": { "_selectedSkin": "Cat", "SelectedSkin": "Dog" },
                "BoughtLocationsStorage": { "onBought": null, "onRefund": null },
                "OpenedCrossPromoLinks": ["Game9", "Game3", "7", 1]
              },
              "GameParamData": { "GameParams": [{ "_type": 1, "_value": 2.5, "Type": 2, "ValueInt": 9, "Value": 9 }] }
            }
            """);

        // The underscored fields decide: type 1 and 2.5 are read, while the copies saying 2 and 9
        // are ignored.
        var coins = Assert.Single(snapshot.GameParamData.GameParams!);
        Assert.Equal((ParameterType.SoftValue, 2.5f), (coins.Type, coins.Value));
        Assert.Equal("Cat", snapshot.PlayerData.PetSkins.SelectedSkin);
        // Just Game3 is kept: Game9 is unknown, and a number is refused both in quotes and
        // without.
        Assert.Equal([CrossPromoType.Game3], snapshot.PlayerData.OpenedCrossPromoLinks);
        Assert.Equal((true, "Low"), (snapshot.PlayerData.FirstEntry, snapshot.PlayerData.SelectedGraphicsQuality));
        // Parsing alone leaves sound off; it is the loader that gives a new install sound. The
        // missing language is still written, as null.
        Assert.Equal((false, 1), (snapshot.GameSettingsData.IsSound, snapshot.DailyRewardProgress.CurrentDay));
        Assert.Contains("\"Language\": null", _json.Format(snapshot));
    }

    /// <summary>
    /// Also drops white space inside string values; FullRecord has none there.
    /// </summary>
    private static string WithoutSpace(string json) => string.Concat(json.Where(character => !char.IsWhiteSpace(character)));
}
