using Trelk.Game.MiniGames.Core;

namespace Trelk.Game.MiniGames.RedLight;

/// <summary>How long a round lasts, and how long each light may stay on. All in seconds.</summary>
public sealed class RedLightConfig : MiniGameConfigBase
{
    /// <summary>Counted from the moment the round's clock first shows.</summary>
    public int RoundDuration { get; init; } = 60;

    public float MinGreenLightTime { get; init; } = 2;

    public float MaxGreenLightTime { get; init; } = 6;

    public float MinRedLightTime { get; init; } = 2;

    public float MaxRedLightTime { get; init; } = 6;
}
