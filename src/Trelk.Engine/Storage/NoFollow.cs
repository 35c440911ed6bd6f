namespace Trelk.Engine.Storage;

/// <summary>
/// Opens the game's files in a folder that others may write into as well. A symbolic link that stands where one of them
/// should be is removed, never followed: written through, it would make the game overwrite whatever file it leads to.
/// </summary>
public static class NoFollow
{
    /// <summary>
    /// A new, empty file in place of whatever file or link stood at the path. A link planted in the moment between is not
    /// followed either: the file is then not made, and the error says so.
    /// </summary>
    /// <exception cref="IOException">The file cannot be made.</exception>
    /// <exception cref="UnauthorizedAccessException">The path is a folder, or the system refuses.</exception>
    public static FileStream Create(string path, FileShare share = FileShare.Read, int bufferSize = 4096)
    {
        // This removes a link itself, not what it leads to.
        File.Delete(path);
        return new FileStream(path, FileMode.CreateNew, FileAccess.Write, share, bufferSize);
    }

    /// <summary>
    /// Opens the file at the path, or makes it; a link that stands there is first removed. One planted in the moment
    /// between the two would still be followed, which the system gives no portable way to refuse.
    /// </summary>
    public static FileStream OpenOrCreate(string path, FileAccess access, FileShare share)
    {
        RemoveLink(path);
        return new FileStream(path, FileMode.OpenOrCreate, access, share);
    }

    /// <summary>Removes a link that stands at the path, whether or not it leads anywhere.</summary>
    public static void RemoveLink(string path)
    {
        if (new FileInfo(path).LinkTarget is not null)
        {
            File.Delete(path);
        }
    }
}
