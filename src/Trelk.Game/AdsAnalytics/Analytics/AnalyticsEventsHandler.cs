/*
 * Builds each game event as a name with ordered parameters and hands it to the analytics services.
 * The typed methods go through Send, which wraps name and data in an AnalyticEvent, and SendEvent
 * then passes it to Firebase, GameAnalytics or both, by network type. Firebase gets the parameters
 * with their keys and drops the event if it has not loaded; GameAnalytics gets only the name and
 * up to four values. No state is kept here, so nothing is queued or retried.
 */
using System.Globalization;
using Trelk.Game.AdsAnalytics.Ads;
using Trelk.Game.Framework.Graphics;

namespace Trelk.Game.AdsAnalytics.Analytics;

/// <summary>The events that the game reports. Reports depend on the names, misspelt ones too, and on parameter order.</summary>
public static class AnalyticsEventsHandler
{
    // A developer's switch: writes each event to the log as well.
    private static bool IsDebug => false;

    public static void SendStartSessionEvent() => Send("start_session", new() { ["start_session"] = 0 });

    public static void SendLocationEvent(string locationName) =>
        Send("start_location", new() { ["location_name"] = locationName });

    /// <summary>
    /// Order matters for the design string: level "Bridge", checkpoint 2 and 5 fails become
    /// "complete_checkpoint:Bridge:2:5", where only the position tells the checkpoint from the
    /// fails.
    /// </summary>
    public static void SendCheckpointEvent(string levelName, int checkpointNumber, int failsCount) =>
        Send("complete_checkpoint", new()
        {
            ["level_name"] = levelName,
            ["checkpoint_number"] = checkpointNumber,
            ["fails_count"] = failsCount,
        });

    public static void SendShowAdEvent(string levelName, AdContext adContext, AdType adType, string sessionStatus)
    {
        if (IsDebug)
        {
            Log.Info($"level_name={levelName}, ad_context={adContext}, ad_type={adType}, sessionStatus={sessionStatus}");
        }

        // The four values fill all the places a design string has, so a fifth added at the end
        // would reach Firebase but not GameAnalytics. The enums go as text because the Firebase
        // sender throws on an enum value.
        Send("show_ad", new()
        {
            ["level_name"] = levelName,
            ["ad_context"] = adContext.ToString(),
            ["ad_type"] = adType.ToString(),
            ["sessionStatus"] = sessionStatus,
        });
    }

    public static void SendButtonClickEvent(string buttonName) =>
        Send("click_on", new() { ["button_name"] = buttonName + "_button" });

    /// <summary>
    /// Shares the event name "click_on" with plain button clicks; the star index is what sets it
    /// apart, as in "click_on:rate_button:4" against "click_on:rate_button".
    /// </summary>
    public static void SendRateUsStarClickEvent(string buttonName, int starIndex) =>
        Send("click_on", new() { ["button_name"] = buttonName + "_button", ["star_index"] = starIndex });

    /// <summary>
    /// Goes to GameAnalytics alone, so it does not depend on Firebase having loaded.
    /// </summary>
    public static void SendQuimbelBannerShowedEvent(string videoUrl) =>
        Send("main_menu_openned", new() { ["video_url"] = videoUrl }, AnalyticsNetworkType.GameAnalytics);

    public static void SendQuimbelBannerClickedEvent(string videoUrl) =>
        Send("click_on_ad_banner", new() { ["video_url"] = videoUrl }, AnalyticsNetworkType.GameAnalytics);

    public static void SendGraphicChangedClickEvent(ManualGraphicsQualityLevel graphicsQuality) =>
        Send("target_graphic_changed", new() { ["graphics_quality"] = graphicsQuality.ToString() });

    /// <summary>
    /// The price is turned into text, so Firebase receives a string parameter here, not a number;
    /// the design string reads the same either way.
    /// </summary>
    public static void SendSkinPurchaseEvent(string skinName, int price) =>
        Send("skin_purchase", new() { ["skinName"] = skinName, ["price"] = price.ToString(CultureInfo.InvariantCulture) });

    public static void SendProductClickEvent(string type, string category, string skinName) =>
        Send("product_click", new() { ["type"] = type, ["category"] = category, ["skinName"] = skinName });

    public static void SendProductBuyEvent(string type, string category, string skinName, PurchaseSource purchaseSource) =>
        Send("product_buy", new()
        {
            ["type"] = type,
            ["category"] = category,
            ["skinName"] = skinName,
            ["purchaseSource"] = purchaseSource.ToString(),
        });

    public static void SendStarterCharacterSelectEvent(string character) =>
        Send("starter_character_select", new() { ["character"] = character });

    public static void SendTutorialStepEvent(string tutorialName, int stepIndex) =>
        Send("tutorial_step_completed", new() { ["tutorial_name"] = tutorialName, ["step_index"] = stepIndex });

    /// <summary>
    /// The flag is written as "true" or "false" because the Firebase sender accepts only int, long,
    /// float, double and text, and throws on a bool.
    /// </summary>
    public static void SendClickOnCrossPromoEvent(string linkUrl, string imageUrl, bool isFirstClick) =>
        Send("click_on_cross_promo", new()
        {
            ["link_url"] = linkUrl,
            ["image_url"] = imageUrl,
            ["is_first_click"] = isFirstClick ? "true" : "false",
        });

    public static void SendGlassBridgePlatformStep(int stepNumber) =>
        Send("glass_bridge_step", new() { ["stepNumber"] = stepNumber });

    public static void SendColorRunPlatformStep(int stepNumber) => Send("color_run_step", new() { ["stepNumber"] = stepNumber });

    public static void SendAvalancheStep(int stepNumber) => Send("avalanche_step", new() { ["stepNumber"] = stepNumber });

    /// <summary>
    /// The key is "levelNumber", unlike the "stepNumber" of the step events above. Only Firebase
    /// sees the difference, as the design string leaves keys out.
    /// </summary>
    public static void SendLavaRunLevel(int stepNumber) => Send("lava_run_level", new() { ["levelNumber"] = stepNumber });

    public static void SendMingleRound(int roundNumber) => Send("mingle_round", new() { ["roundNumber"] = roundNumber });

    /// <summary>
    /// Firebase comes first, and once loaded it throws on a null or a value of an unsupported type,
    /// in which case the design event is not sent either. Callers must therefore pass only numbers
    /// and non-null texts as values.
    /// </summary>
    public static void SendEvent(AnalyticEvent analyticEvent, AnalyticsNetworkType networkType)
    {
        if (networkType is AnalyticsNetworkType.All or AnalyticsNetworkType.Firebase)
        {
            FirebaseEventsSender.SendEvent(analyticEvent);
        }

        if (networkType is AnalyticsNetworkType.All or AnalyticsNetworkType.GameAnalytics)
        {
            GameAnalyticsHandler.GameAnalyticsDesignEvent(analyticEvent);
        }

        LogEvent(analyticEvent);
    }

    public static void LogEvent(AnalyticEvent analyticEvent)
    {
        // With the switch off this returns before any text is built, so calling it for every event
        // costs next to nothing.
        if (!IsDebug)
        {
            return;
        }

        Log.Info($"[SendEvent] {analyticEvent.Name}");
        foreach (var (key, value) in analyticEvent.Data ?? [])
        {
            Log.Info($"{key} {AnalyticEvent.TextOf(value)}");
        }

        Log.Info("---");
    }

    private static void Send(
        string name, OrderedDictionary<string, object?> data, AnalyticsNetworkType networkType = AnalyticsNetworkType.All) =>
        SendEvent(new AnalyticEvent(name, data), networkType);
}
