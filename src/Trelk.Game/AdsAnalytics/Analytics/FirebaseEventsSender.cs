using Trelk.Services.Ads;
using Trelk.Services.Analytics;

namespace Trelk.Game.AdsAnalytics.Analytics;

/// <summary>Hands events to the app-analytics service, and reports each paid ad impression to both analytics services.</summary>
public sealed class FirebaseEventsSender : Component
{
    /// <exception cref="ArgumentException">A value is neither a number nor a text.</exception>
    public static void SendEvent(AnalyticEvent analyticEvent)
    {
        if (!FirebaseHandler.IsLoaded)
        {
            Log.Info("[SendEvent] Firebase isn't loaded!");
            return;
        }

        AnalyticsServices.App.LogEvent(analyticEvent.Name, [.. (analyticEvent.Data ?? []).Select(ToParameter)]);
    }

    public static void SubscribeToMaxEvents() => AnalyticsServices.Mediation.AddRevenueHandler(OnAdRevenuePaidEvent);

    public static void OnAdRevenuePaidEvent(string adUnitId, AdInfo impression)
    {
        AnalyticsServices.App.LogEvent(
            "ad_impression",
            new("ad_platform", "AppLovin"),
            new("ad_source", impression.NetworkName),
            new("ad_unit_name", impression.AdUnitId),
            new("ad_format", impression.AdFormat),
            new("value", impression.Revenue),
            new("currency", "USD"));

        // Every format is filed as an interstitial there; the placement tells them apart.
        AnalyticsServices.Design.SendAdEvent(AdEventAction.Show, AdEventType.Interstitial, "max", impression.AdFormat);
    }

    protected override void OnStart() => StartStep(FirebaseHandler.WhenLoaded(SubscribeToMaxEvents));

    private static EventParameter ToParameter(KeyValuePair<string, object?> entry) => entry.Value switch
    {
        int number => new(entry.Key, number),
        long number => new(entry.Key, number),
        float number => new(entry.Key, number),
        double number => new(entry.Key, number),
        string text => new(entry.Key, text),
        _ => throw new ArgumentException($"Unsupported parameter type: {entry.Value?.GetType().Name ?? "null"}"),
    };
}
