namespace Trelk.Game.Economy.DailyRewards;

public enum RewardType
{
    Coins = 0,
    Items = 1,
}

public enum DailyRewardType
{
    Common = 0,
    Special = 1,
}

/// <summary>One day of the reward calendar, as it is stored.</summary>
public sealed class DailyRewardItem
{
    /// <summary>Counted from 0.</summary>
    public int dayNumber;
    public RewardType rewardType;

    /// <summary>Coins, or the number of items to draw.</summary>
    public int amount;
    public List<string>? itemGuids;
    public DailyRewardType dailyRewardType;
}
