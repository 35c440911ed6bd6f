using Trelk.Game.AdsAnalytics.Analytics;
using Trelk.Game.Course;

namespace Trelk.Game.MiniGames.Avalanche;

/// <summary>Reports the start of a round and a win, once the analytics can take them. A win before that goes unreported.</summary>
public sealed class AvalancheEventSender : Component
{
    [Inject] private readonly ISubscriber<LevelWinEvent> _wins = null!;

    private readonly DisposableBag _subscriptions = new();

    protected override void OnStart() => StartStep(FirebaseHandler.WhenLoaded(() =>
    {
        _subscriptions.Subscribe(_wins, _ => AnalyticsEventsHandler.SendAvalancheStep(1));
        AnalyticsEventsHandler.SendAvalancheStep(0);
    }));

    protected override void OnDestroy() => _subscriptions.Dispose();
}
