using System.Globalization;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Trelk.Engine.Storage;

namespace Trelk.Services.Analytics;

/// <summary>Where every report ends up: one JSON object per line, in the data folder. Nothing leaves the machine.</summary>
public sealed class AnalyticsJournal(DataFolder folder, TimeProvider wallClock)
{
    public const string FileName = "analytics.jsonl";

    private readonly LineFile _file = new(folder, FileName);

    internal void Write(string service, string kind, JObject details)
    {
        var line = new JObject
        {
            ["time"] = wallClock.GetUtcNow().ToString("yyyy-MM-dd'T'HH:mm:ss.fff'Z'", CultureInfo.InvariantCulture),
            ["service"] = service,
            ["kind"] = kind,
        };
        line.Add(details.Properties());
        _file.Append(line.ToString(Formatting.None));
    }
}
