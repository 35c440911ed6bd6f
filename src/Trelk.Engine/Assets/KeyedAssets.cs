namespace Trelk.Engine.Assets;

/// <summary>Assets that are loaded by key, arrive on a later frame, and are shared for as long as a handle holds them.</summary>
public sealed class KeyedAssets(AssetCatalogue catalogue)
{
    private readonly Dictionary<string, (object Asset, int Holders)> _loaded = [];
    private readonly List<IPendingLoad> _pending = [];

    public IReadOnlyCollection<string> Keys => catalogue.Keys;

    /// <summary>For tests: loads of these keys fail.</summary>
    public HashSet<string> FailingKeys { get; } = [];

    /// <summary>For tests: loads of these keys wait until the key is taken out again.</summary>
    public HashSet<string> StalledKeys { get; } = [];

    /// <summary>How many assets are held by a handle.</summary>
    public int LoadedCount => _loaded.Count;

    /// <summary>Starts a load. An unknown key, or an asset of another type, fails it without a log line.</summary>
    public AssetHandle<T> Load<T>(string key)
        where T : class
    {
        var handle = new AssetHandle<T>(this, key);
        _pending.Add(handle);
        return handle;
    }

    /// <summary>Ends the loads that were started before this call.</summary>
    internal void CompleteLoads()
    {
        for (int index = 0, count = _pending.Count; index < count; index++)
        {
            if (_pending[index] is { IsDone: false } load && !StalledKeys.Contains(load.Key))
            {
                load.Complete();
            }
        }

        _pending.RemoveAll(static load => load.IsDone);
    }

    internal T? Hold<T>(string key)
        where T : class
    {
        if (FailingKeys.Contains(key) || (_loaded.TryGetValue(key, out var held) ? held.Asset : Make(key)) is not T asset)
        {
            return null;
        }

        _loaded[key] = (asset, held.Holders + 1);
        return asset;
    }

    internal void LetGo(string key)
    {
        if (_loaded.Remove(key, out var held) && held.Holders > 1)
        {
            _loaded[key] = (held.Asset, held.Holders - 1);
        }
    }

    private object? Make(string key)
    {
        try
        {
            return string.IsNullOrEmpty(key) ? null : catalogue.GetValueOrDefault(key)?.Invoke();
        }
        catch (Exception exception)
        {
            Log.Exception(exception, key);
            return null;
        }
    }
}
