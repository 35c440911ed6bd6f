using Trelk.Game.Framework.Composition;

namespace Trelk.Game.MiniGames.Core;

/// <summary>Which mini-game scenes have walking bots, and how many. Keyed by scene name.</summary>
public sealed class ProceduralMultiplayerConfig : ConfigBase
{
    public Dictionary<string, ProceduralMultiplayerSceneConfig> SceneConfigs { get; init; } = [];
}

/// <param name="BotsAmount">Both bounds are included.</param>
public sealed record ProceduralMultiplayerSceneConfig((int Min, int Max) BotsAmount, Template BotTemplate)
{
    /// <summary>
    /// Metres from the first checkpoint to the ring on which the bots start, evenly spaced; 0 starts them all on the
    /// checkpoint itself, where the player stands too.
    /// </summary>
    public float Spread { get; init; }

    public int GetRandomAmountOfBots(RandomSource random) => random.Range(BotsAmount.Min, BotsAmount.Max + 1);
}
