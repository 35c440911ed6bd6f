using Trelk.Services.Ads;

namespace Trelk.Services.Analytics;

/// <summary>The party that takes events as colon-separated texts, and serves the remote values.</summary>
public interface IDesignAnalytics
{
    event Action? RemoteValuesUpdated;

    /// <summary>True from the call of <see cref="Initialize"/> on, whatever comes of it.</summary>
    bool IsInitialized { get; }

    bool AreRemoteValuesReady { get; }

    void Initialize();

    /// <summary>Asks the player for leave to track, on the systems that demand it.</summary>
    void RequestTrackingAuthorization(Action<TrackingAnswer> answer);

    string GetRemoteValue(string key, string defaultValue);

    void SendDesignEvent(string text);

    void SendAdEvent(AdEventAction action, AdEventType type, string network, string placement);

    /// <summary>From now on the service records the revenue of each impression by itself.</summary>
    void SubscribeImpressions(IAdMediation mediation);
}

public enum TrackingAnswer
{
    NotDetermined,
    Restricted,
    Denied,
    Authorized,
}

public enum AdEventAction
{
    Show,
}

public enum AdEventType
{
    Interstitial,
}
