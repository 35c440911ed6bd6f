using Trelk.Game.Framework.Locations;

namespace Trelk.Tools.Monkey;

public sealed record MonkeyOptions
{
    public int Seed { get; init; }

    /// <summary>How long to play, in game seconds.</summary>
    public double GameSeconds { get; init; } = 600;

    public int Fps { get; init; } = 60;

    /// <summary>How often the main menu must be shown to be within reach.</summary>
    public double SecondsBetweenMenuChecks { get; init; } = 180;

    /// <summary>The longest that the way back to the menu may take.</summary>
    public double SecondsToReachMenu { get; init; } = 90;

    /// <summary>The locations that it sets out for on purpose; all if null. Random clicks may still reach others.</summary>
    public IReadOnlyList<LocationId>? Locations { get; init; }

    /// <summary>Errors that contain one of these are counted, not stopped at: faults that are known and left for now.</summary>
    public IReadOnlyList<string> Tolerated { get; init; } = [];

    /// <summary>Is told how the play goes every so often; null for silence.</summary>
    public TextWriter? Progress { get; init; }
}
