/*
 * Text and path helpers in extension form; the path ones only split the string and do not look at
 * the disk.
 */
namespace Trelk.Game.Framework.Extensions;

public static class StringExtensions
{
    /// <summary>
    /// The count must lie between 0 and the text's length, or the slice throws.
    /// </summary>
    public static string RemoveLast(this string text, int count) => text[..^count];

    public static string GetPathFileName(this string path) => Path.GetFileName(path);

    public static string? GetDirectoryName(this string path) => Path.GetDirectoryName(path);

    public static string GetFileNameWithoutExtension(this string path) => Path.GetFileNameWithoutExtension(path);

    /// <summary>"b" for "a/b/c".</summary>
    public static string? GetPathParentFolderName(this string path) => Path.GetFileName(Path.GetDirectoryName(path));
}
