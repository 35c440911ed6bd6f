using Trelk.Game.Economy.Items;
using Trelk.Game.Economy.Shop;

namespace Trelk.Game.Economy.DailyRewards;

/// <summary>A day with the catalogue's entries for its items: what fills a card.</summary>
public sealed class DailyRewardCardData(DailyRewardItem rewardItem) : DailyRewardShopElementData(rewardItem)
{
    public List<ItemScriptableData> ItemDatas { get; } = [];
}

/// <summary>A day as a card's config holds it.</summary>
public class DailyRewardShopElementData(DailyRewardItem rewardItem) : ShopElementData
{
    public DailyRewardItem RewardItem => rewardItem;

    public override ShopCardRareness GetRareness() => ShopCardRareness.Common;
}
