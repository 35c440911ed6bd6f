using Newtonsoft.Json;

namespace Trelk.Game.Economy.DailyRewards;

/// <summary>The part of the save that holds the reward calendar.</summary>
public sealed class DailyRewardProgress
{
    /// <summary>The position in the schedule of the next day to claim, counted from 1.</summary>
    public int CurrentDay = 1;

    /// <summary>Unix seconds.</summary>
    public long LastClaimTimestamp;
    public List<DailyRewardItem> CurrentRewardsSchedule = [];

    /// <summary>
    /// The extra items drawn for a doubled claim of the current day, stored before any of them is granted and dropped with the
    /// day's stamp. A claim cut short in between draws no second set when the day is claimed again. Left out of the save
    /// while there are none.
    /// </summary>
    [JsonProperty(NullValueHandling = NullValueHandling.Ignore)]
    public List<string>? ExtraItemGuids;
}
