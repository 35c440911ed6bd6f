using Trelk.Game.AdsAnalytics.Analytics.Senders;

namespace Trelk.Game.AdsAnalytics.Analytics.Routing;

/// <summary>Holds events back until the app-analytics service is ready, then lets them onto the bus in arrival order.</summary>
public sealed class AnalyticsEventRouter : IAnalyticEventRouter
{
    private readonly IPublisher<AnalyticEvent> _eventPublisher;
    private readonly Queue<AnalyticEvent> _eventQueue = new();
    private bool _isFirebaseInitialized;

    // The extra publisher is taken for the service that the game lacks, and never used.
    public AnalyticsEventRouter(
        IPublisher<AnalyticEvent> eventPublisher,
        IPublisher<ExtraAnalyticsEvent> extraEventPublisher,
        ISubscriber<FirebaseInitializedEvent> initializedSubscriber)
    {
        _ = extraEventPublisher;
        _eventPublisher = eventPublisher;

        // The router lasts for the whole run, so the subscription does too.
        initializedSubscriber.Subscribe(OnFirebaseInitialized);
    }

    public void PublishEvent(AnalyticEvent analyticEvent)
    {
        if (_isFirebaseInitialized)
        {
            _eventPublisher.Publish(analyticEvent);
        }
        else
        {
            _eventQueue.Enqueue(analyticEvent);
        }
    }

    public void OnFirstEntryEvent(string version) => NewInstallEventSender.OnFirstEntry();

    private void OnFirebaseInitialized(FirebaseInitializedEvent message)
    {
        _isFirebaseInitialized = true;
        while (_eventQueue.TryDequeue(out var analyticEvent))
        {
            _eventPublisher.Publish(analyticEvent);
        }
    }
}
