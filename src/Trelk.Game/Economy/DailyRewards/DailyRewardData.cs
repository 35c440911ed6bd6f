using Trelk.Game.Economy.Items;
using Trelk.Game.Framework.Composition;

namespace Trelk.Game.Economy.DailyRewards;

public enum DailyRewardGenerationType
{
    Preset = 0,
    Random = 1,
}

/// <summary>The rule by which one day of a random schedule is made.</summary>
public sealed class DailyRewardDayConfig
{
    /// <summary>Counted from 0.</summary>
    public int dayNumber;
    public RewardType rewardType;

    /// <summary>Coins, or the number of items to draw.</summary>
    public int amount;
    public ItemType itemType;
    public DailyRewardType dailyRewardType;
}

public sealed class DailyRewardData : ConfigBase
{
    public DailyRewardGenerationType dailyRewardGenerationType = DailyRewardGenerationType.Random;

    /// <summary>The preset schedule.</summary>
    public List<DailyRewardItem> rewards = [];
    public List<DailyRewardDayConfig> randomRewardConfigs = [];
}
