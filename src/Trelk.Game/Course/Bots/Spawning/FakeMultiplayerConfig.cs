using Trelk.Game.Framework.Composition;

namespace Trelk.Game.Course.Bots.Spawning;

public sealed class FakeMultiplayerConfig : ConfigBase
{
    /// <summary>Bots run even while the remote switch is off.</summary>
    public bool ForceEnableBots { get; init; }

    /// <summary>By build index. The first entry also serves every course that has none.</summary>
    public OrderedDictionary<int, FakeMultiplayerSceneConfig> SceneConfigs { get; init; } = [];

    /// <summary>Works out each skill class's share of its list, and puts the likeliest first.</summary>
    public void CalculateBotsBehaviourChanges()
    {
        foreach (var behaviours in SceneConfigs.Values.Select(scene => scene.BotBehavioursList))
        {
            var sum = behaviours.Sum(behaviour => behaviour.ChanceValue);
            behaviours.ForEach(behaviour => behaviour.Chance = behaviour.ChanceValue / sum);
            behaviours.Sort();
        }
    }
}
