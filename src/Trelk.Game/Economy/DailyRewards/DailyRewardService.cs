using Trelk.Game.AdsAnalytics.Ads;
using Trelk.Game.AdsAnalytics.RemoteConfig;
using Trelk.Game.Economy.Items;
using Trelk.Game.Framework.Currencies;
using Trelk.Game.Framework.Saving;
using Trelk.Game.Framework.Timekeeping;
using static System.FormattableString;

namespace Trelk.Game.Economy.DailyRewards;

/// <summary>What a claim gave. An item that was owned already is not among the items.</summary>
public sealed record ClaimedReward(int Coins, IReadOnlyList<ItemScriptableData> Items);

/// <summary>The rules of the reward calendar: its days are claimed in order, at least 24 hours apart.</summary>
public sealed class DailyRewardService(
    DataLoader dataLoader,
    DailyRewardData data,
    Inventory inventory,
    AbstractAdsManager adsManager,
    GameParameterFactory gameParameters,
    ITimeService timeService) : IInitializable
{
    private static readonly TimeSpan ClaimInterval = TimeSpan.FromHours(24);

    private readonly RewardItemPool _items = new(inventory);

    public bool HasSchedule => GetProgress().CurrentRewardsSchedule is { Count: > 0 };

    private TimeSpan UnixNow => timeService.UtcNow - DateTime.UnixEpoch;

    public void Initialize()
    {
        // Only a damaged save holds such a day, which would take coins away; the days claimed stay claimed.
        if (GetProgress().CurrentRewardsSchedule is { } days && !days.TrueForAll(IsPossible))
        {
            Log.Warning("The daily reward's schedule holds a day that no rule makes; a new one is drawn.");
            GenerateRewardsSchedule();
        }

        if (GameAnalyticsRemoteConfigHandler.IsDailyReward && !HasSchedule)
        {
            GenerateRewardsSchedule();
        }
    }

    public DailyRewardProgress GetProgress() => dataLoader.Snapshot.DailyRewardProgress;

    public bool IsRewardAvailable() => GetTimeUntilNextReward() <= TimeSpan.Zero;

    /// <summary>Negative once a reward is due.</summary>
    public TimeSpan GetTimeUntilNextReward() => TimeSpan.FromSeconds(LastClaim()) + ClaimInterval - UnixNow;

    /// <summary>The next day to claim; null only if no schedule can be made.</summary>
    public DailyRewardItem? GetCurrentReward()
    {
        RestartIfFinished();
        var progress = GetProgress();
        return progress.CurrentRewardsSchedule.ElementAtOrDefault(progress.CurrentDay - 1);
    }

    /// <returns>Null, with nothing changed, when no day is due.</returns>
    public ClaimedReward? ClaimReward(bool isDoubleReward)
    {
        if (!IsRewardAvailable() || GetCurrentReward() is not { } day)
        {
            return null;
        }

        // Items have a file of their own, which is written first: a kill in between leaves the day to be claimed again.
        var items = day.rewardType == RewardType.Items ? GrantItems(day.itemGuids ?? [], isDoubleReward) : [];

        // Coins share the save with the progress, so the day is stamped first and one write holds both.
        var progress = GetProgress();
        progress.ExtraItemGuids = null;
        progress.LastClaimTimestamp = (long)UnixNow.TotalSeconds;
        progress.CurrentDay++;
        var coins = day.rewardType == RewardType.Coins ? day.amount * (isDoubleReward ? 2 : 1) : 0;
        if (coins != 0)
        {
            gameParameters.GetParam(ParameterType.SoftValue)?.ChangeValue(coins);
        }

        RestartIfFinished();
        dataLoader.Save(true);
        return new ClaimedReward(coins, items);
    }

    public void GenerateRewardsSchedule()
    {
        switch (data.dailyRewardGenerationType)
        {
            case DailyRewardGenerationType.Preset:
                GetProgress().CurrentRewardsSchedule = [.. data.rewards];
                break;
            case DailyRewardGenerationType.Random:
                GetProgress().CurrentRewardsSchedule = _items.DrawSchedule(data.randomRewardConfigs);
                break;
            default:
                Log.Error("Invalid DailyRewardGenerationType");
                break;
        }

        dataLoader.Save(true);
    }

    public void ShowRewardedAd(Action onAdWatched) => adsManager.ShowRewardedAd(AdContext.DailyRewardDouble, onAdWatched);

    /// <summary>
    /// The extras of a doubled day are drawn among the unowned items, so a claim that was cut short after granting them would
    /// draw others the next time: they are kept in the save until the day is stamped, and granted again (which skips what is
    /// owned).
    /// </summary>
    private List<ItemScriptableData> GrantItems(List<string> itemGuids, bool isDoubleReward)
    {
        List<string> extras = [];
        if (isDoubleReward)
        {
            var progress = GetProgress();
            if (progress.ExtraItemGuids is null)
            {
                progress.ExtraItemGuids = _items.DrawExtras(itemGuids);
                dataLoader.Save(true);
            }

            extras = progress.ExtraItemGuids;
        }

        return _items.Grant(itemGuids, extras);
    }

    /// <summary>
    /// A stamp that no date holds, from a damaged save, would throw on every frame that asks whether a day is due, and the
    /// calendar would stay shut for the life of the save. It counts as no claim at all.
    /// </summary>
    private long LastClaim()
    {
        var progress = GetProgress();
        if (!UnixStamp.IsInRange(progress.LastClaimTimestamp))
        {
            Log.Warning(Invariant($"The last claim of the daily reward, {progress.LastClaimTimestamp}, is no moment; a day is due."));
            progress.LastClaimTimestamp = 0;
        }

        return progress.LastClaimTimestamp;
    }

    private void RestartIfFinished()
    {
        var progress = GetProgress();

        // A day before the first, from a damaged save, would leave every card locked and the calendar opening for ever.
        if (progress.CurrentDay < 1)
        {
            progress.CurrentDay = 1;
        }

        if (!HasSchedule || progress.CurrentDay > progress.CurrentRewardsSchedule.Count)
        {
            progress.CurrentDay = 1;
            GenerateRewardsSchedule();
        }
    }

    /// <summary>An amount that is not below zero and that a doubled claim still holds, and items named by their GUIDs.</summary>
    private static bool IsPossible(DailyRewardItem day) =>
        day.amount is >= 0 and <= int.MaxValue / 2
        && (day.rewardType != RewardType.Items || (day.itemGuids ?? []).TrueForAll(text => Guid.TryParse(text, out _)));
}
