/*
 * Plays the event analytics party on this machine: events and user properties go to the journal at
 * once, while the dependency check is answered later, as the service conditions dictate.
 */
using Newtonsoft.Json.Linq;

namespace Trelk.Services.Analytics;

public sealed class LocalAppAnalytics(ServiceConditions conditions, Scheduler scheduler, AnalyticsJournal journal) : IAppAnalytics
{
    private const string Service = "app";

    /// <summary>
    /// Health is read again when answering, so a change from Stalls to Fails ends as Unavailable.
    /// </summary>
    public void CheckDependencies(Action<DependencyStatus> answer) => scheduler.AnswerWhen(
        () => conditions.AppAnalytics != ServiceHealth.Stalls,
        () => answer(conditions.AppAnalytics == ServiceHealth.Works ? DependencyStatus.Available : DependencyStatus.Unavailable));

    public void LogEvent(string name, params ReadOnlySpan<EventParameter> parameters)
    {
        JObject values = [];
        foreach (var parameter in parameters)
        {
            // If a parameter name comes twice, the last value stays.
            values[parameter.Name] = new JValue(parameter.Value);
        }

        journal.Write(Service, "event", new() { ["name"] = name, ["parameters"] = values });
    }

    public void SetUserProperty(string name, string value) =>
        journal.Write(Service, "userProperty", new() { ["name"] = name, ["value"] = value });
}
