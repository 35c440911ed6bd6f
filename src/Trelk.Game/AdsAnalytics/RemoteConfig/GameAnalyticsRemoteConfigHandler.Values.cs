/*
 * Keeps the latest remote values in static properties, so that game code can read them without
 * asking the service. FetchValues is their only writer: the static constructor calls it to fill in
 * defaults, ApplyAbTestConfigs calls it when values arrive or change, and OnDestroy calls it with
 * no service to restore the defaults. A new fetched value needs both a property here and a line in
 * FetchValues.
 */
namespace Trelk.Game.AdsAnalytics.RemoteConfig;

// The store. Each value is its key's default until the remote values arrive.
public sealed partial class GameAnalyticsRemoteConfigHandler
{
    public static int CoffeeTime { get; private set; }

    public static int InterstitialDelayAfterFirstSessionStart { get; private set; }

    public static int InterstitialDelayAfterAnySessionStart { get; private set; }

    public static int DelayAfterRewarded { get; private set; }

    /// <summary>
    /// Always finite, since the float getter turns NaN and infinities into the default of 1.
    /// </summary>
    public static float CharacterSpeed { get; private set; }

    public static bool IsCameraObsolete { get; private set; }

    public static int AppOpenDelayAfterInter { get; private set; }

    public static int CoinsIncomeValue { get; private set; }

    public static bool IsShopTutorialOn { get; private set; }

    public static int ShopTutorialCoins { get; private set; }

    /// <summary>
    /// Remote text that names no member, or is empty, gives ui, the key's default.
    /// </summary>
    public static BusterStatusType BusterStatus { get; private set; }

    public static bool IsShowCountdown { get; private set; }

    public static bool IsShowCp1 { get; private set; }

    public static bool IsShowCp2 { get; private set; }

    /// <summary>
    /// Its key and its default of false are written in FetchValues, not in RemoteConfigKeys.
    /// </summary>
    public static bool IsBotsEnabled { get; private set; }

    /// <summary>The address of the promotion video; null until the first fetch.</summary>
    public static string? ClickOnAdBanner { get; private set; }

    public static string Cp1Image { get; private set; } = "";

    public static string Cp1Link { get; private set; } = "";

    public static string Cp2Link { get; private set; } = "";

    // These have keys, but are never fetched.
    public static bool IsDailyReward => RemoteConfigKeys.IsDailyReward.DefaultValue;

    public static int GlassBridgeRows => RemoteConfigKeys.GlassBridgeRows.DefaultValue;

    public static int GlassBridgeColumns => RemoteConfigKeys.GlassBridgeColumns.DefaultValue;

    public static float GlassBridgeGapSize => RemoteConfigKeys.GlassBridgeGapSize.DefaultValue;

    public static int GlassBridgeSafePlatformsPerColumn => RemoteConfigKeys.GlassBridgeSafePlatformsPerColumn.DefaultValue;

    public static float GlassBridgePlayerFallChance => RemoteConfigKeys.GlassBridgePlayerFallChance.DefaultValue;

    /// <summary>
    /// Overwrites each fetched property on every run and keeps nothing from the run before: a value
    /// that was remote last time and is missing now goes back to its default.
    /// </summary>
    private static void FetchValues()
    {
        CharacterSpeed = GetRemoteConfigFloatValue(RemoteConfigKeys.CharacterSpeed);
        CoffeeTime = GetRemoteConfigIntValue(RemoteConfigKeys.CoffeeTime);
        InterstitialDelayAfterFirstSessionStart =
            GetRemoteConfigIntValue(RemoteConfigKeys.InterstitialDelayAfterFirstSessionStart);
        InterstitialDelayAfterAnySessionStart = GetRemoteConfigIntValue(RemoteConfigKeys.InterstitialDelayAfterAnySessionStart);
        // Asks the service directly instead of through RemoteText, so there is no readiness check
        // here. With no service the result is null, not an empty string, and readers must allow
        // for that.
        ClickOnAdBanner = _service?.GetRemoteValue("ad_banner_zundo", "");
        DelayAfterRewarded = GetRemoteConfigIntValue(RemoteConfigKeys.DelayAfterRewarded);
        IsCameraObsolete = GetRemoteConfigBoolValue(RemoteConfigKeys.IsCameraObsolete);
        AppOpenDelayAfterInter = GetRemoteConfigIntValue(RemoteConfigKeys.AppOpenDelayAfterInter);
        CoinsIncomeValue = GetRemoteConfigIntValue(RemoteConfigKeys.CoinsIncomeValue);
        IsBotsEnabled = GetRemoteConfigBoolValue("is_bots_enabled", false);
        IsShopTutorialOn = GetRemoteConfigBoolValue(RemoteConfigKeys.IsShopTutorialOn);
        ShopTutorialCoins = GetRemoteConfigIntValue(RemoteConfigKeys.ShopTutorialCoins);
        IsShowCp1 = GetRemoteConfigBoolValue(RemoteConfigKeys.IsShowCp1);
        IsShowCp2 = GetRemoteConfigBoolValue(RemoteConfigKeys.IsShowCp2);
        // The cp_1 and cp_2 texts use literal keys with empty defaults, so an empty string means
        // that no address was given.
        Cp1Image = GetRemoteConfigStringValue("cp_1_image", "");
        Cp1Link = GetRemoteConfigStringValue("cp_1_link", "");
        Cp2Link = GetRemoteConfigStringValue("cp_2_link", "");
        // Letter case does not matter: "Stages" gives stages.
        BusterStatus = GetRemoteConfigEnumValue<BusterStatusType>(RemoteConfigKeys.BusterStatus);
        IsShowCountdown = GetRemoteConfigBoolValue(RemoteConfigKeys.IsShowCountdown);
    }
}
