/*
 * Checks which level follows the current one and which game state a scene name leads to. Four
 * levels replace the usual list, and scenes are entered by name alone, with nothing in them.
 */
using Trelk.Game.Economy.Items;
using Trelk.Game.Economy.Shop;
using Trelk.Game.Framework.Flow;
using Trelk.Game.Framework.Locations;
using Trelk.Game.Framework.Saving;
using Trelk.Game.Tests.UI;

namespace Trelk.Game.Tests.Framework.Locations;

public sealed class ScenesConfigTests : GameTest
{
    /// <summary>
    /// From RainbowTrelk, purchased levels only, GlassBridge is locked and LavaRun disabled, so
    /// Mingle is next; from Mingle the search wraps. GlassBridge is itself unbought, so from there
    /// the purchased list begins again at RainbowTrelk, not at Mingle.
    /// </summary>
    [Theory]
    [InlineData("RainbowTrelk", false, LocationId.GlassBridge, 0)]
    [InlineData("RainbowTrelk", true, LocationId.Mingle, 0)]
    [InlineData("Mingle", true, LocationId.RainbowTrelk, 0)]
    [InlineData("GlassBridge", true, LocationId.RainbowTrelk, 0)]
    [InlineData("GlassBridge", false, LocationId.Mingle, 0)]
    [InlineData("MainMenuCanvas", true, LocationId.RainbowTrelk, 0)]
    [InlineData("MainMenuCanvas", false, LocationId.RainbowTrelk, 1)]
    [InlineData("30", true, LocationId.RainbowTrelk, 1)]
    public void TheNextLevelSkipsWhatIsDisabledOrLockedAndWraps(string scene, bool onlyPurchased, LocationId next, int errors)
    {
        StartWithLevels();
        var bought = Game.Resolve<DataLoader>().Snapshot.PlayerData.BoughtLocationsStorage;
        bought.BuyLocation(LocationId.Mingle, default(PurchaseSourceType));
        Enter(scene);

        Assert.Equal(next, Game.Resolve<ScenesConfig>().GetNextLevelSceneId(onlyPurchased));
        Assert.Equal(errors, TakeErrors().Length);
    }

    [Fact]
    public void TheGameStateFollowsTheTypeOfEachLocationAndNeverReturnsToBoot()
    {
        StartWithLevels();
        List<GameState> states = [];
        Game.Resolve<GameStateManager>().StateMachine.OnStateChanged += states.Add;

        Array.ForEach(["RainbowTrelk", "Mingle", "Boot", "Elsewhere", "MainMenuCanvas"], Enter);

        // Five scenes give three changes: Boot and Elsewhere raise none, while Mingle reports
        // InGame although the game was already in it.
        Assert.Equal([GameState.InGame, GameState.InGame, GameState.MainMenu], states);
    }

    private static SceneData Level(LocationId id, PurchasingType purchasing, bool isEnabled = true) =>
        new() { locationShopElementData = new LocationShopElementData(id, purchasing), IsEnabled = isEnabled };

    private void Enter(string scene) => Host.Scenes.LoadNow(new SceneDefinition(scene, _ => { }));

    /// <summary>
    /// LavaRun is free, so its disabled flag alone can keep it out.
    /// </summary>
    private void StartWithLevels() => StartInMenu(project => project.ReplaceLevels(
    [
        Level(LocationId.RainbowTrelk, PurchasingType.Free),
        Level(LocationId.GlassBridge, PurchasingType.SoftValue),
        Level(LocationId.LavaRun, PurchasingType.Free, isEnabled: false),
        Level(LocationId.Mingle, PurchasingType.SoftValue),
    ]));
}
