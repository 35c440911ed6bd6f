/*
 * Gathers coins, owned and bought things, worn skins and daily reward progress from a running game
 * into one record, so that a test can compare the state before and after a restart.
 */
using Trelk.Game.Economy.Items;
using Trelk.Game.Economy.Skins;
using Trelk.Game.Framework.Currencies;
using Trelk.Game.Framework.Saving;
using Trelk.Tools.Driving;

namespace Trelk.Game.Tests.Economy.Whole;

/// <summary>What the player has at one moment. Items and locations go by their names.</summary>
/// <param name="Bought">Those of the owned things that were paid for.</param>
public sealed record Holdings(float Coins, string[] Owned, string[] Bought, string[] Worn, int NextDay, long LastClaim)
{
    public static Holdings Of(GameDriver game)
    {
        var save = game.Resolve<DataLoader>().Snapshot;
        var items = game.Resolve<Inventory>().Items.Values;
        var skins = game.Resolve<SkinController>();
        // Free locations are left out, so a location listed here was paid for and counts as both
        // owned and bought.
        string[] locations =
        [
            .. game.Locations()
                .Where(data => data.locationShopElementData.price > 0)
                .Where(data => save.PlayerData.BoughtLocationsStorage.IsLocationBought(data.LocationId))
                .Select(data => data.GetSceneName()),
        ];
        // An item that also has a Default purchase came with the game, so it is not counted as
        // bought.
        var bought = items.Where(item =>
            item.Purchases.ContainsKey(PurchaseSourceType.Inventory) && !item.Purchases.ContainsKey(PurchaseSourceType.Default));
        // Worn follows the order of the SkinType values and skips types without a choice, so
        // comparisons with it depend on that order.
        return new Holdings(
            game.Resolve<GameParameterFactory>().GetParam(ParameterType.SoftValue)!.Value,
            [.. items.Where(item => item.IsAvailable).Select(item => item.ItemName!), .. locations],
            [.. bought.Select(item => item.ItemName!), .. locations],
            [.. Enum.GetValues<SkinType>().Select(type => skins.GetSkinStorage(type)!.SelectedSkin).OfType<string>()],
            save.DailyRewardProgress.CurrentDay,
            save.DailyRewardProgress.LastClaimTimestamp);
    }

    /// <summary>
    /// Records compare array members by reference, so two equal snapshots would differ; this text
    /// lets them be compared by content.
    /// </summary>
    public override string ToString() =>
        $"{Coins} coins; owns {string.Join(' ', Owned)}; bought {string.Join(' ', Bought)}; wears {string.Join(' ', Worn)}; "
        + $"day {NextDay} after {LastClaim}";
}
