using Trelk.Services.Analytics;

namespace Trelk.Game.AdsAnalytics.Analytics;

/// <summary>Starts the design-event service, and puts events into its colon-separated form.</summary>
public sealed class GameAnalyticsHandler : Component
{
    private const int MaxDesignValues = 4;

    [Inject] private readonly IDesignAnalytics _analytics = null!;

    public static string ConvertToGameAnalyticsDesignString(AnalyticEvent analyticEvent)
    {
        var values = (analyticEvent.Data ?? []).Values.Take(MaxDesignValues).Select(AnalyticEvent.TextOf);
        return string.Join(':', values.Prepend(analyticEvent.Name));
    }

    public static void GameAnalyticsDesignEvent(AnalyticEvent analyticEvent) =>
        AnalyticsServices.Design.SendDesignEvent(ConvertToGameAnalyticsDesignString(analyticEvent));

    protected override void OnStart() => _analytics.Initialize();
}
