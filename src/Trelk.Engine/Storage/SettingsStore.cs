namespace Trelk.Engine.Storage;

/// <summary>Texts by key, kept between runs. Every change is saved as it is made.</summary>
public sealed class SettingsStore(DataFolder folder)
{
    public const string FileName = "settings.json";

    private readonly Dictionary<string, string> _values = folder.Read(FileName, StringTable.Parse) ?? [];

    public bool Has(string key) => _values.ContainsKey(key);

    public string? Get(string key) => _values.GetValueOrDefault(key);

    public void Set(string key, string value)
    {
        _values[key] = value;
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
        var values = _values.ToArray();
        folder.Write(FileName, file => StringTable.Write(values, file));
    }
}
