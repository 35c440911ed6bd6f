using System.Collections.Concurrent;

namespace Trelk.Engine.Storage;

/// <summary>Does disk work off the game thread, one job at a time and in the order given.</summary>
internal sealed class BackgroundWriter
{
    private readonly ConcurrentQueue<string> _failures = new();
    private Task _tail = Task.CompletedTask;
    private Job? _newest;
    private Action? _onNewestDropped;

    /// <summary>Brings failures to the game thread. Without one they wait for <see cref="Flush"/>.</summary>
    public Scheduler? Scheduler { get; set; }

    /// <param name="replacesFile">The job makes an earlier one for the same file needless.</param>
    /// <param name="onDropped">Called in place of <paramref name="work"/> if a later job makes this one needless.</param>
    public void Enqueue(string fileName, Action work, bool replacesFile, Action? onDropped = null)
    {
        var onEarlierDropped = _onNewestDropped;
        _onNewestDropped = onDropped;

        // Only the newest job may be dropped. Dropping an older one would let another file's write overtake it, and a
        // crash could then keep a purchase without its payment.
        if (replacesFile && _newest?.FileName == fileName && _newest.TryReplace(work))
        {
            onEarlierDropped?.Invoke();
            return;
        }

        var job = _newest = new Job(fileName, work);
        _tail = _tail.ContinueWith(_ => Run(job), TaskScheduler.Default);
    }

    public void Flush()
    {
        _tail.Wait();
        LogFailures();
    }

    private void Run(Job job)
    {
        try
        {
            job.Run();
        }
        catch (Exception exception)
        {
            _failures.Enqueue($"Could not write {job.FileName}: {exception.Message}");
            Scheduler?.Post(LogFailures);
        }
    }

    private void LogFailures()
    {
        while (_failures.TryDequeue(out var failure))
        {
            Log.Error(failure);
        }
    }

    private sealed class Job(string fileName, Action work)
    {
        private Action? _work = work;

        public string FileName => fileName;

        public void Run() => Interlocked.Exchange(ref _work, null)!();

        /// <summary>Fails once the job has begun.</summary>
        public bool TryReplace(Action newer) =>
            _work is { } waiting && ReferenceEquals(Interlocked.CompareExchange(ref _work, newer, waiting), waiting);
    }
}
