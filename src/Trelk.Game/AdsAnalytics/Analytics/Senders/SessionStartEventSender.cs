/*
 * Sends the session start once both the design service and Firebase are ready, because the event
 * goes to both and Firebase drops what comes before it has loaded.
 */
using Trelk.Game.Framework.Loading;
using Trelk.Services.Analytics;

namespace Trelk.Game.AdsAnalytics.Analytics.Senders;

public sealed class SessionStartEventSender(IStepRunner stepRunner, IDesignAnalytics designAnalytics) : IInitializable
{
    public void Initialize() => stepRunner.StartStep(SendEventWhenInitialized());

    private IEnumerator<Wait> SendEventWhenInitialized()
    {
        yield return Wait.Until(() => designAnalytics.IsInitialized);
        yield return Wait.For(FirebaseHandler.WhenLoaded(AnalyticsEventsHandler.SendStartSessionEvent));
    }
}
