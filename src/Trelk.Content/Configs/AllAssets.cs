using Trelk.Engine.Assets;

namespace Trelk.Content.Configs;

/// <summary>Everything that the game loads by key.</summary>
public static class AllAssets
{
    public static AssetCatalogue Create() => [];
}
