using System.Text.Json.Nodes;
using Trelk.Services.Analytics;

namespace Trelk.Game.Tests.AdsAnalytics.Analytics;

public abstract class JournalTest : GameTest
{
    private int _taken;

    /// <summary>The lines added since the last call, each as its values after the time, joined by blanks.</summary>
    protected string[] TakeJournal()
    {
        Folder.Flush();
        var lines = File.ReadAllLines(Folder.PathOf(AnalyticsJournal.FileName))[_taken..];
        _taken += lines.Length;
        return [.. lines.Select(line => string.Join(' ', JsonNode.Parse(line)!.AsObject().Skip(1).Select(Text)))];
    }

    private static string Text(KeyValuePair<string, JsonNode?> field) =>
        field.Value is JsonObject parameters ? parameters.ToJsonString().Replace('"', '\'') : field.Value!.ToString();
}
