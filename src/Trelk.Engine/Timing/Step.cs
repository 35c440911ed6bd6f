namespace Trelk.Engine.Timing;

/// <summary>A running routine: actions separated by <see cref="Wait"/>s, resumed on the game thread.</summary>
public sealed class Step : IWaitable
{
    // Most steps never wait for a routine of their own, so those below the running one get a stack only when needed.
    private IEnumerator<Wait>? _routine;
    private Stack<IEnumerator<Wait>>? _waitingRoutines;
    private Wait _wait;
    private double _wakeTime;
    private long _waitFrame;
    private long _waitPhysicsStep;
    private bool _isExecuting;

    internal Step(IEnumerator<Wait> routine, Component? owner)
    {
        _routine = routine;
        Owner = owner;
    }

    public bool IsDone { get; private set; }

    internal Component? Owner { get; }

    private bool IsWaitOver => _wait.Kind switch
    {
        WaitKind.Seconds => Time.HasReached(Clock.Game, _wakeTime),
        WaitKind.RealSeconds => Time.HasReached(Clock.Real, _wakeTime),
        WaitKind.Condition => ((Func<bool>)_wait.Subject!)(),
        WaitKind.Work => ((IWaitable)_wait.Subject!).IsDone,
        _ => true,
    };

    /// <summary>Ends the step where it waits; its <c>finally</c> blocks run. A step may stop itself.</summary>
    public void Stop()
    {
        IsDone = true;
        while (!_isExecuting && _routine is { } routine)
        {
            Pop();
            routine.Dispose();
        }
    }

    internal void ResumeIfDue()
    {
        var isItsTurn = _wait.Kind == WaitKind.PhysicsStep
            ? Time.InPhysicsStep && Time.PhysicsStepCount > _waitPhysicsStep
            : !Time.InPhysicsStep && Time.FrameCount > _waitFrame;
        if (isItsTurn && !IsDone)
        {
            Resume();
        }
    }

    internal void Resume()
    {
        _isExecuting = true;
        try
        {
            var goesOn = IsWaitOver;
            while (goesOn && !IsDone)
            {
                goesOn = Advance();
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception, Owner);
            IsDone = true;
        }

        _isExecuting = false;
        if (IsDone)
        {
            Stop();
        }
    }

    /// <summary>Runs to the next yield, and tells whether the step can go straight on from there.</summary>
    private bool Advance()
    {
        var routine = _routine!;
        if (!routine.MoveNext())
        {
            Pop();
            routine.Dispose();
            IsDone |= _routine is null;
            return true;
        }

        _wait = routine.Current;
        _waitFrame = Time.FrameCount;
        _waitPhysicsStep = Time.PhysicsStepCount;
        _wakeTime = (_wait.Kind == WaitKind.RealSeconds ? Time.RealNow : Time.Now) + _wait.Duration;
        if (_wait.Kind == WaitKind.Routine)
        {
            (_waitingRoutines ??= new()).Push(routine);
            _routine = (IEnumerator<Wait>)_wait.Subject!;
            return true;
        }

        return _wait.Kind is WaitKind.Condition or WaitKind.Work && IsWaitOver;
    }

    private void Pop() => _routine = _waitingRoutines is { Count: > 0 } waiting ? waiting.Pop() : null;
}
