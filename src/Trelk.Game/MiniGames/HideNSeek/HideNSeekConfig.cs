using Trelk.Game.Framework.Composition;

namespace Trelk.Game.MiniGames.HideNSeek;

/// <summary>The rules of a round. Durations are in seconds, distances in metres.</summary>
public sealed class HideNSeekConfig : ConfigBase
{
    public float FirstStageDuration { get; init; } = 5;

    public float SecondStageDuration { get; init; } = 5;

    public float HidingPhaseDuration { get; init; } = 10;

    public float SeekingPhaseDuration { get; init; } = 60;

    /// <summary>Hiders in a round, the player among them when hiding.</summary>
    public int TotalHiders { get; init; } = 5;

    /// <summary>Seekers in a round, the player among them when seeking.</summary>
    public int TotalSeekers { get; init; } = 3;

    /// <summary>What every participant starts with.</summary>
    public int HiderHP { get; init; } = 100;

    /// <summary>The player's swings as a seeker in one round.</summary>
    public int SeekerAttackCount { get; init; } = 10;

    /// <summary>Of one of the player's swings.</summary>
    public int SeekerAttackDamage { get; init; } = 25;

    /// <summary>The whole opening of the player's swing, in degrees.</summary>
    public float ConeAngle { get; init; } = 60;

    public float ConeDistance { get; init; } = 5;

    /// <summary>The change of speed, in m/s, that a hit gives the hider away from its attacker.</summary>
    public float KnockbackForce { get; init; } = 10;

    /// <summary>How much of the push goes upwards, as a share of it.</summary>
    public float KnockbackUpFactor { get; init; } = 1.2f;
}
