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

    /// <summary>
    /// All start on one point, or on a ring round it where the scene's entry has a spread; characters pass through each
    /// other, and most games first spread them out.
    /// </summary>
    public void SpawnBots()
    {
        // Looked up only here, since a scene without bots need not have checkpoints.
        var start = host.Scenes.Active.Find<CheckpointControllerBase>()?.FirstCheckpoint?.Position ?? Vector3.Zero;
        var count = SceneConfig!.GetRandomAmountOfBots(host.Random);
        for (var index = 0; index < count; index++)
        {
            // Fixed places rather than drawn ones, so the spread takes nothing from the draws that decide play.
            var (sin, cos) = float.SinCosPi(2f * (index + 0.5f) / count);
            var place = start + (new Vector3(sin, 0, cos) * SceneConfig.Spread);
            SceneConfig.BotTemplate.Create(place, Quaternion.Identity);
        }
    }
}
