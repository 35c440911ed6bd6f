using Trelk.Game.Course.LevelEditor;

namespace Trelk.Game.MiniGames.GlassBridge;

/// <summary>
/// Lays the bridge out when the scene starts: columns of panes along +Z from the root, the panes of a column side by side
/// along X, and as many of each column safe as the size says. The finish is moved on past the last column.
/// </summary>
public sealed class GlassBridgeGenerator : Component
{
    /// <summary>How far the finish stands past the middle of the last column.</summary>
    public const float FinishDistance = 10;

    public List<PartsColorPalette> colorPalettes = [];
    public required Template platformTemplate;

    /// <summary>
    /// Of one pane: X is its width and Z its depth. Given beside the template, which is a recipe with no scale to read
    /// until a copy is made.
    /// </summary>
    public Vector3 platformSize = new(6, 0.3f, 6);

    public SceneObject? endCheckpoint;
    public required SceneObject platformsRoot;

    /// <summary>Null takes the size from the remote values.</summary>
    public BridgeSize? sizeOverride;

    private readonly List<GlassPlatform> _platforms = [];
    private PartsColorPalette? _colorPalette;
    private int _colorPaletteIndex;

    /// <summary>Raised whenever a pane of the bridge breaks; the flag tells whether under the player.</summary>
    public event Action<GlassPlatform, bool>? PaneBroken;

    public GlassBridgeGrid? Grid { get; private set; }

    /// <summary>The size that the last build used, within bounds.</summary>
    public BridgeSize Size { get; private set; } = BridgeSize.FromRemoteConfig().Bounded();

    /// <summary>From the middle of one column to the next.</summary>
    public float ColumnSpacing => Size.ColumnSpacing(platformSize.Z);

    public float RowSpacing => Size.RowSpacing(platformSize.X);

    /// <summary>Before the coins, the bots and the HUD look for the grid.</summary>
    protected override int Order => -5;

    public void GenerateBridge()
    {
        foreach (var pane in _platforms)
        {
            pane.SceneObject.Destroy();
        }

        _platforms.Clear();
        _colorPaletteIndex = 0;
        _colorPalette = colorPalettes.Count > 0 ? Host.Random.Pick(colorPalettes) : null;
        Size = (sizeOverride ?? BridgeSize.FromRemoteConfig()).Bounded();

        var safeRows = new HashSet<int>[Size.Columns];
        for (var column = 0; column < Size.Columns; column++)
        {
            safeRows[column] = GenerateSafeIndices(Size.Rows, Size.SafePlatformsPerColumn);
        }

        Grid = new GlassBridgeGrid(Size.Rows, Size.Columns);
        var half = RowSpacing * (Size.Rows - 1) * 0.5f;
        for (var column = 0; column < Size.Columns; column++)
        {
            for (var row = 0; row < Size.Rows; row++)
            {
                var at = new Vector3((row * RowSpacing) - half, 0, column * ColumnSpacing);
                var pane = platformTemplate.Create(platformsRoot, prepare: created =>
                {
                    created.Name = FormattableString.Invariant($"Platform_Row{row}_Column{column}");
                    created.Transform.LocalPosition = at;
                }).Require<GlassPlatform>();
                var isSafe = safeRows[column].Contains(row);
                pane.Initialize(isSafe, isSafe ? GlassBridgeConfig.MinPlayerFallChance : GlassBridgeConfig.MaxPlayerFallChance);
                pane.SetGridPosition((column, row));
                if (_colorPalette is { Colors.Count: > 0 } palette)
                {
                    pane.SetMaterial(palette.Colors[_colorPaletteIndex]);
                }

                pane.Broken += OnPaneBroken;
                Grid.SetPlatform(row, column, pane);
                _platforms.Add(pane);
            }

            if (_colorPalette is { Colors.Count: > 0 } colors)
            {
                _colorPaletteIndex = (_colorPaletteIndex + 1) % colors.Colors.Count;
            }
        }

        MoveEndCheckpointToEnd();
    }

    /// <summary>Toggles every pane between its look and the one that shows whether it is safe.</summary>
    public void ToggleAllDebugMaterials() => _platforms.ForEach(pane => pane.ToggleDebugMaterial());

    protected override void OnStart() => GenerateBridge();

    private static HashSet<int> GenerateSafeIndices(int rows, int safeCount)
    {
        HashSet<int> safe = [];
        while (safe.Count < safeCount)
        {
            safe.Add(Host.Random.Range(0, rows));
        }

        return safe;
    }

    private void MoveEndCheckpointToEnd()
    {
        if (endCheckpoint is null)
        {
            Log.Warning("End checkpoint is null.");
            return;
        }

        var distance = (ColumnSpacing * (Size.Columns - 1)) + FinishDistance;
        endCheckpoint.Transform.Position = platformsRoot.Transform.Position + (Vector3.Forward * distance);
    }

    private void OnPaneBroken(GlassPlatform pane, bool byPlayer) => PaneBroken?.Invoke(pane, byPlayer);
}
