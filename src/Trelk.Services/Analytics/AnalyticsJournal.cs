/*
 * Turns a report into one line of JSON and appends it to a file in the data folder. Time, service
 * and kind come first, then the caller's details at the same level. One text buffer serves all
 * calls, so two writes must not overlap.
 */
using System.Globalization;
using System.Text;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Trelk.Engine.Storage;

namespace Trelk.Services.Analytics;

/// <summary>Where every report ends up: one JSON object per line, in the data folder. Nothing leaves the machine.</summary>
public sealed class AnalyticsJournal(DataFolder folder, TimeProvider wallClock)
{
    public const string FileName = "analytics.jsonl";

    private readonly LineFile _file = new(folder, FileName);
    private readonly StringBuilder _text = new();

    internal void Write(string service, string kind, JObject details)
    {
        // Clear returns the same builder, so the writer fills _text itself.
        using var line = new JsonTextWriter(new StringWriter(_text.Clear(), CultureInfo.InvariantCulture));
        line.WriteStartObject();
        WriteText(line, "time", wallClock.GetUtcNow().ToString("yyyy-MM-dd'T'HH:mm:ss.fff'Z'", CultureInfo.InvariantCulture));
        WriteText(line, "service", service);
        WriteText(line, "kind", kind);
        // A detail named time, service or kind would put that name into the line twice.
        foreach (var detail in details.Properties())
        {
            detail.WriteTo(line);
        }

        line.WriteEndObject();
        _file.Append(_text.ToString());
    }

    private static void WriteText(JsonWriter line, string name, string text)
    {
        line.WritePropertyName(name);
        line.WriteValue(text);
    }
}
