using Trelk.Game.AdsAnalytics.Analytics;

namespace Trelk.Game.MiniGames.GlassBridge;

/// <summary>Reports step 0 of the bridge once the analytics are ready.</summary>
public sealed class GlassBridgeEventSender : Component
{
    protected override void OnStart() =>
        StartStep(FirebaseHandler.WhenLoaded(static () => AnalyticsEventsHandler.SendGlassBridgePlatformStep(0)));
}
