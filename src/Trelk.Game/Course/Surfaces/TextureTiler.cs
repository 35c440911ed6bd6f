using Trelk.Engine.Rendering;

namespace Trelk.Game.Course.Surfaces;

/// <summary>Tiles a texture by its object's scale. Objects alike in scale, texture and colour share one material.</summary>
public sealed class TextureTiler : Component
{
    private const string ObjectScale = "_ObjectScale";

    private static readonly Dictionary<(Vector3 Scale, string Texture, Color Color), Material> Cache = [];

    public Material? material;

    /// <summary>The game whose tilers filled the cache: a game that ends may leave it filled, and the next must not share it.</summary>
    private static GameHost? _filledIn;

    private Material? _instance;

    /// <summary>Lets go of every shared instance; nothing else holds on to them, so they go with the cache.</summary>
    public static void ResetMaterialCache() => Cache.Clear();

    /// <summary>Starts a game with an empty cache, as its first tiler does.</summary>
    public static void ClearCacheBeforePlay()
    {
        if (_filledIn is { } earlier)
        {
            earlier.Scenes.Unloaded -= OnSceneUnloaded;
        }

        _filledIn = null;
        ResetMaterialCache();
    }

    protected override void OnStart()
    {
        InitializeMaterial();
        UpdateMaterialTiling();
    }

    // The cache listens for itself: by the time a scene is reported unloaded, its tilers are gone.
    private static void OnSceneUnloaded(Scene scene)
    {
        Host.Scenes.Unloaded -= OnSceneUnloaded;
        _filledIn = null;
        ResetMaterialCache();
    }

    private void InitializeMaterial()
    {
        if (material is null)
        {
            return;
        }

        if (_filledIn != Host)
        {
            ClearCacheBeforePlay();
            _filledIn = Host;
        }

        if (Cache.Count == 0)
        {
            Host.Scenes.Unloaded += OnSceneUnloaded;
        }

        var key = (Transform.LocalScale, material.Texture?.Name ?? "null", material.Color);
        if (!Cache.TryGetValue(key, out _instance))
        {
            Cache[key] = _instance = material.Clone();
        }

        if (SceneObject.Get<MeshRenderer>() is { } renderer)
        {
            Material[] coats = [.. renderer.Materials];
            coats[coats.Length > 1 ? 1 : 0] = _instance;
            renderer.Materials = coats;
        }
    }

    private void UpdateMaterialTiling() => _instance?.SetVector(ObjectScale, Transform.LocalScale.AsVector4());
}
