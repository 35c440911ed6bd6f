namespace Trelk.Engine.Assets;

/// <summary>Assets that are loaded on the spot by path, and kept for the rest of the run.</summary>
public sealed class Resources(AssetCatalogue catalogue)
{
    private readonly Dictionary<string, object> _loaded = [];

    public IReadOnlyCollection<string> Paths => catalogue.Keys;

    /// <summary>Null for an unknown path or an asset of another type.</summary>
    public T? Load<T>(string path)
        where T : class
    {
        if (!_loaded.TryGetValue(path, out var asset) && catalogue.TryGetValue(path, out var make))
        {
            _loaded[path] = asset = make();
        }

        return asset as T;
    }
}
