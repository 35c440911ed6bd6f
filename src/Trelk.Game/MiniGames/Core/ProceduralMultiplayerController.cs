using Trelk.Game.Course.Checkpoints;

namespace Trelk.Game.MiniGames.Core;

/// <summary>Puts a mini-game's bots on its first checkpoint when the scene starts. A scene without an entry gets none.</summary>
public sealed class ProceduralMultiplayerController(ProceduralMultiplayerConfig config, GameHost host) : IInitializable
{
    public ProceduralMultiplayerSceneConfig? SceneConfig { get; private set; }

    public void Initialize()
    {
        SceneConfig = config.SceneConfigs.GetValueOrDefault(host.Scenes.Active.Name);
        if (SceneConfig is not null)
        {
            SpawnBots();
        }
    }

    /// <summary>All start on one point; characters pass through each other, and most games first spread them out.</summary>
    public void SpawnBots()
    {
        // Looked up only here, since a scene without bots need not have checkpoints.
        var start = host.Scenes.Active.Find<CheckpointControllerBase>()?.FirstCheckpoint?.Position ?? Vector3.Zero;
        for (var count = SceneConfig!.GetRandomAmountOfBots(host.Random); count > 0; count--)
        {
            SceneConfig.BotTemplate.Create(start, Quaternion.Identity);
        }
    }
}
