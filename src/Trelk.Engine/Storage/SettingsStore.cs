using System.Buffers;
using System.Runtime.InteropServices;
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
    private readonly Dictionary<string, List<char>> _values =
        (folder.Read(FileName, StringTable.Parse) ?? []).ToDictionary(entry => entry.Key, entry => entry.Value.ToList());

    private readonly ArrayBufferWriter<byte> _file = new();
    private Utf8JsonWriter? _writer;

    public bool Has(string key) => _values.ContainsKey(key);

    public string? Get(string key) => _values.TryGetValue(key, out var value) ? new string(CollectionsMarshal.AsSpan(value)) : null;

    public void Set(string key, ReadOnlySpan<char> value)
    {
        var stored = CollectionsMarshal.GetValueRefOrAddDefault(_values, key, out _) ??= [];
        stored.Clear();
        stored.AddRange(value);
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
            _writer.WriteString(key, CollectionsMarshal.AsSpan(value));
        }

        _writer.WriteEndObject();
        _writer.Flush();
        folder.Write(FileName, _file.WrittenSpan);
    }
}
