namespace Trelk.Game.AdsAnalytics.Analytics.Routing;

/// <summary>An event that travels on the message bus to every analytics service at once.</summary>
public class AnalyticEvent(string name, OrderedDictionary<string, object?>? data = null)
{
    public string Name { get; set; } = name;

    /// <summary>The design string reads the first values in this order.</summary>
    public OrderedDictionary<string, object?>? Data { get; set; } = data;
}

/// <summary>Meant for one more service, which the game does not carry.</summary>
public sealed class ExtraAnalyticsEvent(string name, OrderedDictionary<string, object?>? data = null)
    : AnalyticEvent(name, data);
