namespace Trelk.Game.Framework.Loading;

public static class AssetUtils
{
    /// <summary>The files of one type under a folder, as paths that start with <paramref name="assetPath"/>.</summary>
    /// <param name="assetPath">Relative to the folder that holds the game's own.</param>
    public static string[] GetAllAssetsInFolder(string assetPath, string fileType)
    {
        var root = Path.Join(AppFolders.AppDataFolder, "..", assetPath);
        return
        [
            .. Directory.EnumerateFiles(root, $"*.{fileType}", SearchOption.AllDirectories)
                .Select(file => $"{assetPath}/{Path.GetRelativePath(root, file).Replace('\\', '/')}"),
        ];
    }
}
