using System.Text;

namespace Trelk.Game.Framework.Debugging;

/// <summary>Shows the latest log lines on screen, warnings and errors marked.</summary>
public sealed class InGameConsole : Component
{
    public LogHistory history = null!;
    public Label linesLabel = null!;

    private readonly StringBuilder _text = new();
    private bool _isStale = true;

    public static string LineOf(LogEntry entry) => entry.Level switch
    {
        LogLevel.Warning => "! " + entry.Message,
        LogLevel.Error => "!! " + entry.Message,
        _ => entry.Message,
    };

    protected override void OnEnable()
    {
        history.Changed += MarkStale;
        _isStale = true;
    }

    protected override void OnDisable() => history.Changed -= MarkStale;

    protected override void OnFrame()
    {
        if (!_isStale)
        {
            return;
        }

        _isStale = false;
        var text = _text.Clear();
        foreach (var entry in history.Entries)
        {
            // A long line, such as a stack trace, keeps only its first line here; the log file has the rest.
            var line = LineOf(entry);
            var end = line.IndexOf('\n');
            text.AppendLine(end < 0 ? line : line[..end]);
        }

        linesLabel.Text = text.ToString().TrimEnd();
    }

    private void MarkStale() => _isStale = true;
}
