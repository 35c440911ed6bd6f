using Trelk.Game.Economy.Items;
using Trelk.Game.Economy.Shop;

namespace Trelk.Game.Economy.DailyRewards;

/// <summary>A day with the catalogue's entries for its items: what fills a card.</summary>
public sealed class DailyRewardCardData(DailyRewardItem rewardItem) : ShopElementData
{
    public DailyRewardItem RewardItem => rewardItem;

    public List<ItemScriptableData> ItemDatas { get; } = [];

    public override ShopCardRareness GetRareness() => ShopCardRareness.Common;
}

/// <summary>A day as a card's config holds it.</summary>
public sealed class DailyRewardShopElementData(DailyRewardItem rewardItem) : ShopElementData
{
    public DailyRewardItem RewardItem => rewardItem;

    public override ShopCardRareness GetRareness() => ShopCardRareness.Common;
}
