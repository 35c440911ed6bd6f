namespace Trelk.Game.MiniGames.ColorRun;

/// <summary>Lays the floor of blocks along +Z from its root, and puts the finish past the last column.</summary>
public sealed class ColorRunGenerator : Component
{
    /// <summary>From the middle of the last column to the finish.</summary>
    public const float FinishDistance = 9;

    public required Template platformTemplate;

    /// <summary>The width (x) and depth (z) of one block.</summary>
    public Vector2 blockSize = new(5, 5);

    public SceneObject? endCheckpoint;

    /// <summary>The parent of the blocks, and the middle of the first column.</summary>
    public required SceneObject platformsRoot;

    [Inject] private readonly ColorRunConfig _config = null!;

    private readonly List<ColorRunPlatform> _platforms = [];

    /// <summary>The floor built last.</summary>
    public ColorRunGrid? Grid { get; private set; }

    public IReadOnlyList<ColorRunPlatform> Platforms => _platforms;

    public void GenerateBridge()
    {
        foreach (var platform in _platforms)
        {
            platform.SceneObject.Destroy();
        }

        _platforms.Clear();
        var (rows, columns) = (_config.Rows, _config.Columns);
        Grid = new ColorRunGrid(rows, columns);
        var (width, depth) = (blockSize.X, blockSize.Y);
        var origin = platformsRoot.Transform.Position;
        for (var column = 0; column < columns; column++)
        {
            for (var row = 0; row < rows; row++)
            {
                var at = origin + new Vector3((row * width) - (width * (rows - 1) * 0.5f), 0, column * depth);
                var block = platformTemplate.Create(at, Quaternion.Identity, platformsRoot);
                block.Name = FormattableString.Invariant($"Platform_Row{row}_Column{column}");
                var platform = block.Require<ColorRunPlatform>();
                platform.SetGridPosition((column, row));
                Grid.SetPlatform(row, column, platform);
                _platforms.Add(platform);
            }
        }

        if (endCheckpoint is null)
        {
            Log.Warning("End checkpoint is null.");
            return;
        }

        endCheckpoint.Transform.Position = origin + new Vector3(0, 0, (depth * (columns - 1)) + FinishDistance);
    }

    // Built before anything starts, so that the round controller, the coins and the bots all find the floor.
    protected override void OnCreate() => GenerateBridge();
}
