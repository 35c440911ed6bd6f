/*
 * Gives derived tests a game whose three levels are scenes with nothing in them, so popups,
 * rewards and level changes can be tested without playing. CreateOptions registers the scenes and
 * adds SwapCatalogue to the project build, which makes the catalogue list the same three levels
 * with a fixed reward. A test then calls StartIn once to reach its first level through the menu,
 * and Load to move on to another.
 */
using Trelk.Game.Economy.Items;
using Trelk.Game.Framework.Currencies;
using Trelk.Game.Framework.Locations;
using Trelk.Game.Framework.Saving;
using Trelk.Game.MiniGames.Core;
using Trelk.Game.Tests.AdsAnalytics.Analytics;
using Trelk.Game.UI.Popups;

namespace Trelk.Game.Tests.UI;

/// <summary>Swaps the catalogue's levels for empty, unlocked ones, for tests of what goes on around a level.</summary>
public abstract class EmptyLevelsTest : JournalTest
{
    protected const int Reward = 70;

    private static readonly (LocationId Id, MiniGameType Kind)[] Levels =
    [
        (LocationId.RainbowTrelk, MiniGameType.Trelk),
        (LocationId.LavaRun, MiniGameType.LavaRun),
        (LocationId.Avalanche, MiniGameType.Avalanche),
    ];

    protected GameParameter Coins => Game.Resolve<GameParameterFactory>().GetParam(ParameterType.SoftValue)!;

    protected PopupService Popups => Game.Resolve<PopupService>();

    protected override HostOptions CreateOptions()
    {
        var options = base.CreateOptions();
        return options with
        {
            Scenes = [.. Levels.Select(level => new SceneDefinition(level.Id.ToString(), _ => { })), .. options.Scenes],
            BuildProject = options.BuildProject + SwapCatalogue,
        };
    }

    protected void StartIn(LocationId level)
    {
        // The purchases are entered in the save data of the running game, so the menu has to be
        // started first and the level loaded last.
        var bought = StartInMenu().Resolve<DataLoader>().Snapshot.PlayerData.BoughtLocationsStorage;
        Array.ForEach(Levels, entry => bought.BuyLocation(entry.Id, PurchaseSourceType.Inventory));
        Load(level);
    }

    protected void Load(LocationId level)
    {
        Game.Resolve<ScenesManager>().LoadScene(level);
        // Waiting here lets callers use the new scene as soon as the method returns.
        Game.WaitUntilLoaded();
    }

    private static void SwapCatalogue(Scene project) => project.ReplaceLevels(Levels.Select(level =>
        new SceneData { locationShopElementData = new(level.Id), miniGameType = level.Kind, CoinsReward = Reward }));
}
