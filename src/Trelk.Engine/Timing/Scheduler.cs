using System.Collections.Concurrent;

namespace Trelk.Engine.Timing;

/// <summary>Runs steps and delayed calls, each in the order in which they were started.</summary>
public sealed class Scheduler
{
    private readonly List<Step> _steps = [];
    private readonly List<DelayedCall> _calls = [];
    private readonly ConcurrentQueue<Action> _posted = new();

    /// <summary>Steps and calls still waiting.</summary>
    public int Count => _steps.Count + _calls.Count;

    /// <summary>Runs a routine up to its first wait. Without an owner it lives until it ends or is stopped.</summary>
    public Step Start(IEnumerator<Wait> routine, Component? owner = null)
    {
        var step = new Step(routine, owner);
        if (owner is { SceneObject.IsActive: false })
        {
            Log.Error("A step cannot start on an inactive object.", owner);
            step.Stop();
            return step;
        }

        _steps.Add(step);
        step.Resume();
        return step;
    }

    /// <summary>Calls an action later, unless its owner has been destroyed by then.</summary>
    public DelayedCall CallAfter(float seconds, Action action, Clock clock = Clock.Game, ILifetime? owner = null)
    {
        var call = new DelayedCall(seconds, action, clock, owner);
        _calls.Add(call);
        return call;
    }

    /// <summary>Hands the result of real I/O to the game thread. The only member that other threads may call.</summary>
    public void Post(Action action) => _posted.Enqueue(action);

    internal void StopAll(Component owner)
    {
        for (var index = 0; index < _steps.Count; index++)
        {
            if (_steps[index].Owner == owner)
            {
                _steps[index].Stop();
            }
        }
    }

    /// <summary>Runs what is due. Called once per frame and once per physics step.</summary>
    internal void Run()
    {
        while (!Time.InPhysicsStep && _posted.TryDequeue(out var action))
        {
            CallAfter(0, action, Clock.Real);
        }

        // What is started during this pass waits for the next, so nothing can spin inside one frame.
        var (stepCount, callCount) = (_steps.Count, _calls.Count);
        for (var index = 0; index < stepCount; index++)
        {
            _steps[index].ResumeIfDue();
        }

        for (var index = 0; index < callCount; index++)
        {
            _calls[index].RunIfDue();
        }

        _steps.RemoveAll(static step => step.IsDone);
        _calls.RemoveAll(static call => call.IsDone);
    }
}
