/*
 * Waits for a connection, initializes the design service, asks for the app-analytics check and
 * only then subscribes to the bus. Each routed event goes to the design service at once. Its way
 * to app analytics depends on the two Firebase flags: queued while neither is set, sent once
 * initialized, dropped after a failed check. The subscriptions end with the component.
 */
using Trelk.Services.Analytics;
using Trelk.Services.Network;

namespace Trelk.Game.AdsAnalytics.Analytics.Routing;

/// <summary>Starts both analytics services by itself, and hands each routed event to both of them.</summary>
public sealed class AnalyticsManager : Component
{
    public bool isDebug;

    /// <summary>
    /// Stands in for a null value in app analytics only; the design string skips such a value.
    /// </summary>
    private const string MissingValue = "undefined";

    [Inject] private readonly IReachability _reachability = null!;
    [Inject] private readonly IDesignAnalytics _designAnalytics = null!;
    [Inject] private readonly IAppAnalytics _appAnalytics = null!;
    [Inject] private readonly ISubscriber<AdImpressionInfoCollectedEvent> _impressionSubscriber = null!;
    [Inject] private readonly ISubscriber<AnalyticEvent> _eventSubscriber = null!;
    [Inject] private readonly ISubscriber<ExtraAnalyticsEvent> _extraEventSubscriber = null!;

    /// <summary>
    /// Events that arrived before the dependency check answered, in arrival order; only app
    /// analytics still needs them, since the design service already has them.
    /// </summary>
    private readonly Queue<AnalyticEvent> _delayedEvents = new();
    private readonly DisposableBag _disposable = new();
    private bool _IsFirebaseCrashed;
    private bool _IsFirebaseInitialized;

    public static string ToDesignString(AnalyticEvent analyticEvent) =>
        DesignString.Of(analyticEvent.Name, analyticEvent.Data, cleaned: true);

    protected override void OnCreate() => StartStep(StartUp());

    protected override void OnDestroy() => _disposable.Dispose();

    private IEnumerator<Wait> StartUp()
    {
        yield return Wait.Until(() => _reachability.IsReachable);
        _designAnalytics.Initialize();
        _appAnalytics.CheckDependencies(OnDependenciesChecked);
        _disposable.Subscribe(_impressionSubscriber, static _ => { });
        _disposable.Subscribe(_eventSubscriber, OnAnalyticEvent);
        _disposable.Subscribe(_extraEventSubscriber, SendToExtraService);
    }

    private void OnDependenciesChecked(DependencyStatus status)
    {
        // The answer comes later and may find the manager gone with its scene.
        if (IsDestroyed)
        {
            return;
        }

        if (status != DependencyStatus.Available)
        {
            Log.Error($"Could not resolve all Firebase dependencies: {status}");
            // From here on events skip app analytics and are no longer queued, while the design
            // service keeps receiving them.
            _IsFirebaseCrashed = true;
            return;
        }

        // Must be set before the queue is drained: SendToAppAnalytics would otherwise put each
        // event straight back, and the loop would never end.
        _IsFirebaseInitialized = true;
        while (_delayedEvents.TryDequeue(out var delayed))
        {
            SendToAppAnalytics(delayed);
        }
    }

    private void OnAnalyticEvent(AnalyticEvent analyticEvent)
    {
        var designString = ToDesignString(analyticEvent);
        _designAnalytics.SendDesignEvent(designString);
        SendToAppAnalytics(analyticEvent);
        SendToExtraService(analyticEvent);
        if (isDebug)
        {
            Log.Info($"[{nameof(AnalyticsManager)}] {designString}");
        }
    }

    private void SendToAppAnalytics(AnalyticEvent analyticEvent)
    {
        if (_IsFirebaseCrashed)
        {
            return;
        }

        if (!_IsFirebaseInitialized)
        {
            _delayedEvents.Enqueue(analyticEvent);
            return;
        }

        if (analyticEvent.Data is not { } data)
        {
            _appAnalytics.LogEvent(analyticEvent.Name);
            return;
        }

        // Every value is sent as text, numbers too: a level of 3 and a null skin become "3" and
        // "undefined". All entries are sent, not just the four that fit a design string.
        var parameters = new EventParameter[data.Count];
        for (var index = 0; index < data.Count; index++)
        {
            var (name, value) = data.GetAt(index);
            parameters[index] = new(name, value is null ? MissingValue : Analytics.AnalyticEvent.TextOf(value));
        }

        _appAnalytics.LogEvent(analyticEvent.Name, parameters);
    }

    // The third service is not part of the game, so what is routed to it goes nowhere.
    private static void SendToExtraService(AnalyticEvent analyticEvent)
    {
    }
}
