/*
 * Turns a record into JSON text and back, as the inner layer of the file format that RecordFile
 * packs and unpacks. One forward-only reader goes by reference from Parse to ReadFrames and
 * ReadVector, and NextMember steps it through each object. A helper that takes a value starts on
 * its first token and must leave the reader on its last, or the loop that called it loses its
 * place. Format and Parse spell the keys separately, so a key renamed in one alone is read as
 * unknown and its field keeps its default.
 */
using System.Buffers;
using System.Text;
using System.Text.Json;

namespace Trelk.Game.Course.Bots.Records;

/// <summary>A record as one line of JSON. It is read token by token, so that nothing is allocated but the record.</summary>
internal static class RecordText
{
    private const int LongestKey = 128;

    /// <summary>Keys come in any order. One that is unknown, absent or null is passed over.</summary>
    public static RecordData Parse(ReadOnlySpan<byte> text)
    {
        var json = new Utf8JsonReader(text);
        var record = new RecordData();
        // Taken once, before the loop, because stack space is given back only when the method
        // returns.
        Span<char> key = stackalloc char[LongestKey];
        json.Read();
        Expect(json, JsonTokenType.StartObject);
        while (NextMember(ref json, key, out var length))
        {
            switch (key[..length])
            {
                case "Id":
                    // Null cannot arrive here, since NextMember steps over null values; the Id
                    // then stays empty.
                    record.Id = json.GetString()!;
                    break;
                case "BotType":
                    // Enums are stored as their numbers, so reordering the members would change
                    // what existing records mean.
                    record.BotType = (PlayerCharacterType)json.GetInt32();
                    break;
                case "Frequency":
                    record.Frequency = ReadNumber(json);
                    break;
                case "StartVector":
                    record.StartVector = ReadVector(ref json);
                    break;
                case "StagePassType":
                    record.StagePassType = (StagePassType)json.GetInt32();
                    break;
                case "BotBehaviourType":
                    record.BotBehaviourType = (BotBehaviourType)json.GetInt32();
                    break;
                case "Timing":
                    record.Timing = ReadNumber(json);
                    break;
                case "StageId":
                    record.StageId = json.GetInt32();
                    break;
                case "Frames":
                    record.Frames = ReadFrames(ref json);
                    break;
                case "SceneIndex":
                    record.SceneIndex = json.GetInt32();
                    break;
            }

            // Passes over the whole of an unknown object or array. After a plain value, or a
            // helper that stopped on a closing token, it does nothing.
            json.Skip();
        }

        // The reader is on the closing brace of the root, and Read gives false only if nothing but
        // white space is left.
        return json.Read() ? throw new JsonException("More text follows the record.") : record;
    }

    public static string Format(RecordData record)
    {
        var text = new ArrayBufferWriter<byte>();
        using var json = new Utf8JsonWriter(text);
        json.WriteStartObject();
        json.WriteString("Id", record.Id);
        json.WriteNumber("BotType", (int)record.BotType);
        json.WriteNumber("Frequency", record.Frequency);
        WriteVector(json, "StartVector", record.StartVector);
        json.WriteNumber("StagePassType", (int)record.StagePassType);
        json.WriteNumber("BotBehaviourType", (int)record.BotBehaviourType);
        json.WriteNumber("Timing", record.Timing);
        json.WriteNumber("StageId", record.StageId);
        json.WriteStartArray("Frames");
        foreach (var frame in record.Frames)
        {
            json.WriteStartObject();
            WriteVector(json, "Vector", frame.Vector);
            json.WriteBoolean("IsJump", frame.IsJump);
            json.WriteBoolean("IsInteraction", frame.IsInteraction);
            json.WriteEndObject();
        }

        json.WriteEndArray();
        json.WriteNumber("SceneIndex", record.SceneIndex);
        json.WriteEndObject();
        // The writer holds text back until it is flushed; without this the buffer would lack some
        // or all of it.
        json.Flush();
        return Encoding.UTF8.GetString(text.WrittenSpan);
    }

    private static void WriteVector(Utf8JsonWriter json, string key, Vector3 vector)
    {
        json.WriteStartObject(key);
        json.WriteNumber("x", vector.X);
        json.WriteNumber("y", vector.Y);
        json.WriteNumber("z", vector.Z);
        json.WriteEndObject();
    }

    private static InputFrameData[] ReadFrames(ref Utf8JsonReader json)
    {
        Expect(json, JsonTokenType.StartArray);
        var count = 0;
        // The reader is a struct, so this copy runs ahead to count the frames while the real one
        // stays at the array's start. An element that is not an object, null included, throws
        // here.
        for (var ahead = json; ahead.Read() && ahead.TokenType != JsonTokenType.EndArray; ahead.Skip())
        {
            Expect(ahead, JsonTokenType.StartObject);
            count++;
        }

        var frames = new InputFrameData[count];
        Span<char> key = stackalloc char[LongestKey];
        // Read comes before the index check on purpose: for two frames it runs three times, and
        // the third lands on the array's end. The other way round, Parse would meet that token
        // next and take it for the end of the record.
        for (var index = 0; json.Read() && index < count; index++)
        {
            while (NextMember(ref json, key, out var length))
            {
                switch (key[..length])
                {
                    case "Vector":
                        frames[index].Vector = ReadVector(ref json);
                        break;
                    case "IsJump":
                        frames[index].IsJump = json.GetBoolean();
                        break;
                    case "IsInteraction":
                        frames[index].IsInteraction = json.GetBoolean();
                        break;
                }

                json.Skip();
            }
        }

        return frames;
    }

    private static Vector3 ReadVector(ref Utf8JsonReader json)
    {
        Expect(json, JsonTokenType.StartObject);
        var vector = Vector3.Zero;
        Span<char> key = stackalloc char[LongestKey];
        while (NextMember(ref json, key, out var length))
        {
            if (key[..length] is "x" or "y" or "z")
            {
                // The letters follow one another, so x, y and z give the indexes 0, 1 and 2.
                vector[key[0] - 'x'] = ReadNumber(json);
            }

            json.Skip();
        }

        return vector;
    }

    /// <summary>
    /// A number beyond the range of a float, such as 1e39, can be parsed as infinity, which is
    /// refused here.
    /// </summary>
    private static float ReadNumber(in Utf8JsonReader json) =>
        json.GetSingle() is var number && float.IsFinite(number) ? number : throw new JsonException("A number is too large.");

    /// <summary>Moves on to the next value of an object that is not null; false at the object's end.</summary>
    private static bool NextMember(ref Utf8JsonReader json, scoped Span<char> key, out int length)
    {
        length = 0;
        while (json.Read() && json.TokenType == JsonTokenType.PropertyName)
        {
            // Measured in raw UTF-8 bytes, which are never fewer than the characters they decode
            // to, so a key that passes fits the buffer. A longer one gets length 0, matches no
            // case and is skipped as unknown.
            length = json.ValueSpan.Length <= key.Length ? json.CopyString(key) : 0;
            if (json.Read() && json.TokenType != JsonTokenType.Null)
            {
                return true;
            }
        }

        return false;
    }

    private static void Expect(in Utf8JsonReader json, JsonTokenType token)
    {
        if (json.TokenType != token)
        {
            throw new JsonException($"Expected {token} but found {json.TokenType}.");
        }
    }
}
