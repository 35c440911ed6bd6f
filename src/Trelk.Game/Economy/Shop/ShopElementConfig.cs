/*
 * Describes a card of the shop: the kind of offer, the size it is shown at and the data record
 * behind it. The type field decides which record counts, and a constructor that takes data sets
 * the type, the name and the matching record together. Code that fills the fields by hand has to
 * keep them in step itself. Rareness comes from the card or from its data, as the extension at the
 * end settles.
 */
using Trelk.Game.Economy.DailyRewards;
using Trelk.Game.Economy.Items;
using Trelk.Game.Economy.Wardrobe;

namespace Trelk.Game.Economy.Shop;

public enum ShopElementType
{
    None = 0,
    PurchasingItem = 10,
    DailyReward = 20,
    Money = 40,
    Social = 70,
    Location = 110,
    SkinCatalog = 140,
}

public enum ShopCardSize
{
    None = 0,
    Portrait = 10,
    Catalog = 20,
    DailyRewardSpecial = 30,
}

/// <summary>One card. Of its data records, only that of its kind counts.</summary>
public sealed class ShopElementConfig
{
    /// <summary>Debug logging of the card; no line of this game is gated by it yet, and a copy starts without it.</summary>
    public bool _isDebug;

    public string name = "";
    public ShopElementType shopElementType;
    public ShopCardSize shopCardSize;

    public BuyItemShopElementData? buyItemShopElementData;
    public MoneyShopElementData? moneyShopElementData;
    public SocialShopElementData? socialShopElement;
    public LocationShopElementData? locationShopElementData;
    public DailyRewardShopElementData? dailyRewardShopElementData;
    public CatalogShopElementData? catalogShopElementData;

    public bool overrideRareness;
    public ShopCardRareness shopCardRareness;
    public string LocalizationPath = "";

    /// <summary>Only for show: the data's price is what is paid.</summary>
    public float discountPercentage;
    public bool useDiscount;

    public ShopElementConfig()
    {
    }

    public ShopElementConfig(ShopCardSize size, BuyItemShopElementData data)
        : this(ShopElementType.PurchasingItem, size, data) => buyItemShopElementData = data;

    public ShopElementConfig(ShopCardSize size, MoneyShopElementData data)
        : this(ShopElementType.Money, size, data) => moneyShopElementData = data;

    public ShopElementConfig(ShopCardSize size, SocialShopElementData data)
        : this(ShopElementType.Social, size, data) => socialShopElement = data;

    public ShopElementConfig(ShopCardSize size, LocationShopElementData data)
        : this(ShopElementType.Location, size, data) => locationShopElementData = data;

    /// <summary>
    /// Does not keep the record it is given: it builds a new one from the reward item, while the
    /// card's name is still read from the record passed in.
    /// </summary>
    public ShopElementConfig(ShopCardSize size, DailyRewardCardData data)
        : this(ShopElementType.DailyReward, size, data) => dailyRewardShopElementData = new(data.RewardItem);

    public ShopElementConfig(ShopCardSize size, CatalogShopElementData data)
        : this(ShopElementType.SkinCatalog, size, data) => catalogShopElementData = data;

    /// <summary>
    /// Reads the name once, so renaming the record later does not rename the card.
    /// </summary>
    private ShopElementConfig(ShopElementType type, ShopCardSize size, ShopElementData data) =>
        (shopElementType, shopCardSize, name) = (type, size, data.Name);

    /// <summary>
    /// Goes by the type alone: a Money card without moneyShopElementData gives null even when
    /// another record is filled. None and undefined types give null too, after logging an error.
    /// </summary>
    public ShopElementData? GetActiveElementData() => shopElementType switch
    {
        ShopElementType.PurchasingItem => buyItemShopElementData,
        ShopElementType.DailyReward => dailyRewardShopElementData,
        ShopElementType.Money => moneyShopElementData,
        ShopElementType.Social => socialShopElement,
        ShopElementType.Location => locationShopElementData,
        ShopElementType.SkinCatalog => catalogShopElementData,
        _ => ReportInvalidType(),
    };

    /// <summary>The copy shares the data records, and has no term and no debug flag.</summary>
    public ShopElementConfig Clone()
    {
        // A shallow copy: putting another record on the copy leaves the original alone, but
        // changing the price inside a shared record shows on both.
        var copy = (ShopElementConfig)MemberwiseClone();
        copy.LocalizationPath = "";
        copy._isDebug = false;
        return copy;
    }

    private static ShopElementData? ReportInvalidType()
    {
        Log.Error("Invalid ShopElementType");
        return null;
    }
}

public static class ShopElementExtensions
{
    /// <summary>
    /// With the override on, the card's own value wins even when it is None, and the data is not
    /// asked.
    /// </summary>
    public static ShopCardRareness DetermineRareness(this ShopElementConfig config, ShopElementData data) =>
        config.overrideRareness ? config.shopCardRareness : data.GetRareness();
}
