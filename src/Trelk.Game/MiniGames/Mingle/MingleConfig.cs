using Trelk.Game.MiniGames.Core;

namespace Trelk.Game.MiniGames.Mingle;

/// <summary>The rounds of Mingle. Every duration is in whole seconds.</summary>
public sealed class MingleConfig : MiniGameConfigBase
{
    /// <summary>Rounds to survive for a win.</summary>
    public int TotalRounds { get; init; } = 3;

    public int CarouselDuration { get; init; } = 10;

    public int PrepareToRunDuration { get; init; } = 5;

    public int RunToDoorsDuration { get; init; } = 20;

    public int EvaluateGroupsDuration { get; init; } = 5;

    public int RunToCarouselDuration { get; init; } = 10;

    public int MinGroupSize { get; init; } = 1;

    public int MaxGroupSize { get; init; } = 3;
}
