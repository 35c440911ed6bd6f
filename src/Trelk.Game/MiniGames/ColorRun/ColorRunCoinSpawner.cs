/*
 * Walks the floor once at the start and makes a separate draw for each block, so the number of
 * coins varies from run to run.
 */
using Trelk.Game.Course.Checkpoints.Reactions;
using Trelk.Game.Framework.Composition;

namespace Trelk.Game.MiniGames.ColorRun;

/// <summary>Puts a coin on a few of the blocks, at random.</summary>
public sealed class ColorRunCoinSpawner : BaseCoinSpawner
{
    [Inject] private readonly ColorRunGenerator _colorRunGenerator = null!;
    [Inject] private readonly GameEconomyConfig _economy = null!;

    private ColorRunGrid? _grid;

    protected override void OnStart()
    {
        _grid = _colorRunGenerator.Grid;
        if (_grid is not { } grid)
        {
            return;
        }

        // The setting is a percentage: 20 becomes 0.2, which puts a coin on about one block in
        // five.
        var chance = _economy.ColorRunCoinSpawnChance / 100f;
        for (var row = 0; row < grid.Rows; row++)
        {
            for (var column = 0; column < grid.Columns; column++)
            {
                if (grid.GetPlatform(row, column) is { } platform && Host.Random.Value() <= chance)
                {
                    SpawnCoin(platform.Transform.Position);
                }
            }
        }
    }
}
