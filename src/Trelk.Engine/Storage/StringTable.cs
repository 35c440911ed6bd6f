using Newtonsoft.Json;

namespace Trelk.Engine.Storage;

/// <summary>The format of settings, remote values and translations: one JSON object of string values.</summary>
public static class StringTable
{
    /// <exception cref="JsonException">The text is anything else, or is cut short.</exception>
    public static Dictionary<string, string> Parse(string json)
    {
        // By default the reader would turn a text that looks like a date into one.
        using var reader = new JsonTextReader(new StringReader(json)) { DateParseHandling = DateParseHandling.None };
        Dictionary<string, string> table = [];
        reader.Read();
        Expect(reader, JsonToken.StartObject);
        while (reader.Read() && reader.TokenType == JsonToken.PropertyName)
        {
            var key = (string)reader.Value!;
            reader.Read();
            Expect(reader, JsonToken.String);
            table[key] = (string)reader.Value!;
        }

        Expect(reader, JsonToken.EndObject);
        reader.Read();
        Expect(reader, JsonToken.None);
        return table;
    }

    private static void Expect(JsonTextReader reader, JsonToken token)
    {
        if (reader.TokenType != token)
        {
            throw new JsonException($"Expected {token} but found {reader.TokenType} in line {reader.LineNumber}.");
        }
    }
}
