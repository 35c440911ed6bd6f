/*
 * Holds one action until a due time fixed at construction; the scheduler polls it through RunIfDue
 * and drops it once IsDone.
 */
namespace Trelk.Engine.Timing;

/// <summary>An action that waits for its moment.</summary>
public sealed class DelayedCall : IWaitable
{
    private readonly Action _action;
    private readonly Clock _clock;
    private readonly double _dueTime;
    private readonly ILifetime? _owner;
    private bool _isSpent;

    internal DelayedCall(float seconds, Action action, Clock clock, ILifetime? owner)
    {
        _action = action;
        _clock = clock;
        _dueTime = Time.Read(clock) + seconds;
        _owner = owner;
    }

    /// <summary>It has run, was cancelled, or lost its owner.</summary>
    public bool IsDone => _isSpent || _owner is { IsDestroyed: true };

    public void Cancel() => _isSpent = true;

    internal void RunIfDue()
    {
        // Polling happens in frames and physics steps alike, so a physics call answers only inside
        // a step, others only outside.
        if (IsDone || (_clock == Clock.Physics) != Time.InPhysicsStep || !Time.HasReached(_clock, _dueTime))
        {
            return;
        }

        // Set before the action runs, so one that throws is logged and not repeated.
        _isSpent = true;
        try
        {
            _action();
        }
        catch (Exception exception)
        {
            Log.Exception(exception, _owner);
        }
    }
}
