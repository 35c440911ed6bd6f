using System.Globalization;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Trelk.Game.Framework.Saving;

/// <summary>
/// Reads a list of names of <typeparamref name="T"/>, skipping any that this version does not know (a later one's, or a
/// hand edit), so that one such name does not make the whole save unreadable. Writes the names.
/// </summary>
public sealed class KnownNamesConverter<T> : JsonConverter<List<T>>
    where T : struct, Enum
{
    public override List<T> ReadJson(JsonReader reader, Type objectType, List<T>? existingValue, bool hasExistingValue, JsonSerializer serializer)
    {
        List<T> known = [];
        foreach (var item in JArray.Load(reader))
        {
            if (item.Type == JTokenType.String && Enum.TryParse<T>((string)item!, ignoreCase: true, out var value)
                && Enum.IsDefined(value) && !int.TryParse((string)item!, NumberStyles.Integer, CultureInfo.InvariantCulture, out _))
            {
                known.Add(value);
            }
        }

        return known;
    }

    public override void WriteJson(JsonWriter writer, List<T>? value, JsonSerializer serializer)
    {
        writer.WriteStartArray();
        foreach (var item in value ?? [])
        {
            writer.WriteValue(item.ToString());
        }

        writer.WriteEndArray();
    }
}
