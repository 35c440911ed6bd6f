namespace Trelk.Game.Framework.Debugging;

/// <summary>The latest lines of the log, kept for the in-game console from the start of the run.</summary>
public sealed class LogHistory : Component
{
    public int capacity = 12;

    private readonly Queue<LogEntry> _entries = new();

    public event Action? Changed;

    public IReadOnlyCollection<LogEntry> Entries => _entries;

    protected override void OnCreate() => Log.Written += Keep;

    protected override void OnDestroy() => Log.Written -= Keep;

    private void Keep(LogEntry entry)
    {
        _entries.Enqueue(entry);
        while (_entries.Count > capacity)
        {
            _entries.Dequeue();
        }

        Changed?.Invoke();
    }
}
