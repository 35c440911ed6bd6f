using Trelk.Game.AdsAnalytics.Analytics;

namespace Trelk.Game.MiniGames.LavaRun;

/// <summary>Reports the start of play once the analytics can take it. It always names level 0, whatever level is saved.</summary>
public sealed class LavaRunEventSender : Component
{
    protected override void OnStart() => StartStep(FirebaseHandler.WhenLoaded(static () => AnalyticsEventsHandler.SendLavaRunLevel(0)));
}
