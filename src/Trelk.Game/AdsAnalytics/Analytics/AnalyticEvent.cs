using System.Globalization;

namespace Trelk.Game.AdsAnalytics.Analytics;

public sealed class AnalyticEvent(string name, OrderedDictionary<string, object?>? data)
{
    public string Name { get; set; } = name;

    /// <summary>Integers, floating-point numbers and texts. A design event has no keys, so it relies on their order.</summary>
    public OrderedDictionary<string, object?>? Data { get; set; } = data;

    internal static string TextOf(object? value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";
}

public enum AnalyticsNetworkType
{
    All,
    Firebase,
    GameAnalytics,
}
