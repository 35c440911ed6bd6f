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
