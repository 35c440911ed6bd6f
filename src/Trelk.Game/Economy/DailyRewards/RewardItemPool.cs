/*
 * Draws items from the catalogue and grants them through the inventory. DrawSchedule and
 * DrawExtras only choose items and return their GUIDs as text, which the service stores; Grant is
 * what changes ownership. A schedule may list items the player owns, while extras come from the
 * unowned ones. Both narrow the catalogue by type and daily reward flag, then pick through Draw,
 * which returns fewer items when the pool is short.
 */
using Trelk.Game.Economy.Items;

namespace Trelk.Game.Economy.DailyRewards;

/// <summary>The items that the calendar may give away: draws them for a schedule, and hands them over.</summary>
internal sealed class RewardItemPool(Inventory inventory)
{
    public List<DailyRewardItem> DrawSchedule(List<DailyRewardDayConfig> rules)
    {
        List<DailyRewardItem> schedule = [];
        HashSet<ItemScriptableData> used = [];
        foreach (var rule in rules)
        {
            var day = new DailyRewardItem
            {
                dayNumber = rule.dayNumber,
                rewardType = rule.rewardType,
                amount = rule.amount,
                dailyRewardType = rule.dailyRewardType,
            };
            day.itemGuids = rule.rewardType == RewardType.Items ? DrawDay(rule, used) : null;
            // An item day whose draw returned null is left out, so the schedule can be shorter
            // than the rules. Progress goes by position in it, not by dayNumber.
            if (rule.rewardType != RewardType.Items || day.itemGuids is not null)
            {
                schedule.Add(day);
            }
        }

        return schedule;
    }

    /// <summary>As many random unowned items of each kind as the day lists of it, none of them listed.</summary>
    public List<string> DrawExtras(List<string> itemGuids)
    {
        // Bad GUIDs pass in silence here because Grant parses the same list afterwards and logs
        // them.
        var listed = Parse(itemGuids, isLogged: false);
        List<string> extras = [];
        // A day with two items of one type and one of another asks for 2 and 1 extras; a GUID
        // without a catalogue asset asks for none.
        foreach (var (type, count) in AssetsOf(listed).CountBy(item => item.itemType))
        {
            extras.AddRange(DrawExtras(type, count, listed).ConvertAll(id => id.ToString()));
        }

        return extras;
    }

    /// <param name="extras">Granted after the listed items; of both, what is owned already is skipped.</param>
    /// <returns>The items that the player did not have before.</returns>
    public List<ItemScriptableData> Grant(List<string> itemGuids, List<string> extras)
    {
        // TryGrant does the granting as the filter runs, so the list keeps just the GUIDs that
        // were newly granted.
        var granted = Parse(itemGuids, isLogged: true).FindAll(TryGrant);
        granted.AddRange(Parse(extras, isLogged: true).FindAll(TryGrant));
        return AssetsOf(granted);
    }

    private static List<Guid> Parse(List<string> texts, bool isLogged)
    {
        List<Guid> ids = [];
        foreach (var text in texts)
        {
            if (Guid.TryParse(text, out var id))
            {
                ids.Add(id);
            }
            else if (isLogged)
            {
                Log.Error($"Invalid GUID format: {text}");
            }
        }

        return ids;
    }

    // A generator of its own, so that the size of the catalogue has no bearing on the game's other draws.
    private static List<ItemScriptableData> Draw(List<ItemScriptableData> items, int count)
    {
        var random = new RandomSource(GameHost.Current.Random.Range(0, int.MaxValue));
        // Sorting by a random key shuffles the items, so the first ones are a random pick without
        // repeats.
        return [.. items.OrderBy(_ => random.Range(0, int.MaxValue)).Take(count)];
    }

    private List<string>? DrawDay(DailyRewardDayConfig rule, HashSet<ItemScriptableData> used)
    {
        var pool = ItemsOf(rule.itemType);
        if (pool.Count == 0)
        {
            Log.Error($"No items of type {rule.itemType} available for daily rewards.");
            return null;
        }

        pool.RemoveAll(used.Contains);
        if (pool.Count == 0)
        {
            Log.Warning($"All items of type {rule.itemType} have been used in previous rewards.");
            return null;
        }

        // With 5 items of a type and three days asking for 3 each, the first day gets 3, the
        // second the 2 left, and the third finds the pool empty and is dropped.
        var drawn = Draw(pool, rule.amount);
        used.UnionWith(drawn);
        return drawn.ConvertAll(item => item.guid);
    }

    private List<Guid> DrawExtras(ItemType type, int count, List<Guid> listed)
    {
        var candidates = ItemsOf(type);
        // Ownership is read from Items, where a missing record counts as unowned;
        // GetItemByScriptableGUID would add and save a record for each candidate lacking one.
        candidates.RemoveAll(item =>
            listed.Contains(item.scriptableGuid) || inventory.Items.GetValueOrDefault(item.scriptableGuid) is { IsAvailable: true });
        Log.Info($"ItemType: {type}, Items needed: {count}, Available unowned items: {candidates.Count}");
        if (candidates.Count == 0)
        {
            Log.Warning($"No additional items of type {type} available to grant for double reward.");
        }

        return Draw(candidates, count).ConvertAll(item => item.scriptableGuid);
    }

    private bool TryGrant(Guid id)
    {
        switch (inventory.GetItemByScriptableGUID(id))
        {
            case null:
                Log.Error($"Item with GUID {id} not found in Inventory.");
                return false;
            case { IsAvailable: true } owned:
                Log.Info($"Item {owned.ItemName} already owned; skipping grant.");
                return false;
            case var item:
                // False, which leaves the item out of the result, when its record cannot be
                // written or already has a purchase from this source.
                return inventory.BuyItem(item, PurchaseSourceType.DailyReward);
        }
    }

    /// <summary>
    /// The list is a fresh one, so callers can remove from it without touching the catalogue.
    /// </summary>
    private List<ItemScriptableData> ItemsOf(ItemType type) =>
        inventory.GetAllItems().FindAll(item => item.IsAvailableInDailyRewards && item.itemType == type);

    private List<ItemScriptableData> AssetsOf(List<Guid> ids) =>
        [.. ids.Select(inventory.GetScriptableByScriptableGUID).OfType<ItemScriptableData>()];
}
