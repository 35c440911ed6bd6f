using Newtonsoft.Json;
using Trelk.Engine.Assets;
using Trelk.Engine.Storage;

namespace Trelk.Services.Analytics;

/// <summary>The remote values: the shipped file, overlaid by the one in the data folder.</summary>
public sealed class RemoteValueFiles(ShippedFiles shipped, DataFolder folder)
{
    public const string FileName = "remote-config.json";

    public Dictionary<string, string> Read()
    {
        var values = StringTable.Parse(shipped.ReadText(FileName));
        foreach (var (key, value) in ReadOverlay())
        {
            values[key] = value;
        }

        return values;
    }

    // Not through DataFolder.Read, which would move a faulty file away from the person who is editing it.
    private Dictionary<string, string> ReadOverlay()
    {
        var path = folder.PathOf(FileName);
        try
        {
            return File.Exists(path) ? StringTable.Parse(File.ReadAllText(path)) : [];
        }
        catch (Exception exception) when (exception is JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{FileName} is ignored. It must be one JSON object with every value in quotes. {exception.Message}");
            return [];
        }
    }
}
