/*
 * Plays the design analytics party on this machine. Events, ads and impressions go straight to the
 * journal, whether or not Initialize was called. Initialize waits for the conditions to allow it,
 * then reads the remote values from files and raises RemoteValuesUpdated.
 */
using Trelk.Services.Ads;

namespace Trelk.Services.Analytics;

public sealed class LocalDesignAnalytics(
    ServiceConditions conditions, Scheduler scheduler, AnalyticsJournal journal, RemoteValueFiles files) : IDesignAnalytics
{
    private const string Service = "design";

    /// <summary>
    /// Null until ReceiveValues has run; readiness and lookups both depend on that.
    /// </summary>
    private Dictionary<string, string>? _remoteValues;

    public event Action? RemoteValuesUpdated;

    public bool IsInitialized { get; private set; }

    public bool AreRemoteValuesReady => _remoteValues is not null;

    public void Initialize()
    {
        if (!IsInitialized)
        {
            // Set before the answer is awaited, so a second call cannot start a second read.
            IsInitialized = true;
            // Fails waits just as Stalls does: no error is reported, and the values arrive once
            // the health is Works.
            scheduler.AnswerWhen(() => conditions.IsOnline && conditions.RemoteValues == ServiceHealth.Works, ReceiveValues);
        }
    }

    /// <summary>Nobody is tracked here, so nobody is asked.</summary>
    public void RequestTrackingAuthorization(Action<TrackingAnswer> answer) =>
        scheduler.Post(() => answer(TrackingAnswer.Denied));

    public string GetRemoteValue(string key, string defaultValue) => _remoteValues?.GetValueOrDefault(key) ?? defaultValue;

    public void SendDesignEvent(string text) => journal.Write(Service, "event", new() { ["name"] = text });

    public void SendAdEvent(AdEventAction action, AdEventType type, string network, string placement) =>
        journal.Write(Service, "ad", new()
        {
            ["action"] = action.ToString(),
            ["adType"] = type.ToString(),
            ["network"] = network,
            ["placement"] = placement,
        });

    /// <summary>
    /// Nothing guards against a repeat: subscribing twice journals each impression twice.
    /// </summary>
    public void SubscribeImpressions(IAdMediation mediation) => mediation.AddRevenueHandler(RecordImpression);

    private void RecordImpression(string adUnitId, AdInfo impression) => journal.Write(Service, "impression", new()
    {
        ["adUnit"] = adUnitId,
        ["format"] = impression.AdFormat,
        ["network"] = impression.NetworkName,
        ["revenue"] = impression.Revenue,
    });

    private void ReceiveValues()
    {
        // Stored before the event is raised, so that listeners can already read the new values.
        _remoteValues = files.Read();
        RemoteValuesUpdated?.Invoke();
    }
}
