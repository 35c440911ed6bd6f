/*
 * Initializes the design-event service when the component starts, on iOS only after the player has
 * answered the tracking request. Whatever the answer, it ends in the same Initialize call. The
 * static methods need no instance of the component: they turn an event into a design string and
 * send it through the service found by AnalyticsServices.
 */
using Trelk.Game.AdsAnalytics.Stores;
using Trelk.Services.Analytics;

namespace Trelk.Game.AdsAnalytics.Analytics;

/// <summary>Starts the design-event service, and puts events into its colon-separated form.</summary>
public sealed class GameAnalyticsHandler : Component
{
    [Inject] private readonly IDesignAnalytics _analytics = null!;
    [Inject] private readonly PlatformService _platformService = null!;

    /// <summary>
    /// Values are kept uncleaned, so an empty one still takes a place: "buy" with "", "hat" gives
    /// "buy::hat".
    /// </summary>
    public static string ConvertToGameAnalyticsDesignString(AnalyticEvent analyticEvent) =>
        DesignString.Of(analyticEvent.Name, analyticEvent.Data, cleaned: false);

    public static void GameAnalyticsDesignEvent(AnalyticEvent analyticEvent) =>
        AnalyticsServices.Design.SendDesignEvent(ConvertToGameAnalyticsDesignString(analyticEvent));

    public void GameAnalyticsATTListenerNotDetermined() => _analytics.Initialize();

    public void GameAnalyticsATTListenerRestricted() => _analytics.Initialize();

    public void GameAnalyticsATTListenerDenied() => _analytics.Initialize();

    public void GameAnalyticsATTListenerAuthorized() => _analytics.Initialize();

    protected override void OnStart()
    {
        if (_platformService.Platform == PlatformType.iOS)
        {
            _analytics.RequestTrackingAuthorization(OnTrackingAnswer);
        }
        else
        {
            _analytics.Initialize();
        }
    }

    private void OnTrackingAnswer(TrackingAnswer answer)
    {
        // The last arm also takes any answer not listed above it, so the service is initialized in
        // every case.
        Action listener = answer switch
        {
            TrackingAnswer.Restricted => GameAnalyticsATTListenerRestricted,
            TrackingAnswer.Denied => GameAnalyticsATTListenerDenied,
            TrackingAnswer.Authorized => GameAnalyticsATTListenerAuthorized,
            _ => GameAnalyticsATTListenerNotDetermined,
        };
        listener();
    }
}
