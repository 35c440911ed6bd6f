/*
 * Checks how a stored snapshot is loaded, counted as a session, migrated, repaired or replaced.
 * Store writes to the data folder without starting the game, so a test can arrange a save first;
 * the first use of Game, directly or through Loader, Player or Coins, then loads it. Each load
 * adds one to SessionNumber, which shows whether a former save was used. Start repeats the load on
 * the same folder.
 */
using Trelk.Game.Economy.Items;
using Trelk.Game.Economy.Shop;
using Trelk.Game.Framework;
using Trelk.Game.Framework.Locations;
using Trelk.Game.Framework.Saving;

namespace Trelk.Game.Tests.Framework.Saving;

public sealed class DataLoaderTests : SavingTest
{
    /// <summary>
    /// Resolved at each use, so after Start it is the record of the new game, not of the one that
    /// quit.
    /// </summary>
    private PlayerData Player => Loader.Snapshot.PlayerData;

    [Fact]
    public void ANewInstallHasSoundOnAndEachStartIsCounted()
    {
        Assert.True(Game.Resolve<SessionController>().IsFirstSession);

        // The assertion above already started the game once, so this is session 2.
        Start();

        Assert.False(Game.Resolve<SessionController>().IsFirstSession);
        Assert.Equal((2, AppVersion.Text), (Player.SessionNumber, Loader.Snapshot.Version));
        Assert.True(Loader.Snapshot.GameSettingsData is { IsSound: true, IsBlood: true, IsMusic: true });
    }

    [Fact]
    public void ProgressSurvivesARestartButUnlockedSkinsDoNot()
    {
        // Repeats are dropped in both lists: the tutorial is kept once, and Cat, Dog, Cat plus Dog
        // gives Cat, Dog.
        Player.TutorialStorage.CompleteTutorial("shop_enter");
        Player.TutorialStorage.CompleteTutorial("shop_enter");
        Player.PetSkins.SetUnlockedSkins(["Cat", "Dog", "Cat"]);
        Player.PetSkins.UnlockSkin("Dog");
        Player.PetSkins.SetSelectedSkin("Cat");
        Assert.Equal(["Cat", "Dog"], Player.PetSkins.GetUnlockedSkins());
        Loader.Save(true);

        Start();

        Assert.Equal(["shop_enter"], Player.TutorialStorage.GetCompletedTutorials());
        Assert.Equal(("Cat", false), (Player.PetSkins.SelectedSkin, Player.PetSkins.IsSkinUnlocked("Cat")));
    }

    [Fact]
    public void ALocationIsOpenWhenItIsFreeOrWasBought()
    {
        var card = Game.Resolve<ScenesConfig>().Scenes[^1].locationShopElementData;
        var locations = Player.BoughtLocationsStorage;
        List<LocationId> announced = [];
        locations.onBought += announced.Add;

        // A free location is open without a purchase. Once it has a price, the same location is
        // closed until it is bought.
        card.purchasingType = PurchasingType.Free;
        Assert.True(locations.IsLocationBought(card.LocationID));
        card.purchasingType = PurchasingType.SoftValue;
        Assert.False(locations.IsLocationBought(card.LocationID));

        locations.BuyLocation(card.LocationID, PurchaseSourceType.Inventory);
        Loader.Save(true);

        Assert.True(locations.IsLocationBought(card.LocationID));
        Assert.Equal([card.LocationID], announced);
        // The time comes from the test's wall clock and is stored as UTC.
        Assert.Contains("\"PurchaseTime\": \"2026-03-05T14:07:09Z\"", Host.Settings.Get(DataLoader.KEY));
    }

    [Fact]
    public void LegacyProgressMovesToTheFirstLevelUnlessThatHasItsOwn()
    {
        Store("""{ "PlayerData": { "LastCheckpoint": 5, "Timer": 61, "LevelTimers": { "rainbow_trelk": 9 } } }""");

        // Asking for another level first shows that it does not receive the old progress. The
        // first level then takes checkpoint 5, leaving 0 in the old field, but keeps its own timer
        // of 9, so the old 61 stays where it was. The last assertion shows that the moved
        // checkpoint is still there when asked for again.
        Assert.Equal(0, Player.GetLastCheckpoint("skate"));
        Assert.Equal((5, 9), (Player.GetLastCheckpoint("rainbow_trelk"), Player.GetLevelTimer("rainbow_trelk")));
        Assert.Equal((0, 61), (Player.LastCheckpoint, Player.Timer));
        Assert.Equal(5, Player.GetLastCheckpoint("rainbow_trelk"));
    }

    [Fact]
    public void TheGameRunsOnARecordOfNulls()
    {
        Store("""{ "PlayerData": null, "GameSettingsData": null, "GameParamData": { "GameParams": [null] } }""");

        Game.RunSeconds(1);
        Coins.ChangeValue(1);

        // A missing player record counts as a new one, so this is session 1, and the coins start
        // from 0.
        Assert.Equal((1, 1), (Player.SessionNumber, Coins.ValueInt));
    }

    /// <summary>
    /// Type 1 is the coins, so each of these lists has an entry but none for them, unlike the empty
    /// list that brings the presets.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    [InlineData(7)]
    public void ASaveWithoutCoinsButWithAnotherCurrencyStartsTheCoinsAfresh(int otherType)
    {
        Store($$"""{ "GameParamData": { "GameParams": [{ "_type": {{otherType}}, "_value": 40 }] } }""");

        StartInMenu();
        Coins.ChangeValue(3);
        Start();

        Assert.Equal(3, Coins.ValueInt);
    }

    /// <summary>
    /// Covers no text, valid JSON that is not an object, two documents in one, a record cut short
    /// and a value of the wrong type.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("[]")]
    [InlineData("{} {}")]
    [InlineData("""{ "PlayerData": { "SessionNumber": 4 """)]
    [InlineData("""{ "PlayerData": { "SessionNumber": "many" } }""")]
    public void AnUnreadableSaveIsSetAsideAndANewOneMade(string text)
    {
        Store(text);
        // Nothing has started the game yet, so this is the file as stored. TakeErrors starts it,
        // and the whole settings file, not just the snapshot, must then be found in the copy.
        var file = File.ReadAllText(Folder.PathOf("settings.json"));

        Assert.StartsWith("Error loading previous save. Creating new save. Error: ", Assert.Single(TakeErrors()));
        Assert.Equal((1, true), (Player.SessionNumber, Loader.Snapshot.GameSettingsData.IsSound));
        Assert.Equal(file, File.ReadAllText(Folder.PathOf("settings.json.corrupt")));
    }

    [Fact]
    public void TheBackupStandsInForAnUnreadableSave()
    {
        Store("""{ "PlayerData": { "SessionNumber": 4 } }""");
        // The second Store turns the first save into the backup. Its session 4 becomes 5 on
        // loading. No errors are taken here, so the test would also fail if the fallback logged
        // one.
        Store("{ broken");

        Assert.Equal(5, Player.SessionNumber);
    }
}
