using Trelk.Services.Analytics;
using Trelk.Services.Network;

namespace Trelk.Game.AdsAnalytics.Analytics;

/// <summary>In place of <see cref="GameAnalyticsHandler"/>, starts the design-event service only once online.</summary>
public sealed class GameAnalyticsInitialization : Component
{
    [Inject] private readonly IDesignAnalytics _analytics = null!;
    [Inject] private readonly IReachability _reachability = null!;

    // The step has no owner, so that the wait outlives this component's scene.
    protected override void OnStart() => Host.Scheduler.Start(AwaitForInitialize());

    private IEnumerator<Wait> AwaitForInitialize()
    {
        Log.Info("AwaitForInitialize");
        yield return Wait.Until(() => _reachability.IsReachable);
        _analytics.Initialize();
        Log.Info("GameAnalytics has been initialized successfully.");
    }
}
