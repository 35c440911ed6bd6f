using Trelk.Game.Framework.Composition;

namespace Trelk.Game.MiniGames.HideNSeek;

/// <summary>The ranges from which each hider bot draws its temper. x is the least, y the most.</summary>
public sealed class HideNSeekHiderConfig : ConfigBase
{
    /// <summary>Metres from its attacker beyond which a fleeing bot goes back to hiding.</summary>
    public Vector2 StopRunAwayDistanceMinMax { get; init; }

    /// <summary>Seconds that a bot keeps still in one hiding place before it looks for another.</summary>
    public Vector2 IdleTimeMinMax { get; init; }

    public HideNSeekHiderData GetData(RandomSource random) => new(
        random.Range(StopRunAwayDistanceMinMax.X, StopRunAwayDistanceMinMax.Y),
        random.Range(IdleTimeMinMax.X, IdleTimeMinMax.Y));
}

/// <summary>One hider bot's temper, drawn when it starts to hide.</summary>
public sealed record HideNSeekHiderData(float StopRunAwayDistance, float IdleTime);
