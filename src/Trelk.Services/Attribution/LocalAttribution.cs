/*
 * Plays the attribution party on this machine by writing starts and ad revenue to the journal.
 * Both go through Record, which drops or delays them as the conditions demand.
 */
using Newtonsoft.Json.Linq;
using Trelk.Services.Analytics;

namespace Trelk.Services.Attribution;

public sealed class LocalAttribution(ServiceConditions conditions, Scheduler scheduler, AnalyticsJournal journal) : IAttribution
{
    public void Start(AttributionConfig config) => Record("start", new()
    {
        ["appToken"] = config.AppToken,
        ["environment"] = config.Environment.ToString(),
        ["logLevel"] = config.LogLevel.ToString(),
    });

    public void TrackAdRevenue(AdRevenue revenue) => Record("adRevenue", new()
    {
        ["source"] = revenue.Source,
        ["revenue"] = revenue.Revenue,
        ["currency"] = revenue.Currency,
        ["network"] = revenue.Network,
        ["adUnit"] = revenue.AdUnit,
        ["placement"] = revenue.Placement,
    });

    private void Record(string kind, JObject details)
    {
        // Health counts twice. Fails at the time of the call drops the record; Fails that sets in
        // later only holds it back until the service is online and works. The journal stamps the
        // time of writing, not of the call.
        if (conditions.Attribution != ServiceHealth.Fails)
        {
            scheduler.AnswerWhen(
                () => conditions.IsOnline && conditions.Attribution == ServiceHealth.Works,
                () => journal.Write("attribution", kind, details));
        }
    }
}
