/*
 * Checks that the service follows the wall clock until debug time is enabled, and then a simulated
 * clock that runs with game time. StartDebugging changes the settings of the running game and
 * calls Initialize again so that they take effect.
 */
using Trelk.Game.Framework.Timekeeping;

namespace Trelk.Game.Tests.Framework.Timekeeping;

public sealed class TimeServiceTests : GameTest
{
    private static readonly DateTime NewYear = new(2030, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    private TimeService Service => Game.Resolve<TimeService>();

    [Fact]
    public void WithoutDebugModeTheClockIsTheRealOneAndCannotBeMoved()
    {
        Service.AdvanceTime(TimeSpan.FromDays(1));
        Service.SetTime(NewYear);
        Service.ResetTime();
        // The wall clock moves after the three refused calls, which shows that the service still
        // follows it.
        WallClock.Advance(TimeSpan.FromHours(1));

        Assert.Equal(WallClock.GetUtcNow().UtcDateTime, Service.UtcNow);
        Assert.Contains(new(LogLevel.Warning, "TimeService: Cannot set time when debug mode is disabled."), Game.Entries);
    }

    [Fact]
    public void TheSimulatedClockRunsWithGameTime()
    {
        StartDebugging(resetTimeOnStart: true);

        Game.RunSeconds(2);
        Time.Scale = 0;
        Game.RunSeconds(2);
        Service.AdvanceTime(TimeSpan.FromDays(1));
        Service.ResetTime();

        // Two seconds at normal scale count, the two at scale 0 add nothing, and the day is added
        // on top. ResetTime takes none of this back. The tolerance allows for rounding in the
        // frame steps.
        Assert.Equal(NewYear.AddDays(1).AddSeconds(2), Service.UtcNow, TimeSpan.FromMilliseconds(1));
    }

    [Fact]
    public void WithoutAResetOnStartTheClockIsRealUntilItIsMoved()
    {
        StartDebugging(resetTimeOnStart: false);
        Assert.Equal(WallClock.GetUtcNow().UtcDateTime, Service.UtcNow);

        Service.ResetTime();
        Assert.Equal(NewYear, Service.UtcNow);
    }

    private void StartDebugging(bool resetTimeOnStart)
    {
        Game.RunSeconds(2);
        var settings = Game.Resolve<TimeServiceSettings>();
        (settings.enableDebugTime, settings.simulatedTime, settings.resetTimeOnStart) = (true, NewYear, resetTimeOnStart);
        Service.Initialize();
    }
}
