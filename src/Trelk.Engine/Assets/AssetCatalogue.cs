namespace Trelk.Engine.Assets;

/// <summary>How to make each asset, by its key or path. Nothing is made until it is asked for.</summary>
public sealed class AssetCatalogue() : Dictionary<string, Func<object>>(StringComparer.Ordinal);
