namespace Trelk.Game.Framework.Timekeeping;

/// <summary>The date and time for rules that span runs. The clock can be moved in debug mode only.</summary>
public interface ITimeService
{
    DateTime UtcNow { get; }

    bool IsDebugMode { get; }

    void AdvanceTime(TimeSpan timeSpan);

    void SetTime(DateTime newTime);

    /// <summary>Goes to the instant that the settings hold, which a running simulated clock keeps at its own.</summary>
    void ResetTime();
}
