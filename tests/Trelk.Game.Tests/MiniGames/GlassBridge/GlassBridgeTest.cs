/*
 * Sets up the glass bridge for its tests and gives them short ways to its grid, its bots and the
 * player's body. Enter stores the wanted size and starts the mini-game, and the scene's wrapped
 * Build hands that size to the generator. The lookups search the running game, so they work only
 * after Enter.
 */
using Trelk.Engine.Physics;
using Trelk.Game.Character.Life;
using Trelk.Game.Course.Checkpoints;
using Trelk.Game.Framework.Composition;
using Trelk.Game.Framework.Locations;
using Trelk.Game.MiniGames.GlassBridge;
using Trelk.Game.Tests.AdsAnalytics.Analytics;

namespace Trelk.Game.Tests.MiniGames.GlassBridge;

/// <summary>Enters the real glass bridge, optionally of another size, with other coins or with a given number of bots.</summary>
public abstract class GlassBridgeTest : JournalTest
{
    /// <summary>
    /// Carries the size from Enter to Build; null leaves the generator without an override.
    /// </summary>
    private BridgeSize? _size;

    protected GlassBridgeGenerator Generator => Game.Find<GlassBridgeGenerator>()!;

    protected GlassBridgeGrid Grid => Generator.Grid!;

    protected CheckpointControllerBase Checkpoints => Game.Resolve<CheckpointControllerBase>();

    protected RigidBody Body => Game.Find<Player>()!.SceneObject.Require<RigidBody>();

    protected List<GlassBridgeBotController> Bots => Host.Scenes.Active.FindAll<GlassBridgeBotController>();

    protected IEnumerable<GlassPlatform> Panes(bool isSafe) =>
        Grid.Grid.Cast<GlassPlatform>().Where(pane => pane.IsSafe == isSafe);

    protected void Enter(BridgeSize? size = null, int? coinRate = null, (int Min, int Max)? bots = null)
    {
        // Must be set before the mini-game is entered, since Build reads it while the scene is
        // being made.
        _size = size;
        EnterMiniGame(LocationId.GlassBridge, bots ?? (0, 0), project =>
        {
            if (coinRate is { } rate)
            {
                var configs = project.Find<ConfigRepository>()!.configs;
                // The existing economy settings go first, so that the new rate is the one found.
                // The other values of the new config are its defaults.
                configs.RemoveAll(config => config is GameEconomyConfig);
                configs.Add(new GameEconomyConfig { GlassBridgeCoinSpawnRate = rate });
            }
        });
    }

    /// <summary>Drops the player onto a point of the bridge from a little above it.</summary>
    protected void PutPlayerOver(Vector3 point)
    {
        Body.Teleport(point + (Vector3.Up * 0.6f));
        Body.Velocity = Vector3.Zero;
    }

    protected override HostOptions CreateOptions()
    {
        var options = base.CreateOptions();
        // Swaps the build step of the bridge's scene and passes the other scenes through as they
        // are.
        return options with
        {
            Scenes =
            [
                .. options.Scenes.Select(scene => scene.Name == nameof(LocationId.GlassBridge)
                    ? scene with { Build = built => Build(built, scene.Build) }
                    : scene),
            ],
        };
    }

    private void Build(Scene scene, Action<Scene> build)
    {
        // The generator exists only once the scene's own build has run, so the override comes
        // second.
        build(scene);
        scene.Find<GlassBridgeGenerator>()!.sizeOverride = _size;
    }
}
