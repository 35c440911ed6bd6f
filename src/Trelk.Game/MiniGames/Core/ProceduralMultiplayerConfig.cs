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
    public int GetRandomAmountOfBots(RandomSource random) => random.Range(BotsAmount.Min, BotsAmount.Max + 1);
}
