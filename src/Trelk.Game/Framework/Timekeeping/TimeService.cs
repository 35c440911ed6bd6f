/*
 * Tells the time from the wall clock until a simulated instant is set, and from that instant
 * afterwards. Initialize chooses the clock from the settings, and Tick moves a simulated one on by
 * the frame's seconds. Advancing, setting and resetting pass through Allows, which refuses them
 * outside debug mode. Each new simulated time goes through Simulate, which keeps the field and the
 * settings equal.
 */
using static System.FormattableString;

namespace Trelk.Game.Framework.Timekeeping;

/// <summary>The wall clock or, in debug mode, a simulated one that runs with game time.</summary>
public sealed class TimeService(TimeServiceSettings settings, TimeProvider wallClock) : ITimeService, IInitializable, IDisposable, ITickable
{
    /// <summary>Logs which clock is chosen at start.</summary>
    public bool isDebug;

    /// <summary>
    /// Null means that the wall clock is in use, and Tick then has nothing to move.
    /// </summary>
    private DateTime? _simulatedTime;

    public DateTime UtcNow => _simulatedTime ?? wallClock.GetUtcNow().UtcDateTime;

    public bool IsDebugMode => settings.enableDebugTime;

    public void Initialize()
    {
        if (!IsDebugMode)
        {
            _simulatedTime = null;
            Trace($"TimeService initialized with real time.");
        }
        else if (settings.resetTimeOnStart)
        {
            Simulate(settings.simulatedTime);
            Trace($"TimeService initialized with simulated time: {_simulatedTime}");
        }
        else
        {
            Trace($"TimeService continues with existing simulated time: {_simulatedTime}");
        }
    }

    /// <summary>Does nothing: the simulated instant lives in the settings, not in the save.</summary>
    public void Dispose()
    {
    }

    public void Tick()
    {
        if (_simulatedTime is { } now)
        {
            Simulate(now.AddSeconds(Time.Delta));
        }
    }

    public void AdvanceTime(TimeSpan timeSpan)
    {
        if (Allows("advance"))
        {
            // Starting from UtcNow works with either clock: a wall clock at 12:00 advanced by one
            // hour becomes a simulated 13:00.
            Simulate(UtcNow + timeSpan);
            Log.Info(Invariant($"Time advanced by {timeSpan}. Current simulated time: {UtcNow}"));
        }
    }

    public void SetTime(DateTime newTime)
    {
        if (Allows("set"))
        {
            Simulate(newTime);
            Log.Info(Invariant($"Simulated time set to: {UtcNow}"));
        }
    }

    public void ResetTime()
    {
        if (Allows("reset"))
        {
            Simulate(settings.simulatedTime);
            Log.Info(Invariant($"Simulated time reset to: {UtcNow}"));
        }
    }

    /// <summary>
    /// Because the settings get the time too, a later Initialize with the same settings object
    /// resumes from the last tick.
    /// </summary>
    private void Simulate(DateTime time) => _simulatedTime = settings.simulatedTime = time;

    private bool Allows(string verb)
    {
        if (!IsDebugMode)
        {
            Log.Warning($"TimeService: Cannot {verb} time when debug mode is disabled.");
        }

        return IsDebugMode;
    }

    /// <summary>
    /// Taking a FormattableString puts off the formatting until isDebug is known to be set, and
    /// lets Invariant format it independently of the machine's culture.
    /// </summary>
    private void Trace(FormattableString message)
    {
        if (isDebug)
        {
            Log.Info(Invariant(message));
        }
    }
}
