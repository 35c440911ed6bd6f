namespace Trelk.Tools.Monkey;

/// <summary>A wall clock that moves with game time, so that a day can pass within a run and a seed replays the same.</summary>
public sealed class GameClock(DateTimeOffset start) : TimeProvider
{
    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override DateTimeOffset GetUtcNow() => start + TimeSpan.FromSeconds(Time.RealNow);

    public override long GetTimestamp() => (long)(Time.RealNow * TimeSpan.TicksPerSecond);
}
