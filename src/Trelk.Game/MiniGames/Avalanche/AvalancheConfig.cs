using Trelk.Game.Framework.Composition;

namespace Trelk.Game.MiniGames.Avalanche;

/// <summary>The tuning of a round: how long it lasts, and how the objects come down.</summary>
public sealed class AvalancheConfig : ConfigBase
{
    /// <summary>Seconds to reach the last checkpoint.</summary>
    public int RoundDuration { get; init; } = 50;

    /// <summary>The acceleration of every object along its way down, in metres per second squared.</summary>
    public int FallSpeed { get; init; } = 50;

    /// <summary>Seconds between two objects.</summary>
    public float SpawnRate { get; init; } = 2;

    /// <summary>The push that each new object gets downhill, towards -Z.</summary>
    public int SpawnForcePower { get; init; } = 20;

    public IReadOnlyList<Template> Objects { get; init; } = [];
}
