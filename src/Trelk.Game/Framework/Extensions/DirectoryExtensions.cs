using System.Globalization;

namespace Trelk.Game.Framework.Extensions;

public static class DirectoryExtensions
{
    /// <summary>Leaves the subdirectories as they are.</summary>
    public static void DeleteAllFiles(string path) => Array.ForEach(Directory.GetFiles(path), File.Delete);

    public static FileInfo[] GetFiles(string path, string searchPattern) => new DirectoryInfo(path).GetFiles(searchPattern);

    /// <summary>As <see cref="GetFileLastIndex"/>, for an extension of a point and three letters.</summary>
    public static int GetLastFileIndex(string path, string fileName, string fileExtension, string searchPattern) =>
        FirstFreeIndex(path, fileName, fileExtension, searchPattern, extensionLength: 4);

    /// <summary>The lowest number from 1 up that no file such as "shot_3.png" has. Creates the directory if need be.</summary>
    /// <param name="searchPattern">What stands between the name and the number.</param>
    public static int GetFileLastIndex(string path, string fileName, string fileExtension, string searchPattern) =>
        FirstFreeIndex(path, fileName, fileExtension, searchPattern, fileExtension.Length);

    /// <summary>The matching directories below the game's own folder, as paths from "Assets"; null when there is none.</summary>
    public static List<string>? GetAllDirectoriesWithName(string folderToSearch)
    {
        var root = AppFolders.AppDataFolder;
        var found = Directory.GetDirectories(root, folderToSearch, SearchOption.AllDirectories);
        return found.Length == 0 ? null : [.. found.Select(path => Path.Combine("Assets", Path.GetRelativePath(root, path)))];
    }

    private static int FirstFreeIndex(string path, string fileName, string extension, string separator, int extensionLength)
    {
        var taken = Directory.CreateDirectory(path).GetFiles($"*{extension}")
            .Where(file => file.Name.Contains(fileName + separator, StringComparison.Ordinal))
            .Select(file => int.Parse(file.Name.RemoveLast(extensionLength).Split(separator)[^1], CultureInfo.InvariantCulture))
            .ToHashSet();
        return Enumerable.Range(1, taken.Count + 1).First(index => !taken.Contains(index));
    }
}
