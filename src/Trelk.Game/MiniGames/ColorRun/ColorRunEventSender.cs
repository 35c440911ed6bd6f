using Trelk.Game.AdsAnalytics.Analytics;

namespace Trelk.Game.MiniGames.ColorRun;

/// <summary>Reports how far along the floor the player has come: each column once, and not more often than a cooldown.</summary>
public sealed class ColorRunEventSender : Component
{
    public const float EventCooldown = 2;

    [Inject] private readonly ISubscriber<ColorRunStepEvent> _stepSubscriber = null!;

    private readonly DisposableBag _disposable = new();
    private readonly HashSet<int> _sentPlatformPositions = [];
    private bool _canSendEvent = true;

    protected override void OnStart()
    {
        _disposable.Subscribe(_stepSubscriber, OnStep);
        StartStep(FirebaseHandler.WhenLoaded(static () => AnalyticsEventsHandler.SendColorRunPlatformStep(0)));
    }

    protected override void OnDestroy() => _disposable.Dispose();

    // A step within the cooldown is dropped; a later step on that column reports it.
    private void OnStep(ColorRunStepEvent step)
    {
        if (!_canSendEvent || !_sentPlatformPositions.Add(step.PlatformPosition))
        {
            return;
        }

        AnalyticsEventsHandler.SendColorRunPlatformStep(step.PlatformPosition);
        _canSendEvent = false;
        CallAfter(EventCooldown, () => _canSendEvent = true);
    }
}
