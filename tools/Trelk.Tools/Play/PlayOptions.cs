using Trelk.Game.Framework.Graphics;
using Trelk.Tools.Autopilot.Pilots;

namespace Trelk.Tools.Play;

public sealed record PlayOptions
{
    public int Seed { get; init; }

    public int Fps { get; init; } = 60;

    public Goal Goal { get; init; }

    public int JitterMs { get; init; }

    /// <summary>The checkpoint that the save is at.</summary>
    public int From { get; init; }

    /// <summary>Counts as a win after this many checkpoints.</summary>
    public int? Stages { get; init; }

    public string? DataDir { get; init; }

    /// <summary>That of a new save if null.</summary>
    public ManualGraphicsQualityLevel? Quality { get; init; }
}
