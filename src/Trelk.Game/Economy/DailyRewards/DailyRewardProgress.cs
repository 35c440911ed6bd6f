namespace Trelk.Game.Economy.DailyRewards;

/// <summary>The part of the save that holds the reward calendar.</summary>
public sealed class DailyRewardProgress
{
    /// <summary>The position in the schedule of the next day to claim, counted from 1.</summary>
    public int CurrentDay = 1;

    /// <summary>Unix seconds.</summary>
    public long LastClaimTimestamp;
    public List<DailyRewardItem> CurrentRewardsSchedule = [];
}
