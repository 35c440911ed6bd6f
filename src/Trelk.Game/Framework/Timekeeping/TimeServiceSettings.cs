using Trelk.Game.Framework.Composition;

namespace Trelk.Game.Framework.Timekeeping;

public sealed class TimeServiceSettings : ConfigBase
{
    public bool enableDebugTime;

    /// <summary>Where the simulated clock starts. The clock writes its time back here as it runs.</summary>
    public DateTime simulatedTime = GameHost.Current.WallClock.GetUtcNow().UtcDateTime;
    public bool resetTimeOnStart = true;
}
