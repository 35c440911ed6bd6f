using System.Collections.Concurrent;

namespace Trelk.Engine.Storage;

/// <summary>What a job does when the disk fails it.</summary>
internal enum WriteKind
{
    /// <summary>Kept, and written again once the disk takes it; the saves made after it wait behind it.</summary>
    Save,

    /// <summary>Written only after every save that waits; if that or it fails, it is given up and the caller is told.</summary>
    Attempt,

    /// <summary>A line added to a file, lost if the disk fails it. It waits for nothing.</summary>
    Line,
}

/// <summary>
/// Does disk work off the game thread, one job at a time and in the order given. A save that fails is kept with every
/// save after it, and they are tried again in the same order: a few seconds later, with the next save, and when the game
/// closes, so that what was reached on a full or read-only disk reaches it once there is room.
/// </summary>
internal sealed class BackgroundWriter
{
    /// <summary>Real seconds between tries of the saves that wait.</summary>
    private const float RetryInterval = 5;

    private readonly ConcurrentQueue<LogEntry> _notes = new();

    // The saves that wait, oldest first, and the files whose failure has been logged since the last time none waited.
    // Only the jobs touch these, one at a time.
    private readonly List<Job> _waiting = [];
    private readonly HashSet<string> _reported = [];
    private string? _lastFailure;
    private volatile int _waitingCount;

    private Task _tail = Task.CompletedTask;
    private Job? _newest;
    private bool _isRetryDue;

    /// <summary>Brings failures to the game thread and times the tries again. Without one, both wait for <see cref="Flush"/>.</summary>
    public Scheduler? Scheduler
    {
        get;
        set
        {
            field = value;
            _isRetryDue = false;
            if (_waitingCount > 0)
            {
                ScheduleRetry();
            }
        }
    }

    /// <summary>The files whose latest save waits for the disk, and why; to be asked once <see cref="Flush"/> has returned.</summary>
    public (IReadOnlyList<string> Files, string? Reason) Unwritten =>
        ([.. _waiting.Select(job => job.FileName!).Distinct()], _lastFailure);

    /// <param name="onDropped">Called in place of <paramref name="work"/> if a later job makes this one needless.</param>
    public void Enqueue(string fileName, Action work, WriteKind kind, Action? onDropped = null)
    {
        // Only the newest job may be dropped, and only for a save of the same file. Dropping an older one would let another
        // file's write overtake it, and a crash could then keep a purchase without its payment.
        if (kind == WriteKind.Save && _newest is { Kind: WriteKind.Save } newest && newest.FileName == fileName &&
            newest.TryReplace(work, onDropped) is { } replaced)
        {
            replaced.OnDropped?.Invoke();
            return;
        }

        Add(new Job(fileName, kind, work, onDropped));
    }

    /// <summary>Waits until every write so far is on the disk, or has been logged as failed; saves that wait are tried once more.</summary>
    public void Flush()
    {
        _tail.Wait();
        if (_waitingCount > 0)
        {
            Add(new Job(null, WriteKind.Save, null, null));
            _tail.Wait();
        }

        LogNotes();
    }

    private void Add(Job job)
    {
        _newest = job;
        _tail = _tail.ContinueWith(_ => Run(job), TaskScheduler.Default);
    }

    private void Run(Job job)
    {
        switch (job.Kind)
        {
            case WriteKind.Save:
                job.Start();
                if (job.FileName is not null)
                {
                    Keep(job);
                }

                WriteWaiting();
                break;
            case WriteKind.Attempt:
                if (!WriteWaiting())
                {
                    job.Start();
                    Note(LogLevel.Error, $"Could not write {job.FileName}: a save made before it still waits for the disk.");
                    break;
                }

                TryRun(job);
                break;
            default:
                TryRun(job);
                break;
        }
    }

    private void TryRun(Job job)
    {
        try
        {
            job.Start()?.Invoke();
        }
        catch (Exception exception)
        {
            Note(LogLevel.Error, $"Could not write {job.FileName}: {exception.Message}");
        }
    }

    /// <summary>Adds a save to those that wait. One right after another save of the same file makes that one needless.</summary>
    private void Keep(Job job)
    {
        if (_waiting.Count > 0 && _waiting[^1].FileName == job.FileName)
        {
            _waiting[^1].OnDropped?.Invoke();
            _waiting[^1] = job;
        }
        else
        {
            _waiting.Add(job);
        }

        _waitingCount = _waiting.Count;
    }

    /// <summary>Writes the saves that wait, in order, up to the first that fails. True when none waits any more.</summary>
    private bool WriteWaiting()
    {
        while (_waiting.Count > 0)
        {
            var job = _waiting[0];
            try
            {
                job.Work!();
            }
            catch (Exception exception)
            {
                _lastFailure = exception.Message;
                if (_reported.Add(job.FileName!))
                {
                    Note(LogLevel.Error, $"Could not write {job.FileName}: {exception.Message} It is kept and written again once the disk takes it.");
                }

                Scheduler?.Post(ScheduleRetry);
                return false;
            }

            _waiting.RemoveAt(0);
            _waitingCount = _waiting.Count;
        }

        foreach (var file in _reported)
        {
            Note(LogLevel.Info, $"{file} is written after all.");
        }

        _reported.Clear();
        _lastFailure = null;
        return true;
    }

    private void Note(LogLevel level, string message)
    {
        _notes.Enqueue(new LogEntry(level, message));
        Scheduler?.Post(LogNotes);
    }

    private void LogNotes()
    {
        while (_notes.TryDequeue(out var note))
        {
            if (note.Level == LogLevel.Error)
            {
                Log.Error(note.Message);
            }
            else
            {
                Log.Info(note.Message);
            }
        }
    }

    /// <summary>On the game thread: one try of the saves that wait, a while from now.</summary>
    private void ScheduleRetry()
    {
        if (_isRetryDue || Scheduler is not { } scheduler)
        {
            return;
        }

        _isRetryDue = true;
        scheduler.CallAfter(RetryInterval, Retry, Clock.Real);

        void Retry()
        {
            if (Scheduler == scheduler)
            {
                _isRetryDue = false;
                if (_waitingCount > 0)
                {
                    Add(new Job(null, WriteKind.Save, null, null));
                }
            }
        }
    }

    /// <summary>A job without a file name writes nothing itself: it tries the saves that wait.</summary>
    private sealed class Job(string? fileName, WriteKind kind, Action? work, Action? onDropped)
    {
        private readonly Lock _gate = new();
        private bool _hasStarted;

        public string? FileName => fileName;

        public WriteKind Kind => kind;

        public Action? Work { get; private set; } = work;

        public Action? OnDropped { get; private set; } = onDropped;

        /// <summary>From now on the job can no longer be replaced. Returns its work.</summary>
        public Action? Start()
        {
            lock (_gate)
            {
                _hasStarted = true;
                return Work;
            }
        }

        /// <summary>Gives the job newer work unless it has begun; returns a job that stands for the work replaced.</summary>
        public Job? TryReplace(Action newer, Action? onNewerDropped)
        {
            lock (_gate)
            {
                if (_hasStarted)
                {
                    return null;
                }

                var replaced = new Job(fileName, kind, Work, OnDropped);
                (Work, OnDropped) = (newer, onNewerDropped);
                return replaced;
            }
        }
    }
}
