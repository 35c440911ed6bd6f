using System.Buffers;
using System.Globalization;
using System.Runtime.InteropServices;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Trelk.Engine.Storage;

/// <summary>Texts by key, kept between runs. Every change is saved as it is made.</summary>
public sealed class SettingsStore(DataFolder folder)
{
    public const string FileName = "settings.json";

    private static readonly JsonWriterOptions Layout = new() { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    // The game saves during play, so the values, the file's text and its writer are used again and again: a save makes
    // only the few small objects of the write it queues.
    private readonly Dictionary<string, Value> _values =
        (folder.Read(FileName, StringTable.Parse) ?? []).ToDictionary(entry => entry.Key, entry => new Value(entry.Value));

    private readonly ArrayBufferWriter<byte> _file = new();
    private Utf8JsonWriter? _writer;

    public IEnumerable<string> Keys => _values.Keys;

    public bool Has(string key) => _values.ContainsKey(key);

    public string? Get(string key) => _values.TryGetValue(key, out var value) ? value.ToString() : null;

    public void Set(string key, ReadOnlySpan<char> value)
    {
        var stored = CollectionsMarshal.GetValueRefOrAddDefault(_values, key, out _) ??= new Value();
        stored.Set(value);
        Save();
    }

    public void Delete(string key)
    {
        if (_values.Remove(key))
        {
            Save();
        }
    }

    /// <summary>
    /// Parses a value; null when there is none. If <paramref name="parse"/> throws or returns null, the file is set aside
    /// and the backup's value takes its place, or else the key is deleted. The other keys keep their values.
    /// </summary>
    /// <param name="onLost">Told what was wrong with the value when the backup could not make up for it.</param>
    public T? Read<T>(string key, Func<string, T?> parse, Action<Exception>? onLost = null)
        where T : class
    {
        T Parse(string text) => parse(text) ?? throw new InvalidDataException($"'{key}' holds nothing.");

        try
        {
            return Get(key) is { } text ? Parse(text) : null;
        }
        catch (Exception exception)
        {
            folder.SetAside(FileName, exception.Message);
            if (RestoreFromBackup(key, Parse) is { } restored)
            {
                return restored;
            }

            Delete(key);
            onLost?.Invoke(exception);
            return null;
        }
    }

    private T? RestoreFromBackup<T>(string key, Func<string, T> parse)
        where T : class
    {
        T? restored = null;
        var backup = folder.Read(FileName, json =>
        {
            var values = StringTable.Parse(json);
            restored = values.TryGetValue(key, out var text) ? parse(text) : null;
            return values;
        });

        if (restored is not null)
        {
            Set(key, backup![key]);
        }

        return restored;
    }

    private void Save()
    {
        _file.ResetWrittenCount();
        _writer ??= new Utf8JsonWriter(_file, Layout);
        _writer.Reset();
        _writer.WriteStartObject();
        foreach (var (key, value) in _values)
        {
            _writer.WritePropertyName(key);
            _writer.WriteRawValue(value.Json, skipInputValidation: true);
        }

        _writer.WriteEndObject();
        _writer.Flush();
        folder.Write(FileName, _file.WrittenSpan);
    }

    /// <summary>
    /// A text, and the same as a quoted JSON string. The writer would escape a long text through a buffer six times its
    /// length, taken anew each time the save outgrows the last one; this one grows with the text.
    /// </summary>
    private sealed class Value
    {
        private static readonly SearchValues<char> MustEscape = SearchValues.Create(
            "\"\\\u0000\u0001\u0002\u0003\u0004\u0005\u0006\u0007\b\t\n\u000B\f\r\u000E\u000F" +
            "\u0010\u0011\u0012\u0013\u0014\u0015\u0016\u0017\u0018\u0019\u001A\u001B\u001C\u001D\u001E\u001F");

        private readonly List<char> _text = [];
        private readonly ArrayBufferWriter<byte> _json = new();

        public Value()
        {
        }

        public Value(string text) => Set(text);

        public ReadOnlySpan<byte> Json => _json.WrittenSpan;

        public void Set(ReadOnlySpan<char> text)
        {
            _text.Clear();
            _text.AddRange(text);
            _json.ResetWrittenCount();
            Append((byte)'"');
            while (!text.IsEmpty)
            {
                var special = text.IndexOfAny(MustEscape);
                var plain = special < 0 ? text : text[..special];
                var span = _json.GetSpan(Encoding.UTF8.GetByteCount(plain));
                _json.Advance(Encoding.UTF8.GetBytes(plain, span));
                if (special < 0)
                {
                    break;
                }

                AppendEscaped(text[special]);
                text = text[(special + 1)..];
            }

            Append((byte)'"');
        }

        public override string ToString() => new(CollectionsMarshal.AsSpan(_text));

        private void AppendEscaped(char special)
        {
            Append((byte)'\\');
            var shortForm = special switch
            {
                '"' or '\\' => special,
                '\n' => 'n',
                '\r' => 'r',
                '\t' => 't',
                _ => default,
            };
            if (shortForm != default)
            {
                Append((byte)shortForm);
                return;
            }

            Append((byte)'u');
            Span<byte> digits = stackalloc byte[4];
            ((int)special).TryFormat(digits, out _, "X4", CultureInfo.InvariantCulture);
            _json.Write(digits);
        }

        private void Append(byte single)
        {
            _json.GetSpan(1)[0] = single;
            _json.Advance(1);
        }
    }
}
