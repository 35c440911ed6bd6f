using Trelk.Game.Economy.DailyRewards;
using Trelk.Game.Economy.Items;

namespace Trelk.Content.Configs;

/// <summary>The week of daily rewards. Its items are drawn anew for each week.</summary>
public static class RewardCalendar
{
    public static DailyRewardData CreateConfig() => new()
    {
        randomRewardConfigs =
        [
            // Even doubled, the first day stays below the balance that starts the shop's tutorial: that comes after some play.
            Coins(day: 1, 50),
            Coins(day: 2, 100),
            Item(day: 3, ItemType.Face),
            Coins(day: 4, 200),
            Coins(day: 5, 300),
            Coins(day: 6, 400),
            Item(day: 7, ItemType.Character, DailyRewardType.Special),
        ],
    };

    private static DailyRewardDayConfig Coins(int day, int amount) =>
        new() { dayNumber = day - 1, rewardType = RewardType.Coins, amount = amount };

    private static DailyRewardDayConfig Item(int day, ItemType type, DailyRewardType kind = DailyRewardType.Common) =>
        new() { dayNumber = day - 1, rewardType = RewardType.Items, amount = 1, itemType = type, dailyRewardType = kind };
}
