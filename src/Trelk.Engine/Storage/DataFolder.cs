using System.Buffers;
using System.Text;

namespace Trelk.Engine.Storage;

/// <summary>
/// The folder of everything that the game keeps between runs, held by one process at a time. Writes return at once and
/// reach the disk in the order they were made; a crash at any moment leaves a whole copy of each file.
/// </summary>
public sealed class DataFolder : IDisposable
{
    /// <summary>Ends the name of the former copy of a file.</summary>
    public const string BackupSuffix = ".bak";

    private static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    private readonly FileStream _lock;
    private readonly ArrayPool<byte> _buffers = ArrayPool<byte>.Create();

    // Unreadable files that could not be moved yet. The game thread touches this only while the writer is idle.
    private readonly HashSet<string> _toSetAside = [];
    private bool _isTemporary;

    private DataFolder(string location)
    {
        Location = Directory.CreateDirectory(location).FullName;

        // The system lets go of an open file when its process ends, so a crash leaves no stale lock.
        _lock = NoFollow.OpenOrCreate(PathOf(".lock"), FileAccess.ReadWrite, FileShare.None);
    }

    /// <summary>Where the system keeps the data of an application of this name for the player.</summary>
    public static string DefaultLocation(string application) => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        application);

    public string Location { get; }

    internal BackgroundWriter Writer { get; } = new();

    /// <summary>Creates the folder if need be, and takes it for this process.</summary>
    /// <param name="application">The name that the refusal of a second instance gives.</param>
    /// <exception cref="DataFolderException">The folder is unusable, or another instance holds it.</exception>
    public static DataFolder Open(string location, string application)
    {
        try
        {
            return new DataFolder(location);
        }
        catch (IOException exception) when (IsHeldElsewhere(exception))
        {
            throw new DataFolderException($"{application} is already running with the data folder '{location}'.", exception);
        }
        catch (Exception exception) when (IsDiskFailure(exception) || exception is ArgumentException)
        {
            throw new DataFolderException($"The data folder '{location}' cannot be used: {exception.Message}", exception);
        }
    }

    /// <summary>A new, empty folder that is removed when it is disposed.</summary>
    public static DataFolder CreateTemporary() =>
        new(Directory.CreateTempSubdirectory("data-").FullName) { _isTemporary = true };

    public string PathOf(string name) => Path.Combine(Location, name);

    /// <summary>
    /// Reads a file, or else its backup; null when neither can be read. A copy for which <paramref name="parse"/> throws
    /// or returns null is set aside. This waits for earlier writes, so it is not for use during play.
    /// </summary>
    public T? Read<T>(string name, Func<string, T?> parse)
        where T : class
    {
        Flush();
        return ReadCopy(name, parse) ?? ReadCopy(name + BackupSuffix, parse);
    }

    /// <summary>
    /// Replaces a file and keeps the former as its backup. A failure leaves the file as it was, is logged once, and the
    /// save is written again once the disk takes it (with the saves made after it, in order).
    /// </summary>
    public void Write(string name, string text)
    {
        var copy = _buffers.Rent(Encoding.UTF8.GetMaxByteCount(text.Length));
        Enqueue(name, copy, Encoding.UTF8.GetBytes(text, copy));
    }

    /// <inheritdoc cref="Write(string, string)"/>
    public void Write(string name, ReadOnlySpan<byte> content)
    {
        var copy = _buffers.Rent(content.Length);
        content.CopyTo(copy);
        Enqueue(name, copy, content.Length);
    }

    /// <summary>
    /// Writes, waits for the disk and tells whether it worked; a save that still waits for the disk comes first, and if it
    /// cannot be written, neither is this. Nothing is kept of a failure. The wait makes it unfit for use during play.
    /// </summary>
    public bool TryWrite(string name, string text)
    {
        var isWritten = false;
        Writer.Enqueue(name, WriteAndNote, WriteKind.Attempt);
        Flush();
        return isWritten;

        void WriteAndNote()
        {
            WriteNow(name, Encoding.UTF8.GetBytes(text));
            isWritten = true;
        }
    }

    /// <summary>Renames an unreadable file to a free "name.corrupt*", so that the next read takes the backup.</summary>
    public void SetAside(string name, string reason)
    {
        Flush();
        Log.Warning($"{name} is unreadable and is set aside: {reason}");
        _toSetAside.Add(name);
        try
        {
            MoveAsideIfDue(name);
        }
        catch (Exception exception) when (IsDiskFailure(exception))
        {
            Log.Error($"Could not set {name} aside: {exception.Message}");
        }
    }

    /// <summary>Waits until every write so far is on the disk or has been logged as failed, trying once more the saves that wait.</summary>
    public void Flush() => Writer.Flush();

    /// <summary>Like <see cref="Flush"/>, for the end of a run: what is still not written is then logged as lost.</summary>
    public void FlushBeforeClosing()
    {
        Flush();
        if (Writer.Unwritten is { Files.Count: > 0 } unwritten)
        {
            Log.Error($"Could not write {string.Join(", ", unwritten.Files)} before closing, so what was saved since is lost: {unwritten.Reason}");
        }
    }

    public void Dispose()
    {
        Flush();
        _lock.Dispose();
        if (_isTemporary && Directory.Exists(Location))
        {
            Directory.Delete(Location, recursive: true);
        }
    }

    internal static bool IsDiskFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;

    // A sharing violation on Windows; EWOULDBLOCK elsewhere.
    private static bool IsHeldElsewhere(IOException exception) =>
        exception.HResult == (OperatingSystem.IsWindows() ? unchecked((int)0x80070020) : OperatingSystem.IsLinux() ? 11 : 35);

    private T? ReadCopy<T>(string name, Func<string, T?> parse)
        where T : class
    {
        if (!File.Exists(PathOf(name)))
        {
            return null;
        }

        try
        {
            return parse(File.ReadAllText(PathOf(name), StrictUtf8)) ?? throw new InvalidDataException("It holds nothing.");
        }
        catch (Exception exception)
        {
            SetAside(name, exception.Message);
            return null;
        }
    }

    /// <summary>Queues the write of a rented buffer's start, which goes back to the pool once written or dropped.</summary>
    private void Enqueue(string name, byte[] copy, int length)
    {
        Writer.Enqueue(name, WriteCopy, WriteKind.Save, onDropped: () => _buffers.Return(copy));

        void WriteCopy()
        {
            WriteNow(name, copy.AsSpan(0, length));
            _buffers.Return(copy);
        }
    }

    private void WriteNow(string name, ReadOnlySpan<byte> content)
    {
        MoveAsideIfDue(name);
        MoveAsideIfDue(name + BackupSuffix);

        var target = PathOf(name);
        var draft = target + ".tmp";
        try
        {
            using var file = NoFollow.Create(draft, bufferSize: 0);
            file.Write(content);
            file.Flush(flushToDisk: true);
        }
        catch (Exception exception) when (IsDiskFailure(exception))
        {
            // A draft cut short by a full disk would hold on to the room that the next try needs.
            TryDelete(draft);
            throw;
        }

        // A link in place of the file or its backup is replaced, and the backup then starts with the next write.
        NoFollow.RemoveLink(target);
        NoFollow.RemoveLink(target + BackupSuffix);
        if (File.Exists(target))
        {
            File.Replace(draft, target, target + BackupSuffix);
        }
        else
        {
            File.Move(draft, target);
        }
    }

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception exception) when (IsDiskFailure(exception))
        {
            // The failure that led here is the one to report.
        }
    }

    private void MoveAsideIfDue(string name)
    {
        if (_toSetAside.Contains(name) && File.Exists(PathOf(name)))
        {
            var aside = PathOf($"{name}.corrupt");
            for (var number = 2; Path.Exists(aside); number++)
            {
                aside = PathOf($"{name}.corrupt{number}");
            }

            File.Move(PathOf(name), aside);
        }

        _toSetAside.Remove(name);
    }
}
