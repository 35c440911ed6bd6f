/*
 * Places coins when the scene starts: it finds the bridge generator on creation, then reads its
 * grid in OnStart and passes the position of each chosen pane to the inherited SpawnCoin. The grid
 * has to be built by then, which the generator's Order of -5 sees to; without a generator or grid
 * no coin appears.
 */
using Trelk.Game.Course.Checkpoints.Reactions;
using Trelk.Game.Framework.Composition;

namespace Trelk.Game.MiniGames.GlassBridge;

/// <summary>Puts a coin on the safe panes of every so many columns, counting from the first.</summary>
public sealed class GlassBridgeCoinSpawner : BaseCoinSpawner
{
    [Inject] private readonly GameEconomyConfig _gameEconomy = null!;

    private GlassBridgeGenerator? _glassBridgeGenerator;
    private GlassBridgeGrid? _grid;

    public void SpawnCoins()
    {
        _grid = _glassBridgeGenerator?.Grid;
        var rate = _gameEconomy.GlassBridgeCoinSpawnRate;
        if (_grid is not { } grid || rate <= 0)
        {
            return;
        }

        for (var row = 0; row < grid.Rows; row++)
        {
            // A rate of 3 on 7 columns visits 0, 3 and 6; a rate of 0 would never advance, hence
            // the check above.
            for (var column = 0; column < grid.Columns; column += rate)
            {
                if (grid.GetPlatform(row, column) is { IsSafe: true } pane)
                {
                    SpawnCoin(pane.Transform.Position);
                }
            }
        }
    }

    protected override void OnCreate() => _glassBridgeGenerator = SceneObject.Scene.Find<GlassBridgeGenerator>();

    protected override void OnStart() => SpawnCoins();
}
