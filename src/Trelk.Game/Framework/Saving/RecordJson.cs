using System.Globalization;
using System.Text;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Trelk.Game.Framework.Saving;

/// <summary>
/// The stored form of a record: indented JSON of its fields, then its properties, with dates in UTC. An instance keeps
/// its buffer from one write to the next.
/// </summary>
public sealed class RecordJson<T>
    where T : class
{
    private readonly StringBuilder _buffer = new();

    private readonly JsonSerializer _serializer = new()
    {
        DateTimeZoneHandling = DateTimeZoneHandling.Utc,
        MetadataPropertyHandling = MetadataPropertyHandling.Ignore,
        Formatting = Formatting.Indented,
    };

    private char[] _text = [];

    /// <summary>Fills a newly constructed record. A null, however deep it lies, counts as absent.</summary>
    /// <exception cref="JsonException">The text is not such a record.</exception>
    public T Parse(string text)
    {
        // By default the reader would turn a text that looks like a date into one.
        using var reader = new JsonTextReader(new StringReader(text)) { DateParseHandling = DateParseHandling.None };
        var record = JObject.Load(reader);
        if (reader.Read())
        {
            throw new JsonException("More text follows the record.");
        }

        foreach (var absent in record.Descendants().Where(token => token.Type == JTokenType.Null).ToList())
        {
            (absent.Parent as JProperty ?? absent).Remove();
        }

        return record.ToObject<T>(_serializer)!;
    }

    /// <summary>Fills a newly constructed record from a part of a text that <see cref="Parse"/> has read.</summary>
    /// <exception cref="JsonException">The part is not such a record.</exception>
    public T Read(JToken part) => part.ToObject<T>(_serializer) ?? throw new JsonSerializationException("The part holds nothing.");

    public string Format(T record) => new(FormatInPlace(record));

    /// <summary>The text without a string of its own, valid until the next call.</summary>
    public ReadOnlySpan<char> FormatInPlace(T record)
    {
        using var writer = new JsonTextWriter(new StringWriter(_buffer.Clear(), CultureInfo.InvariantCulture));
        _serializer.Serialize(writer, record);
        if (_text.Length < _buffer.Length)
        {
            _text = new char[_buffer.Length * 2];
        }

        _buffer.CopyTo(0, _text, _buffer.Length);
        return _text.AsSpan(0, _buffer.Length);
    }
}
