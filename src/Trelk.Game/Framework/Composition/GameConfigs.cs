namespace Trelk.Game.Framework.Composition;

public sealed class GameEconomyConfig : ConfigBase
{
    /// <summary>A course places a coin at every so many reached checkpoints.</summary>
    public int TrelkCoinSpawnRate { get; init; } = 2;

    public int GlassBridgeCoinSpawnRate { get; init; } = 3;

    /// <summary>Percent per block.</summary>
    public int ColorRunCoinSpawnChance { get; init; } = 5;
}

public sealed class GameSettingsConfig : ConfigBase
{
    public float LookSensitivity { get; init; } = 0.04f;
}
