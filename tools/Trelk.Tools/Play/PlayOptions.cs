using Trelk.Game.Framework.Graphics;
using Trelk.Services;
using Trelk.Tools.Autopilot.Pilots;

namespace Trelk.Tools.Play;

public sealed record PlayOptions
{
    public int Seed { get; init; }

    public int Fps { get; init; } = 60;

    public Goal Goal { get; init; }

    public PilotKind Pilot { get; init; }

    public int JitterMs { get; init; }

    /// <summary>
    /// If set, the pilot's keys and drags change only when game time is a multiple of this many seconds, so that a
    /// replay of them at another frame rate meets each change at the same physics step.
    /// </summary>
    public float? InputSeconds { get; init; }

    /// <summary>The checkpoint that the save is at.</summary>
    public int From { get; init; }

    /// <summary>Counts as a win after this many checkpoints.</summary>
    public int? Stages { get; init; }

    public string? DataDir { get; init; }

    /// <summary>That of a new save if null.</summary>
    public ManualGraphicsQualityLevel? Quality { get; init; }

    public AdService Ads { get; init; }

    /// <summary>With a window, a picture goes here each time scenery starts to hide the player.</summary>
    public string? HiddenShots { get; init; }

    /// <summary>How the analytics' start goes; the remote values come or stay away with it.</summary>
    public ServiceHealth Analytics { get; init; }

    /// <summary>The outside parties as these options have them.</summary>
    public ServiceConditions CreateConditions()
    {
        var conditions = new ServiceConditions { AppAnalytics = Analytics, RemoteValues = Analytics };
        conditions.Ads.Starts = Ads != AdService.NeverStarts;
        conditions.Ads.Fills = Ads == AdService.Works;
        return conditions;
    }
}

public enum AdService
{
    Works,

    /// <summary>Starts, but never has an ad ready.</summary>
    NeverFills,

    /// <summary>Never answers its start.</summary>
    NeverStarts,
}
