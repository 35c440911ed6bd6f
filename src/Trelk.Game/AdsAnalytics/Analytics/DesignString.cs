using System.Text;

namespace Trelk.Game.AdsAnalytics.Analytics;

/// <summary>The text a design event is sent as: the event's name, then up to four of its values, each after a colon.</summary>
public static class DesignString
{
    private const int MaxValues = 4;

    /// <param name="cleaned">
    /// Skip the values without text, so that they take none of the four places, and write "#", which the service reads as
    /// one of its own marks, as "_". The routed path sends it so; the active path keeps every value as it is.
    /// </param>
    public static string Of(string name, OrderedDictionary<string, object?>? data, bool cleaned)
    {
        var text = new StringBuilder(name);
        var placed = 0;
        foreach (var value in (data ?? []).Values)
        {
            if (placed == MaxValues)
            {
                break;
            }

            var valueText = AnalyticEvent.TextOf(value);
            if (cleaned && valueText.Length == 0)
            {
                continue;
            }

            text.Append(':').Append(cleaned ? valueText.Replace('#', '_') : valueText);
            placed++;
        }

        return text.ToString();
    }
}
