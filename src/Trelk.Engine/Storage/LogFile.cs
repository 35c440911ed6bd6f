using System.Globalization;
using System.Text;

namespace Trelk.Engine.Storage;

/// <summary>
/// Copies the log of this run into "game.log" until it is disposed. Lines are handed to the system on the spot, since the
/// last ones before a crash matter most. A warning or an error that has been written once is not written again, and what
/// a message holds from outside (a damaged file, a remote value) is kept short and free of control characters.
/// </summary>
public sealed class LogFile : IDisposable
{
    public const string FileName = "game.log";

    /// <summary>Characters of one line of a message that are written; the rest is counted.</summary>
    internal const int MaxLineLength = 300;

    /// <summary>Lines of one message that are written, enough for the stack trace of an exception.</summary>
    internal const int MaxLines = 60;

    // Past this many different warnings and errors, only a repeat of the one just before is left out.
    private const int MaxRemembered = 1000;

    private readonly Lock _gate = new();
    private readonly LineFile _lines;
    private readonly HashSet<(LogLevel, string)> _written = [];
    private (LogLevel, string) _previous;

    public LogFile(DataFolder folder, long maxBytes = 1 << 20)
    {
        _lines = new LineFile(folder, FileName, maxBytes);
        IgnoreDiskFailure(() => File.Delete(folder.PathOf(FileName + ".1")));
        IgnoreDiskFailure(() => File.Delete(folder.PathOf(FileName)));
        Log.Written += Append;
    }

    public void Dispose() => Log.Written -= Append;

    /// <summary>
    /// The message as the file holds it: a control character other than a line break as its escape (\u0000), each line cut
    /// to <see cref="MaxLineLength"/> characters and the message to <see cref="MaxLines"/> lines, with a count of the rest.
    /// </summary>
    internal static string Clean(string message)
    {
        var text = new StringBuilder();
        var rest = message.AsSpan();
        for (var lineCount = 0; ; lineCount++)
        {
            if (lineCount == MaxLines)
            {
                text.Append(CultureInfo.InvariantCulture, $"… ({rest.Count('\n') + 1} more lines)");
                break;
            }

            var end = rest.IndexOf('\n');
            var line = (end < 0 ? rest : rest[..end]).TrimEnd('\r');
            var kept = Math.Min(line.Length, MaxLineLength);
            if (kept < line.Length && char.IsHighSurrogate(line[kept - 1]))
            {
                kept--;
            }

            if (lineCount > 0)
            {
                text.Append('\n');
            }

            foreach (var letter in line[..kept])
            {
                _ = char.IsControl(letter) ? text.Append(CultureInfo.InvariantCulture, $"\\u{(int)letter:X4}") : text.Append(letter);
            }

            if (kept < line.Length)
            {
                text.Append(CultureInfo.InvariantCulture, $"… ({line.Length - kept} more characters)");
            }

            if (end < 0)
            {
                break;
            }

            rest = rest[(end + 1)..];
        }

        return text.ToString();
    }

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
            var message = (entry.Level, Clean(entry.Message));
            if (entry.Level != LogLevel.Info)
            {
                // A fault that repeats on every frame, or for each of many damaged entries, would push its own cause and the
                // start of the run out of the file.
                if (message == _previous || _written.Contains(message))
                {
                    return;
                }

                _previous = message;
                if (_written.Count < MaxRemembered)
                {
                    _written.Add(message);
                }
            }

            var line = string.Create(CultureInfo.InvariantCulture, $"{DateTime.Now:HH:mm:ss.fff} {entry.Level}: {message.Item2}");
            IgnoreDiskFailure(() => _lines.AppendNow(line));
        }
    }
}
