using System.Globalization;

namespace Trelk.Engine.Storage;

/// <summary>
/// Copies the log of this run into "game.log" until it is disposed. Lines are handed to the system on the spot, since the
/// last ones before a crash matter most.
/// </summary>
public sealed class LogFile : IDisposable
{
    public const string FileName = "game.log";

    private readonly Lock _gate = new();
    private readonly LineFile _lines;
    private LogEntry _previous;

    public LogFile(DataFolder folder, long maxBytes = 1 << 20)
    {
        _lines = new LineFile(folder, FileName, maxBytes);
        IgnoreDiskFailure(() => File.Delete(folder.PathOf(FileName + ".1")));
        IgnoreDiskFailure(() => File.Delete(folder.PathOf(FileName)));
        Log.Written += Append;
    }

    public void Dispose() => Log.Written -= Append;

    private static void IgnoreDiskFailure(Action work)
    {
        try
        {
            work();
        }
        catch (Exception exception) when (DataFolder.IsDiskFailure(exception))
        {
            // There is nowhere left to report it.
        }
    }

    private void Append(LogEntry entry)
    {
        lock (_gate)
        {
            // A fault that repeats on every frame would push its own cause out of the file.
            if (entry.Level == LogLevel.Error && entry == _previous)
            {
                return;
            }

            _previous = entry;
            var line = string.Create(CultureInfo.InvariantCulture, $"{DateTime.Now:HH:mm:ss.fff} {entry.Level}: {entry.Message}");
            IgnoreDiskFailure(() => _lines.AppendNow(line));
        }
    }
}
