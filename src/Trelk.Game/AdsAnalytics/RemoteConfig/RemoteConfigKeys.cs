/*
 * Lists the remote keys with the defaults that apply when a value is missing or unreadable. The
 * handler's getters take these objects directly, while KeyMappings serves callers that know only
 * the name. A key that is to be read by name must be added there too, or its getter uses the
 * default of the type.
 */
namespace Trelk.Game.AdsAnalytics.RemoteConfig;

/// <summary>
/// Static fields are initialised in the order they are written, so KeyMappings must stay below the
/// keys it lists; above them it would collect nulls and fail. Two listed keys with the same name
/// would also make ToDictionary throw.
/// </summary>
public static class RemoteConfigKeys
{
    public static readonly RemoteConfigKeyInt CoffeeTime = new("coffee_time", 50);
    public static readonly RemoteConfigKeyInt InterstitialDelayAfterFirstSessionStart = new("first_s_ad_delay", 50);
    public static readonly RemoteConfigKeyInt InterstitialDelayAfterAnySessionStart = new("any_s_ad_delay", 0);
    public static readonly RemoteConfigKeyInt DelayAfterRewarded = new("delay_after_rew", 25);
    public static readonly RemoteConfigKeyFloat CharacterSpeed = new("character_speed", 1);
    public static readonly RemoteConfigKeyBool IsCameraObsolete = new("is_obsolete_cam", false);
    public static readonly RemoteConfigKeyInt AppOpenDelayAfterInter = new("appopen_af_int", 5);
    public static readonly RemoteConfigKeyInt CoinsIncomeValue = new("coins_income_val", 5);
    public static readonly RemoteConfigKeyBool IsShopTutorialOn = new("is_shop_tutor_on", true);
    public static readonly RemoteConfigKeyInt ShopTutorialCoins = new("shop_tutor_coins", 150);
    /// <summary>
    /// The default must name a member of BusterStatusType, because the enum getter parses it as its
    /// last resort.
    /// </summary>
    public static readonly RemoteConfigKeyString BusterStatus = new("buster_status", "ui");
    public static readonly RemoteConfigKeyBool IsShowCountdown = new("show_ad_counter", true);
    public static readonly RemoteConfigKeyBool IsDailyReward = new("is_daily_reward", true);
    /// <summary>
    /// Off by default, so a promotion that reads this key stays hidden until the remote value turns
    /// it on.
    /// </summary>
    public static readonly RemoteConfigKeyBool IsShowCp1 = new("is_show_cp_1", false);
    public static readonly RemoteConfigKeyBool IsShowCp2 = new("is_show_cp_2", false);
    /// <summary>
    /// The gb_ keys are not in KeyMappings, so their defaults are reached through these fields and
    /// not by name.
    /// </summary>
    public static readonly RemoteConfigKeyInt GlassBridgeRows = new("gb_rows", 2);
    public static readonly RemoteConfigKeyInt GlassBridgeColumns = new("gb_columns", 10);
    public static readonly RemoteConfigKeyFloat GlassBridgeGapSize = new("gb_gap_size", 1.5f);
    public static readonly RemoteConfigKeyInt GlassBridgeSafePlatformsPerColumn = new("gb_safe_platfrms", 1);
    public static readonly RemoteConfigKeyFloat GlassBridgePlayerFallChance = new("gb_fall_chance", 35);

    /// <summary>The keys whose defaults can be looked up by name.</summary>
    public static readonly IReadOnlyDictionary<string, RemoteConfigKey> KeyMappings = new RemoteConfigKey[]
    {
        CoffeeTime,
        InterstitialDelayAfterFirstSessionStart,
        InterstitialDelayAfterAnySessionStart,
        DelayAfterRewarded,
        CharacterSpeed,
        IsCameraObsolete,
        AppOpenDelayAfterInter,
        CoinsIncomeValue,
        IsShopTutorialOn,
        ShopTutorialCoins,
        BusterStatus,
        IsShowCountdown,
        IsDailyReward,
        IsShowCp1,
        IsShowCp2,
    }.ToDictionary(key => key.Key);
}
