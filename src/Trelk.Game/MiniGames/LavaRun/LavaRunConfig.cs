using Trelk.Game.MiniGames.Core;

namespace Trelk.Game.MiniGames.LavaRun;

/// <summary>One level: the climb that is laid, and how the lava rises round it.</summary>
/// <param name="LevelTemplate">Placed where the template itself says.</param>
/// <param name="StartHeight">Where the lava lies when the round begins.</param>
/// <param name="EndHeight">Where it stops, once <paramref name="LavaDuration"/> has passed.</param>
/// <param name="LavaDuration">Seconds; a fraction counts for the label and the tween, not for the round.</param>
public sealed record LavaRoundSettings(Template? LevelTemplate, Vector3 StartHeight, Vector3 EndHeight, float LavaDuration)
{
    /// <summary>Whole seconds between the start countdown and the lava.</summary>
    public int BeforeLavaDuration { get; init; } = 5;
}

/// <summary>The levels of Lava Run, played in order and then again from the first.</summary>
public sealed class LavaRunConfig : MiniGameConfigBase
{
    /// <summary>At least one.</summary>
    public List<LavaRoundSettings> LavaRoundSettings { get; init; } = [];
}
