/*
 * Prepares the save for a play session by booting a separate game that buys the location if
 * needed, sets the quality and last checkpoint asked for, and saves once at the end.
 */
using Trelk.Content.Configs;
using Trelk.Game.Course;
using Trelk.Game.Economy.Items;
using Trelk.Game.Economy.Shop;
using Trelk.Game.Framework.Locations;
using Trelk.Game.Framework.Saving;
using Trelk.Tools.Driving;

namespace Trelk.Tools.Play;

public static class StartingSave
{
    /// <summary>Has a game of its own write the save, so that nothing but input ever reaches the one that is played.</summary>
    public static void Write(HostOptions hostOptions, LocationId location, PlayOptions options)
    {
        var data = LocationCatalogue.CreateConfig().Dict[location];
        // A free location played from its beginning with no quality chosen needs nothing special
        // in the save, so no game is booted.
        if (data.locationShopElementData.purchasingType == PurchasingType.Free && options is { From: 0, Quality: null })
        {
            return;
        }

        using var game = new GameDriver(hostOptions);
        var loader = game.WaitForMenu().Resolve<DataLoader>();
        var player = loader.Snapshot.PlayerData;
        if (!player.BoughtLocationsStorage.IsLocationBought(location))
        {
            player.BoughtLocationsStorage.BuyLocation(location, PurchaseSourceType.Inventory);
        }

        if (options.Quality is { } quality)
        {
            game.ChooseQuality(quality);
        }

        if (options.From > 0)
        {
            // The checkpoint is stored under the level's name, which is looked up in the running
            // game, so the location must be entered first.
            game.Enter(location);
            player.SetLastCheckpoint(game.Find<LevelName>()!.Name, options.From);
        }

        loader.Save(true);
    }
}
